/*
 * Fills the skill dialog from a skill and a character, and passes taps on to the opener. OnCreate
 * connects the two buttons to Report, which hands the stored skill to OnSetAction or
 * OnUpgradeAction. The dialog itself changes neither skill nor character.
 */
namespace Quendra.Scripts.UI;

/// <summary>What one skill does for one character, with the buttons to set, learn and upgrade it.</summary>
public sealed partial class DialogSkill : DialogBase
{
    SkillData? _skillData;

    public Action<SkillData>? OnSetAction { get; set; }

    public Action<SkillData>? OnUpgradeAction { get; set; }

    /// <summary>Call it once, right after opening.</summary>
    public void SetSkill(SkillData skill, CharacterData characterData)
    {
        _skillData = skill;
        // The affected level may differ from the learned one. Learned 3 and affected 5 shows
        // "Lv.5" in the positive colour; with nothing learned, no level is shown.
        int level = characterData.GetAffectedSkillLevel(skill), learned = characterData.GetSkillLevel(skill);

        nameText.Text = $"{skill.GetName()} {(learned > 0 ? $"Lv.{level}" : "")}";
        nameText.Color = learned < level ? GameSettings.PositiveStatusColor : Color.White;
        categoryText.Text = skill.GetSkillTypeName();
        skillCell.SetCell(skill, characterData, SkillData.SkillType.Action);
        // Labels are added and none removed, so a second call would put its texts below the first
        // ones.
        foreach (string text in skill.GetEffectTextList())
            propertyDetailList.Add(_detailTexts.Add(detailTextTemplate(text)));
        ShowValues(characterData.GetDamagePerSecond(skill), skill.GetCooldown());

        // Only a learned skill of the Action type can be set.
        setButton.Active = learned > 0 && skill.GetSkillType() == SkillData.SkillType.Action;
        // Learned 0 makes it a first purchase rather than an upgrade; equality with MaxLevel marks
        // the limit.
        upgradeButton.SetCost(skill.GetSpCost(), isUpgrade: learned > 0, isLimit: learned == skill.MaxLevel);
        upgradeButton.SetActive(characterData.CanAddSkillLevel(skill));
        spText.Text = $"SP {characterData.GetSkillPoint()}";
    }

    protected override void OnCreate()
    {
        setButton.Clicked = () => Report(OnSetAction);
        upgradeButton.OnClick = () => Report(OnUpgradeAction);
    }

    /// <summary>
    /// The indexes follow the order in the layout, damage first and cooldown second. A value of 0
    /// hides its line.
    /// </summary>
    void ShowValues(int damagePerSecond, float cooldown)
    {
        statusValueViewList[0].SetStatusView(StatusValueView.StatusValue.Dps, damagePerSecond, Color.White);
        statusValueViewList[0].SetViewEnabled(damagePerSecond > 0);
        statusValueViewList[1].SetStatusView(StatusValueView.StatusValue.Cooldown, cooldown, Color.White);
        statusValueViewList[1].SetViewEnabled(cooldown > 0);
    }

    void Report(Action<SkillData>? callback)
    {
        if (_skillData is { } skill)
            callback?.Invoke(skill);
    }
}
