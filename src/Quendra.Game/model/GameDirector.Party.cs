namespace Quendra.Scripts;

public sealed partial class GameDirector
{
    const int StartingCloth = 10;
    const int StartingPants = 0;

    /// <summary>A new character in its starting equipment. It joins the party while there is room. The caller saves.</summary>
    public CharacterData CreateNewPlayer(int classId, StyleEditView.PlayerStyle style)
    {
        var player = CurrentSaveData.AddPlayer(classId, style);
        SetDefaultEquip(player, 1);
        if (CurrentParty.Count < GameSettings.PartyMax) CurrentParty = CurrentSaveData.CreateParty();
        return player;
    }

    public void AddPartyCharacter(int characterUid)
    {
        CurrentSaveData.AddPartyOrder(characterUid);
        CurrentParty = CurrentSaveData.CreateParty();
    }

    public void RemovePartyCharacter(CharacterData characterData)
    {
        CurrentSaveData.RemovePartyOrder(characterData.GetUid());
        CurrentParty = CurrentSaveData.CreateParty();
    }

    /// <summary>Swaps the worn item of a kind and keeps the worn marks. The caller updates the stats and saves.</summary>
    public void SetEquip(CharacterData characterData, ItemBase item, int slot = 0)
    {
        if (characterData.GetEquip(item.GetItemType()) is { } worn) CurrentSaveData.SetEquipUses(worn, false);
        characterData.SetEquip(item);
        CurrentSaveData.SetEquipUses(item, true);
    }

    public void RemoveEquip(CharacterData characterData, ItemBase.ItemType itemType, int slot = 0)
    {
        if (characterData.RemoveEquip(itemType) is { } worn) CurrentSaveData.SetEquipUses(worn, false);
    }

    /// <summary>Makes and puts on the class's weapon, clothes and pants, as far as the inventory has room.</summary>
    public void SetDefaultEquip(CharacterData characterData, int equipLevel)
    {
        (ItemBase.ItemType, int)[] outfit =
        [
            (ItemBase.ItemType.Weapon, characterData.Class.GetDefaultWeapon()),
            (ItemBase.ItemType.Cloth, StartingCloth),
            (ItemBase.ItemType.Pants, StartingPants),
        ];
        foreach (var (itemType, itemId) in outfit)
        {
            if (CurrentSaveData.IsInventoryMax()) return;

            var item = ItemGenerator.GenerateItem(new() { GenerateType = itemType, ItemId = itemId, BaseLevel = equipLevel });
            SetEquip(characterData, item);
        }
    }
}
