/*
 * Adds hair to a figure as patches over the head, as lofted solids skinned to the head bone, or as
 * both. Hems pair an angle round the head, 0 at the face and 180 behind, with a height; a Swell
 * adds thickness by angle and by height within the patch. Scalp supplies the base patch that the
 * short and long styles override in part, and colours pass through Sheen.
 */
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Characters;

/// <summary>Hair that has a shape of its own. Close-cropped hair is only painted.</summary>
internal static class Hairstyles
{
    private static readonly Hem Hairline = new(
        (0, 1.732f),
        (46, 1.73f),
        (72, 1.695f),
        (100, 1.68f),
        (135, 1.63f),
        (180, 1.612f)
    );

    /// <summary>Short hair, in tufts that stand <paramref name="tufts"/> off the head and are swept to one side.</summary>
    public static void ShortHair(this FigureMesh figure, Colour hair, float tufts = 0.012f)
    {
        var head = figure.Body.Head;
        figure.Cover(head, Scalp(hair) with { Swell = (_, up) => 0.007f * MathF.Sqrt(up) });
        if (tufts <= 0)
            return;
        // The fixed seed gives the same tufts on every build.
        var random = new RandomSource(1);
        foreach (var (y, count, spread) in new[] { (1.742f, 5, 52f), (1.766f, 6, 140f), (1.782f, 3, 120f) })
            for (var i = 0; i < count; i++)
            {
                // Spaces a row evenly: 5 tufts over 52 stand at -52, -26, 0, 26 and 52. A row
                // needs at least two, as a count of 1 would divide zero by zero.
                var angle = float.Lerp(-spread, spread, i / (count - 1f));
                var (root, normal) = (head.Point(angle, y, 0), head.Normal(angle, y));
                // The random part is at most 0.25 long, so each component stays between 0.25 and
                // 0.75 and no tuft turns against the sweep.
                var sweep = new Vector3(0.5f, 0.5f, 0.5f) + random.InUnitSphere() * 0.25f;
                figure
                    .Solids.Skin((int)Bone.Head)
                    .Paint(Sheen(hair.Shaded(random.Range(0.8f, 1.1f))))
                    .Loft(
                        figure.Sides(4),
                        new Section(root - sweep * 0.03f - normal * 0.01f, 0.02f),
                        new Section(root + normal * tufts * 0.2f, 0.021f),
                        new Section(root + normal * tufts + sweep * 0.03f, 0)
                    );
            }
    }

    /// <summary>Hair that hangs down to <paramref name="ends"/> on either side of the face.</summary>
    public static void LongHair(this FigureMesh figure, Colour hair, float ends)
    {
        var fall = new Hem((0, 1.738f), (25, 1.716f), (48, 1.685f), (66, ends), (180, ends));
        // Locks and flare fade towards the crown. At the ends the base of 0.008 outweighs the
        // deepest dip that Locks can give, 0.0064, so the swell stays positive.
        figure.Cover(
            figure.Body.Head,
            Scalp(hair) with
            {
                Bottom = fall,
                Grid = (16, 6),
                Swell = (angle, up) =>
                    0.008f
                    + (1 - up)
                        * (Locks(angle) + 0.035f * (1 - up) * (1 - up) * Scalar.SmoothStep(40, 120, Math.Abs(angle))),
            }
        );
    }

    public static void Ponytail(this FigureMesh figure, Colour hair) =>
        figure
            .Solids.Skin((int)Bone.Head)
            .Paint(Sheen(hair.Shaded(0.8f)))
            .Loft(
                figure.Sides(6),
                new Section(new(0, 1.72f, -0.09f), 0.02f),
                new Section(new(0.01f, 1.725f, -0.135f), 0.027f),
                new Section(new(0.04f, 1.65f, -0.16f), 0.036f),
                new Section(new(0.075f, 1.56f, -0.13f), 0.026f),
                new Section(new(0.1f, 1.5f, -0.11f), 0)
            );

    public static void Mohawk(this FigureMesh figure, Colour hair)
    {
        const int Spikes = 8;
        var head = figure.Body.Head;
        figure.Solids.Skin((int)Bone.Head);
        for (var i = 0; i < Spikes; i++)
        {
            var lean = Rotations.FromAngles(48 - 21 * i, 0, 0);
            // Only the pivot has its Z replaced, since "with" binds before the addition. The
            // turned offset then sets the roots on an arc of radius 0.095, with leans from 48 down
            // to -99.
            var root = head.Point(0, 1.68f, 0) with { Z = -0.005f } + lean.Turn(new Vector3(0, 0.095f, 0));
            figure
                .Solids.Paint(Sheen(hair.Shaded(i % 2 == 0 ? 1 : 0.85f)))
                .Loft(
                    figure.Sides(4),
                    new Section(root, 0.026f, 0.036f),
                    new Section(root + lean.Turn(new(0, 0.04f, -0.004f)), 0.015f, 0.026f),
                    new Section(root + lean.Turn(new(0, 0.07f, -0.02f)), 0)
                );
        }
    }

    public static void FullBeard(this FigureMesh figure, Colour hair)
    {
        var top = new Hem((0, 1.572f), (18, 1.574f), (34, 1.598f), (60, 1.606f), (84, 1.64f));
        // The factor 1 - up * up reaches zero at the upper edge, so the beard thins there to its
        // bare lift of 0.002.
        figure.Cover(
            figure.Body.Head,
            new Patch(Sheen(hair), new Hem((0, 1.533f), (84, 1.55f)), top, 0.002f)
            {
                Angles = (-84, 84),
                Grid = (8, 3),
                Swatch = Swatch.Hair,
                Swell = (angle, up) => (1 - up * up) * (0.008f + 0.018f * Anatomy.Bump(angle, 0, 45)),
            }
        );
    }

    private static Patch Scalp(Colour hair) =>
        new(Sheen(hair), Hairline, null, 0.004f) { Grid = (14, 4), Swatch = Swatch.Hair };

    private static Paint Sheen(Colour hair) => new(hair.Shaded(1.2f), Gloss: 0.2f);

    /// <summary>
    /// Waves of 24 and 40 degrees fit 15 and 9 times into a full turn, so the locks meet without a
    /// step at the back.
    /// </summary>
    private static float Locks(float angle) => 0.004f * (float.SinPi(angle / 12) + float.SinPi(angle / 20) * 0.6f);
}
