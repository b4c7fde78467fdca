namespace Nestwick;

/// <summary>The lookup that the catalogues share.</summary>
internal static class LookupTables
{
    /// <summary>The entry with this key. A table that lacks it is first filled afresh from the authored entries.</summary>
    public static TEntry Look<TKey, TEntry>(
        this Dictionary<TKey, TEntry> table, TKey key, IEnumerable<TEntry> authored, Func<TEntry, TKey> keyOf)
        where TKey : notnull
    {
        if (!table.ContainsKey(key))
        {
            // Built apart, so that an entry listed twice fails every lookup and not only the first.
            var fresh = authored.ToDictionary(keyOf);
            table.Clear();
            foreach (var (kind, entry) in fresh)
            {
                table.Add(kind, entry);
            }
        }

        return table[key];
    }
}
