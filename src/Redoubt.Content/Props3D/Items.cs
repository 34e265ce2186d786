/*
 * Builds the shapes of the helmet, boots, grenade, blood pack and rocket. Shapes maps a weapon to
 * a factory; calling it runs Posed, which has the Armoury assemble the parts on a Gun and adds the
 * result to a new MeshBuilder under a turn that suits the camera. Helmet, Boot and MedicalKit
 * model their items here, while the grenade and the rocket reuse shapes from the weapon code. The
 * methods draw through the Gun they are given and keep no state of their own.
 */
using Redoubt.Content.Weapons;
using Redoubt.Content.Weapons.Families;
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Props3D;

/// <summary>The things that are used up in battle. They are modelled in millimetres, facing a camera that looks along z.</summary>
internal static class Items
{
    /// <summary>
    /// The values are functions, so nothing is modelled until one is called, and each call builds
    /// afresh. That also lets them use Leather, which is initialised after this field. Both boots
    /// come from the same Boot, the second set back and turned by 10 degrees.
    /// </summary>
    public static readonly IReadOnlyDictionary<WeaponEnum, Func<MeshBuilder>> Shapes = new Dictionary<
        WeaponEnum,
        Func<MeshBuilder>
    >
    {
        [WeaponEnum.Helmet] = () => Posed(new(4, 125, 0), Helmet),
        [WeaponEnum.Boots] = () =>
            Posed(
                new(0, 112, 0),
                gun => gun.At(new(62, 0, -20), default, Boot).At(new(-62, 0, 40), new(0, -10, 0), Boot)
            ),
        [WeaponEnum.Grenade] = () => Posed(new(10, -48, 0), Grenades.Grenade.Build),
        [WeaponEnum.BloodPack] = () => Posed(default, MedicalKit),
        [WeaponEnum.RPGbullet] = () => Posed(new(-42, 90, 0), gun => gun.Rocket(0)),
    };

    private static readonly Paint Leather = new(Colour.Hex(0x8C6A42), Gloss: 0.22f) { Wear = 0.2f };

    /// <summary>
    /// The turn is pushed before the shapes are added, so it applies to the finished item and the
    /// modelling methods can ignore it.
    /// </summary>
    private static MeshBuilder Posed(Vector3 angles, Action<Gun> build) =>
        new MeshBuilder().Push(default, angles).Add(Armoury.Assemble(build).Shapes);

    private static void Helmet(Gun gun)
    {
        // The stretch of 1.14 along z makes the round lathed shell longer from front to back than
        // it is wide. The points are radius and height, and the shell closes at the crown where
        // the radius reaches 0. Pop ends the tilt and stretch, so the side parts below are placed
        // in plain millimetres.
        gun.Shapes.Push(default, new(-9, 0, 0), new(1, 1, 1.14f))
            .Paint(Olive)
            .Lathe(
                default,
                Vector3.UnitY,
                24,
                (120, -12),
                (116, 20),
                (112, 54),
                (98, 88),
                (72, 114),
                (38, 128),
                (0, 132)
            )
            .Paint(Rubber)
            .Lathe(default, Vector3.UnitY, 24, (0, 10), (108, -4), (112, -18), (123, -18), (124, -10), (119, -7))
            .Paint(Earth)
            .Lathe(default, Vector3.UnitY, 24, (115, 26), (119, 28), (116, 50), (112, 52))
            .Pop();
        // One side is described and the other mirrored. The strap ends at x = 0, so its two halves
        // meet under the chin at (0, -134, 78), where the buckle is centred. The buckle differs
        // from left to right and therefore stays outside this call; moving the strap's end means
        // moving the buckle too.
        gun.BothSides(side =>
            side.At(
                    new(114, 0, 0),
                    new(0, 0, 4),
                    g =>
                        g.Carved(Olive, 16, (-96, 4), (34, 10), (18, -58), (-66, -62))
                            .Block(Black, 10, -70, 40, 2, 22, 9)
                            .Pins(28, (-56, 12), (26, 12))
                )
                .Strap(Earth.Shaded(0.7f), new(110, -30, 16), new(92, -90, 46), new(44, -128, 72), new(0, -134, 78))
                .At(
                    new(42, 62, 112),
                    new(-24, 20, 0),
                    g =>
                        g.Shapes.Paint(Rubber)
                            .Extrude(Outline.Rectangle(-44, -25, 40, 25).Rounded(20, 3), 30, 4)
                            .Paint(Lens)
                            .Extrude(Outline.Rectangle(-35, -17, 32, 17).Rounded(16, 3), 8, 3, 14)
                )
        );
        // A side-release buckle: the socket on one strap, with its release pad, and the tongue of the other.
        gun.Block(Black, 34, 64, 90, -142, -126, x: -9)
            .Block(Black.Shaded(1.5f), 14, 69, 85, -127, -123, x: -9)
            .Block(Rubber, 24, 68, 86, -139, -129, x: 19);
    }

    /// <summary>Flat webbing along a path, lying across it as it would on the helmet's side.</summary>
    private static Gun Strap(this Gun gun, Paint paint, params Vector3[] path)
    {
        // One section for each point of the path, 9 by 1.6 in size and nearly square, which gives
        // a flat band. The vector sets which way the flat side faces along the bends.
        gun.Shapes.Paint(paint)
            .Loft(
                6,
                new Vector3(0, 0.45f, 0.9f),
                path.Select(point => new Section(point, 9, 1.6f) { Squareness = 0.85f })
            );
        return gun;
    }

    /// <summary>
    /// Symmetric about x = 0, so it serves for either foot; toes point to +z.
    /// </summary>
    private static void Boot(Gun gun)
    {
        // The tuples begin with the distance along the foot. The toe cap runs from 104 to 170 and
        // is slightly larger than the leather, whose end at 166 it covers. The five tread bars are
        // 18 long and 27 apart, leaving gaps of 9.
        gun.Rounded(
                Leather,
                (-112, 26, 100, 50),
                (-92, 22, 116, 80),
                (0, 22, 130, 88),
                (70, 22, 92, 98),
                (130, 24, 76, 88),
                (166, 28, 64, 52)
            )
            .Rounded(Leather.Shaded(0.6f), (104, 22, 85, 96), (132, 23, 78, 91), (170, 27, 66, 54))
            .Rounded(
                Rubber,
                (-120, 12, 32, 60),
                (-96, 12, 32, 90),
                (0, 14, 32, 94),
                (80, 10, 32, 108),
                (140, 12, 34, 96),
                (178, 18, 36, 54)
            )
            .Block(Rubber, 78, -110, -30, -4, 18)
            .Row(5, 27, g => g.Block(Rubber, 88, 22, 40, -2, 16));
        // The shaft, from the ankle up, leaning back as its centre moves from z -36 to -50. It
        // narrows again at the top in Recess paint, which reads as the opening.
        gun.Shapes.Loft(
            16,
            new Section(new(0, 70, -36), 43, 74) { Paint = Leather, Squareness = 0.2f },
            new Section(new(0, 130, -42), 42, 60) { Paint = Earth.Shaded(0.8f) },
            new Section(new(0, 175, -48), 42, 54),
            new Section(new(0, 226, -50), 46, 57) { Paint = Black },
            new Section(new(0, 236, -50), 50, 61),
            new Section(new(0, 250, -50), 46, 57) { Paint = Recess }
        );
        // Points as (z, height) that follow the front of the shaft: at height 130 the shaft
        // reaches -42 + 60 = 18, and the eyelet lies at 20. Reshape the shaft and these have to
        // move with it.
        Vector2[] eyelets = [new(66, 93), new(42, 110), new(20, 130), new(10, 156), new(6, 184), new(7, 212)];
        // Pairs each eyelet with the next, so six points give five rungs. A lace climbs from left
        // to right with its middle lifted by 3, and the mirrored copy crosses it to form an X. The
        // brass ball sits at the upper end only, so the lowest point gets none.
        foreach (var (low, high) in eyelets.Zip(eyelets.Skip(1)))
            gun.BothSides(g =>
                g.Wire(
                        Cord,
                        3,
                        new(-22, low.Y - 4, low.X - 4),
                        new(0, (low.Y + high.Y) / 2 + 3, (low.X + high.X) / 2 + 3),
                        new(22, high.Y - 4, high.X - 4)
                    )
                    .Ball(Brass, 5, new(22, high.Y - 4, high.X - 4))
            );
    }

    private static void MedicalKit(Gun gun)
    {
        // The layers share a centre and differ in depth, so each shows on front and back: the
        // shell reaches 48 from the middle, the panel 51 and the cross 55. Keep that order of
        // depths, or a layer sinks out of sight.
        var shell = Outline.Rectangle(-140, -100, 140, 100).Rounded(30, 4);
        var cross = Outline.Of(
            (-17, 52),
            (17, 52),
            (17, 17),
            (52, 17),
            (52, -17),
            (17, -17),
            (17, -52),
            (-17, -52),
            (-17, -17),
            (-52, -17),
            (-52, 17),
            (-17, 17)
        );
        gun.Shapes.Paint(Red)
            .Extrude(shell, 96, 12)
            .Paint(Black)
            .Extrude(Outline.Rectangle(-143, -103, 143, 103).Rounded(32, 4), 12, 2)
            .Paint(Red.Shaded(0.78f))
            .Extrude(Outline.Rectangle(-84, -72, 84, 72).Rounded(16, 3), 102, 3)
            .Paint(Ivory with { Glow = 0.15f })
            .Extrude(cross, 110, 2);
        // The handle's ends start at height 98, 2 below the top of the shell, so no gap shows. The
        // bright catches straddle that top edge, from 92 to 108.
        gun.Wire(
                Black,
                9,
                new(-52, 98, 0),
                new(-50, 128, 0),
                new(-36, 140, 0),
                new(36, 140, 0),
                new(50, 128, 0),
                new(52, 98, 0)
            )
            .BothSides(g => g.Block(Bright, 28, -26, 26, 92, 108, 92).Block(Slate, 14, -50, 50, -84, 84, 108));
    }
}
