namespace Fusora.Game.Economy;

/// <summary>Row lookup that allocates nothing, because tables are consulted while frames run.</summary>
static class TableRows
{
    /// <summary>The first row with that key, or null.</summary>
    public static TRow? Find<TRow, TKey>(this TRow[] rows, TKey key, Func<TRow, TKey> keyOf) where TRow : class
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
                return row;
        }

        return null;
    }
}
