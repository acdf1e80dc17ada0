/*
 * Shows a message over a countdown button; the end of the countdown and a tap share one handler,
 * Dismiss, so nothing tells the opener which of them closed it.
 */
namespace Quendra.Scripts.UI;

/// <summary>The victory dialog: it closes when its countdown ends or is tapped.</summary>
public sealed class DialogCountdown : DialogBase
{
    readonly CountdownButton countdownButton;
    readonly Label dialogText;

    public DialogCountdown()
    {
        Children =
        [
            Ui.Icon("score", pixelSize: 8),
            dialogText = Ui.Text(size: Theme.TitleText, align: TextAlign.Center, color: Theme.Gold),
            countdownButton = new CountdownButton { prefText = "OK  " },
        ];
        countdownButton.CountdownDone = countdownButton.Clicked = Dismiss;
    }

    public void SetMessage(string message) => dialogText.Text = message;
}
