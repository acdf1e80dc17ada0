namespace Quendra.Scripts.UI;

/// <summary>The header row of a section: its title between two rules.</summary>
public sealed class SectionView : Row
{
    public const float SectionHeight = 100;

    readonly Label titleText = Ui.Heading().FitWidth();

    public SectionView()
    {
        (Spacing, Padding) = (Theme.Wide, Edges.Of(Theme.Gap, 0));
        Children = [Ui.Rule(), titleText, Ui.Rule()];
    }

    public void SetTitle(string text) => titleText.Text = text;
}
