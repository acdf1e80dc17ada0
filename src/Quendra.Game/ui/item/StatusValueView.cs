/*
 * Turns a number and its kind into the texts of a value line. Both SetStatusView overloads format
 * the number in their own way and meet in Show, which adds colour, unit and name. GetValueName is
 * static because ItemCell labels its main value with it too.
 */
namespace Quendra.Scripts.UI;

/// <summary>A value under the name of its kind.</summary>
public sealed class StatusValueView(string? icon = null) : ValueLine(icon)
{
    /// <summary>What a number stands for.</summary>
    public enum StatusValue { Attack, Armor, Hp, None, Exp, Gold, Dps, Cooldown, Score, Count }

    /// <summary>
    /// None, Exp and Gold have no name here and give an empty string, so the name label goes blank
    /// for them.
    /// </summary>
    public static string GetValueName(StatusValue statusValue) => statusValue switch
    {
        StatusValue.Attack => GameUtil.GetLanguage("STATUS_ST_ATTACK"),
        StatusValue.Armor => GameUtil.GetLanguage("STATUS_ST_ARMOR"),
        StatusValue.Hp => GameUtil.GetLanguage("STATUS_HP"),
        StatusValue.Dps => GameUtil.GetLanguage("STATUS_DPS"),
        StatusValue.Cooldown => GameUtil.GetLanguage("STATUS_CD"),
        StatusValue.Score => "Score",
        StatusValue.Count => GameUtil.GetLanguage("STATUS_COUNT"),
        _ => "",
    };

    public void SetStatusView(StatusValue statusValue, float value, Color color) =>
        Show(statusValue, TextUtil.Plain(value), color);

    /// <summary>
    /// The argument's type picks the overload: an int gets comma grouping, a float goes through
    /// TextUtil.Plain.
    /// </summary>
    public void SetStatusView(StatusValue statusValue, int value, Color color) =>
        Show(statusValue, CommonUtility.GetCommaString(value), color);

    public void SetViewEnabled(bool enable) => iconImage.Active = nameText.Active = valueText.Active = enable;

    void Show(StatusValue statusValue, string value, Color color)
    {
        // Only a cooldown carries a unit, added after the number is formatted.
        valueText.Text = statusValue == StatusValue.Cooldown ? $"{value} {GameUtil.GetLanguage("WD_SECOND")}" : value;
        valueText.Color = color;
        nameText.Text = GetValueName(statusValue);
    }
}
