namespace Redoubt.Desktop.Graphics.World;

/// <summary>Things on the graphics card that are made on first use, and released when they have not been used for a while.</summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames, Func<TKey, TValue> make, Action<TKey>? releasing = null)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    public void EndFrame()
    {
        if (++_frame % idleFrames == 0)
            ReleaseUsedBefore(_frame - idleFrames);
    }

    public void Clear() => ReleaseUsedBefore(int.MaxValue);

    private void ReleaseUsedBefore(int frame)
    {
        foreach (var (key, (value, lastUsed)) in _entries)
        {
            if (lastUsed >= frame)
                continue;
            releasing?.Invoke(key);
            value.Dispose();
            _entries.Remove(key);
        }
    }
}
