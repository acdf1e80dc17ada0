namespace Quendra.Scripts.UI;

/// <summary>The header row of a section: its title between two rules.</summary>
public sealed class SectionView : Row
{
    public const float SectionHeight = 100;

    readonly Label titleText = Ui.Text(size: Theme.LargeText, color: Theme.Gold);

    public SectionView()
    {
        (Spacing, Padding, titleText.Width) = (Theme.Wide, Edges.Of(Theme.Gap, 0), Length.Fit);
        Children = [Ui.Rule(), titleText, Ui.Rule()];
    }

    public void SetTitle(string text) => titleText.Text = text;
}
