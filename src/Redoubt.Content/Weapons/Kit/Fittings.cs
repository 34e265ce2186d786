using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>Rails, handles, levers and the other small parts of a weapon.</summary>
internal static class Fittings
{
    /// <summary>A toothed rail standing on <paramref name="y"/>.</summary>
    public static Gun Rail(this Gun gun, Paint paint, float back, float front, float y)
    {
        const float Pitch = 12;
        return gun.Block(paint.Shaded(0.7f), 17, back, front, y - 2, y + 5)
            .Row(
                gun.Detailed ? (int)((front - back + Pitch / 2) / Pitch) : 0,
                Pitch,
                g =>
                    g.Shapes.Paint(paint.Shaded(1.2f))
                        .TaperedBox(new(0, y + 5.5f, back + 3.5f), new(22, 5, 7), new(0.75f, 1))
            );
    }

    /// <summary>A rail on either side of a handguard.</summary>
    public static Gun SideRails(this Gun gun, Paint paint, float width, float back, float front, float y = 0) =>
        gun.BothSides(side => side.At(new(0, y, 0), new(0, 0, 90), g => g.Rail(paint, back, front, width / 2 - 1)));

    /// <summary>The opening on the right from which the cases fly, with the bolt showing in it.</summary>
    public static Gun Port(this Gun gun, float width, float z, float y)
    {
        gun.Ejection = new(width / 2, y, z);
        return gun.Block(Recess, 1, z - 34, z + 34, y - 9, y + 9, width / 2)
            .Block(Bright.Shaded(0.75f), 1.8f, z - 30, z + 22, y - 5, y + 6, width / 2);
    }

    /// <summary>A handle that sticks out to <c>knob</c> and slides back in a slot in a wall at <paramref name="wall"/>.</summary>
    public static Gun ChargingHandle(this Gun gun, Vector3 knob, float wall, float stroke, bool reciprocates = false)
    {
        (gun.ActionHandle, gun.Stroke, gun.Reciprocates) = (knob, stroke, reciprocates);
        var root = knob with { X = MathF.CopySign(wall, knob.X) };
        return gun.Block(Recess, 1, knob.Z - stroke - 4, knob.Z + 6, knob.Y - 3, knob.Y + 3, root.X)
            .Moving(
                Bone.Action,
                default,
                g => g.Peg(Bright.Shaded(0.7f), 3.5f, root, knob).Peg(Steel, 6.5f, Vector3.Lerp(root, knob, 0.5f), knob)
            );
    }

    /// <summary>A turning bolt whose knob hangs on the right.</summary>
    public static Gun TurnBolt(this Gun gun, float z)
    {
        (gun.ActionHandle, gun.Stroke, gun.Ejection) = (new(52, -18, z - 6), 80, new(16, 8, z + 80));
        return gun.Moving(
            Bone.Action,
            default,
            g =>
                g.Rod(Bright, 9.5f, z - 14, z + 100)
                    .Turned(Steel, 0, (z - 44, 6), (z - 36, 11), (z - 12, 13))
                    .Wire(Bright, 4, new(4, 0, z), new(28, -2, z), gun.ActionHandle)
                    .Ball(Black, 10.5f, gun.ActionHandle)
        );
    }

    /// <summary>The fire selector, on the left, with its marks.</summary>
    public static Gun Selector(this Gun gun, float width, float z, float y) =>
        gun.Peg(Steel, 5.5f, new(-width / 2 - 2.5f, y, z), new(width / 2 + 1, y, z))
            .Block(Steel, 4, z - 20, z, y - 3, y + 3, -width / 2 - 2)
            .Slots(width, z + 9, y, new(4, 2.4f), paint: Red)
            .Slots(width, z - 1, y + 10, new(2.4f, 4), paint: Ivory);

    /// <summary>A line of stamped lettering, too small to read.</summary>
    public static Gun Stamp(this Gun gun, float width, float z, float y, Paint? paint = null)
    {
        var ink = paint ?? Steel.Shaded(1.5f);
        return gun.Slots(width, z, y, new(2.6f, 3.4f), 4, 4, ink)
            .Slots(width, z + 20, y, new(2.2f, 3.4f), 6, 3.6f, ink);
    }

    /// <summary>Two legs, hinged at <paramref name="z"/> and pointing forward and down by <paramref name="droop"/> degrees.</summary>
    public static Gun Bipod(this Gun gun, float z, float y, float droop, float length = 190) =>
        gun.Block(Blued, 36, z - 14, z + 14, y - 10, y + 12)
            .BothSides(side =>
                side.At(
                    new(17, y, z),
                    new(droop, 6, 0),
                    g =>
                        g.Rod(Black, 7, 0, length * 0.55f)
                            .Rod(Steel, 4.5f, 0, length)
                            .Rod(Rubber, 8, length - 14, length)
                )
            );

    public static Gun Torch(this Gun gun, Paint paint, Vector3 place) =>
        gun.At(
            place,
            default,
            g =>
                g.Turned(paint, 0, (0, 8), (3, 11), (58, 11), (68, 15), (90, 15))
                    .Rod(Rubber, 7, -5, 2)
                    .Rod(Ivory with { Glow = 0.6f }, 12, 88, 90.5f)
        );
}
