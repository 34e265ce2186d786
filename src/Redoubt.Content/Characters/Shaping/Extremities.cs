/*
 * Builds hands and feet as lofts through a few cross-sections, with sizes and paints chosen by the
 * look's gloves and shoes and by whether it is dead. Hand fills a mesh builder whose origin is the
 * wrist. Foot fixes its own mesh to the foot bone, and for boots also lays a shaft over the leg
 * form. Measures are in metres, with y up and z towards the toes and thumb.
 */
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Characters;

/// <summary>Hands and feet, modelled for the right side about the wrist and the ankle.</summary>
internal static class Extremities
{
    /// <summary>The middle of what a right hand holds, from its wrist. The fingers hang down and the thumb is ahead.</summary>
    public static readonly Vector3 Grasp = new(-0.024f, -0.082f, 0);

    private static readonly Paint Sole = new(Colour.Hex(0x1B1A19));

    public static void Hand(MeshBuilder hand, FigureLook look, int sides)
    {
        var skin = new Paint(look.Face.Skin.Shaded(0.92f), Gloss: 0.1f);
        var glove = look.Gloves is { } gloves ? new Paint(gloves, Gloss: 0.2f) : skin;
        var cuff = look.Gloves is null ? 0.031f : 0.039f;
        hand.Paint(glove)
            .Loft(
                sides + 2,
                new Section(new(0, 0.022f, 0), cuff - 0.004f, cuff),
                new Section(new(0, -0.012f, 0), cuff - 0.009f, cuff - 0.003f),
                new Section(new(0.003f, -0.05f, 0), 0.021f, 0.047f) { Squareness = 0.4f },
                new Section(new(0.006f, -0.098f, 0), 0.015f, 0.047f) { Squareness = 0.4f }
            );

        var isClaw = look.Face.IsDead;
        var tips = look.Fingerless ? skin : glove.Shaded(0.85f);
        for (var finger = 0; finger < 4; finger++)
        {
            // Gives 0.033, 0.011, -0.011 and -0.033, from the thumb's side back; with a radius of
            // 0.0135 the outer fingers just fit the palm's half width of 0.047.
            var z = 0.033f - 0.022f * finger;
            // A living hand curls back up at the last section, around Grasp; a dead one runs down
            // to points that fan out to 1.8 times the spacing.
            hand.Paint(glove)
                .Loft(
                    sides,
                    Vector3.UnitZ,
                    new Section(new(0.007f, -0.09f, z), 0.0135f),
                    new Section(isClaw ? new(0, -0.145f, z * 1.5f) : new(-0.012f, -0.122f, z), 0.013f) { Paint = tips },
                    isClaw ? new Section(new(-0.04f, -0.19f, z * 1.8f), 0) : new(new(-0.052f, -0.104f, z), 0.011f)
                );
        }
        hand.Paint(glove)
            .Loft(
                sides,
                new Section(new(-0.004f, -0.025f, 0.022f), 0.021f),
                new Section(new(-0.036f, -0.055f, 0.048f), 0.015f) { Paint = tips },
                isClaw ? new Section(new(-0.05f, -0.11f, 0.075f), 0) : new(new(-0.05f, -0.095f, 0.046f), 0.012f)
            );
    }

    public static void Foot(FigureMesh figure, Side side, FigureLook look)
    {
        var upper = new Paint(look.Shoes ?? look.Face.Skin.Shaded(0.8f), Gloss: 0.15f);
        var size = look.Shoes is null ? new Vector3(0.88f, 0.8f, 0.9f) : Vector3.One;
        figure.Fix(
            side,
            Bone.LeftFoot,
            foot =>
            {
                // Moves the origin from the ankle to the ground, so slice heights count from the
                // sole; Pop must undo it.
                foot.Push(new Vector3(0, -Skeleton.AnkleHeight, 0), scale: size);
                // Dividing by size.Y cancels the scale and keeps a bare ankle 0.135 high, while
                // multiplying flattens the toes twice: 0.075 * 0.8 * 0.8 = 0.048.
                foot.Paint(upper)
                    .Loft(
                        figure.Sides(8),
                        Slice(-0.076f, 0.032f, 0.1f),
                        Slice(-0.045f, 0.05f, 0.135f / size.Y),
                        Slice(0.04f, 0.052f, 0.135f / size.Y),
                        Slice(0.115f, 0.058f, 0.088f) with
                        {
                            Paint = upper.Shaded(0.8f),
                        },
                        Slice(0.178f, 0.05f, 0.075f * size.Y),
                        Slice(0.2f, 0.03f, 0.052f * size.Y)
                    );
                if (look.Shoes is not null)
                    foot.Paint(Sole).ExtrudePlan(Tread, height: 0.028f, y: 0.014f);
                foot.Pop();
            }
        );
        if (look.Booted)
        {
            // Lies on the leg form, so it moves with the calf and not the foot. Swell adds 12 mm
            // of lift at the bottom and nothing at the top.
            var shaft = new Patch(upper, 0.075f, 0.245f, 0.009f)
            {
                Grid = (8, 2),
                Swatch = Swatch.Laces,
                Swell = (_, up) => 0.012f * (1 - up),
            };
            figure.Cover(figure.Body.Leg(side), shaft);
        }
    }

    /// <summary>
    /// Reaches 6 mm beyond the upper at heel and toe, so the sole shows as a rim.
    /// </summary>
    private static Outline Tread =>
        Outline.Of(
            (-0.032f, -0.082f),
            (0.032f, -0.082f),
            (0.052f, -0.04f),
            (0.06f, 0.13f),
            (0.034f, 0.206f),
            (-0.034f, 0.206f),
            (-0.06f, 0.13f),
            (-0.052f, -0.04f)
        );

    /// <summary>
    /// Centred at half its height, so that its base rests at y 0.
    /// </summary>
    private static Section Slice(float z, float halfWidth, float height) =>
        new(new Vector3(0, height / 2, z), halfWidth, height / 2) { Squareness = 0.35f, Facing = Vector3.UnitZ };
}
