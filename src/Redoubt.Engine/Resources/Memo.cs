using System.Collections.Concurrent;

namespace Redoubt.Engine.Resources;

/// <summary>
/// Things that are made when first asked for, and kept. Any thread may ask: one that wants what another is still making
/// waits for it, so nothing is made twice.
/// </summary>
public sealed class Memo<TKey, TValue>
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Lazy<TValue>> _made = [];

    public TValue Get(TKey key, Func<TKey, TValue> make) => _made.GetOrAdd(key, Defer, make).Value;

    private static Lazy<TValue> Defer(TKey key, Func<TKey, TValue> make) => new(() => make(key));
}
