namespace Quendra.Scripts.Scenes.Top.PlayerEdit;

public sealed partial class PlayerEditDirector
{
    /// <summary>Puts the pieces with the best stats into every slot, whatever the type given, and saves.</summary>
    public void SetAutoEquip(CharacterData character, ItemBase.ItemType itemType)
    {
        EquipBest(character, isEmptyOnly: false, SortUtil.ItemStatusScoreSort);
        RefreshParty(character);
        GameDirector.Instance.Save();
    }

    /// <summary>Puts the pieces with the best item score into every slot, or only the empty ones. The caller saves.</summary>
    public static void SetAutoEquip(CharacterData character, bool isEmptyOnly)
    {
        EquipBest(character, isEmptyOnly, items => SortUtil.ItemScoreSort(items, SortUtil.SortOrder.Descending));
        character.CurrentParty?.UpdateStatus(isFullRecovery: true);
    }

    static void EquipBest(CharacterData character, bool isEmptyOnly, Action<List<ItemBase>> sortBestFirst)
    {
        var save = GameDirector.Instance.CurrentSaveData;
        var spare = save.RemoveUsesEquip(save.GetAllInventory());
        foreach (var type in ItemBase.ItemTypes)
        {
            var candidates = spare.FindAll(item => item.GetItemType() == type);
            if (character.GetEquip(type) is { } worn)
            {
                if (isEmptyOnly)
                    continue;
                candidates.Add(worn);
            }

            candidates = GameUtil.RemoveEquipLevel(candidates, character.GetLevel());
            candidates = GameUtil.RemoveExclusiveEquip(candidates, character.Class.ClassId);
            sortBestFirst(candidates);
            if (candidates is [var best, ..])
                GameDirector.Instance.SetEquip(character, best);
        }
    }
}
