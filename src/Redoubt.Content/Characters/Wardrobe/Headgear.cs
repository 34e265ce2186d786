/*
 * Puts headgear on a figure by laying patches over the head between hems of angle and height, then
 * adding straps, fixtures and solids. Layers are kept apart by their lift off the head, so a
 * change to one lift or swell has to be checked against whatever sits on it. Solids placed
 * directly use fixed coordinates in the head's region and do not follow the hems.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Characters.Finishes;

namespace Redoubt.Content.Characters;

/// <summary>Helmets, hats and hoods.</summary>
internal static class Headgear
{
    /// <summary>How far a helmet's shell stands off the head.</summary>
    public const float HelmetLift = 0.025f;

    /// <summary>
    /// Shared by the cap, beanie and beret. The beanie's turn-up, the beret's band and the cap's
    /// brim have heights of their own chosen to suit it, so move them together.
    /// </summary>
    private static readonly Hem HatLine = new((0, 1.712f), (90, 1.692f), (180, 1.66f));

    /// <param name="highCut">Whether it leaves room for a headset, or comes down over the ears.</param>
    public static void Helmet(this FigureMesh figure, Paint shell, bool highCut = false)
    {
        var head = figure.Body.Head;
        // The two rims agree at the brow and part at the sides: the high cut is still at 1.692 at
        // 90 degrees, where the other has already dropped to 1.64 by 80.
        var rim = highCut
            ? new Hem((0, 1.708f), (55, 1.702f), (90, 1.692f), (135, 1.645f), (180, 1.635f))
            : new Hem((0, 1.708f), (48, 1.702f), (80, 1.64f), (180, 1.625f));
        figure.Cover(
            head,
            new Patch(shell, rim, null, HelmetLift)
            {
                Grid = (14, 5),
                Swell = (_, up) => 0.009f * Anatomy.Bump(up, 0, 0.15f),
            }
        );
        // The strap runs under the chin from side to side. Its points are mirrored by hand, so
        // change them in pairs.
        figure.Strap(
            head,
            Rubber,
            0.014f,
            0.006f,
            (-78, 1.68f),
            (-72, 1.6f),
            (-50, 1.553f),
            (0, 1.539f),
            (50, 1.553f),
            (72, 1.6f),
            (78, 1.68f)
        );
        // Uses the shell's own lift, so the side rails move out with it.
        foreach (var angle in (float[])[-92, 92])
            figure.Fix(
                head,
                angle,
                1.712f,
                HelmetLift,
                rail => rail.Paint(Rubber).Box(default, new(0.085f, 0.02f, 0.016f))
            );
    }

    public static void HardHat(this FigureMesh figure, Paint shell)
    {
        figure.Cover(figure.Body.Head, new Patch(shell, 1.71f, null, 0.026f) { Grid = (12, 4) });
        // A ridge over the crown: the angle flips from 0 to 180 at the same height, 1.784, which
        // carries the strap from front to back.
        figure.Strap(
            figure.Body.Head,
            shell,
            0.035f,
            0.036f,
            (0, 1.725f),
            (0, 1.765f),
            (0, 1.784f),
            (180, 1.784f),
            (180, 1.765f),
            (180, 1.725f)
        );
        figure.Brim(shell, new Vector3(0, 1.711f, 0.018f), new Vector2(0.122f, 0.16f), tilt: 0);
    }

    public static void Cap(this FigureMesh figure, Paint cloth, Paint badge)
    {
        // The swell is zero at the rim and at the crown and fullest halfway up, which raises only
        // the front of the cap.
        var crown = new Patch(cloth, HatLine, null, 0.011f)
        {
            Grid = (12, 4),
            Swell = (angle, up) => 0.014f * Anatomy.Bump(angle, 0, 60) * float.SinPi(up),
        };
        figure.Cover(figure.Body.Head, crown);
        // Centred 0.098 forward with a depth radius of 0.095, the ellipsoid starts near the middle
        // of the head, so just its front half shows as a peak.
        figure.Brim(cloth.Shaded(0.8f), new Vector3(0, 1.716f, 0.098f), new Vector2(0.078f, 0.095f), tilt: 9);
        // The lift has to clear the crown's 0.011 plus its swell of up to 0.014; a fuller front
        // would bury the badge.
        figure.Fix(
            figure.Body.Head,
            0,
            1.745f,
            0.024f,
            patch => patch.Paint(badge).Box(default, new(0.036f, 0.02f, 0.005f))
        );
    }

    public static void Beanie(this FigureMesh figure, Paint wool)
    {
        var knit = new Patch(wool, HatLine, null, 0.01f) { Grid = (12, 4), Swatch = Swatch.Ribbing };
        var turnUp = new Hem((0, 1.742f), (90, 1.726f), (180, 1.695f));
        figure.Cover(figure.Body.Head, knit with { Swell = (_, up) => 0.01f * up });
        // The turn-up must stay outside the body, whose lift and swell come to 0.01 + 0.01 * up
        // and would reach 0.018 only at up = 0.8.
        figure.Cover(figure.Body.Head, knit with { Top = turnUp, Lift = 0.018f, Grid = (12, 1) });
    }

    public static void Beret(this FigureMesh figure, Paint felt)
    {
        var head = figure.Body.Head;
        figure.Cover(head, new Patch(Rubber, HatLine, new Hem((0, 1.724f), (90, 1.704f), (180, 1.673f)), 0.009f));
        figure.Cover(head, new Patch(felt, HatLine, null, 0.005f) { Grid = (12, 3) });
        // Paint and placement carry over to the next statement, whose Pop has to match this Push
        // or later solids would be displaced too.
        figure.Solids.Skin((int)Bone.Head).Paint(felt).Push(new Vector3(0.018f, 1.757f, -0.008f), new(-10, 0, -16));
        figure.Solids.Ellipsoid(default, new(0.106f, 0.04f, 0.112f), figure.Sides(10)).Pop();
        figure.Fix(
            head,
            -22,
            1.745f,
            0.014f,
            badge => badge.Paint(Brass).Ellipsoid(default, new(0.013f, 0.016f, 0.007f), figure.Sides(5))
        );
    }

    /// <summary>A cloth tied round the brow, with its ends hanging behind.</summary>
    public static void Headband(this FigureMesh figure, Paint cloth)
    {
        var head = figure.Body.Head;
        figure.Cover(
            head,
            new Patch(cloth, new Hem((0, 1.7f), (180, 1.675f)), new Hem((0, 1.735f), (180, 1.705f)), 0.014f)
        );
        // At the back the band runs from 1.675 to 1.705, so 1.69 centres the knot on it, and the
        // lift of 0.02 brings it out past the band's 0.014.
        figure.Fix(
            head,
            180,
            1.69f,
            0.02f,
            knot =>
                knot.Paint(cloth)
                    .Sphere(default, 0.02f, 6)
                    .Mirrored(_ =>
                        knot.Loft(
                            4,
                            new Section(default, 0.008f),
                            new Section(new(0.035f, -0.06f, 0.035f), 0.028f, 0.005f),
                            new Section(new(0.05f, -0.15f, 0.04f), 0)
                        )
                    )
        );
    }

    public static void Hood(this FigureMesh figure, Paint cloth)
    {
        var opening = new Hem((0, 1.726f), (38, 1.712f), (62, 1.6f), (90, 1.54f), (180, 1.54f));
        // Math.Abs makes the fullness at the back the same at -180 and 180, so the two edges of
        // the patch meet there.
        figure.Cover(
            figure.Body.Head,
            new Patch(cloth, opening, null, 0.024f)
            {
                Grid = (16, 6),
                Swell = (angle, up) =>
                    0.022f * Anatomy.Bump(up, 0, 0.3f)
                    + 0.03f * Anatomy.Bump(Math.Abs(angle), 180, 40) * float.SinPi(up),
            }
        );
        figure.Scarf(cloth);
    }

    /// <summary>
    /// The Y of radii is the depth along Z; the thickness is fixed. Push and Pop keep the tilt from
    /// reaching later solids.
    /// </summary>
    private static void Brim(this FigureMesh figure, Paint paint, Vector3 centre, Vector2 radii, float tilt) =>
        figure
            .Solids.Skin((int)Bone.Head)
            .Paint(paint)
            .Push(centre, new Vector3(tilt, 0, 0))
            .Ellipsoid(default, new Vector3(radii.X, 0.009f, radii.Y), figure.Sides(8))
            .Pop();
}
