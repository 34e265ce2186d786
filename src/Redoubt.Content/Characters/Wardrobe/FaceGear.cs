/*
 * Builds eyewear, masks and helmet fittings on the head form. Soft or curved pieces are patches
 * given to Cover, and hard ones are solids placed by Fix, or put straight into the figure's own
 * space at points taken from the head. Where pieces overlap, the one with the greater lift shows,
 * so rims and lenses depend on small differences between lifts. Goggles takes its height and lift
 * from the caller; the others have theirs built in, and the visor and night sight are set to stand
 * off the head as on a helmet.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Characters.Finishes;

namespace Redoubt.Content.Characters;

/// <summary>What is worn over the eyes, ears and mouth, or fixed to a helmet.</summary>
internal static class FaceGear
{
    /// <param name="y">The height of the lenses: over the eyes, or pushed up.</param>
    /// <param name="lift">The thickness of whatever they are worn over.</param>
    public static void Goggles(this FigureMesh figure, Paint lens, float y, float lift)
    {
        var head = figure.Body.Head;
        // The strap runs from 50 degrees round the back to 310 and sags by about 0.04 behind. The
        // frame reaches 56 and stands 0.012 further out, so it hides the ends of the strap.
        figure.Cover(
            head,
            new Patch(
                Rubber,
                new Hem((50, y - 0.012f), (180, y - 0.05f)),
                new Hem((50, y + 0.01f), (180, y - 0.026f)),
                lift + 0.006f
            )
            {
                Angles = (50, 310),
                Grid = (8, 1),
            }
        );
        var frame = new Patch(Rubber, Lower(0.025f), new Hem((35, y + 0.021f), (56, y + 0.012f)), lift + 0.018f)
        {
            Angles = (-56, 56),
            Grid = (8, 1),
            Swatch = Swatch.Plain,
        };
        figure.Cover(head, frame);
        // The lens is the frame's patch made smaller and lifted 0.004 more, so the frame shows as
        // a rim: 0.007 wide at the bottom in the middle and 0.006 at the top. It keeps the frame's
        // grid and swatch.
        figure.Cover(
            head,
            frame with
            {
                Paint = lens,
                Bottom = Lower(0.018f),
                Top = new Hem((35, y + 0.015f), (50, y + 0.008f)),
                Lift = lift + 0.022f,
                Angles = (-49, 49),
            }
        );

        // The edge is raised by 0.015 in the middle to leave room for the nose, and by 0.01 at the
        // outer corners. With a drop of 0.025 it lies at y - 0.01 over the nose and y - 0.025 at
        // 15 degrees.
        Hem Lower(float drop) => new((0, y - drop + 0.015f), (15, y - drop), (38, y - drop), (56, y - drop + 0.01f));
    }

    public static void Sunglasses(this FigureMesh figure, Paint lens)
    {
        var head = figure.Body.Head;
        // The lower edge rises to 1.668 at the nose, which leaves a bridge only 0.011 tall between
        // two lenses up to 0.034 tall, all in one patch.
        var lower = new Hem((4, 1.668f), (15, 1.648f), (34, 1.645f), (48, 1.662f));
        figure.Cover(
            head,
            new Patch(lens, lower, 1.679f, 0.009f)
            {
                Angles = (-48, 48),
                Grid = (8, 1),
                Swatch = Swatch.Plain,
            }
        );
        // The bar overlaps the top of the lenses by 0.004 and runs back to 95 degrees, just past
        // the ears at 92. Its swell is centred on the front, where it has to clear the lenses; its
        // own lift is only 0.002.
        figure.Cover(
            head,
            new Patch(Rubber, 1.675f, 1.682f, 0.002f)
            {
                Angles = (-95, 95),
                Grid = (8, 1),
                Swell = (angle, _) => 0.01f * Anatomy.Bump(angle, 0, 80),
            }
        );
    }

    /// <summary>A shield over the upper face, hinged on a helmet.</summary>
    public static void Visor(this FigureMesh figure, Paint glass)
    {
        var lower = new Hem((0, 1.634f), (50, 1.63f), (76, 1.675f));
        figure.Cover(
            figure.Body.Head,
            new Patch(glass, lower, 1.706f, 0.036f)
            {
                Angles = (-76, 76),
                Grid = (8, 2),
                Swatch = Swatch.Plain,
            }
        );
        // The hinge band stands 0.005 further out than the glass and overlaps its top by 0.004. It
        // also reaches 8 degrees further round on either side, so it covers the upper edge.
        figure.Cover(figure.Body.Head, new Patch(Rubber, 1.702f, 1.72f, 0.041f) { Angles = (-84, 84), Grid = (8, 1) });
    }

    /// <summary>Night-sight tubes, folded up on the front of a helmet.</summary>
    public static void NightSight(this FigureMesh figure) =>
        figure.Fix(
            figure.Body.Head,
            0,
            1.735f,
            Headgear.HelmetLift,
            mount =>
                mount
                    .Paint(Rubber)
                    .Box(new(0, 0.004f, 0.018f), new(0.036f, 0.046f, 0.045f))
                    .Mirrored(_ =>
                        mount
                            .Paint(Rubber)
                            .Cylinder(new(0.03f, 0, 0.02f), new(0.034f, -0.012f, 0.08f), 0.018f, figure.Sides(6))
                            .Paint(Lens(0x5CF2B4, glow: 0.8f))
                            .Cylinder(
                                new(0.034f, -0.012f, 0.08f),
                                new(0.0342f, -0.0126f, 0.083f),
                                0.013f,
                                figure.Sides(6)
                            )
                    )
        );

    public static void Headset(this FigureMesh figure, Paint cups)
    {
        var head = figure.Body.Head;
        // The cups sit at the same angles as the ears and almost the same height, and close in
        // from 0.034 by 0.044 to 0.022 by 0.03 at the outer end.
        foreach (var angle in (float[])[-92, 92])
            figure.Fix(
                head,
                angle,
                1.65f,
                0,
                cup =>
                    cup.Paint(cups)
                        .Loft(
                            figure.Sides(8),
                            new Section(default, 0.034f, 0.044f),
                            new Section(new(0, 0, 0.024f), 0.034f, 0.044f),
                            new Section(new(0, 0, 0.036f), 0.022f, 0.03f)
                        )
            );
        // The microphone's boom is laid through points in the figure's own space, on the left
        // side, so it needs no frame. It sets no skin either and relies on what the builder holds
        // after the cups, so keep it after them.
        figure
            .Solids.Paint(Rubber)
            .Tube(
                0.004f,
                4,
                head.Point(-85, 1.63f, 0.025f),
                head.Point(-55, 1.595f, 0.022f),
                head.Point(-28, 1.586f, 0.02f)
            )
            .Sphere(head.Point(-26, 1.586f, 0.02f), 0.01f, figure.Sides(5));
    }

    /// <summary>A cloth over the nose and mouth that hangs to a point.</summary>
    public static void Bandana(this FigureMesh figure, Paint cloth)
    {
        var top = new Hem((0, 1.652f), (35, 1.638f), (90, 1.628f), (180, 1.64f));
        var bottom = new Hem((0, 1.545f), (90, 1.56f), (180, 1.6f));
        // The first part of the swell makes room for the nose and fades towards the cheeks. The
        // second is a ripple of 0.002 that depends on height alone, so it runs level round the
        // head and meets at the back.
        figure.Cover(
            figure.Body.Head,
            new Patch(cloth, bottom, top, 0.009f)
            {
                Grid = (16, 3),
                Swell = (angle, up) =>
                    0.019f * Anatomy.Bump(angle, 0, 22) * Anatomy.Bump(up, 0.7f, 0.6f) + 0.002f * MathF.Sin(up * 17),
            }
        );
        // These solids are not placed by Fix, which would set a skin, so they must be tied to the
        // head here or they would follow whichever bone was used last.
        figure.Solids.Skin((int)Bone.Head).Paint(cloth.Shaded(0.85f));
        // The hanging point starts at 1.57, above the cloth's front edge at 1.545, so that the
        // join is hidden. It leans forward as it falls, from z 0.06 to 0.125, to hang clear of the
        // chest.
        figure.Solids.Loft(
            figure.Sides(6),
            new Section(new(0, 1.57f, 0.06f), 0.07f, 0.05f),
            new Section(new(0, 1.52f, 0.085f), 0.05f, 0.03f),
            new Section(new(0, 1.46f, 0.125f), 0)
        );
    }

    public static void GasMask(this FigureMesh figure, Paint lens)
    {
        var (head, sides) = (figure.Body.Head, figure.Sides(8));
        // The bulge is centred at 0.42 of the way up, which is 1.538 + 0.42 * 0.177, or about
        // 1.612: the height of the bottom of the nose.
        figure.Cover(
            head,
            new Patch(Rubber, 1.538f, 1.715f, 0.009f)
            {
                Angles = (-72, 72),
                Grid = (6, 4),
                Swell = (angle, up) => 0.024f * Anatomy.Bump(angle, 0, 24) * Anatomy.Bump(up, 0.42f, 0.3f),
            }
        );
        foreach (var angle in (float[])[-27, 27])
        {
            // Both cylinders start at the same place, but the lens is narrower and 0.002 longer,
            // so it shows as a disc inside a steel ring. The base at 0.008 is just under the
            // mask's face at 0.009.
            figure.Fix(
                head,
                angle,
                1.668f,
                0.008f,
                eye =>
                    eye.Paint(Steel.Shaded(0.6f))
                        .Cylinder(default, new(0, 0, 0.014f), 0.028f, sides)
                        .Paint(lens)
                        .Cylinder(default, new(0, 0, 0.016f), 0.022f, sides)
            );
            // The filters reuse the eyes' angle, widened to about 46 degrees either way, so moving
            // the eyes moves them too. Their base is sunk 0.004 below the mask's plain lift.
            figure.Fix(
                head,
                angle * 1.7f,
                1.578f,
                0.005f,
                filter =>
                    filter.Paint(Plastic(0x6B6F5A)).Cylinder(default, new(0, -0.006f, 0.045f), 0.032f, sides, 0.006f)
            );
        }
        figure.Fix(
            head,
            0,
            1.585f,
            0.02f,
            valve =>
                valve
                    .Paint(Steel.Shaded(0.5f))
                    .Cylinder(default, new(0, -0.012f, 0.03f), 0.026f, sides, endRadius: 0.019f)
        );
    }
}
