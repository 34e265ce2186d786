using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>Cloth round a forearm that runs along z, in millimetres.</summary>
internal static class Sleeves
{
    /// <summary>Far enough from the wrist that the end never comes into the picture.</summary>
    public const float Length = 560;

    /// <summary>A sleeve that is gathered in slanting folds at its cuff and smooths out towards the elbow.</summary>
    public static void Add(MeshBuilder arm, Paint cloth, float cuff, float radius)
    {
        const int Rings = 24;
        const float Widening = 26,
            FoldDepth = 3.4f,
            FoldSlant = 0.16f;
        arm.Paint(cloth)
            .Loft(
                16,
                Enumerable
                    .Range(0, Rings + 1)
                    .Select(ring =>
                    {
                        var share = MathF.Pow((float)ring / Rings, 1.45f);
                        var fold = MathF.Sin(ring * 1.9f) * FoldDepth * (1 - share) * Scalar.Clamp01(ring / 5f);
                        return new Section(
                            new(0, 0, float.Lerp(cuff, Length, share)),
                            radius - 3 + Widening * MathF.Sqrt(share) + fold
                        )
                        {
                            Facing =
                                new Vector3(MathF.Sin(ring * 0.4f), MathF.Sin(ring * 0.27f), 0)
                                    * (FoldSlant * Scalar.Clamp01(ring / 8f))
                                + Vector3.UnitZ,
                        };
                    })
            );
    }
}
