namespace Quendra.Scripts.Scenes.Top.PlayerEdit;

public sealed partial class PlayerEditDirector
{
    public CharacterData? CurrentCharacter { get; private set; }
    public void OnClickPlayerEquip(CharacterData character, ItemBase? item, int slot) { }
    public void OnClickPlayerSkill(CharacterData character, SkillData? skill, int slot) { }
    public void OnClickEquip(ItemBase item) { }
    public void OnClickSkill(SkillData skill) { }
    public void OnClickUpgradeSkill(SkillData skill) { }
    public void SetAutoEquip(CharacterData character, ItemBase.ItemType itemType) { }
}
