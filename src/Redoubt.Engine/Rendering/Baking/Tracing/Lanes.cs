/*
 * Holds four vectors by axis rather than one after another, so that Dot and Cross work out four
 * results at once. TriangleTree fills boxes and triangles one lane at a time through With.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Redoubt.Engine.Rendering.Baking.Tracing;

/// <summary>Four vectors side by side, so that one instruction works on the same axis of all of them.</summary>
[method: MethodImpl(MethodImplOptions.AggressiveInlining)]
internal readonly struct Lanes(Vector128<float> x, Vector128<float> y, Vector128<float> z)
{
    public readonly Vector128<float> X = x;
    public readonly Vector128<float> Y = y;
    public readonly Vector128<float> Z = z;

    /// <summary>
    /// Repeats one vector in all four lanes, to set it against four different ones.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Lanes(Vector3 all)
        : this(Vector128.Create(all.X), Vector128.Create(all.Y), Vector128.Create(all.Z)) { }

    /// <summary>
    /// Returns a changed copy, which the caller must store. The lane must be 0 to 3; WithElement
    /// throws on others.
    /// </summary>
    public Lanes With(int lane, Vector3 value) =>
        new(X.WithElement(lane, value.X), Y.WithElement(lane, value.Y), Z.WithElement(lane, value.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<float> Dot(in Lanes a, in Lanes b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes Cross(in Lanes a, in Lanes b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
}
