/*
 * Models a grenade in two moving groups and the hand around it. Casing and Fuse are drawn under
 * the Magazine bone, and SafetyPin follows outside that group under the Action bone, so the pin
 * can be pulled while the body stays put. InFist adds no shapes and only sets how the hands are
 * held.
 */
using Redoubt.Content.Weapons.Kit;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The hand grenade. Its safety pin is its action.</summary>
internal static class Grenades
{
    public static readonly WeaponLook Grenade = new(Handling.Thrown, ReloadSeconds: 0, Hip: new(175, -84, 450))
    {
        Build = gun => gun.Moving(Bone.Magazine, default, g => g.Casing().Fuse()).SafetyPin().InFist(),
    };

    private static Gun Casing(this Gun gun)
    {
        const int Rows = 5,
            Columns = 10;
        const float Radius = 28,
            HalfHeight = 39,
            RowDegrees = 24;
        // In a detailed model this body shows only between the raised blocks, so it is painted at
        // half brightness to read as grooves. Without detail it is the whole surface and keeps the
        // full colour.
        gun.Shapes.Paint(Olive.Shaded(gun.Detailed ? 0.5f : 1))
            .Ellipsoid(default, new(Radius, HalfHeight, Radius), gun.Detailed ? 16 : 8);
        for (var row = 0; gun.Detailed && row < Rows; row++)
        {
            // Rows / 2 is the integer 2, so the rows lie at -48, -24, 0, 24 and 48 degrees, evenly
            // about the middle.
            var latitude = (row - Rows / 2) * RowDegrees;
            var (sin, cos) = float.SinCosPi(latitude / 180);
            // Block width shrinks with the cosine, as the row's circle does, so ten blocks fill
            // each row alike. At 48 degrees the centre is at height 29 and radius 18.7. The tilt
            // uses 0.8 of the latitude because the body is taller than it is wide: 38.4 degrees
            // there, against a true surface normal of about 38.6.
            gun.Shapes.Paint(Olive)
                .Around(
                    Columns,
                    Vector3.UnitY,
                    _ =>
                        gun.Shapes.Push(new(0, HalfHeight * sin, Radius * cos), new(90 - latitude * 0.8f, 0, 0))
                            .TaperedBox(default, new(17.5f * cos, 7, 15), new(0.74f, 0.74f))
                            .Pop()
                );
        }
        return gun.Peg(Yellow, 14, new(0, 33, 0), new(0, 39, 0)).Peg(Olive, 13, new(0, -41, 0), new(0, -34, 0));
    }

    private static Gun Fuse(this Gun gun) =>
        gun.Peg(Steel, 9, new(0, 38, 0), new(0, 50, 0))
            .Block(Steel, 16, -12, 13, 48, 61)
            .Slab(
                Bright.Shaded(0.8f),
                13,
                (-15, 58),
                (-15, 65),
                (14, 65),
                (32, 38),
                (38, 4),
                (35, -26),
                (32, -26),
                (34, 4),
                (28, 36),
                (12, 59)
            );

    private static Gun SafetyPin(this Gun gun)
    {
        // Set before the pin is drawn, because it is the group's pivot and the centre of the ring.
        // The pin's end at (-13, 54) is 12 away from it, between the ring's radii of 11 and 13.4,
        // so they touch.
        gun.ActionHandle = new(-22, 46, 0);
        return gun.Moving(
            Bone.Action,
            gun.ActionHandle,
            pin =>
                pin.Peg(Bright, 1.6f, new(-13, 54, 0), new(11, 54, 0))
                    .At(gun.ActionHandle, new(0, 20, 0), g => g.Ring(Bright, 0, -1, 1, 11, 13.4f))
        );
    }

    private static Gun InFist(this Gun gun)
    {
        gun.Grip = Hold.Upright(new(0, -20, 0), rake: 6, yaw: 6);
        gun.GripShape = new(
            new(27, 29),
            new(30, -40, -76),
            [new(22, -16, -58), new(0, 4, -48), new(-24, 12, -32), new(-37, 14, -6)]
        );
        // The other hand is placed far to the side and below, clear of the grenade.
        gun.Support = Hold.Upright(new(-290, -210, 0), rake: -20, yaw: 35);
        return gun;
    }
}
