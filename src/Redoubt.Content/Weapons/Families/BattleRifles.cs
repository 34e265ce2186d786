/*
 * Describes three rifles that share no body, so each Build recipe lays out its whole gun in one
 * chain, from receiver to magazine. The looks start from WeaponLook.Rifle and override only the
 * values they name. Parts are matched by repeating numbers: the butt pad takes the rear edge of
 * the stock, the flash hider the end of the barrel, and slots, pins and stamps the width of the
 * surface they lie on. When one of these changes, its partners have to be changed by hand.
 */
using Redoubt.Content.Weapons.Kit;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The heavier rifles, each with a body of its own.</summary>
internal static class BattleRifles
{
    /// <summary>
    /// The body's paint is a copy of Tan with its own metal and gloss, so Tan itself, used again
    /// for the stock, is unaffected. Both sights are given a line of 66, and the ring stands at 40,
    /// 8 above the rail at 32. The butt pad repeats the stock's last edge, z -280 from -104 to 24.
    /// One slot is given a count of 1 and a pitch of 0 only to reach the paint argument after them.
    /// </summary>
    public static readonly WeaponLook SCAR = WeaponLook.Rifle with
    {
        ReloadSeconds = 2.3f,
        Hip = new(165, -128, 360),
        Build = gun =>
            gun.Ridge(Tan with { Metal = 0.3f, Gloss = 0.45f }, 40, -50, 370, -22, 32, 7)
                .Slab(Earth, 33, (-50, -20), (168, -20), (164, -66), (82, -72), (80, -46), (-24, -46), (-50, -32))
                .Rail(Blued, -44, 366, 32)
                .SideRails(Blued, 40, 280, 366, -6)
                .Slots(40, 262, 16, new(18, 6), 4, 26)
                .Slots(42, 176, -10, new(86, 14), paint: Black)
                .Slots(40, -24, 2, new(60, 2), 1, 0, Earth.Shaded(0.6f))
                .Pins(43, (-36, 14), (-36, -10), (10, -10), (190, -10), (214, -10), (250, -10))
                .Stamp(40, 60, -6, Earth.Shaded(0.6f))
                .Selector(33, 6, -32)
                .Port(40, 116, 4)
                .ChargingHandle(new(-44, 15, 220), 20, 110, reciprocates: true)
                .PistolGrip(Black, -46)
                .Carved(Tan, 38, (-50, 28), (-50, -36), (-170, -40), (-225, -104), (-280, -104), (-280, 24))
                .Rounded(Earth, (-235, 6, 44, 43), (-130, 6, 42, 43), (-100, 6, 32, 41))
                .ButtPad(-280, -104, 24)
                .SupportUnder(240, -22, 26, 42)
                .RingSight(Black, -16, 40, 66)
                .HoodedSight(Black, 388, 10, 66)
                .Barrel(Blued, 9.5f, 366, 520)
                .FlashHider(Steel, 520)
                .BoxMagazine(Earth, 122, -68, new(26, 98, 72), curve: 6),
    };

    /// <summary>
    /// The magazine and the ejection port both sit at z -140, behind the grip, and have to move as
    /// a pair. The sight tube is a closed profile around height 72: it ends on the point where it
    /// began, (68, 17.5), which gives the wall a thickness and leaves the middle open. Its narrow
    /// part reaches down to 72 - 19 = 53, while the two struts rise to 56, so they sink into the
    /// tube instead of stopping short of it.
    /// </summary>
    public static readonly WeaponLook AUG = WeaponLook.Rifle with
    {
        ReloadSeconds = 2.3f,
        Hip = new(170, -128, 470),
        Build = gun =>
            gun.Rounded(
                    Olive,
                    (-335, -112, 24, 44),
                    (-255, -100, 25, 48),
                    (-205, -58, 26, 50),
                    (-60, -48, 26, 50),
                    (40, -44, 18, 46),
                    (118, -36, 0, 38)
                )
                .ButtPad(-335, -112, 24)
                .PistolGrip(Olive, -44)
                .Wire(
                    Olive,
                    7,
                    new(0, -34, 108),
                    new(0, -70, 102),
                    new(0, -136, 46),
                    new(0, -146, 24),
                    new(0, -142, -24)
                )
                .Rounded(Steel, (-20, -8, 30, 40), (150, -16, 28, 40), (178, -16, 18, 32))
                .Slab(Steel, 14, (-6, 26), (24, 26), (34, 56), (10, 56))
                .Slab(Steel, 14, (128, 24), (162, 22), (120, 56), (100, 56))
                .DotSight(Olive, 8, 42)
                .Hollow(Olive, 72, (68, 17.5f), (68, 19), (124, 19), (134, 23), (156, 23), (156, 21), (68, 17.5f))
                .Pins(50, (-70, -20), (-220, -20))
                .Rounded(Black, (-230, -6, 27, 51.5f), (-90, -6, 27.5f, 52))
                .Rounded(Olive.Shaded(0.5f), (-34, -47.6f, 24.6f, 50), (-33, -47.6f, 24.6f, 50))
                .Stamp(48, -14, -14, Ivory)
                .Block(Black, 58, -4, 14, -40, -26)
                .Port(52, -140, 6)
                .ChargingHandle(new(-44, 14, 132), 20, 95)
                .ForeGrip(Olive, 176, -18)
                .Rod(Blued, 7, 170, 236, 14, 12)
                .Barrel(Blued, 9.5f, 170, 390)
                .FlashHider(Steel, 390)
                .BoxMagazine(Earth.Shaded(0.8f), -140, -52, new(26, 140, 62), curve: 20),
    };

    public static readonly WeaponLook MK14 = WeaponLook.Rifle with
    {
        ReloadSeconds = 2.4f,
        Build = gun =>
            gun.Slab(Slate, 42, (-56, 4), (470, 4), (470, -22), (230, -34), (180, -44), (-30, -44), (-56, -26))
                .Rounded(Blued, (-40, -6, 20, 32), (180, -6, 22, 32))
                .Ridge(Slate.Shaded(1.2f), 40, 186, 470, 4, 26, 9)
                .Rail(Blued, 190, 466, 26)
                .Slots(40, 204, 10, new(18, 7), 10, 26)
                .Rounded(Earth, (226, -42, -8, 48), (370, -36, -8, 48))
                .SideRails(Blued, 42, 392, 466, -8)
                .Pins(42, (-38, -14), (60, -24), (190, -18))
                .Stamp(42, 86, -12)
                .BothSides(g => g.Rod(Bright.Shaded(0.7f), 5, -300, -40, -8, 19))
                .Rounded(Earth, (-260, -10, 26, 44), (-150, -10, 24, 44))
                .Block(Slate, 42, -310, -288, -104, 12)
                .ButtPad(-310, -104, 12)
                .Port(32, 110, 11)
                .ChargingHandle(new(44, 8, 160), 16, 100, reciprocates: true)
                .PistolGrip(Earth, -44)
                .SupportUnder(292, -40, 8, 48)
                .RingSight(Blued, -14, 22, 50)
                .Rod(Steel, 7.5f, 466, 560, -18)
                .Barrel(Blued, 9, 466, 630)
                .PostSight(Blued, 616, 6, 50)
                .FlashHider(Steel, 630)
                .BoxMagazine(Steel, 126, -44, new(25, 104, 76), curve: 8),
    };
}
