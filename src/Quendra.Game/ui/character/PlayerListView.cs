namespace Quendra.Scripts.UI;

public sealed class PlayerListView : Box
{
    public Action<CharacterData, ItemBase?, int>? OnClickItem { get; set; }
    public Action<CharacterData, SkillData?, int>? OnClickSkill { get; set; }
    public void SetList(IEnumerable<CharacterData> list) { }
    public void ReloadCharacter(CharacterData characterData) { }
    public void ScrollCharacter(CharacterData characterData) { }
}
