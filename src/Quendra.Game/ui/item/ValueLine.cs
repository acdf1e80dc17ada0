namespace Quendra.Scripts.UI;

/// <summary>A line of an icon, a name and, at its right end, a value.</summary>
public abstract class ValueLine : Row
{
    public readonly Image iconImage = new() { PixelSize = 2 };
    public readonly Label nameText = Ui.Text(color: Theme.TextDim).FitWidth();
    public readonly Label valueText = Ui.Text(align: TextAlign.Right);

    protected ValueLine(string? icon)
    {
        Spacing = Theme.Gap;
        Children = [iconImage, nameText, valueText];
        if (icon is not null)
            iconImage.Sprite = Ui.IconSprite(icon);
    }
}
