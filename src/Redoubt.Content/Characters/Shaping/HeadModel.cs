/*
 * Raises a head from one height function. Add wraps the head form in a sheet shaped by Relief,
 * embosses the nose on it, covers the neck, and then adds ears if there is no mask and glowing
 * eyes if there is a glare. The nose and those eyes call Relief as well, so a change to it moves
 * them along with the face.
 */
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Characters;

/// <summary>The head's relief. The features that it follows are painted by <see cref="FacePainter"/>.</summary>
internal static class HeadModel
{
    private const float NoseBottom = 1.612f;
    private const float NoseTop = 1.682f;

    private static readonly Curve NoseHeight = Curve.Smooth((0, 0), (0.17f, 0.9f), (0.3f, 1), (0.8f, 0.3f), (1, 0));
    private static readonly Curve NoseWidth = Curve.Smooth((0, 9), (0.17f, 13), (0.5f, 11), (1, 7));

    public static void Add(FigureMesh figure, FigureLook look)
    {
        var (head, face) = (figure.Body.Head, look.Face);
        var skin = new Paint(face.Mask ?? face.Skin, Gloss: 0.1f);
        figure.Wrap(head, columns: 14, (angle, y) => Relief(head, face, angle, y));
        figure.Emboss(
            head,
            columns: 4,
            rows: 4,
            (across, up) =>
            {
                // The power of 1.5 crowds the rows towards the bottom, near the peak of the height
                // curve at 0.3: shares of 0.25 and 0.5 become 0.125 and 0.354.
                up *= MathF.Sqrt(up);
                var (angle, y) = (across * NoseWidth.At(up) * face.NoseWidth, float.Lerp(NoseBottom, NoseTop, up));
                var height = 0.021f * face.NoseLength * NoseHeight.At(up) * MathF.Pow(1 - across * across, 1.4f);
                // The added height is 0 at across -1 and 1 and at both ends, so the 0.0012 sinks
                // the rim under the face and hides the join.
                return (angle, y, Relief(head, face, angle, y) + height - 0.0012f);
            }
        );
        figure.Cover(
            figure.Body.Neck,
            new Patch(skin.Shaded(0.82f), 1.47f, 1.63f, 0) { Grid = (8, 2), Swatch = Swatch.Plain }
        );

        if (face.Mask is null)
        {
            foreach (var angle in (float[])[-92, 92])
                figure.Fix(head, angle, 1.648f, 0, ear => Ear(ear, skin, angle, figure.Sides(5)));
        }
        if (face.Glare is { } glare)
        {
            foreach (var angle in (float[])[-24, 24])
            {
                figure.Fix(
                    head,
                    angle,
                    Anatomy.EyeHeight,
                    Relief(head, face, angle, Anatomy.EyeHeight),
                    eye => eye.Paint(new Paint(glare, Glow: 1)).Ellipsoid(default, new(0.011f, 0.008f, 0.006f), 6)
                );
            }
        }
    }

    private static void Ear(MeshBuilder ear, Paint skin, float angle, int sides)
    {
        // CopySign turns the ear at 92 by -22 and the one at -92 by 22, which makes them mirror
        // images.
        ear.Push(default, new Vector3(6, MathF.CopySign(-22, angle), 0));
        ear.Paint(skin.Shaded(0.94f)).Ellipsoid(new(0, 0, 0.003f), new(0.016f, 0.028f, 0.008f), sides);
        ear.Paint(skin.Shaded(0.7f)).Ellipsoid(new(0, 0, 0.008f), new(0.008f, 0.016f, 0.004f), sides - 1).Pop();
    }

    /// <summary>
    /// Works in thousandths, with x unsigned so that both halves match, and up counted from the
    /// eyes. Behind 90 degrees it is flat, so angles must be signed: 300 would count as the back.
    /// </summary>
    private static float Relief(Form head, Face face, float angle, float y)
    {
        if (Math.Abs(angle) > 90)
            return 0;
        var (x, up) = (1000 * Math.Abs(head.Across(angle, y)), 1000 * (y - Anatomy.EyeHeight));
        // On a dead face the sockets deepen from 4.5 to about 6.7, by the root of 2.2, and the
        // hollows of the cheeks from 2.5 to 5.5.
        var gaunt = face.IsDead ? 2.2f : 1;
        var sockets = -4.5f * At(32, 1, 19, 11) * MathF.Sqrt(gaunt);
        var brow = 3 * At(24, 20, 34, 9);
        var cheeks = 3.5f * At(52, -26, 18, 15) - 2.5f * gaunt * At(55, -64, 16, 20);
        var mouth = 4.5f * At(0, -74, 26, 16) - 1.5f * At(0, -77, 26, 3) - 2 * At(0, -95, 20, 6);
        var chin = 4 * At(0, -114, 22, 12);
        return (sockets + brow + cheeks + mouth + chin) / 1000;

        float At(float atX, float atUp, float wide, float tall) =>
            Anatomy.Bump(x, atX, wide) * Anatomy.Bump(up, atUp, tall);
    }
}
