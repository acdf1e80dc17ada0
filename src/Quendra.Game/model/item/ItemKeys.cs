/*
 * Names the fields of an item's record, which ItemGenerator fills and SaveData stores as it is.
 * The single keys are constants, while those of the effect slots are built once, when the class is
 * first used.
 */
namespace Quendra.Scripts.Item;

/// <summary>The keys of an item's record. Saves hold them, so they never change.</summary>
static class ItemKeys
{
    public const string Type = "item_type";
    public const string Id = "item_id";
    public const string Uid = "uid";
    public const string Level = "item_level";
    public const string Quality = "quality";
    public const string RequiredLevel = "req_level";
    public const string RiftLevel = "rift_level";
    public const string ForgeLevel = "forge_level";

    /// <summary>
    /// AdditionalEffectSlotMax sets the length, and the index is the slot number: Slots[0].Grade is
    /// "prop_slot_0_grade".
    /// </summary>
    public static readonly SlotKeys[] Slots =
        [.. Enumerable.Range(0, GameSettings.AdditionalEffectSlotMax).Select(slot => new SlotKeys($"prop_slot_{slot}"))];

    /// <summary>The five keys of one additional-effect slot.</summary>
    public sealed class SlotKeys(string id)
    {
        public string Id { get; } = id;
        public string Grade { get; } = id + "_grade";
        public string Value { get; } = id + "_value";
        public string TargetSkill { get; } = id + "_target_skill";
        public string TargetElement { get; } = id + "_target_element";

        /// <summary>
        /// Builds a new array at each read.
        /// </summary>
        public string[] All => [Id, Grade, Value, TargetSkill, TargetElement];
    }
}
