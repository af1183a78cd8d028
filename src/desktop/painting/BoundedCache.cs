namespace Tallgrass.Desktop;

/// <summary>Keeps what it made for each key, and starts afresh when something that keeps changing has filled it.</summary>
internal sealed class BoundedCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull where TValue : IDisposable
{
    private const int Capacity = 400;

    private readonly Dictionary<TKey, TValue> made = [];

    public TValue this[TKey key]
    {
        get
        {
            if (made.TryGetValue(key, out var known))
                return known;
            if (made.Count == Capacity)
                Dispose();
            return made[key] = make(key);
        }
    }

    public void Dispose()
    {
        foreach (var value in made.Values)
            value.Dispose();
        made.Clear();
    }
}
