/*
 * Dresses a figure in layers that follow its body. Each garment is an extension method that
 * describes patches by edge heights, angles and lift, and hands them to Cover with the trunk,
 * neck, arm or leg they lie on; Belt also fixes a solid buckle. Layers are stacked only by their
 * lift, so a change to one must be checked against what lies under and over it. The vest and the
 * chest rig share ShoulderStraps, whose ends they hide. VestLift is also the base for gear that is
 * worn on the vest.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Characters.Finishes;

namespace Redoubt.Content.Characters;

/// <summary>Vests, pads and the garments that stand off the body.</summary>
internal static class Armour
{
    /// <summary>How far a vest stands off the trunk.</summary>
    public const float VestLift = 0.026f;

    /// <summary>A vest with armour plates front and back.</summary>
    public static void PlateVest(this FigureMesh figure, Paint nylon)
    {
        // The edge drops to 1.26 between 62 and 118 degrees to clear the arms. Angles are given
        // for one side only, since a hem folds -62 onto 62.
        var top = new Hem((0, 1.41f), (32, 1.42f), (62, 1.26f), (118, 1.26f), (148, 1.44f), (180, 1.44f));
        figure.Cover(
            figure.Body.Torso,
            new Patch(nylon, 1.075f, top, VestLift) { Grid = (12, 3), Swatch = Swatch.Webbing }
        );
        // The lift of 0.02 is below the vest's 0.026, so the ends of the straps run in under the
        // vest and show only above its edge.
        figure.ShoulderStraps(nylon.Shaded(0.9f), 0.062f, 0.02f);
    }

    /// <summary>A band of webbing round the ribs, hung from the shoulders.</summary>
    public static void ChestRig(this FigureMesh figure, Paint canvas)
    {
        var top = new Hem((40, 1.29f), (80, 1.19f));
        figure.Cover(
            figure.Body.Torso,
            new Patch(canvas, 1.12f, top, 0.016f) { Grid = (12, 2), Swatch = Swatch.Webbing }
        );
        // The strap ends, at 1.18 in front and 1.17 behind, lie below the rig's edge heights of
        // 1.29 and 1.19, and 0.011 keeps them under its face at 0.016.
        figure.ShoulderStraps(canvas, 0.042f, 0.011f);
    }

    /// <summary>A sleeveless garment, open down the front.</summary>
    public static void Waistcoat(this FigureMesh figure, Paint cloth)
    {
        // The edge climbs from 1.33 at the opening to 1.49 at 45 degrees, which cuts a V at the
        // neck. The patch runs from 14 round the back to 346, and the hem reads 346 as 14, so both
        // fronts match.
        var top = new Hem((14, 1.33f), (45, 1.49f), (90, 1.5f), (180, 1.5f));
        figure.Cover(
            figure.Body.Torso,
            new Patch(cloth, 1.02f, top, 0.013f)
            {
                Angles = (14, 346),
                Grid = (14, 6),
                Swell = (_, up) => 0.012f * up * up * up,
            }
        );
    }

    public static void Belt(this FigureMesh figure, Paint webbing)
    {
        figure.Cover(figure.Body.Torso, new Patch(webbing, 0.975f, 1.03f, 0.013f));
        // The buckle is 0.012 deep about a centre at 0.014, so its back at 0.008 is buried in the
        // belt, whose face is at 0.013, and its front stands out at 0.02.
        figure.Fix(
            figure.Body.Torso,
            0,
            1.002f,
            0.014f,
            buckle => buckle.Paint(Steel).Box(default, new(0.056f, 0.042f, 0.012f))
        );
    }

    public static void Collar(this FigureMesh figure, Paint cloth) =>
        figure.Cover(
            figure.Body.Neck,
            new Patch(cloth, 1.475f, new Hem((14, 1.515f), (70, 1.562f), (180, 1.585f)), 0.014f)
            {
                Angles = (14, 346),
                Grid = (8, 1),
            }
        );

    /// <summary>
    /// The swell adds 0.042 at the lower edge and only about 0.007 at the upper, so the scarf
    /// spreads over the collarbones. The folds shift with the sine of the angle, which is 0 at both
    /// -180 and 180, so they meet at the seam.
    /// </summary>
    public static void Scarf(this FigureMesh figure, Paint cloth) =>
        figure.Cover(
            figure.Body.Neck,
            new Patch(cloth, new Hem((0, 1.44f), (90, 1.48f)), new Hem((0, 1.525f), (180, 1.58f)), 0.012f)
            {
                Grid = (10, 3),
                Swell = (angle, up) =>
                    0.042f * float.CosPi(up * 0.45f) + 0.005f * MathF.Sin(up * 15 + 2 * float.SinPi(angle / 180)),
            }
        );

    /// <summary>
    /// The pad is centred near the calf joint, at 0.51. Its bulge follows a half sine, 0 at both
    /// edges and full half way up, so the rims stay at the plain lift of 0.011.
    /// </summary>
    public static void KneePads(this FigureMesh figure, Paint shell)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            var leg = figure.Body.Leg(side);
            figure.Cover(
                leg,
                new Patch(shell, new Hem((10, 0.435f), (56, 0.46f)), new Hem((10, 0.575f), (56, 0.55f)), 0.011f)
                {
                    Angles = (-56, 56),
                    Grid = (4, 3),
                    Swatch = Swatch.Plain,
                    Swell = (angle, up) => 0.016f * Anatomy.Bump(angle, 0, 56) * float.SinPi(up),
                }
            );
        }
    }

    public static void ShoulderPads(this FigureMesh figure, Paint shell)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            // Without a top edge the patch closes over the shoulder. The hem is alike on both
            // sides, so it dips to 1.3 on the inside of the arm too.
            var lower = new Hem((0, 1.39f), (90, 1.3f), (180, 1.39f));
            figure.Cover(figure.Body.Arm(side), new Patch(shell, lower, null, 0.014f) { Grid = (8, 3) });
        }
    }

    /// <summary>A band round both arms: a turned-up sleeve, or a side's colour.</summary>
    public static void ArmBands(this FigureMesh figure, Paint cloth, float y)
    {
        foreach (var side in Enum.GetValues<Side>())
            figure.Cover(figure.Body.Arm(side), new Patch(cloth, y - 0.022f, y + 0.026f, 0.008f) { Grid = (8, 1) });
    }

    /// <summary>The skirts of a long coat. They hang from the thighs, so the legs never pass through them.</summary>
    public static void CoatTails(this FigureMesh figure, Paint cloth)
    {
        // Angles on a leg count towards its outer side, so 0 to 225 runs from the front round the
        // outside to 45 past the back on either leg. The flare stands 0.042 off at the hem and
        // 0.012 at the top.
        var ragged = new Hem((0, 0.66f), (45, 0.58f), (90, 0.65f), (135, 0.56f), (180, 0.63f));
        foreach (var side in Enum.GetValues<Side>())
            figure.Cover(
                figure.Body.Leg(side),
                new Patch(cloth, ragged, 0.98f, 0.012f)
                {
                    Angles = (0, 225),
                    Grid = (5, 3),
                    Swell = (_, up) => 0.03f * (1 - up),
                }
            );
        // This skirt reaches down to 0.9 while the leg pieces reach up to 0.98, so the overlap
        // covers the gap where thighs and trunk move apart.
        figure.Cover(
            figure.Body.Torso,
            new Patch(cloth, 0.9f, 1.06f, 0.004f)
            {
                Angles = (25, 335),
                Grid = (10, 2),
                Swell = (_, up) => 0.022f * (1 - up),
            }
        );
    }

    /// <summary>
    /// Runs a strap from the chest over the top of the shoulder, at 90 degrees and 1.503, and down
    /// the back. The path is written for the right, and a sign of -1 mirrors its angles for the
    /// left.
    /// </summary>
    private static void ShoulderStraps(this FigureMesh figure, Paint webbing, float width, float lift)
    {
        (float Angle, float Y)[] path =
        [
            (28, 1.18f),
            (27, 1.34f),
            (28, 1.42f),
            (36, 1.474f),
            (90, 1.503f),
            (143, 1.474f),
            (152, 1.42f),
            (154, 1.32f),
            (156, 1.17f),
        ];
        foreach (var sign in (int[])[-1, 1])
            figure.Strap(
                figure.Body.Torso,
                webbing,
                width,
                lift,
                [.. path.Select(place => (place.Angle * sign, place.Y))]
            );
    }
}
