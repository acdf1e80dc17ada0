namespace Quendra.Scripts.UI;

/// <summary>A framed landscape for a hero's portrait to stand in. Each class has its own.</summary>
public sealed class HeroStage : Box
{
    /// <summary>Sizes at which a portrait's art pixels all come out equal.</summary>
    public const float UsualPortrait = PlayerRenderView.TextureSize * 2, LargePortrait = PlayerRenderView.TextureSize * 8 / 3f;

    const float UsualHeight = 304, LandscapePixel = 5;

    static readonly string[] LandscapeOfClass = ["VastForest", "CrystalCave", "SunnyBeach", "ChurchInAutumn"];

    readonly Image _landscape = new() { Anchor = Anchor.Bottom };

    /// <param name="content">Lies over the landscape, inside the frame.</param>
    public HeroStage(params IReadOnlyList<Node> content)
    {
        (Height, Padding, Background) = (UsualHeight, Theme.Gap, Ui.Skin("panel"));
        Children = [new Box { Height = Length.Fill, Clips = true, Children = [_landscape] }, .. content];
    }

    /// <summary>An image for a portrait's texture, with the feet on the landscape's ground.</summary>
    public static Image Portrait(float size = UsualPortrait) =>
        new() { Width = size, Height = size, Anchor = Anchor.Bottom, Margin = new Edges(Bottom: Theme.Gap) };

    /// <summary>A portrait on the left, and on the right a dark plate with what there is to say about the hero.</summary>
    public static HeroStage WithPlate(Image portrait, params IReadOnlyList<Node> lines) => new(new Row
    {
        Height = Length.Fill,
        Padding = new Edges(Left: Theme.Wide),
        Spacing = Theme.Wide,
        Children =
        [
            portrait,
            new Box
            {
                Margin = Theme.Gap,
                Height = Length.Fill,
                Children =
                [
                    // The plate alone lets too much of a bright landscape through for numbers to be read on it.
                    Ui.Stretched("badge", Theme.Veil),
                    Ui.Stretched("plate"),
                    Ui.Column(Theme.Gap, lines).With(column => column.Margin = Edges.Of(Theme.Wide, 0)),
                ],
            },
        ],
    });

    public void SetClass(int classId)
    {
        var sprite = Ui.CardSprite(LandscapeOfClass[classId]);
        var size = sprite.Size * LandscapePixel;
        (_landscape.Sprite, _landscape.Width, _landscape.Height) = (sprite, size.X, size.Y);
    }
}
