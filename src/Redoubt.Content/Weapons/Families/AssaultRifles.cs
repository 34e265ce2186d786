/*
 * Holds the looks of two groups of rifles, each look being some handling data and a Build recipe
 * that runs only when a gun is put together. The recipes open with a shared body, StampedAction
 * for the AKMS pair and CarbineAction for the M4 trio, then chain stock, handguard, sights, muzzle
 * and magazine onto the same Gun. Lengths run along z towards the muzzle, and heights are y. The
 * parts that a recipe adds must agree with the numbers inside the shared body, since neither is
 * worked out from the other.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>Rifles with a stamped receiver and a gas tube, and the carbines with a two-piece receiver.</summary>
internal static class AssaultRifles
{
    /// <summary>
    /// StampedAction already supplies the barrel, which ends at 604, and the front post, whose
    /// sight line is at 52. The notch therefore repeats 52, and changing one without the other
    /// would tilt the line of sight. The turned muzzle piece starts at 600 so that it overlaps the
    /// barrel by 4, and the bore is placed at its front end, 628.
    /// </summary>
    public static readonly WeaponLook AKMS = WeaponLook.Rifle with
    {
        Hip = new(160, -118, 360),
        Build = gun =>
            gun.StampedAction(Blued, Walnut)
                .StrutStock(-55, -22, 230, 34)
                .Rounded(Birch, (218, -36, 9, 42), (250, -32, 9, 45), (300, -27, 9, 43), (368, -24, 9, 38))
                .Rounded(Birch, (262, 12, 37, 34), (366, 12, 36, 31))
                .Rounded(Steel, (370, -25, 37, 36), (376, -25, 37, 36))
                .SupportUnder(305, -27, 14, 43)
                .Turned(Steel, 0, (600, 10), (604, 11.5f), (628, 11.5f))
                .Bore(6, 628)
                // The cheek lies far enough back on the stock that the dust cover stays low in the sight picture.
                .NotchSight(208, 42, 52, eyeRelief: 370)
                .BoxMagazine(Resin, 128, -38, new(25, 195, 62), curve: 44),
    };

    /// <summary>
    /// Copies AKMS, so it must stay below it: static fields are initialised in the order they are
    /// written, and AKMS would otherwise not be set yet. The copy keeps what is not named here, but
    /// Build is replaced whole, so stock, handguard and magazine are listed again. Slots take the
    /// handguard's width of 44 to lie on its flanks; with a wider handguard and the old number they
    /// would be buried. The sight stands at 40, which is 8 above the height given for the rail
    /// beneath it.
    /// </summary>
    public static readonly WeaponLook AKMSPRO = AKMS with
    {
        ReloadSeconds = 2,
        Hip = new(165, -128, 360),
        Build = gun =>
            gun.StampedAction(Blued.Shaded(0.85f), Crimson)
                .FrameStock(Black, -55, 14)
                .Ridge(Crimson, 44, 216, 420, -28, 36, 10)
                .Slots(44, 236, 14, new(24, 8), 5, 35)
                .Slots(44, 236, -12, new(24, 8), 5, 35)
                .Rail(Blued, 250, 415, 36)
                .Rail(Blued, 40, 170, 32)
                .DotSight(Black, 84, 40)
                .ForeGrip(Black, 320, -28)
                .MuzzleBrake(Steel, 600)
                .BoxMagazine(Black, 128, -38, new(26, 230, 62), curve: 52),
    };

    /// <summary>
    /// The rear ring and the gas tower are both given a sight line of 68, which keeps ring and post
    /// level. The eleven ribs start at 182 and repeat every 16, so the last ends at 182 + 160 + 8 =
    /// 350, short of the handguard's end at 372. The tower's sleeve begins at 392 - 22 = 370, where
    /// the barrel starts too, so the handguard's last 2 units cover the joint.
    /// </summary>
    public static readonly WeaponLook M4 = WeaponLook.Rifle with
    {
        Build = gun =>
            gun.CarbineAction(Blued.Shaded(1.15f), Black)
                .SolidStock(Black, -40, 18)
                .Slab(
                    Blued,
                    20,
                    Outline
                        .Of((-28, 20), (142, 20), (132, 50), (10, 54), (-24, 54))
                        .WithHole(Outline.Of((12, 28), (124, 28), (120, 41), (12, 43)))
                )
                .RingSight(Blued, -12, 52, 68)
                .Rod(Steel, 27, 158, 174)
                .Turned(Black, 0, (174, 27), (270, 27), (372, 22))
                .Row(11, 16, g => g.Rod(Black.Shaded(1.2f), 28, 182, 190))
                .SupportUnder(275, -27, 27, 54)
                .GasTower(392, 68)
                .Barrel(Blued, 8.5f, 370, 540)
                .FlashHider(Steel, 540)
                .BoxMagazine(Steel, 116, -66, new(23, 125, 60), curve: 16),
    };

    /// <summary>
    /// The handguard ends at 352 and the barrel starts at 350, an overlap that leaves no gap if
    /// both are moved together. The flash hider takes the barrel's end, 480, as its own start. The
    /// window sight's 30 is again 8 above the rail's 22.
    /// </summary>
    public static readonly WeaponLook M4A1 = WeaponLook.Rifle with
    {
        Build = gun =>
            gun.CarbineAction(Blued, Tan)
                .SlidingStock(Tan, -40, 0)
                .Rail(Blued, -28, 350, 22)
                .Ridge(Blued, 44, 160, 352, -24, 22, 9)
                .SideRails(Blued, 44, 290, 352)
                .Slots(50, 172, -2, new(34, 22), 3, 38, Tan)
                .SupportUnder(258, -24, 22, 50)
                .WindowSight(Black, 46, 30)
                .GasTower(376, 54)
                .Barrel(Blued, 8.5f, 350, 480)
                .FlashHider(Steel, 480)
                .BoxMagazine(Tan, 116, -66, new(24, 125, 60), curve: 18),
    };

    /// <summary>
    /// The suppressor starts at 462, inside the barrel that ends at 470, so the joint stays closed.
    /// The long cobalt line and the row of slots both use the handguard's width of 42, and the
    /// magazine keeps the place of the other carbines, 116 and -66, because the well comes from
    /// CarbineAction.
    /// </summary>
    public static readonly WeaponLook M4PRO = WeaponLook.Rifle with
    {
        ReloadSeconds = 1.9f,
        Build = gun =>
            gun.CarbineAction(Ivory, Black)
                .SlidingStock(Black, -40, 0)
                .Rail(Blued, -28, 440, 22)
                .Ridge(Ivory, 42, 160, 444, -24, 22, 10)
                .Slots(42, 178, 0, new(28, 9), 7, 37)
                .Slots(42, 170, -15, new(264, 4), paint: Cobalt)
                .Torch(Black, new(-33, 2, 352))
                .ForeGrip(Black, 290, -24)
                .DotSight(Black, 60, 30)
                .Ring(Cobalt, 60, 63, 69, 20, 21.4f)
                .Slots(29, -20, 12, new(170, 3), paint: Cobalt)
                .Barrel(Blued, 8.5f, 440, 470)
                .Suppressor(Slate, 462, 170)
                .BoxMagazine(Cobalt, 116, -66, new(24, 160, 60), curve: 24),
    };

    /// <summary>Everything of a stamped rifle but its stock, handguard, magazine and muzzle.</summary>
    private static Gun StampedAction(this Gun gun, Paint metal, Paint grip) =>
        gun.Slab(metal, 35, (-55, 10), (216, 10), (216, -34), (90, -40), (-55, -38))
            .Rounded(metal.Shaded(1.15f), (-50, -4, 17, 33), (-30, -4, 31, 34), (172, -4, 31.5f, 34))
            // Pressed ribs stiffen the cover and break up its length with bands of light and shade.
            .Row(4, 44, g => g.Rounded(metal.Shaded(1.02f), (-10, 4, 32.8f, 36.4f), (-3, 4, 32.8f, 36.4f)))
            .Block(Steel, 10, -58, -46, 10, 20)
            .Slab(metal, 27, (170, 8), (262, 8), (262, 34), (240, 40), (176, 38))
            .Slab(Steel, 15, (204, 38), (258, 36), (256, 41), (204, 46))
            .Block(Steel, 24, 222, 232, 38, 46)
            .Slots(35, 108, -20, new(40, 9), paint: metal.Shaded(0.6f))
            .Pins(35, (-42, -8), (-42, -28), (30, -26), (56, -24), (178, -2), (202, -2), (194, -24))
            .Stamp(35, 110, 0)
            .Block(Steel.Shaded(0.8f), 5, -12, 84, -15, -1, -19)
            .Slots(43, -4, -8, new(30, 4), 2, 48)
            .Block(Steel, 38, 208, 219, -37, 12)
            .Block(Steel, 2, -20, 84, -8, 3, 18.5f)
            .Port(34, 128, 14)
            .ChargingHandle(new(42, 12, 150), 17, 105, reciprocates: true)
            .PistolGrip(grip, -38)
            .Rod(Steel, 9.5f, 360, 452, 24)
            .Slab(metal, 21, (446, 34), (462, 34), (486, 8), (486, -13), (452, -13))
            .Rod(Steel, 3, 370, 590, -16)
            .Barrel(metal, 8.5f, 216, 604)
            .Rod(metal, 12, 566, 594)
            .Block(metal, 10, 570, 590, -21, -8)
            .PostSight(metal, 583, 8, 52);

    /// <summary>The two halves of a carbine's receiver, with their controls and grip.</summary>
    private static Gun CarbineAction(this Gun gun, Paint metal, Paint grip)
    {
        (gun.ActionHandle, gun.Stroke) = (new(-22, 17, -38), 55);
        // The charging handle is drawn at the end of this chain under the Action bone, and the
        // ActionHandle set above lies within its cross-piece: z -38 between -45 and -34, y 17
        // between 13 and 21, and x -22 just inside half of the width 46. Move the two together, or
        // the point to pull will leave the metal. The magazine well slopes from -74 at z 80 to -64
        // at z 155, about -69 at z 116, so a magazine placed at -66 starts some 3 units inside it.
        return gun.Ridge(metal, 29, -32, 160, -14, 22, 6)
            .Rod(metal, 16.5f, -34, 162)
            .Slab(
                metal.Shaded(0.88f),
                27,
                (-42, 14),
                (-32, 14),
                (-30, -14),
                (154, -14),
                (152, -62),
                (82, -72),
                (80, -44),
                (-22, -44),
                (-42, -18)
            )
            .Slab(metal.Shaded(0.88f), 32, (80, -22), (154, -22), (155, -64), (80, -74))
            .Block(Steel, 4, 64, 76, -30, -4, -16)
            .Selector(27, 4, -30)
            .Pins(27, (-22, -20), (30, -32), (50, -32), (148, -18))
            .Stamp(32, 94, -40)
            .Port(33, 108, 1)
            .Peg(metal, 7, new(14, 4, 30), new(27, 4, -10))
            .PistolGrip(grip, -44)
            .Moving(Bone.Action, default, g => g.Block(Steel, 10, -40, 40, 14, 20).Block(Steel, 46, -45, -34, 13, 21));
    }

    /// <summary>The tall open triangle that carries a carbine's front post.</summary>
    private static Gun GasTower(this Gun gun, float z, float line) =>
        gun.Rod(Blued, 13, z - 22, z + 30)
            .Wire(Blued, 5, new(0, 8, z - 16), new(0, line - 16, z + 12))
            .Wire(Blued, 5, new(0, 8, z + 24), new(0, line - 16, z + 22))
            .PostSight(Blued, z + 19, line - 20, line);
}
