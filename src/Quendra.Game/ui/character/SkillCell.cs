/*
 * Shows a skill, an empty action slot or a passive summary in a cell that can be filled
 * repeatedly. SetCell switches the parts that depend on which of these it is, then ShowEmpty or
 * ShowSkill sets texts, colours and frame. Each path must reset what an earlier one may have left
 * behind. SetCell also hides the slot badge, so SetSlotInfo has to be called after it.
 */
namespace Quendra.Scripts.UI;

/// <summary>One skill of one character, an empty action slot, or the summary of the character's passive skills.</summary>
public sealed partial class SkillCell : Box
{
    const float UnlearnedMarkAlpha = 0.25f;

    SkillData? _skillData;

    /// <summary>Gets the skill shown; none for an empty cell.</summary>
    public Action<SkillData?>? OnClickAction { get; set; }

    /// <param name="skillType">What kind of slot the cell is when there is no skill.</param>
    public void SetCell(SkillData? skill, CharacterData characterData, SkillData.SkillType skillType)
    {
        _skillData = skill;
        slotView.Active = emptyText.Active = false;
        iconImage.Active = skill is not null;
        emptyImage.Active = skill is null && skillType == SkillData.SkillType.Action;
        emptyImage2.Active = passiveView.Active = skill is null && skillType == SkillData.SkillType.Passive;
        if (skill is null)
            ShowEmpty(characterData, skillType);
        else
            ShowSkill(skill, characterData);
    }

    /// <summary>
    /// Slots count from 0 in code and from 1 on the badge, so slot 0 reads "SLOT 1".
    /// </summary>
    public void SetSlotInfo(int slot) => (slotView.Active, slotText.Text) = (true, $"SLOT {slot + 1}");

    public void SetChildrenActive(bool active)
    {
        // The cell itself stays active and so keeps its place in a row even when its contents are
        // hidden.
        foreach (var child in Children)
            child.Active = active;
    }

    void ShowEmpty(CharacterData character, SkillData.SkillType skillType)
    {
        (nameText.Text, nameText.Color, levelText.Text) = ("", Color.White, "");
        (iconImage.Sprite, exPassiveIcon.Active) = (null, false);
        ShowFrame(blankFrame);
        if (skillType != SkillData.SkillType.Passive)
            return;

        // The two kinds are fetched separately and added: 2 and 3 read as 5. With a sum of 0 the
        // blank frame set above remains.
        int count = character.GetPassiveSkill(isBuff: true).Length + character.GetPassiveSkill(isBuff: false).Length;
        nameText.Text = GameUtil.GetLanguage("PASSIVE_SKILL");
        passiveInfo.Text = $"{GameUtil.GetLanguage("ACTIVATED")} {count}";
        if (count > 0)
            ShowFrame(passiveFrame);
    }

    void ShowSkill(SkillData skill, CharacterData character)
    {
        int level = character.GetAffectedSkillLevel(skill);
        // A result of -1 is not a level to show, so the skill's own level is used instead.
        if (level == -1)
            level = skill.SkillLevel;
        // Both conditions are needed. With a required level of 10, an unlearned skill is masked
        // for a level 8 character and offered for learning at 10, while one already above 0 is
        // shown at any character level.
        bool isLocked = level == 0 && character.GetLevel() < skill.GetRequiredLevel();

        iconImage.Sprite = SpriteUtility.CreateSpriteFromResources(skill.GetSpriteInfo());
        iconImage.Color = isLocked ? Theme.Line : Color.White;
        nameText.Text = isLocked ? "??????" : skill.GetName();
        nameText.Color = Highlight(level >= GameSettings.SkillUpgradeLevel && skill.ExistUpgradeName());
        levelText.Text = isLocked ? $"{GameUtil.GetLanguage("REQUIRE")}Lv.{skill.GetRequiredLevel()}"
            : level > 0 ? $"Lv.{level}"
            : GameUtil.GetLanguage("CAN_LEARN");
        // Highlighted when the level shown exceeds the character's own level in the skill, such as
        // 5 shown against 3 learned.
        levelText.Color = Highlight(character.GetSkillLevel(skill) < level);

        ShowFrame(level <= 0 ? blankFrame : skill.GetSkillType() == SkillData.SkillType.Action ? actionFrame : passiveFrame);
        exPassiveIcon.Active = skill.GetExPassive() is not null;
        exPassiveIcon.Color = exPassiveIconInside.Color = Color.White.WithAlpha(level > 0 ? 1 : UnlearnedMarkAlpha);
    }

    void ShowFrame(Box shown)
    {
        // Compares references, so passing one of the three frames turns the other two off.
        foreach (var frame in (Box[])[blankFrame, actionFrame, passiveFrame])
            frame.Active = frame == shown;
    }

    static Color Highlight(bool isRaised) => isRaised ? GameSettings.PositiveStatusColor : Color.White;
}
