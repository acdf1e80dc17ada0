namespace Quendra.Scripts.UI;

/// <summary>The button that learns or upgrades a skill, with its price in skill points.</summary>
public sealed class SpButton : Box
{
    readonly Label titleText = Ui.Text(color: Theme.TextOnGold).FitWidth();
    readonly Label costText = Ui.Text(color: Theme.TextOnGold).FitWidth();
    readonly Button button;

    public SpButton() => button = Add(Ui.Framed(ButtonStyle.Primary,
        new Row { Spacing = Theme.Wide, Justify = Justify.Center, Children = [titleText, costText] }));

    public Action? OnClick { get => button.Clicked; set => button.Clicked = value; }

    /// <param name="isLimit">The skill is at its highest level.</param>
    public void SetCost(int cost, bool isUpgrade, bool isLimit)
    {
        titleText.Text = GameUtil.GetLanguage(isUpgrade || isLimit ? "SKILL_UPGRADE" : "SKILL_GET");
        costText.Text = isLimit ? "-" : $"{cost} P";
    }

    public void SetActive(bool active)
    {
        button.Interactable = active;
        titleText.Color = costText.Color = active ? Theme.TextOnGold : Theme.Text;
    }
}
