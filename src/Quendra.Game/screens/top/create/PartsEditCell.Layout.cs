/*
 * Builds an editor row with its title and each form it can take: part with colour, selector, name
 * field and toggle. The forms are all created at once, and the SetPartsView, SetSelectView,
 * SetNameView and SetCheckView methods then leave just one active through ShowOnly. The click
 * handlers are attached later, in OnCreate.
 */
namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

public sealed partial class PartsEditCell
{
    const float TitleWidth = 184;

    readonly Label titleText, _positionText;
    /// <summary>
    /// Three of these are second names for a control: partsPanel is partsButton, colorPanel is
    /// colorButton and nameView is nameText. Hiding the panel therefore hides the control itself.
    /// </summary>
    readonly Box partsPanel, colorPanel, selectView, nameView, checkView;
    readonly Button partsButton, colorButton, leftButton, rightButton;
    readonly Image partsImage, colorImage;
    readonly TextField nameText;
    readonly Toggle _toggle;

    public PartsEditCell(string titleKey)
    {
        var swatch = new SwatchButton { Height = Length.Fill };
        (colorButton, colorImage) = (swatch, swatch.Face);
        (Name, Height, Spacing) = (titleKey, Theme.TapSize, Theme.Gap);
        Children =
        [
            titleText = Ui.Text(color: Theme.Gold).Localized(titleKey),
            partsPanel = partsButton = Ui.Framed(ButtonStyle.Plain,
                partsImage = new Image { PixelSize = 2 },
                Ui.Icon("right", pixelSize: 3).With(arrow => arrow.Anchor = Anchor.Right)),
            colorPanel = colorButton,
            selectView = Ui.Row(Theme.Gap,
                leftButton = Ui.IconButton("left"),
                _positionText = Ui.Text(align: TextAlign.Center)
                    .With(position => (position.Height, position.Background) = (Theme.TapSize, Ui.Skin("panel_inset"))),
                rightButton = Ui.IconButton("right")),
            nameView = nameText = Ui.TextField(),
            checkView = new Box { Children = [_toggle = Ui.Toggle()] },
        ];
        (titleText.Width, _toggle.Anchor) = (TitleWidth, Anchor.Left);
        (partsButton.Name, partsButton.Height) = ("parts", Length.Fill);
    }
}
