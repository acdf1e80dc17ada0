namespace Quendra.Scripts.Scenes.Top.SkillList;

public sealed partial class SkillListView : Box
{
    public enum Mode { ActionSkill, PassiveSkill }

    public void SetSkillList(CharacterData character, Mode listMode) { }
    public void OnUpdateSkillData(SkillData skill) { }
}
