using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>What the hands hold. Each marks where its hand goes.</summary>
internal static class Grips
{
    public const float Rake = 17;

    /// <summary>A raked grip under a receiver whose underside is at <paramref name="top"/>, with its trigger.</summary>
    public static Gun PistolGrip(this Gun gun, Paint paint, float top) =>
        gun.At(
                new(0, top, 0),
                new(Rake, 0, 0),
                g =>
                    g.Carved(
                            paint,
                            29,
                            (-34, 2),
                            (20, 14),
                            (20, -34),
                            (25, -44),
                            (19, -56),
                            (22, -104),
                            (-24, -104),
                            (-24, -55),
                            (-19, -22)
                        )
                        .Slots(29, -14, -62, new(2, 52), 5, 6, paint.Shaded(0.6f))
            )
            .Trigger(top);

    /// <summary>The trigger and its guard, ahead of a grip that is part of the stock or the frame.</summary>
    public static Gun Trigger(this Gun gun, float top, Paint? guard = null)
    {
        gun.Grip = Hold.Upright(new(0, top - 46, -14), Rake);
        var loop = Outline
            .Of((8, top + 6), (78, top + 6), (76, top - 35), (8, top - 35))
            .WithHole(Outline.Of((16, top), (73, top), (71, top - 30), (16, top - 30)));
        return gun.Slab(guard ?? Blued, 11, gun.Detailed ? loop.Rounded(11, 3) : loop)
            .Slab(
                Steel,
                6,
                (30, top + 2),
                (40, top + 2),
                (38, top - 13),
                (45, top - 25),
                (39, top - 24),
                (31, top - 14)
            );
    }

    /// <summary>Puts the left hand under a handguard that spans the given heights there.</summary>
    public static Gun SupportUnder(this Gun gun, float z, float bottom, float top, float width)
    {
        const float DeepestReach = 26;
        var half = MathF.Min((top - bottom) / 2, DeepestReach);
        (gun.Support, gun.SupportShape) = (Hold.Under(new(0, bottom + half, z)), HandShape.Cupped(width / 2, half));
        return gun;
    }

    /// <summary>Puts the left hand round an upright handle.</summary>
    public static Gun SupportRound(this Gun gun, Vector3 middle, float rake = 0)
    {
        (gun.Support, gun.SupportShape) = (Hold.Upright(middle, rake, yaw: 24), HandShape.Fist);
        return gun;
    }

    public static Gun ForeGrip(this Gun gun, Paint paint, float z, float top)
    {
        gun.Shapes.Paint(paint)
            .Lathe(
                new(0, top, z),
                Vector3.UnitY,
                12,
                (0, -98),
                (15, -98),
                (18, -92),
                (15, -82),
                (17, -50),
                (14, -18),
                (18, -6),
                (0, -6)
            );
        return gun.Block(Blued, 27, z - 22, z + 22, top - 9, top + 3).SupportRound(new(0, top - 54, z));
    }
}
