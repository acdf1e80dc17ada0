/*
 * Builds each order from an integer key through LowestFirst or HighestFirst, and keeps the result
 * as a shared comparison. The public sort methods hand these to List.Sort, and those that offer
 * both directions choose through the private Sort. AutoEquipSale relies on the ascending score
 * order, as it sells from the front of the list and spares the last items of each kind.
 */
namespace Quendra.Scripts.Util;

/// <summary>Every order in which items, effects and skills are listed. The sorts work in place; ties fall in any order.</summary>
public static class SortUtil
{
    public enum SortOrder { Ascending, Descending }

    public static readonly Comparison<AdditionalEffectData> AdditionalEffectSortComparison =
        HighestFirst<AdditionalEffectData>(effect => effect.SortOrder());

    /// <summary>
    /// The integers sorted are skill ids, not levels, so each one must have a row in the skill
    /// table.
    /// </summary>
    public static readonly Comparison<int> RequiredLevelSortAscending =
        LowestFirst<int>(skillId => SkillMasterZv.Skill.Dates[skillId].required_level);

    public static readonly Comparison<ItemBase> ItemScoreSortDescending = HighestFirst<ItemBase>(item => item.ItemScore);
    public static readonly Comparison<ItemBase> ItemScoreSortAscending = LowestFirst<ItemBase>(item => item.ItemScore);
    public static readonly Comparison<ItemBase> ItemStatusSort = HighestFirst<ItemBase>(item => item.StatusScore);
    public static readonly Comparison<ItemBase> ItemRaritySortDescending = HighestFirst<ItemBase>(item => item.GetRarity());
    public static readonly Comparison<ItemBase> ItemRaritySortAscending = LowestFirst<ItemBase>(item => item.GetRarity());

    public static void AdditionalEffectSort(List<AdditionalEffectData> list) => list.Sort(AdditionalEffectSortComparison);

    /// <summary>Lowest required level first, whatever the order asked for.</summary>
    public static void RequiredLevelSort(List<int> skillIdList, SortOrder order = SortOrder.Ascending) =>
        skillIdList.Sort(RequiredLevelSortAscending);

    public static void ItemScoreSort(List<ItemBase> itemList, SortOrder order) =>
        Sort(itemList, order, ItemScoreSortAscending, ItemScoreSortDescending);

    public static void ItemStatusScoreSort(List<ItemBase> itemList) => itemList.Sort(ItemStatusSort);

    public static void ItemRaritySort(List<ItemBase> itemList, SortOrder order) =>
        Sort(itemList, order, ItemRaritySortAscending, ItemRaritySortDescending);

    /// <summary>
    /// An order that is neither of the two values leaves the list as it was.
    /// </summary>
    static void Sort<T>(List<T> list, SortOrder order, Comparison<T> ascending, Comparison<T> descending)
    {
        if (order == SortOrder.Ascending) list.Sort(ascending);
        else if (order == SortOrder.Descending) list.Sort(descending);
    }

    /// <summary>
    /// The key is worked out anew for every comparison, so it must not change during a sort.
    /// </summary>
    static Comparison<T> LowestFirst<T>(Func<T, int> key) => (a, b) => key(a).CompareTo(key(b));

    /// <summary>
    /// Swapping the operands reverses the order: for keys 3 and 7 it compares 7 with 3, gets a
    /// positive number and puts the 7 first.
    /// </summary>
    static Comparison<T> HighestFirst<T>(Func<T, int> key) => (a, b) => key(b).CompareTo(key(a));
}
