/*
 * Wraps a framed button whose content is an icon beside a deal's name and its price, and exposes
 * only the tap and the price.
 */
namespace Quendra.Scripts.UI;

/// <summary>A button with the name of a deal above its price.</summary>
public sealed class SellButton : Box
{
    /// <summary>
    /// Public so that DialogEquip can give its equip button the same height.
    /// </summary>
    public const float PriceButtonHeight = 112;

    readonly Label goldText;
    readonly Button button;

    public SellButton(string textKey, string icon, ButtonStyle style)
    {
        var name = Ui.Text(align: TextAlign.Center).Localized(textKey);
        goldText = Ui.Text(align: TextAlign.Center, color: Theme.Gold);
        button = Add(Ui.Framed(style, Ui.Row(Theme.Gap, Ui.Icon(icon), Ui.Column(0, name, goldText))));
        button.Height = PriceButtonHeight;
    }

    /// <summary>
    /// Kept on the inner button, so setting it replaces the previous handler.
    /// </summary>
    public Action? OnClick { get => button.Clicked; set => button.Clicked = value; }

    public void SetGold(long gold) => goldText.Text = CommonUtility.GetCommaString(gold) + " G";

    /// <summary>
    /// Also blocks the button. SetGold changes only the text, so a later price doesn't make it
    /// pressable again.
    /// </summary>
    public void SetDisableGold() => (goldText.Text, button.Interactable) = ("- G", false);
}
