/*
 * Hangs gear on a dressed figure, mostly as solids modelled in a frame on the trunk or a thigh,
 * where z points outwards and y up. Fix supplies that frame, so the models use small local
 * offsets, while straps and markings are laid on the body as sheets. Pouch is the shared model for
 * magazines, belt pouches and the thigh pocket. Lifts are chosen against the garment beneath:
 * backs are sunk slightly into it so that no gap shows. Nothing here checks that the garment is
 * worn, so the caller must pick pieces that match.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Characters.Finishes;

namespace Redoubt.Content.Characters;

/// <summary>What a figure carries on its vest, belt and back.</summary>
internal static class Equipment
{
    /// <summary>A row of three magazine pouches over the stomach.</summary>
    public static void Magazines(this FigureMesh figure, Paint nylon, float lift = Armour.VestLift)
    {
        // The default lift puts the pouches on a plate vest. Over a thinner garment the caller
        // must pass that garment's lift, or they will float.
        foreach (var angle in (float[])[-26, 0, 26])
            figure.Fix(
                figure.Body.Torso,
                angle,
                1.17f,
                lift,
                at => Pouch(at, nylon, new Vector3(0.072f, 0.135f, 0.042f))
            );
    }

    /// <summary>
    /// Angles are in degrees, with 0 in front and 90 on the right; with none given, nothing is
    /// added. A pouch spans 0.935 to 1.035, which takes in the whole height of the belt, and its
    /// back lies under the belt's face.
    /// </summary>
    public static void BeltPouches(this FigureMesh figure, Paint nylon, params float[] angles)
    {
        foreach (var angle in angles)
            figure.Fix(
                figure.Body.Torso,
                angle,
                0.985f,
                0.01f,
                at => Pouch(at, nylon, new Vector3(0.09f, 0.1f, 0.05f))
            );
    }

    /// <summary>A pistol strapped to the right thigh, and a pocket on the left.</summary>
    public static void ThighRig(this FigureMesh figure, Paint nylon, Paint pocket)
    {
        var leg = figure.Body.Leg(Side.Right);
        var strap = new Patch(nylon.Shaded(0.8f), 0.71f, 0.745f, 0.006f) { Grid = (8, 1) };
        figure.Cover(leg, strap);
        figure.Cover(figure.Body.Leg(Side.Left), strap);
        // At 90 degrees on the right leg, local x points to the rear, so the grip sticks out
        // backwards. It starts at 0.082 above the centre and the holster ends at 0.085, so the two
        // overlap.
        figure.Fix(
            leg,
            90,
            0.75f,
            0.016f,
            holster =>
                holster
                    .Paint(nylon)
                    .TaperedBox(default, new(0.05f, 0.17f, 0.04f), new Vector2(1.7f, 1), 0.008f)
                    .Paint(Rubber)
                    .Box(new(0.025f, 0.1f, 0), new(0.095f, 0.036f, 0.028f))
        );
        // The angle is 85 and not -85 because a limb's angles count towards its outer side on
        // either leg. The negative lift sinks the pocket's back 0.01 into the thigh.
        figure.Fix(
            figure.Body.Leg(Side.Left),
            85,
            0.71f,
            -0.006f,
            at => Pouch(at, pocket, new Vector3(0.115f, 0.14f, 0.034f))
        );
    }

    /// <summary>A strip of the side's colour across the chest and the back, for telling friend from foe.</summary>
    public static void Markings(this FigureMesh figure, Paint colour)
    {
        // The strip stands 0.004 off the face of the plate vest and stays below the vest's upper
        // edge. The one on the back runs from 158 to 202, across the seam at 180 without a break.
        foreach (var angle in (float[])[0, 180])
            figure.Cover(
                figure.Body.Torso,
                new Patch(colour, 1.325f, 1.39f, Armour.VestLift + 0.004f)
                {
                    Angles = (angle - 22, angle + 22),
                    Grid = (2, 1),
                    Swatch = Swatch.Insignia,
                }
            );
    }

    /// <summary>
    /// The box is 0.03 deep about its centre at VestLift + 0.012, so its back is sunk 0.003 into
    /// the vest. The aerial starts at 0.04, just inside the top of the box at 0.0425.
    /// </summary>
    public static void Radio(this FigureMesh figure) =>
        figure.Fix(
            figure.Body.Torso,
            -38,
            1.34f,
            Armour.VestLift + 0.012f,
            radio =>
                radio
                    .Paint(Rubber)
                    .Box(default, new(0.044f, 0.085f, 0.03f), 0.006f)
                    .Tube(0.004f, 4, new Vector3(-0.01f, 0.04f, 0), new Vector3(-0.014f, 0.14f, 0))
        );

    public static void Backpack(this FigureMesh figure, Paint nylon, Paint flap, bool aerial = false) =>
        figure.Fix(
            figure.Body.Torso,
            180,
            1.28f,
            0.02f,
            pack =>
            {
                // The body's back is 0.005 behind the frame, or 0.015 off the trunk, which buries
                // it in a vest if one is worn.
                pack.Paint(nylon)
                    .TaperedBox(new(0, 0, 0.055f), new(0.26f, 0.32f, 0.12f), new Vector2(0.86f, 0.85f), 0.03f);
                pack.Paint(nylon.Shaded(0.8f)).Box(new(0, 0.125f, 0.06f), new(0.245f, 0.09f, 0.125f), 0.02f);
                pack.Mirrored(_ => pack.Box(new(0.135f, -0.06f, 0.055f), new(0.045f, 0.15f, 0.075f)));
                pack.Paint(flap).Box(new(0, -0.06f, 0.125f), new(0.18f, 0.13f, 0.045f), 0.014f);
                // The straps reach out to 0.126, past the lid at 0.1225 and the body at 0.115, so
                // they show on both.
                pack.Paint(Rubber).Mirrored(_ => pack.Box(new(0.06f, 0.075f, 0.12f), new(0.022f, 0.15f, 0.012f)));
                // The aerial takes the paint last set, the straps' rubber. It is outside Mirrored,
                // so there is just one, on the figure's left, since local x points left on the
                // back.
                if (aerial)
                    pack.Tube(0.005f, 4, new Vector3(0.09f, 0.12f, 0.06f), new Vector3(0.13f, 0.46f, 0.07f));
            }
        );

    /// <summary>Two cylinders carried on the back.</summary>
    public static void Tanks(this FigureMesh figure, Paint paint) =>
        figure.Fix(
            figure.Body.Torso,
            180,
            1.26f,
            0.07f,
            rack =>
                rack.Mirrored(_ =>
                        rack.Paint(paint)
                            .Lathe(
                                new(0.068f, -0.19f, 0),
                                Vector3.UnitY,
                                figure.Sides(8),
                                (0, 0),
                                (0.064f, 0.02f),
                                (0.064f, 0.33f),
                                (0.045f, 0.375f),
                                (0.016f, 0.39f),
                                (0.016f, 0.43f),
                                (0, 0.43f)
                            )
                    )
                    .Paint(Rubber)
                    .Box(default, new(0.272f, 0.04f, 0.132f))
        );

    /// <summary>A belt of cartridges from the left shoulder to the right hip.</summary>
    public static void Bandolier(this FigureMesh figure, Paint leather, float lift)
    {
        // The path is one full turn: -260 and 100 are the same place, both at 1.05, so the belt
        // closes. Its angles keep rising instead of wrapping at 180, which leads it round the back
        // and over the left shoulder at -90.
        const int Rounds = 8;
        var torso = figure.Body.Torso;
        figure.Strap(
            torso,
            leather,
            0.06f,
            lift,
            (-260, 1.05f),
            (-215, 1.15f),
            (-178, 1.29f),
            (-152, 1.42f),
            (-140, 1.475f),
            (-90, 1.503f),
            (-38, 1.473f),
            (-26, 1.41f),
            (0, 1.28f),
            (35, 1.15f),
            (70, 1.07f),
            (100, 1.05f)
        );
        for (var i = 0; i < Rounds; i++)
        {
            // The float divisor avoids whole-number division, which would give 0 for all but the
            // last round. Shares run from 0 to 1, so the eight rounds are 8 degrees and about
            // 0.036 of height apart, following the strap across the chest. Each one slants up to
            // the right, across the strap's fall.
            var along = i / (Rounds - 1f);
            figure.Fix(
                torso,
                float.Lerp(-24, 32, along),
                float.Lerp(1.4f, 1.15f, along),
                lift + 0.006f,
                round =>
                    round
                        .Paint(Brass)
                        .Loft(
                            figure.Sides(4),
                            new Section(new(-0.03f, -0.022f, 0), 0.011f),
                            new Section(new(0.016f, 0.012f, 0), 0.011f),
                            new Section(new(0.04f, 0.03f, 0), 0)
                        )
            );
        }
    }

    /// <summary>
    /// Models a pouch about its middle, with the back 0.004 behind the frame so that it sinks into
    /// the cloth. The lid stands 0.006 in front of the body and covers it from 0.11 of its height
    /// above the middle to just past the top. For a magazine, 0.135 tall, that is from about 0.015
    /// to 0.069.
    /// </summary>
    private static void Pouch(MeshBuilder pouch, Paint nylon, Vector3 size)
    {
        pouch.Paint(nylon.Shaded(0.85f)).Box(new(0, 0, size.Z / 2 - 0.004f), size, 0.009f);
        pouch
            .Paint(nylon.Shaded(1.1f))
            .TaperedBox(
                new(0, size.Y * 0.31f, size.Z / 2),
                new Vector3(size.X * 0.8f, size.Y * 0.4f, size.Z + 0.004f),
                new Vector2(1.25f, 1)
            );
    }
}
