/*
 * Draws one selectable part over a small hero bust inside a framed button. SetItem loads the
 * part's sprites and SetLook then fits the bust to the hero, so a reused cell needs both calls, in
 * that order. The bust is kept between calls and built again only for another body. A tap reports
 * the current part id through OnClick.
 */
namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

/// <summary>One part to pick, laid on a bald bust so that the player sees how it sits.</summary>
public sealed class StyleCell : Box
{
    const float Zoom = 6;

    /// <summary>Head parts hang from the neck, which stands this many art pixels above the ground.</summary>
    const float NeckHeight = 17;

    const int PlainShirt = (int)PexaResources.PartsData.PartsDataIndex.Pexa69;

    readonly Image imageParts = new() { PixelSize = Zoom };
    readonly Image imageEye1 = new() { PixelSize = Zoom }, imageEye2 = new() { PixelSize = Zoom };
    readonly Button cellButton;
    readonly Box _neck = new() { Width = 0 };
    readonly Box _chosenFrame;
    LayeredCharacter? _bust;
    /// <summary>
    /// _bustBody is the body that _bust was built with; SetLook compares it to tell whether the
    /// bust still fits.
    /// </summary>
    int _pexaId = StyleEditView.NoPart, _bustBody;

    public StyleCell()
    {
        Height = Length.Fill;
        cellButton = Add(Ui.Framed(ButtonStyle.Plain,
            new Box
            {
                Height = Length.Fill,
                Margin = Theme.Gap,
                Clips = true,
                Children =
                [
                    new Box
                    {
                        Position = new Vector2(0, Theme.Roomy),
                        Children =
                        [
                            _neck,
                            imageParts,
                            Ui.Row(Theme.Space, imageEye1, imageEye2).FitWidth(),
                        ],
                    },
                ],
            },
            _chosenFrame = new Box { Height = Length.Fill, Background = Ui.Skin("cell_selected") }));
        (cellButton.Height, cellButton.Padding) = (Length.Fill, 0);
        cellButton.Clicked = () => OnClick?.Invoke(_pexaId);
    }

    public Action<int>? OnClick { get; set; }

    public void SetItem(int pexaId)
    {
        _pexaId = pexaId;
        // The sprite count picks the layout: none hides all images, one uses imageParts, and two
        // or more put the first two side by side as eyes.
        var sprites = pexaId == StyleEditView.NoPart ? [] : Content.LoadSprites(PexaResources.PartsData.Dates[pexaId].file);
        imageParts.Active = sprites.Count == 1;
        imageEye1.Active = imageEye2.Active = sprites.Count > 1;
        // The offset runs from the pivot to the sprite's centre, scaled by Zoom. A 16 by 16 sprite
        // with its pivot at (8, 2) moves by (0, 36); one pivoted at its centre stays put.
        if (sprites is [var only])
            (imageParts.Sprite, imageParts.Position) = (only, (only.Size / 2 - only.Pivot) * Zoom);
        else if (sprites is [var first, var second, ..])
            (imageEye1.Sprite, imageEye2.Sprite) = (first, second);
    }

    /// <summary>Gives the bust a hero's body, eyes and hair colour, and marks the cell if that hero wears its part.</summary>
    public void SetLook(PexaOrder look)
    {
        // The changes are made on a new order, so the hero's own look keeps its hair and clothes.
        var bald = new PexaOrder(look) { hairId = StyleEditView.NoPart, clothId = PlainShirt };
        if (_bust is null || _bustBody != look.baseUnitId)
        {
            // The old bust goes together with the box around it; otherwise busts would pile up
            // under _neck.
            _bust?.Parent?.Destroy();
            _neck.Add(RigView.OfHero(bald, Zoom, out _bust)).Position = new Vector2(0, NeckHeight * Zoom);
            (_bust.Speed, _bustBody) = (0, look.baseUnitId);
        }
        // A kept bust is updated only here, and only in its eyes.
        PexaLoader.ChangeEye(_bust, bald);
        imageParts.Color = look.hairColor;
        // An empty cell holds NoPart, so it is the one marked when the hero has no hair.
        _chosenFrame.Active = _pexaId == look.hairId;
    }
}
