/*
 * Adds front and rear sights to a gun as shapes placed by z and height. The front sights only add
 * shapes, while the notch and ring sights also set the gun's eye at height line, behind themselves
 * towards lower z. Front and rear therefore agree only when given the same line, and the rear
 * sight fitted last decides the eye.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>Iron sights. Each stands on <c>foot</c>; the line of sight runs at <c>line</c>, and a rear sight marks the eye.</summary>
internal static class Sights
{
    private const float RingEyeRelief = 150;

    /// <summary>A post between two guarding ears.</summary>
    public static Gun PostSight(this Gun gun, Paint paint, float z, float foot, float line) =>
        gun.Slab(paint, 16, (z - 17, foot), (z + 11, foot), (z + 8, line - 12), (z - 7, line - 12))
            .Post(z, line)
            .BothSides(g => g.At(new(6.5f, line - 16, z), new(0, 0, -8), e => e.Block(paint, 3.4f, -7, 8, 0, 18)));

    /// <summary>A post inside a ring.</summary>
    public static Gun HoodedSight(this Gun gun, Paint paint, float z, float foot, float line) =>
        gun.Slab(paint, 13, (z - 12, foot), (z + 10, foot), (z + 6, line - 11), (z - 6, line - 11))
            .Ring(paint, line, z - 6, z + 6, 11, 13.5f)
            .Post(z, line);

    /// <summary>
    /// The foot is sunk 1 below the given height. The dot sits on the upright rear face, z - 5,
    /// which is the one turned to the eye.
    /// </summary>
    public static Gun BladeSight(this Gun gun, float z, float foot, float line) =>
        gun.Slab(Blued, 3.6f, (z - 5, foot - 1), (z + 8, foot - 1), (z + 4, line), (z - 5, line))
            .Ball(NightDot, 1.4f, new(0, line - 1.8f, z - 5));

    public static Gun NotchSight(this Gun gun, float z, float foot, float line, float eyeRelief)
    {
        gun.Eye = new(0, line, z - eyeRelief);
        // The base stops at line - 4 while the side pieces rise from line - 6 to line, so they
        // overlap it by 2 and leave the middle open.
        return gun.Block(Blued, 19, z - 4, z + 8, foot - 1, line - 4)
            .BothSides(g =>
                g.Block(Blued, 6.5f, z - 4, z + 2, line - 6, line, 6).Ball(NightDot, 1.2f, new(6, line - 2.6f, z - 4))
            );
    }

    /// <summary>A ring to look through, with an adjusting knob.</summary>
    public static Gun RingSight(this Gun gun, Paint paint, float z, float foot, float line)
    {
        gun.Eye = new(0, line, z - RingEyeRelief);
        // The pillar ends at line - 6, inside the ring's rim (5.5 to 8 below line), so it joins
        // the ring without entering the hole.
        return gun.Slab(paint, 24, (z - 13, foot - 3), (z + 20, foot - 3), (z + 16, foot + 6), (z - 11, foot + 8))
            .Block(paint, 8, z - 2, z + 2, foot, line - 6)
            .Ring(paint, line, z - 1.5f, z + 1.5f, 5.5f, 8)
            .BothSides(g =>
                g.At(
                    new(11, 0, 0),
                    default,
                    e => e.Slab(paint, 3, (z - 9, foot), (z + 13, foot), (z + 4, line - 2), (z - 5, line - 2))
                )
            )
            .Peg(Steel, 4.5f, new(-16, foot + 5, z), new(16, foot + 5, z));
    }

    private static Gun Post(this Gun gun, float z, float line) =>
        gun.Block(Blued, 2.6f, z - 1.5f, z + 1.5f, line - 13, line - 1).Ball(NightDot, 1.5f, new(0, line - 1, z - 1));
}
