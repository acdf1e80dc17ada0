/*
 * A localized button that reports clicks through OnTabFocus but never highlights itself, so the
 * owner must set IsFocus on each tab after a click.
 */
namespace Quendra.Scripts.Scenes.Top.StageList;

/// <summary>The tab of one difficulty.</summary>
public sealed class StageTab : Box
{
    readonly Button buttonView;
    readonly Box focusImage;
    readonly Label nameText;

    public StageTab(string nameKey)
    {
        buttonView = Add(new Button
        {
            Height = Theme.TapSize,
            Background = Ui.Skin("tab"),
            Children =
            [
                focusImage = new Box { Height = Length.Fill, Background = Ui.Skin("tab_selected") },
                nameText = Ui.Text(align: TextAlign.Center).Localized(nameKey),
            ],
        });
        buttonView.Clicked = () => OnTabFocus?.Invoke();
    }

    public Action? OnTabFocus { get; set; }

    public bool IsFocus
    {
        get => focusImage.Active;
        // The flag read back by the getter is the selected skin's own Active, so skin and label
        // colour must be set together.
        set => (focusImage.Active, nameText.Color) = (value, value ? Theme.Gold : Theme.TextDim);
    }
}
