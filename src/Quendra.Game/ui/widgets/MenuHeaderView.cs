namespace Quendra.Scripts.UI;

/// <summary>The bar over a menu screen: back button, title and coins.</summary>
public sealed class MenuHeaderView : Row
{
    const float PurseWidth = 256;

    /// <summary>The header's owner gives it its handler.</summary>
    public readonly Button backButton;

    public readonly Label coinText;

    readonly Label titleText;

    public MenuHeaderView()
    {
        (Height, Spacing, Background) = (Theme.HeaderHeight, Theme.Gap, Ui.Skin("bar"));
        Padding = new Edges(Theme.Space, 0, Theme.Space, Theme.Gap);
        Children =
        [
            backButton = Ui.IconButton("back"),
            titleText = Ui.Text(size: Theme.LargeText).With(title => title.Margin = new Edges(Left: Theme.Gap)),
            new Row
            {
                Width = PurseWidth,
                Padding = new Edges(Theme.Gap, ArtPixel, Theme.Space, ArtPixel),
                Background = Ui.Skin("panel_inset"),
                Children = [Ui.Icon("coin", pixelSize: 3), coinText = Ui.Text(align: TextAlign.Right, color: Theme.Gold)],
            },
        ];
    }

    public void SetTitle(string text) => titleText.Text = text;

    /// <summary>The count is shown at once, animated or not.</summary>
    public void SetCoin(long coin, bool isAnimated = false) => coinText.Text = CommonUtility.GetCommaString(coin);

    public void SetBackButton(bool isActive) => backButton.Active = isActive;
}
