namespace Quendra.Scripts.Scenes.Top.PlayerEdit;

/// <summary>Carries out the changes made on a character's page, and remembers whose it is while a picker is open.</summary>
public sealed partial class PlayerEditDirector
{
    /// <summary>The skill cell after the action slots stands for the passive skills.</summary>
    const int PassiveSlot = GameSettings.ActionSkillMax;

    int _currentSlot;

    public CharacterData? CurrentCharacter { get; set; }

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void OnClickPlayerEquip(CharacterData character, ItemBase? item, int slot)
    {
        CurrentCharacter = character;
        var types = ItemBase.ItemTypes;
        Home.ChangeEquipSelect(character, slot >= 0 && slot < types.Length ? types[slot] : ItemBase.ItemType.Unknown);
    }

    public void OnClickPlayerSkill(CharacterData character, SkillData? skill, int slot)
    {
        if (slot is < 0 or > PassiveSlot)
            return;
        (CurrentCharacter, _currentSlot) = (character, slot);
        Home.ChangeSkillSelect(character, slot == PassiveSlot ? SkillListView.Mode.PassiveSkill : SkillListView.Mode.ActionSkill);
    }

    /// <summary>Takes the picker's choice: a piece to wear, or its Back or Remove cell.</summary>
    public void OnClickEquip(ItemBase item)
    {
        if (CurrentCharacter is not { } character)
            return;
        switch (item)
        {
            case SystemItem { Type: SystemItem.SystemItemType.Back }:
                Home.ChangePlayerDetail(character);
                break;
            case SystemItem { Type: SystemItem.SystemItemType.Remove } remove:
                GameDirector.Instance.RemoveEquip(character, remove.SelectSlotType);
                ReloadCharacter();
                break;
            case not SystemItem:
                GameDirector.Instance.SetEquip(character, item);
                ReloadCharacter();
                break;
        }
    }

    /// <summary>Puts the skill into the slot being edited, or takes it out when it is there already.</summary>
    public void OnClickSkill(SkillData skill)
    {
        if (CurrentCharacter is not { } character)
            return;
        character.SetSkill(skill, _currentSlot);
        RefreshParty(character);
        Home.ChangePlayerDetail(character);
        GameDirector.Instance.Save();
    }

    /// <summary>Buys the skill's next level. A new action skill fills the empty slot that it was picked for.</summary>
    public void OnClickUpgradeSkill(SkillData skill)
    {
        if (CurrentCharacter is not { } character || !character.CanAddSkillLevel(skill))
            return;
        if (character.GetSkillPoint() < skill.GetSpCost())
        {
            DialogUtil.Tell("DIALOG_SP_ERROR");
            return;
        }

        character.ConsumeSkillPoint(skill.GetSpCost());
        character.AddSkillLevel(skill);
        int learned = character.GetSkillLevel(skill);
        if (learned == 1 && skill.GetSkillType() == SkillData.SkillType.Action && character.GetSkill(_currentSlot) is null)
        {
            OnClickSkill(skill);
            return;
        }

        RefreshParty(character);
        // With the levels that equipment adds, or the dialog would describe a weaker skill than its title names.
        Home.UpdateSkillData(new SkillData(skill.SkillId, character.GetAffectedSkillLevel(skill), learned));
        GameDirector.Instance.Save();
    }

    /// <summary>Shows and saves a change of equipment.</summary>
    public void ReloadCharacter()
    {
        if (CurrentCharacter is not { } character)
            return;
        RefreshParty(character);
        Home.UpdateRenderView(character);
        Home.ChangePlayerDetail(character);
        GameDirector.Instance.Save();
    }

    static void RefreshParty(CharacterData character)
    {
        character.CurrentParty?.UpdateStatus(isFullRecovery: true);
        character.CurrentParty?.FullRecovery();
    }
}
