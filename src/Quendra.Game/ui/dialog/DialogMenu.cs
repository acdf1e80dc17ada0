namespace Quendra.Scripts.UI;

/// <summary>A title over a column of buttons.</summary>
public sealed class DialogMenu : DialogBase
{
    public const int ButtonCount = 5;

    readonly Label titleText = Ui.Heading(TextAlign.Center);
    readonly Button[] buttons = Ui.Several(ButtonCount, () => Ui.Button());

    public DialogMenu() => Children = [titleText, Ui.Column(Theme.Space, buttons)];

    public void SetTitle(string text) => (titleText.Text, titleText.Active) = (text, text != "");

    /// <summary>An action adds to those of earlier calls for the same button.</summary>
    public void SetButton(int index, bool active, string text, Action? action)
    {
        if (buttons.ElementAtOrDefault(index) is not { } button)
            return;
        button.Active = active;
        if (!active)
            return;
        button.Text = text;
        button.Clicked += action;
    }
}
