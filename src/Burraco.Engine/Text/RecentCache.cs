namespace Burraco.Engine;

/// <summary>A bounded cache that forgets what has not been used since it last filled up.</summary>
/// <remarks>
/// A key of value tuples would have its default comparer made, and compiled, in the first frame that asks: the caches of the first
/// screen's texts hand in comparers of their own, which come compiled ahead.
/// </remarks>
internal sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> create, IEqualityComparer<TKey> comparer)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> recent = new(comparer);
    private Dictionary<TKey, TValue> older = new(comparer);

    public TValue this[TKey key]
    {
        get
        {
            if (recent.TryGetValue(key, out var value))
            {
                return value;
            }

            value = older.TryGetValue(key, out var kept) ? kept : create(key);
            if (recent.Count >= capacity)
            {
                (recent, older) = (older, recent);
                recent.Clear();
            }

            return recent[key] = value;
        }
    }
}
