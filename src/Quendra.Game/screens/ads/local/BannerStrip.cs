namespace Quendra.Scripts.Ad;

/// <summary>The quiet strip with the wordmark that fills the room under every screen.</summary>
public sealed class BannerStrip : Row
{
    public BannerStrip()
    {
        (Height, Anchor, BackgroundColor) = (Theme.BannerHeight, Anchor.Bottom, Theme.Night);
        (Spacing, Padding) = (Theme.Space, Edges.Of(3 * Theme.Roomy, 0));
        var wordmark = new Image { Sprite = Ui.Skin("wordmark_small"), PixelSize = 3, Alpha = 0.6f };
        Children = [Rule(), Spark(), wordmark, Spark(), Rule()];

        static Box Rule() => Ui.Rule().With(rule => rule.Alpha = 0.5f);

        static Image Spark() => new() { Sprite = Ui.Skin("spark"), PixelSize = 3, Color = Theme.Line };
    }
}
