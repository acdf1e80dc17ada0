/*
 * Puts a wide framed button and a help button side by side and passes their clicks on to OnClick
 * and OnClickHelp. The owner fills in the texts and the icon through the setters, in any order,
 * and can switch the help button off.
 */
namespace Quendra.Scripts.UI;

/// <summary>An entry of a menu: a picture, a name over a line about it, and an optional help button beside them.</summary>
public sealed class MenuButton : Row
{
    const float EntryHeight = 128;

    readonly Button button, helpButton;
    readonly Label buttonText, _noteText;
    readonly Image _icon;

    public MenuButton()
    {
        Spacing = Theme.Gap;
        Children =
        [
            button = Ui.Framed(ButtonStyle.Plain, Ui.Row(Theme.Space,
                new Box
                {
                    Width = Theme.ButtonHeight,
                    Height = Theme.ButtonHeight,
                    Background = Ui.Skin("panel_inset"),
                    Children = [_icon = new Image()],
                },
                Ui.Column(0,
                    buttonText = Ui.Text(size: Theme.LargeText),
                    _noteText = Ui.Text(size: Theme.SmallText, color: Theme.TextSoft)),
                Ui.Icon("right", pixelSize: 3))),
            helpButton = Ui.IconButton("help"),
        ];
        (button.Height, helpButton.Height, helpButton.Width) = (EntryHeight, EntryHeight, Theme.ButtonHeight);
        // An entry without a note shows no second line; SetNote turns it on.
        _noteText.Active = false;
        // The lambdas read the properties at the moment of the click, so handlers can be set or
        // replaced after construction, and a click without one does nothing.
        button.Clicked = () => OnClick?.Invoke();
        helpButton.Clicked = () => OnClickHelp?.Invoke();
    }

    public Action? OnClick { get; set; }

    public Action? OnClickHelp { get; set; }

    public void SetText(string text) => buttonText.Text = text;

    /// <summary>
    /// An empty note also makes the line active, and no method here hides it again.
    /// </summary>
    public void SetNote(string note) => (_noteText.Text, _noteText.Active) = (note, true);

    public void SetIcon(string icon) => _icon.Sprite = Ui.IconSprite(icon);

    public void SetHelp(bool enable) => helpButton.Active = enable;
}
