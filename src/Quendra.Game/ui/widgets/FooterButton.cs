/*
 * Stacks an icon over a short label and shows by background and label colour whether the tab is
 * selected; the owner calls SetSelected on each tab that changes.
 */
namespace Quendra.Scripts.UI;

/// <summary>One tab of the home screen's footer.</summary>
public sealed class FooterButton : Button
{
    readonly Label buttonText = Ui.Text(size: Theme.SmallText, align: TextAlign.Center).Short();

    public FooterButton(string icon)
    {
        (Name, Height, Padding) = (icon, Length.Fill, new Edges(Theme.Gap, Theme.Gap, Theme.Gap, 0));
        Add(Ui.Column(0, Ui.Icon(icon), buttonText));
        // Without this call a new tab would have no background from here.
        SetSelected(false);
    }

    public void SetButtonText(string text) => buttonText.Text = text;

    public void SetSelected(bool isSelected)
    {
        Background = Ui.Skin(isSelected ? "tab_selected" : "tab");
        buttonText.Color = isSelected ? Theme.Gold : Theme.TextDim;
    }
}
