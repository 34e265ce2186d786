/*
 * Builds shoulder stocks backwards from the receiver, so lower z is nearer the shoulder and the
 * rear end is z less the stock's length. Heights are offsets from y and do not scale with that
 * length. The solid, sliding and frame stocks finish by passing their rear end and height range to
 * the shared butt pad, while the strut stock bends its own shoulder loop from wire.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>Shoulder stocks. Each starts at the back of a receiver, <c>z</c>, with its comb near <c>y</c>.</summary>
internal static class Stocks
{
    /// <summary>
    /// Here z is the stock's rear end: the pad reaches 4 forward over it and 18 behind, and
    /// overhangs 2 above and below. The middle is hollowed by 4. For z = -250, bottom = -122 and
    /// top = -2, it spans heights -124 to 0, with the hollow at z = -264, height -62.
    /// </summary>
    public static Gun ButtPad(this Gun gun, float z, float bottom, float top) =>
        gun.Carved(
            Rubber,
            40,
            (z + 4, top + 2),
            (z - 18, top + 2),
            (z - 14, (top + bottom) / 2),
            (z - 18, bottom - 2),
            (z + 4, bottom - 2)
        );

    /// <summary>
    /// Sections run from butt to receiver, each giving z, bottom, top and width. A length of 250
    /// puts the middle two 150 and 55 behind z; a shorter one steepens the underside.
    /// </summary>
    public static Gun SolidStock(this Gun gun, Paint paint, float z, float y, float length = 250) =>
        gun.Rounded(
                paint,
                (z - length, y - 122, y - 2, 40),
                (z - length * 0.6f, y - 88, y, 38),
                (z - length * 0.22f, y - 52, y - 2, 34),
                (z, y - 46, y, 35)
            )
            .ButtPad(z - length, y - 122, y - 2);

    /// <summary>A cheek piece that slides on a tube.</summary>
    public static Gun SlidingStock(this Gun gun, Paint paint, float z, float y)
    {
        var back = z - 235;
        var fin = Outline.Of(
            (back, y - 8),
            (back + 140, y - 8),
            (back + 130, y - 36),
            (back + 28, y - 102),
            (back, y - 102)
        );
        // The cheek piece ends at back + 150, which is z - 85, so the tube shows bare between it
        // and the steel collar. The fin's top lies inside the cheek piece, which joins them.
        return gun.Rod(Blued, 14.5f, back + 20, z, y)
            .Rod(Steel, 18, z - 12, z - 2, y)
            .Rounded(
                paint,
                (back, y - 22, y + 21, 44),
                (back + 110, y - 22, y + 21, 42),
                (back + 150, y - 19, y + 18, 35)
            )
            .Carved(paint, 20, fin.WithHole(Outline.Of((back + 22, y - 34), (back + 92, y - 34), (back + 22, y - 78))))
            .ButtPad(back, y - 102, y + 20);
    }

    /// <summary>An open triangle of moulded struts.</summary>
    public static Gun FrameStock(this Gun gun, Paint paint, float z, float y, float length = 240)
    {
        var back = z - length;
        var frame = Outline.Of(
            (z + 6, y),
            (z + 6, y - 48),
            (z - 50, y - 52),
            (back + 26, y - 122),
            (back, y - 122),
            (back, y)
        );
        // The hole runs from z - 58 to back + 24, so length must stay above 82 or its ends cross;
        // at 240 it is 158 long.
        return gun.Carved(
                paint,
                26,
                frame.WithHole(Outline.Of((z - 58, y - 28), (back + 24, y - 94), (back + 24, y - 28)))
            )
            .Rounded(paint.Shaded(0.8f), (back + 14, y - 18, y + 8, 36), (back + length * 0.55f, y - 18, y + 8, 34))
            .Peg(Steel, 7, new(-17, y + 2, z - 2), new(-17, y - 48, z - 2))
            .ButtPad(back, y - 122, y);
    }

    /// <summary>Two bare struts and a loop for the shoulder.</summary>
    public static Gun StrutStock(this Gun gun, float z, float y, float length, float drop, float half = 21) =>
        gun.BothSides(g =>
                g.Wire(
                        Steel,
                        5,
                        new(half, y, z + 24),
                        new(half, y - drop * 0.15f, z - 30),
                        new(half - 4, y - drop, z - length)
                    )
                    .Wire(
                        Blued,
                        5.5f,
                        new(half - 4, y - drop + 8, z - length),
                        new(half - 2, y - drop - 40, z - length + 4),
                        new(half - 8, y - drop - 84, z - length - 2),
                        new(0, y - drop - 92, z - length - 3)
                    )
            )
            .Peg(Steel, 10, new(-half - 5, y, z + 24), new(half + 5, y, z + 24));
}
