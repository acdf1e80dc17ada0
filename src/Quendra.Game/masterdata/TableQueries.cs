namespace Quendra.MasterData;

/// <summary>Questions that are asked of many tables.</summary>
public static class TableQueries
{
    /// <summary>The ids of the rows that pass a test, in row order.</summary>
    public static int[] IdsWhere<TRow>(this IReadOnlyList<TRow> table, Func<TRow, bool> test) =>
        [.. Enumerable.Range(0, table.Count).Where(id => test(table[id]))];

    /// <summary>The ids in a row's numbered columns (<c>skill_1</c>, <c>skill_2</c>, …), without the empty columns.</summary>
    public static int[] GetColumnIds(object row, string prefix) =>
        [.. CommonUtility.GetPatternField(row, prefix).Select(value => CommonUtility.ParseInt(value, -1)).Where(id => id >= 0)];
}
