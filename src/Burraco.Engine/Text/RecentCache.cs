namespace Burraco.Engine;

/// <summary>A bounded cache that forgets what has not been used since it last filled up.</summary>
internal sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> create)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> older = [];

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
