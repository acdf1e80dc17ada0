/*
 * Keeps the worn items as a dictionary of slot key to uid inside the character's record, and looks
 * each uid up in the current save's inventory when an item or a stat sum is asked for. Reading
 * therefore needs a current save.
 */
using System.Collections;

namespace Quendra.Scripts.Character;

/// <summary>What a character wears. Its record holds only uids; the items are fresh copies from the inventory.</summary>
public sealed class EquipHolder(DataModel data)
{
    readonly DataModel _data = data;

    /// <summary>
    /// The kind goes in as its enum number, so a weapon in slot 0 is "eq_0_0"; reordering ItemType
    /// would misplace stored entries.
    /// </summary>
    public static string CreateKey(ItemBase.ItemType itemType, int slot) => $"eq_{(int)itemType}_{slot}";

    public static string CreateKey(ItemBase item, int slot) => CreateKey(item.GetItemType(), slot);

    /// <summary>
    /// Creates the entry on first use, so even a read can add it.
    /// </summary>
    public IDictionary GetEquipDict() => _data.GetOrAddDictionary(CharacterKeys.Equipment);

    public void SetItem(ItemBase item, int slot) => GetEquipDict()[CreateKey(item, slot)] = item.GetUid();

    public void RemoveItem(ItemBase.ItemType itemType, int slot) => GetEquipDict().Remove(CreateKey(itemType, slot));

    public ItemBase? EquipItem(ItemBase.ItemType itemType, int slot) =>
        GetEquipDict()[CreateKey(itemType, slot)] is { } uid ? FindItem(CommonUtility.ParseInt(uid, -1)) : null;

    /// <summary>
    /// Uids that the inventory does not find drop out here.
    /// </summary>
    public ItemBase[] EquipItems() =>
        [.. GetEquipDict().Values.Cast<object?>().Select(uid => FindItem(CommonUtility.ParseInt(uid))).OfType<ItemBase>()];

    public int GetAttack() => EquipItems().Sum(item => item.GetAttack());

    public int GetArmor() => EquipItems().Sum(item => item.GetArmor());

    public int GetHp() => EquipItems().Sum(item => item.GetHp());

    static ItemBase? FindItem(int uid) => GameDirector.Instance.CurrentSaveData.GetInventory(uid);
}
