namespace Redoubt.Engine.Maths;

/// <summary>A value over time, through keys in rising order of time. Beyond its ends it holds the nearest key.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _smooth;

    private Curve(ReadOnlySpan<(float Time, float Value)> keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _smooth) = (keys.ToArray(), smooth);
    }

    /// <summary>Straight from key to key.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, smooth: false);

    /// <summary>Without corners, level at its ends and peaks, and never beyond the keys on either side.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, smooth: true);

    public float At(float time)
    {
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var next = 1;
        while (_keys[next].Time < time)
            next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!_smooth)
            return float.Lerp(from.Value, to.Value, t);

        var bend = t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next)) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on both sides is what keeps the curve from overshooting.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
