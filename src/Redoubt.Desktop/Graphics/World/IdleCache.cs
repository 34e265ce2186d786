namespace Redoubt.Desktop.Graphics.World;

/// <summary>Things on the graphics card that are made on first use, and released when they have not been used for a while.</summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames, Func<TKey, TValue> make, Action<TKey>? releasing = null)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> _entries = [];
    private int _frame;

    // The keys of what was made since a sitting began, which its end gives back.
    private List<TKey>? _madeForSitting;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                entry.Value = make(key);
                _madeForSitting?.Add(key);
            }
            _entries[key] = (entry.Value, _frame);
            return entry.Value;
        }
    }

    /// <summary>Notes what is made from now on, for <see cref="EndSitting"/> to release.</summary>
    public void BeginSitting() => _madeForSitting = [];

    /// <summary>Releases what was made since the sitting began, whether it has been used since or not.</summary>
    public void EndSitting()
    {
        foreach (var key in _madeForSitting ?? [])
            Release(key);
        _madeForSitting = null;
    }

    public void EndFrame()
    {
        if (++_frame % idleFrames == 0)
            ReleaseUsedBefore(_frame - idleFrames);
    }

    public void Clear() => ReleaseUsedBefore(int.MaxValue);

    private void ReleaseUsedBefore(int frame)
    {
        foreach (var (key, (_, lastUsed)) in _entries)
        {
            if (lastUsed < frame)
                Release(key);
        }
    }

    private void Release(TKey key)
    {
        if (!_entries.Remove(key, out var entry))
            return;
        releasing?.Invoke(key);
        entry.Value.Dispose();
    }
}
