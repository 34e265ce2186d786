/*
 * Builds box magazines, grip magazines and belt cans on a gun. The builders set MagazineHold and
 * MagazineTravel, then add their shapes inside Moving with Bone.Magazine, so that the shapes
 * follow that bone. Hold and travel skip the frames that At pushes for shapes, so they must be
 * worked out in the gun's own axes. BeltDrum and BeltBox pass their can to Belted, which adds the
 * belt.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>What holds the rounds. Each marks how the left hand takes it off.</summary>
internal static class Magazines
{
    /// <summary>A ribbed box that hangs from <paramref name="top"/> and curves forward.</summary>
    /// <param name="size">Width, length and depth.</param>
    /// <param name="curve">The degrees through which it bends over its length.</param>
    public static Gun BoxMagazine(this Gun gun, Paint paint, float z, float top, Vector3 size, float curve = 0)
    {
        const int Steps = 6;
        const float InsideWell = 22;
        var (width, length, half) = (size.X, size.Y, size.Z / 2);
        var spine = new Vector2[Steps + 1];
        spine[0] = new(z, top + InsideWell);
        // Points are (z, height). Each step takes the direction at its own middle, so the bend is
        // even: a curve of 30 leans the steps by 2.5, 7.5 and so on to 27.5 degrees, and a length
        // of 190 makes them 212 / 6, about 35, long.
        for (var i = 1; i <= Steps; i++)
            spine[i] = spine[i - 1] + Down(i - 0.5f) * ((length + InsideWell) / Steps);

        // Point 4 of 6 is where the bend reaches two thirds of the curve, so the hand leans nearly
        // as much. The rake is negative because a positive one leans the top forward, and here the
        // foot goes forward. Changing Steps shifts this place.
        gun.MagazineHold = Hold.Upright(new(0, spine[4].Y, spine[4].X), -curve * 0.6f, yaw: 20);
        gun.MagazineTravel = new(0, -70, 8);
        return gun.Moving(
            Bone.Magazine,
            new(0, top, z),
            g =>
            {
                // The floor plate turns by the full curve to sit square on the spine's end, and
                // overlaps the box by 4.
                g.Slab(paint, width, Strip(-half, half, 0))
                    .At(
                        new(0, spine[Steps].Y, spine[Steps].X),
                        new(-curve, 0, 0),
                        e => e.Block(paint.Shaded(0.7f), width + 4, -half - 3, half + 3, -5, 4)
                    )
                    .Cartridge(z - half + 4, top + InsideWell + 2, size.Z - 8);
                // Ribs start one step down the spine and stand 1.2 proud on either side. Slab has
                // no size test, so the choice to leave them out from afar is made here.
                foreach (var rib in gun.Detailed ? (float[])[-0.5f, 0, 0.5f] : [])
                    g.Slab(paint.Shaded(0.82f), width + 2.4f, Strip(rib * half - half / 9, rib * half + half / 9, 1));
            }
        );

        Vector2 Down(float step) =>
            new(float.SinPi(curve * step / Steps / 180), -float.CosPi(curve * step / Steps / 180));

        // One edge runs down and the other back up, which closes the loop; without Reverse the
        // outline would cross itself.
        Outline Strip(float back, float front, int first) =>
            new([.. Edge(back, first), .. Edge(front, first).Reverse()]);

        IEnumerable<Vector2> Edge(float offset, int first) =>
            Enumerable
                .Range(first, Steps + 1 - first)
                .Select(i => spine[i] + new Vector2(-Down(i).Y, Down(i).X) * offset);
    }

    /// <summary>A magazine that slides up into a grip raked by <paramref name="rake"/> degrees.</summary>
    public static Gun GripMagazine(this Gun gun, Paint paint, float top, float length, float rake)
    {
        var down = Rotations.FromAngles(rake, 0, 0).Turn(-Vector3.UnitY);
        gun.MagazineHold = Hold.Upright(new Vector3(0, top, 0) + down * (length + 6), rake, yaw: 15);
        // Travel follows the raked axis, so the magazine slides out along the grip instead of
        // straight down.
        gun.MagazineTravel = down * 115;
        return gun.Moving(
            Bone.Magazine,
            new(0, top, 0),
            m =>
                m.At(
                    new(0, top, 0),
                    new(rake, 0, 0),
                    g =>
                        g.Block(paint, 20, -15, 15, -length, -6)
                            .Block(Black, 27, -21, 22, -length - 7, -length + 1)
                            .Cartridge(-13, -4, 27)
                )
        );
    }

    /// <summary>A round can of belted rounds.</summary>
    public static Gun BeltDrum(this Gun gun, Paint paint, float z, float top, float radius) =>
        gun.Belted(
            z,
            top,
            radius,
            g =>
                g.Turned(
                        paint,
                        top - radius,
                        (z - 42, radius - 8),
                        (z - 38, radius),
                        (z + 38, radius),
                        (z + 42, radius - 8)
                    )
                    .Row(2, 52, r => r.Rod(paint.Shaded(0.75f), radius + 2, z - 30, z - 22, top - radius))
                    .Ring(paint.Shaded(0.75f), top - radius, z - 44, z + 44, radius * 0.5f, radius * 0.62f)
                    .Rod(Steel, 11, z - 47, z + 47, top - radius)
        );

    /// <summary>A square can of belted rounds.</summary>
    public static Gun BeltBox(this Gun gun, Paint paint, float z, float top, float half) =>
        gun.Belted(
            z,
            top,
            half,
            g =>
                g.Block(paint, half * 2, z - 48, z + 48, top - half * 2, top - 6)
                    .Block(paint.Shaded(0.75f), half * 2 + 6, z - 51, z + 51, top - 22, top - 2)
                    .Slots(half * 2, z - 34, top - half - 16, new(9, half), 3, 30, paint.Shaded(0.7f))
                    .Slots(half * 2, z - 30, top - 32, new(60, 6), paint: Yellow)
        );

    /// <summary>One round, lying along the barrel.</summary>
    public static Gun Cartridge(this Gun gun, float back, float y, float length) =>
        gun.Turned(Brass, y, (back, 5.2f), (back + length * 0.6f, 5), (back + length * 0.7f, 3.6f))
            .Turned(Copper, y, (back + length * 0.7f, 3.6f), (back + length * 0.86f, 3), (back + length, 0.8f));

    /// <summary>A can, with the belt that climbs from it into the left of the receiver.</summary>
    private static Gun Belted(this Gun gun, float z, float top, float half, Action<Gun> can)
    {
        const int Rounds = 9;
        gun.MagazineHold = Hold.Upright(new(16 - half, top - half, z - 10));
        gun.MagazineTravel = new(-70, -30, 0);
        return gun.Moving(
            Bone.Magazine,
            new(0, top, z),
            g =>
            {
                can(g);
                for (var i = 0; i < Rounds; i++)
                {
                    // Dividing by Rounds - 1 takes the angle from 0 to exactly 90 degrees, a
                    // quarter ellipse. With half 60 and top -20, the first round is at x -58, y
                    // -34 and the last at x -16, y 16. Top cancels out at the last round, so its
                    // height is the same for any can.
                    var (sin, cos) = float.SinCosPi(0.5f * i / (Rounds - 1));
                    var place = new Vector3(-16 - (half - 18) * cos, top - 14 + (30 - top) * sin, z);
                    // Turned solids are centred on x = 0, so a frame is needed to move a round
                    // sideways.
                    g.At(place, default, r => r.Cartridge(-34, 0, 70).Block(Blued, 11.5f, -20, -6, -5.8f, 5.8f));
                }
            }
        );
    }
}
