namespace Ruzo.Config;

/// <summary>What the tables' level lists answer past their end.</summary>
static class TableLookup
{
    /// <summary>The entry, or zero when there is none.</summary>
    public static T? EntryOrDefault<T>(this List<T> list, int index) =>
        index >= 0 && index < list.Count ? list[index] : default;

    /// <summary>The entry, the last one past the end, or zero for an empty list.</summary>
    public static T? EntryOrLast<T>(this List<T> list, int index) =>
        list.EntryOrDefault(Math.Min(index, list.Count - 1));

    /// <summary>The first row whose key matches. Unlike a lambda that captures the key, this allocates nothing.</summary>
    public static T? RowWith<T>(this List<T> rows, int key, Func<T, int> keyOf)
        where T : class
    {
        foreach (var row in rows)
        {
            if (keyOf(row) == key)
                return row;
        }
        return null;
    }

    /// <summary>The first row with that id in a table of lists, in table order.</summary>
    public static T? RowWith<T>(this Dictionary<int, List<T>> table, int key, Func<T, int> keyOf)
        where T : class
    {
        foreach (var rows in table.Values)
        {
            if (rows.RowWith(key, keyOf) is { } row)
                return row;
        }
        return null;
    }
}
