/*
 * Shows a stage's name over a strip with its marks and level. The owner sets the name, level and
 * progress separately and attaches the click itself.
 */
namespace Quendra.Scripts.Scenes.Top.StageList;

/// <summary>Starts one stage; shows its name over the level that it asks for.</summary>
public sealed class StageButton : Button
{
    const float Rim = 3 * ArtPixel;

    readonly Label nameText, levelText;
    readonly Image _clearMark, _lockMark;

    public StageButton() => Add(new Column
    {
        Height = Length.Fill,
        Children =
        [
            nameText = Ui.Text(align: TextAlign.Center).Short().FillHeight(),
            new Row
            {
                Height = Theme.Roomy + Theme.Gap,
                Margin = Edges.Of(ArtPixel, 0),
                Spacing = Theme.Gap,
                Justify = Justify.Center,
                Background = Ui.Skin("panel_inset"),
                Children =
                [
                    _clearMark = Ui.Icon("star_small"),
                    _lockMark = Ui.Icon("lock", pixelSize: 2),
                    levelText = Ui.Text(size: Theme.SmallText).FitWidth(),
                ],
            },
        ],
    });

    public void SetName(string name) => nameText.Text = name;

    /// <summary>
    /// An empty text hides the label, so that a locked stage shows its marks without a level.
    /// </summary>
    public void SetLevel(string text, Color color) =>
        (levelText.Text, levelText.Color, levelText.Active) = (text, color, text != "");

    /// <summary>The stage that is open and not yet cleared stands out as the way on.</summary>
    public void SetProgress(bool isOpen, bool isCleared)
    {
        // Open and uncleared gives Primary; open and cleared gives Plain with the star; locked
        // gives Plain with the lock and no response to a press.
        var style = isOpen && !isCleared ? ButtonStyle.Primary : ButtonStyle.Plain;
        // Dress runs first, so that the height, padding and text colour set below have the last
        // word over the style.
        Ui.Dress(this, style);
        (Height, Padding) = (Length.Fill, new Edges(Rim, Theme.Gap, Rim, Rim + Theme.Gap));
        (Interactable, nameText.Color) = (isOpen, Ui.TextColorOn(style));
        (_clearMark.Active, _lockMark.Active) = (isCleared, !isOpen);
    }
}
