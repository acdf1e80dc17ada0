namespace Quendra.Scripts.UI;

/// <summary>A whole number under a name of the caller's choice.</summary>
public sealed class IconValueText(string? icon = null) : ValueLine(icon)
{
    public void SetName(string valueName) => nameText.Text = valueName;

    public void SetValue(int value, bool isComma) => valueText.Text = isComma ? CommonUtility.GetCommaString(value) : $"{value}";

    /// <summary>Shows or hides the two texts; the icon stays.</summary>
    public void SetVisible(bool visible) => nameText.Active = valueText.Active = visible;
}
