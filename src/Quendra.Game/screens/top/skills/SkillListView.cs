/*
 * Chooses which skills a character sees and handles a press on them. SetSkillList builds a single
 * section and reloads the grid; OnClickSkill opens the dialog, whose two actions pass the skill to
 * the home scene. OnUpdateSkillData takes the upgraded skill back, swaps it into the section and
 * reopens the dialog.
 */
namespace Quendra.Scripts.Scenes.Top.SkillList;

/// <summary>The grid of the skills that a character can learn, followed by the next one that a higher level unlocks.</summary>
public sealed partial class SkillListView : Column, ISectionListViewDelegate
{
    public enum Mode { ActionSkill, PassiveSkill }

    List<SectionData> _sectionList = [];
    CharacterData? _currentCharacter;

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void SetSkillList(CharacterData character, Mode listMode)
    {
        bool isPassive = listMode == Mode.PassiveSkill;
        var type = isPassive ? SkillData.SkillType.Passive : SkillData.SkillType.Action;
        var section = new SectionData { title = GameUtil.GetLanguage(isPassive ? "PASSIVE_SKILL" : "ACTIVE_SKILL") };
        // Holds ids of this type whose required level is still too high. At level 10, skills that
        // require 5, 12 and 20 leave 12 and 20 here, and the grid shows 5 and then 12.
        List<int> locked = [];
        foreach (int id in character.Class.GetSkillIds())
        {
            var skill = new SkillData(id, character.GetAffectedSkillLevel(id), character.GetSkillLevel(id));
            if (skill.GetSkillType() != type)
                continue;
            if (character.GetLevel() < skill.GetRequiredLevel())
                locked.Add(id);
            else
                section.list.Add(skill);
        }
        SortUtil.RequiredLevelSort(locked);
        // The pattern takes the first id after the sort and fails on an empty list, so a character
        // with nothing left to unlock gets no extra entry.
        if (locked is [int next, ..])
            section.list.Add(new SkillData(next, character.GetSkillLevel(next)));

        (_sectionList, _currentCharacter) = ([section], character);
        Reload();
    }

    /// <summary>Opens the skill's dialog, unless the character's level is too low for it.</summary>
    public void OnClickSkill(SkillData? skill, int position = 0)
    {
        // The locked skill at the end of the grid can be pressed too, and this level check is what
        // keeps its dialog shut.
        if (skill is null || _currentCharacter is not { } character || character.GetLevel() < skill.GetRequiredLevel())
            return;
        var dialog = Scene.Get<DialogContainer>().ShowDialog(dialogTemplate);
        dialog.SetSkill(skill, character);
        dialog.OnSetAction = chosen =>
        {
            dialog.Dismiss();
            Home.SelectSkillData(chosen);
        };
        dialog.OnUpgradeAction = chosen =>
        {
            // The dialog closes before the upgrade is passed on, because OnUpdateSkillData shows a
            // new one for the result.
            dialog.Dismiss();
            Home.SelectUpgradeSkill(chosen);
        };
    }

    /// <summary>Shows an upgraded skill in the grid, and its dialog again for the next upgrade.</summary>
    public void OnUpdateSkillData(SkillData skill)
    {
        foreach (var section in _sectionList)
        {
            // FindIndex gives -1 when a section lacks the skill, and the pattern then skips it.
            // The swap keeps the skill's place in the grid.
            if (section.list.FindIndex(entry => entry.SkillId == skill.SkillId) is >= 0 and int index)
                section.list[index] = skill;
        }
        OnClickSkill(skill);
        Reload();
    }

    public sealed class SectionData : ListSection<SkillData>;
}
