namespace Redoubt.Engine.Animation;

/// <summary>A smooth path through keys that never overshoots them, so that two equal keys hold still.</summary>
public sealed class KeyCurve
{
    private readonly Curve _x;
    private readonly Curve _y;
    private readonly Curve _z;

    /// <summary>Where the keys do not reach the start or the end, the path is at <paramref name="rest"/> there.</summary>
    public KeyCurve(Vector3 rest, params ReadOnlySpan<ClipKey> keys)
    {
        List<ClipKey> all = [.. keys];
        if (all.Count == 0 || all[0].At > 0)
            all.Insert(0, new ClipKey(0, rest));
        if (all[^1].At < 1)
            all.Add(new ClipKey(1, rest));
        if (all.Zip(all.Skip(1)).Any(pair => pair.Second.At <= pair.First.At))
            throw new ArgumentException("Keys must be in order of time.", nameof(keys));
        (_x, _y, _z) = (Along(0), Along(1), Along(2));

        Curve Along(int axis) => Curve.Smooth([.. all.Select(key => (key.At, key.Value[axis]))]);
    }

    public Vector3 this[float at] => new(_x.At(at), _y.At(at), _z.At(at));
}
