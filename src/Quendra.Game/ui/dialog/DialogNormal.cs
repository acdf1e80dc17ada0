namespace Quendra.Scripts.UI;

/// <summary>A message with an OK button, or with Yes and No.</summary>
public sealed class DialogNormal : DialogBase
{
    const float TallestMessage = 880;

    readonly Label dialogText;
    readonly Button okButton, yesButton, noButton;
    bool _isOutsideTapClose = true;

    public DialogNormal()
    {
        Children =
        [
            Ui.Scroll(dialogText = Ui.Paragraph(align: TextAlign.Center).With(text => text.Padding = Theme.Space))
                .With(scroll => scroll.MaxHeight = TallestMessage),
            Battle = new DialogBattle(),
            Ui.Row(Theme.Space,
                noButton = Ui.Button(),
                yesButton = Ui.Button(style: ButtonStyle.Primary),
                okButton = Ui.Button(style: ButtonStyle.Primary)),
        ];
        okButton.Clicked = Dismiss;
        yesButton.Clicked = () => Answer(1);
        noButton.Clicked = () => Answer(0);
    }

    /// <summary>Gets 1 for Yes and 0 for No, before the dialog closes. A tap outside gives no answer.</summary>
    public Action<int>? YesNoCallback { get; set; }

    public override bool IsOutsideTapClose => _isOutsideTapClose;

    /// <summary>The speed panel, hidden until the battle's pause shows it.</summary>
    public DialogBattle Battle { get; }

    public void SetMessage(string message)
    {
        dialogText.Text = message.TrimEnd('\n');
        // A list or a page reads better from the left; a short notice is centred.
        dialogText.Align = message.Count('\n') >= 3 ? TextAlign.Left : TextAlign.Center;
    }

    /// <summary>Overrules the alignment that the message's length chose.</summary>
    public void SetAlign(TextAlign align) => dialogText.Align = align;

    /// <summary>Shows a message of a word or two large, under an icon.</summary>
    public void MakeHeadline(string icon, Color color)
    {
        (dialogText.FontSize, dialogText.Color, dialogText.Padding) = (Theme.TitleText, color, 0);
        Add(Ui.Icon(icon, pixelSize: 8)).MoveBehind(Children[0]);
    }

    public void SetOk(string ok)
    {
        (okButton.Active, yesButton.Active, noButton.Active) = (true, false, false);
        okButton.Text = ok;
    }

    public void SetYesNo(string yes, string no)
    {
        (okButton.Active, yesButton.Active, noButton.Active) = (false, true, true);
        (yesButton.Text, noButton.Text) = (yes, no);
    }

    /// <summary>For a question to which No changes nothing.</summary>
    public void OnYes(Action action) => YesNoCallback = answer =>
    {
        if (answer == 1)
            action();
    };

    public void SetOutsideTapClose(bool isClose) => _isOutsideTapClose = isClose;

    void Answer(int answer)
    {
        YesNoCallback?.Invoke(answer);
        Dismiss();
    }
}
