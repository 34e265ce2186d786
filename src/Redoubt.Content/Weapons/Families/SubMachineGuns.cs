/*
 * Describes the short automatics as looks whose Build function models the gun when called. Each
 * copies Compact, which itself copies the common rifle look, and overrides what differs. The
 * shapes are chained onto one gun and placed by hand in its space, with the muzzle at high z, so
 * parts that must meet do so only because their numbers agree. P90 ends with TopMagazine, which
 * also sets how its magazine is held and moved; the others use the ready-made box and grip
 * magazines.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The short automatics.</summary>
internal static class SubMachineGuns
{
    /// <summary>
    /// Whatever is not set here comes from WeaponLook.Rifle, so a change there reaches these guns
    /// too. It has to stand above them, because static fields are set in the order they are
    /// written. MAC10 and P90 replace both values.
    /// </summary>
    private static readonly WeaponLook Compact = WeaponLook.Rifle with
    {
        ReloadSeconds = 1.9f,
        Hip = new(155, -116, 390),
    };

    /// <summary>
    /// There are two tubes: the upper one at height 21, from 170 to 336, and the barrel proper at
    /// 0, which appears from 318. The stock's rods run from -250 to -50, so their ends are buried
    /// in the butt plate and in the end cap. The magazine at 117 is midway along the well, which
    /// spans 92 to 142, and its top at -50 touches the well's lower edge so that no gap shows.
    /// </summary>
    public static readonly WeaponLook MP5 = Compact with
    {
        Build = gun =>
            gun.Rounded(Blued, (-62, -22, 30, 34), (176, -22, 30, 34))
                .Block(Blued.Shaded(1.2f), 38, -56, 170, -8, 1)
                .Slab(Black, 33, (-60, -18), (92, -18), (88, -40), (-30, -40), (-60, -30))
                .Slab(Blued, 29, (92, -18), (142, -18), (140, -54), (94, -50))
                .Rounded(Black, (-82, -30, 31, 38), (-60, -30, 31, 38))
                .BothSides(g => g.Rod(Steel, 4.5f, -250, -50, -4, 21))
                .Block(Black, 48, -258, -244, -22, 16)
                .ButtPad(-254, -84, 18)
                .Rod(Blued, 10.5f, 170, 336, 21)
                .Rounded(Black, (168, -38, 12, 48), (230, -36, 12, 48), (318, -22, 12, 38))
                .Slots(48, 180, -10, new(48, 4), paint: Rubber)
                .SupportUnder(240, -35, 12, 48)
                .Selector(33, 8, -28)
                .Pins(34, (-48, -22), (100, -26))
                .Stamp(34, 60, 12)
                .Port(34, 112, 10)
                .ChargingHandle(new(-34, 26, 290), 9, 85)
                .PistolGrip(Black, -40)
                .RingSight(Blued, -30, 30, 52)
                .HoodedSight(Blued, 332, -12, 52)
                .Barrel(Steel, 8, 318, 376)
                .Rod(Steel, 10.5f, 352, 362)
                .BoxMagazine(Steel, 117, -50, new(20, 160, 35), curve: 30),
    };

    /// <summary>
    /// The well is part of the lower body's outline, which drops to between -72 and -76 from 100 to
    /// 158. The magazine's top at -70 lies inside it. The barrel starts at 300, 4 inside the body
    /// that ends at 304. The fore-end's last section falls from -34 to -50 within 12, which makes a
    /// lip in front of the supporting hand at 228.
    /// </summary>
    public static readonly WeaponLook UMP = Compact with
    {
        Build = gun =>
            gun.Ridge(Slate.Shaded(0.8f), 40, -66, 304, -22, 36, 8)
                .Slab(Black, 37, (-66, -18), (160, -18), (158, -72), (100, -76), (92, -44), (-30, -44), (-66, -32))
                .Rounded(Black, (170, -40, -6, 45), (286, -34, -6, 45), (298, -50, -6, 43))
                .Rail(Blued, 0, 170, 36)
                .SideRails(Blued, 40, 222, 296, 2)
                .Slots(40, 100, 4, new(20, 7), 4, 28)
                .FrameStock(Black, -66, 28, 225)
                .SupportUnder(228, -38, 12, 45)
                .Selector(37, 6, -30)
                .Pins(40, (-50, -8), (-50, 16))
                .Stamp(40, 10, 6)
                .Port(40, 120, 16)
                .ChargingHandle(new(-42, 22, 258), 20, 95)
                .PistolGrip(Black, -44)
                .RingSight(Black, -36, 36, 60)
                .HoodedSight(Black, 288, 34, 60)
                .Barrel(Steel, 9.5f, 300, 356)
                .BoxMagazine(Slate, 128, -70, new(24, 165, 42), curve: 4),
    };

    /// <summary>
    /// The magazine goes through the upright grip block, hence a rake of 0. It is 190 long from -30
    /// and so ends at -220, well below the grip's foot at -128. The suppressor starts at 156, over
    /// the barrel that ends at 170. The supporting hand at 232 is round the suppressor: its heights
    /// of -24 and 24 and width of 48 repeat that radius of 24, so they have to change together.
    /// </summary>
    public static readonly WeaponLook MAC10 = Compact with
    {
        ReloadSeconds = 1.7f,
        Hip = new(150, -104, 450),
        Build = gun =>
            gun.Block(Steel.Shaded(0.9f), 44, -104, 140, -6, 26)
                .Slab(Blued, 48, (-110, 4), (142, 4), (142, -30), (-80, -30), (-110, -44))
                .Block(Blued, 29, -19, 21, -128, -28)
                .Carved(Black, 31, (-14, -32), (-40, -32), (-26, -56), (-42, -124), (-14, -124))
                .Trigger(-30)
                .Pins(48, (-92, -16), (56, -16), (126, -14))
                .Selector(48, 96, -16)
                .Stamp(48, -60, -12)
                .Slots(44, -88, 15, new(120, 4), paint: Blued)
                .Port(44, 22, 15)
                .ChargingHandle(new(-42, 15, 104), 22, 70, reciprocates: true)
                .StrutStock(-116, -32, 130, 0, half: 16)
                .RingSight(Blued, -92, 26, 48)
                .PostSight(Blued, 128, 24, 48)
                .Barrel(Steel, 9, 140, 170)
                .Suppressor(Earth, 156, 200, 24)
                .SupportUnder(232, -24, 24, 48)
                .GripMagazine(Steel, -30, 190, rake: 0),
    };

    /// <summary>
    /// The body is a single outline with two holes, one behind the grip and one in front of it; the
    /// supporting hand at 100 takes the column ahead of the second. From -140 forwards the top
    /// drops from 36 to 10, a shelf for the magazine. The side brackets are 6 wide and centred at
    /// 23, so they span 20 to 26: flush with the body's side outside, and 40 apart inside, which
    /// lets the magazine of 38 pass between them.
    /// </summary>
    public static readonly WeaponLook P90 = Compact with
    {
        ReloadSeconds = 2.4f,
        Hip = new(165, -140, 490),
        Build = gun =>
            gun.Carved(
                    Olive.Shaded(0.8f),
                    52,
                    Outline
                        .Of(
                            (-290, 36),
                            (-150, 36),
                            (-140, 10),
                            (160, 10),
                            (162, -84),
                            (140, -84),
                            (136, -58),
                            (126, -62),
                            (118, -118),
                            (74, -130),
                            (-10, -142),
                            (-110, -128),
                            (-150, -102),
                            (-290, -112)
                        )
                        .WithHole(Outline.Of((-104, -40), (-34, -34), (-48, -104), (-100, -96)))
                        .WithHole(Outline.Of((16, -34), (82, -34), (72, -98), (2, -104)))
                )
                .ButtPad(-290, -112, 36)
                .Trigger(-36)
                .SupportRound(new(0, -80, 100), rake: 10)
                .Pins(52, (-250, -10), (-250, -76), (-170, -30), (-60, -14), (120, -20))
                .Slots(52, -270, -44, new(110, 4), paint: Olive.Shaded(0.5f))
                .BothSides(g =>
                    g.At(
                        new(23, 0, 0),
                        default,
                        e =>
                            e.Slab(
                                Blued,
                                6,
                                (108, -6),
                                (164, -6),
                                (160, 58),
                                (10, 58),
                                (-4, 8),
                                (14, 8),
                                (28, 46),
                                (116, 46)
                            )
                    )
                )
                .Block(Blued, 46, 136, 164, -12, 56)
                .Block(Blued, 48, 12, 160, 50, 60)
                .Rail(Blued, 16, 156, 60)
                .DotSight(Black, 56, 68)
                .ChargingHandle(new(-44, -4, 100), 26, 70)
                .Barrel(Blued, 9, 160, 180)
                .FlashHider(Steel, 172)
                .TopMagazine(),
    };

    /// <summary>A long see-through magazine that lies on top, its rounds across it.</summary>
    private static Gun TopMagazine(this Gun gun)
    {
        (gun.MagazineHold, gun.MagazineTravel, gun.Ejection) = (
            Hold.Under(new(-4, 30, -70)),
            new(-100, 40, -50),
            new(10, -100, -130)
        );
        // The magazine is a solid block, so its rounds show only where they break the surface.
        // Each peg reaches 19.6 to either side of a block whose sides are at 19, and its radius of
        // 4.2 at height 30.6 brings it to 34.8, above the top at 34. Nineteen of them 11 apart run
        // from -86 to 112. The round end has a radius of 22 about -118 and so reaches back to
        // -140, where the body's shelf begins.
        return gun.Moving(
            Bone.Magazine,
            new(0, 22, 0),
            g =>
                g.Block(Resin.Shaded(0.7f), 38, -120, 134, 10, 34)
                    .Peg(Black, 22, new(0, 9, -118), new(0, 37, -118))
                    .Row(19, 11, r => r.Peg(Brass, 4.2f, new(-19.6f, 30.6f, -86), new(19.6f, 30.6f, -86)))
        );
    }
}
