namespace Redoubt.Engine.Rendering.Baking.Tracing;

/// <summary>Evenly spread points and directions to sample light with.</summary>
internal static class RayFans
{
    public const float GoldenAngle = 2.39996323f;

    public static readonly Vector3[] Tetrahedron = [new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)];

    public static readonly Vector3[] Dense = Fan(56);

    public static readonly Vector3[] Sparse = Fan(24);

    /// <summary>Points on the unit disc, spiralling inwards.</summary>
    public static Vector2[] Disc(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle))
                    * MathF.Sqrt(1 - (i + 0.5f) / count)
                ),
        ];

    /// <summary>Directions about +z, each of which stands for the same share of the light on a surface facing that way.</summary>
    private static Vector3[] Fan(int count) =>
        Array.ConvertAll(Disc(count), point => new Vector3(point, MathF.Sqrt(1 - point.LengthSquared())));
}
