namespace Quendra.Scripts.Scenes.Top.SkillList;

/// <summary>The grid of the skills that a character can learn, followed by the next one that a higher level unlocks.</summary>
public sealed partial class SkillListView : Column, ISectionListViewDelegate
{
    const float RowHeight = 180;

    readonly List<SectionData> _sectionList = [];
    CharacterData? _currentCharacter;

    public enum Mode { ActionSkill, PassiveSkill }

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void SetSkillList(CharacterData character, Mode listMode)
    {
        bool isPassive = listMode == Mode.PassiveSkill;
        var type = isPassive ? SkillData.SkillType.Passive : SkillData.SkillType.Action;
        var section = new SectionData { title = GameUtil.GetLanguage(isPassive ? "PASSIVE_SKILL" : "ACTIVE_SKILL") };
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
        if (locked is [int next, ..])
            section.list.Add(new SkillData(next, character.GetSkillLevel(next)));

        _sectionList.Clear();
        _sectionList.Add(section);
        _currentCharacter = character;
        Reload();
    }

    /// <summary>Opens the skill's dialog, unless the character's level is too low for it.</summary>
    public void OnClickSkill(SkillData? skill, int position = 0)
    {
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
            dialog.Dismiss();
            Home.SelectUpgradeSkill(chosen);
        };
    }

    /// <summary>Shows an upgraded skill in the grid, and its dialog again for the next upgrade.</summary>
    public void OnUpdateSkillData(SkillData skill)
    {
        foreach (var section in _sectionList)
        {
            if (section.list.FindIndex(entry => entry.SkillId == skill.SkillId) is >= 0 and int index)
                section.list[index] = skill;
        }
        OnClickSkill(skill);
        Reload();
    }

    public int GetNumberOfSection() => _sectionList.Count;

    public int GetNumberOfRows(int section) =>
        _sectionList.Count == 0 ? 0 : (_sectionList[section].list.Count + SkillGridCell.ItemCount - 1) / SkillGridCell.ItemCount;

    public float GetRowViewSize(RecyclingList scroller, int section, int row) => RowHeight;

    public string GetSectionTitle(int section) => _sectionList[section].title;

    public Box GetRowView(RecyclingList scroller, int section, int row)
    {
        var cell = scroller.Dequeue(cellTemplate);
        cell.OnClickAction = OnClickSkill;
        var skills = _sectionList[section].list;
        for (int position = 0; position < SkillGridCell.ItemCount && _currentCharacter is { } character; position++)
            cell.SetItem(skills.ElementAtOrDefault(row * SkillGridCell.ItemCount + position), position, character);
        return cell;
    }

    protected override void OnStart() => sectionListView.SectionListViewDelegate = this;

    void Reload()
    {
        if (_currentCharacter is { } character)
            ShowLearner(character);
        sectionListView.ReloadData(isScrollKeep: false);
    }

    public sealed class SectionData
    {
        public readonly List<SkillData> list = [];
        public string title = "";
    }
}
