/*
 * Builds a telescope, a dot sight and a window sight on a gun. Each fixes the height y of its
 * sight line above the rail, puts gun.Eye on that line behind the sight, then adds shapes centred
 * on it. Eye is stored as given and ignores any frame pushed by At, so a sight wrapped in At would
 * move without its eye point. Scope also sets HasScope, and draws its lenses with Glass and its
 * knobs with Turret.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>Sights with glass, clamped to a rail whose top is at <c>foot</c>. Each marks the eye.</summary>
internal static class Optics
{
    /// <summary>A telescope whose eyepiece begins at <paramref name="back"/>.</summary>
    public static Gun Scope(this Gun gun, Paint paint, float back, float foot, float length = 320, float bell = 27)
    {
        const float EyeRelief = 70;
        // The widest part is the front ring, at bell + 1.5, so the scope clears the rail by 0.5.
        var y = foot + bell + 2;
        // The narrow tube runs from 0.24 to 0.68 of the length, and 0.46 is its middle. The
        // mounts, 0.15 to either side, therefore clamp the narrow part.
        var (middle, front) = (back + length * 0.46f, back + length);
        (gun.Eye, gun.HasScope) = (new(0, y, back - EyeRelief), true);
        foreach (var z in (float[])[middle - length * 0.15f, middle + length * 0.15f])
            gun.Rod(Steel, 18, z - 8, z + 8, y)
                .Block(Steel, 26, z - 10, z + 10, foot - 5, y - 12)
                .Block(Steel, 44, z - 7, z + 7, y - 4, y + 4)
                .Pins(27, (z, foot + 1));
        // Finely gives 32 sides to radii above 15 on a detailed gun, so the eyepiece's rubber and
        // lens match at the rim. Parts added after it go back to 20. Around with a count of 1
        // serves just to put the origin on the scope's axis, as Turret expects.
        return gun.Finely(eyepiece =>
                eyepiece
                    .Turned(
                        paint,
                        y,
                        (back + 6, 20),
                        (back + length * 0.17f, 20),
                        (back + length * 0.24f, 15),
                        (back + length * 0.68f, 15),
                        (back + length * 0.83f, bell),
                        (front - 8, bell)
                    )
                    .Hollow(
                        Rubber,
                        y,
                        (back + 6, 17),
                        (back, 18.5f),
                        (back, 21),
                        (back + 2, 22),
                        (back + 14, 22),
                        (back + 16, 20)
                    )
                    .Glass(y, back + 4.5f, 17.5f, bulge: -3.5f)
            )
            .Rod(Black, 21.5f, back + length * 0.12f, back + length * 0.17f, y)
            .Around(12, y, g => g.Block(Rubber, 3, back + length * 0.125f, back + length * 0.165f, 20, 22.6f))
            .Ring(Black, y, front - 14, front, bell - 3, bell + 1.5f)
            .Glass(y, front - 7.5f, bell - 2, bulge: 3)
            .Block(paint, 35, middle - 19, middle + 19, y - 17, y + 17)
            .Around(
                1,
                y,
                g =>
                    g.Turret(middle)
                        .At(default, new(0, 0, 90), t => t.Turret(middle))
                        .At(default, new(0, 0, -90), t => t.Turret(middle))
            );
    }

    /// <summary>A short open tube with a lit dot.</summary>
    public static Gun DotSight(this Gun gun, Paint paint, float back, float foot)
    {
        const float EyeRelief = 150;
        // The tube's underside is at foot + 11 and the base rises to foot + 13, so the two overlap
        // and leave no gap.
        var (y, front) = (foot + 30, back + 62);
        gun.Eye = new(0, y, back - EyeRelief);
        return gun.Slab(
                paint,
                25,
                (back + 4, foot - 4),
                (front - 4, foot - 4),
                (front - 10, y - 17),
                (back + 10, y - 17)
            )
            .Pins(25, (back + 18, foot + 1), (front - 18, foot + 1))
            .Hollow(
                paint,
                y,
                (back, 17),
                (back, 19),
                (back + 2, 20.5f),
                (back + 11, 20.5f),
                (back + 14, 19),
                (front - 14, 19),
                (front - 11, 21),
                (front, 21),
                (front, 17.5f),
                (back, 17)
            )
            .Ring(Lens, y, front - 6, front - 4, 16, 18)
            .Peg(Steel, 7.5f, new(0, y + 18, back + 31), new(0, y + 26, back + 31))
            .BothSides(g => g.Peg(Steel, 8.5f, new(18, y, back + 31), new(26, y, back + 31)))
            .Ball(Reticle, 1, new(0, y, front - 6));
    }

    /// <summary>A hooded window with a lit ring.</summary>
    public static Gun WindowSight(this Gun gun, Paint paint, float back, float foot)
    {
        const float EyeRelief = 150;
        var y = foot + 31;
        gun.Eye = new(0, y, back - EyeRelief);
        // This outline is (x, y), seen from behind, unlike the (z, y) side views that Slab takes,
        // so it goes straight to Extrude. The opening starts at y - 14, which is foot + 17, level
        // with the housing's highest point.
        var hood = Outline.Rectangle(-22, foot + 8, 22, y + 19).WithHole(Outline.Rectangle(-18, y - 14, 18, y + 15));
        gun.Shapes.Paint(paint).Extrude(hood.Rounded(7, 2), 34, 1, back + 25);
        return gun.Slab(
                Black,
                33,
                (back, foot - 4),
                (back + 88, foot - 4),
                (back + 88, foot + 10),
                (back + 78, foot + 17),
                (back + 4, foot + 16)
            )
            .BothSides(g => g.Block(Slate, 9, back - 1, back + 4, foot + 3, foot + 10, 7))
            .Pins(44, (back + 16, foot + 14), (back + 34, foot + 14))
            .Peg(Steel, 7, new(-21, foot + 6, back + 66), new(21, foot + 6, back + 66))
            .Ring(Reticle, y, back + 36, back + 36.3f, 4.6f, 5.2f)
            .Ball(Reticle, 0.8f, new(0, y, back + 36));
    }

    /// <summary>
    /// A lens whose face swells by <paramref name="bulge"/> from <paramref name="z"/>, so that the light runs across it,
    /// with the sky caught as a sliver along its upper rim.
    /// </summary>
    private static Gun Glass(this Gun gun, float y, float z, float radius, float bulge)
    {
        const int GlintPoints = 6;
        (float, float)[] face = [(z, radius), (z + bulge * 0.6f, radius * 0.72f), (z + bulge, radius * 0.05f)];
        // A negative bulge swells towards the eye and would list z backwards. The eyepiece lens
        // gives back + 4.5, 2.4 and 1; reversed, it runs from back to front like the other turned
        // solids.
        if (bulge < 0)
            Array.Reverse(face);
        gun.Turned(Optic, y, face);
        // Wire has no size test, so without this return the glint would be drawn on distant guns
        // too.
        if (!gun.Detailed)
            return gun;
        var glint = new Vector3[GlintPoints];
        for (var i = 0; i < GlintPoints; i++)
        {
            // SinCos gives the sine first. The points go from 105 to 150 degrees in steps of 9, an
            // arc on the upper -x side, just outside the face's middle ring at 0.72 of the radius.
            var (up, across) = MathF.SinCos(float.DegreesToRadians(105 + 45f * i / (GlintPoints - 1)));
            glint[i] = new(across * radius * 0.74f, y + up * radius * 0.74f, z + bulge * 0.6f);
        }
        // The ball continues the arc past a gap: from 150 degrees it lands at about -0.70 and 0.25
        // of the radius, still some 0.75 from the centre.
        return gun.Wire(Glint, radius * 0.055f, glint)
            .Ball(Glint, radius * 0.08f, glint[^1] * new Vector3(1.1f, 1, 1) + new Vector3(0, -radius * 0.12f, 0));
    }

    /// <summary>
    /// Heights are measured from the scope's axis. The cap overlaps its stem by 1, and the ivory
    /// mark stands 0.3 clear of the cap's side and top so that it shows; being 1.4 wide, it is
    /// dropped from afar.
    /// </summary>
    private static Gun Turret(this Gun gun, float z) =>
        gun.Peg(Steel, 10, new(0, 15, z), new(0, 23, z))
            .Peg(Black, 12.5f, new(0, 22, z), new(0, 32, z))
            .Block(Ivory, 1.4f, z - 12.8f, z - 6, 24, 32.3f);
}
