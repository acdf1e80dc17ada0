/*
 * Builds the picture area and, under a rule, the column of entries. Both pictures share one
 * clipped box, and Begin decides which of them is active.
 */
namespace Quendra.Scripts.Scenes.Menu;

public sealed partial class MenuView
{
    /// <summary>
    /// Four is what the settings need, indices 0 to 3; the shop fills three. A fifth Offer would
    /// run past the array unless this count grows.
    /// </summary>
    readonly MenuButton[] menuButtons = Ui.Several(4, () => new MenuButton());
    readonly Box _shopPicture, _settingPicture;

    public MenuView() => Children =
    [
        new Box
        {
            Height = Length.Fill,
            Clips = true,
            Children =
            [
                _shopPicture = Ui.Scenery("bg/shop"),
                _settingPicture = new Box
                {
                    Height = Length.Fill,
                    Children =
                    [
                        Ui.Scenery("bg/night"),
                        new Image { Sprite = Ui.Skin("wordmark"), Anchor = Anchor.Top, Margin = new Edges(Top: Theme.TapSize) },
                    ],
                },
            ],
        },
        Ui.Rule(),
        new Column { Padding = Edges.Of(Theme.Wide, Theme.Space), Spacing = Theme.Gap, Children = menuButtons },
    ];
}
