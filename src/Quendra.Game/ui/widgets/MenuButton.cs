namespace Quendra.Scripts.UI;

/// <summary>An entry of a menu, with a picture and an optional help button beside it.</summary>
public sealed class MenuButton : Row
{
    const float EntryHeight = 136;

    readonly Button button, helpButton;
    readonly Label buttonText;
    readonly Image _icon;

    public MenuButton()
    {
        Spacing = Theme.Space;
        Children =
        [
            button = Ui.Framed(ButtonStyle.Plain, Ui.Row(Theme.Wide,
                _icon = new Image { PixelSize = 5, Margin = new Edges(Left: Theme.Space) },
                buttonText = Ui.Text(size: Theme.LargeText),
                Ui.Icon("right", pixelSize: 3))),
            helpButton = Ui.IconButton("help"),
        ];
        (button.Height, helpButton.Height, helpButton.Width) = (EntryHeight, EntryHeight, Theme.ButtonHeight);
        button.Clicked = () => OnClick?.Invoke();
        helpButton.Clicked = () => OnClickHelp?.Invoke();
    }

    public Action? OnClick { get; set; }

    public Action? OnClickHelp { get; set; }

    public void SetText(string text) => buttonText.Text = text;

    public void SetIcon(string icon) => _icon.Sprite = Ui.IconSprite(icon);

    public void SetHelp(bool enable) => helpButton.Active = enable;
}
