/*
 * Builds two belt-fed guns with a hinged lid and two versions of a gun with rotating barrels. The
 * looks copy Belted or Rotary, which hold the handling, reload time and hip position, and add a
 * Build recipe. FeedCover draws the belt guns' lid together with the sight it carries, while
 * SixBarrels draws nearly all of a rotary gun from three paints. Moving parts are drawn inside
 * Moving calls, under the Cover and Rotor bones, and what is added outside them stays still.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The belt-fed guns.</summary>
internal static class MachineGuns
{
    /// <summary>
    /// Belted and Rotary must stay above the looks that copy them, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly WeaponLook Belted = new(Handling.Belt, ReloadSeconds: 3.6f, Hip: new(180, -135, 380));
    private static readonly WeaponLook Rotary = new(Handling.Rotary, ReloadSeconds: 3.4f, Hip: new(270, -190, 380))
    {
        HipAngles = new(-4, -11, 0),
    };

    /// <summary>
    /// FeedCover calls the sight callback inside its moving group, so the notch swings up with the
    /// lid about the hinge at height 24, z 226. With the lid shut, its line of 54 matches the front
    /// post's. The belt and recess under the lid are drawn outside the group and stay behind when
    /// it opens. The supporting hand repeats the guard's section, -39, 18 and 45, and has to follow
    /// any change to it.
    /// </summary>
    public static readonly WeaponLook RPD = Belted with
    {
        Build = gun =>
            gun.Slab(Blued, 40, (-70, 16), (250, 16), (250, -36), (-40, -42), (-70, -30))
                .Slots(40, -40, -12, new(130, 10), paint: Blued.Shaded(0.6f))
                .Pins(40, (-56, 2), (-30, -30), (100, -26), (232, -22))
                .FeedCover(Blued.Shaded(1.25f), 40, g => g.NotchSight(150, 36, 54, eyeRelief: 280))
                .Carved(
                    Birch,
                    38,
                    (-66, 12),
                    (-66, -36),
                    (-150, -52),
                    (-190, -104),
                    (-320, -132),
                    (-320, -4),
                    (-160, 2)
                )
                .ButtPad(-320, -130, -6)
                .PistolGrip(Birch, -42)
                .Rounded(
                    Birch,
                    (252, -44, 22, 52),
                    (272, -44, 22, 52),
                    (284, -39, 18, 45),
                    (372, -39, 18, 45),
                    (384, -44, 22, 52),
                    (402, -44, 22, 52)
                )
                .SupportUnder(328, -39, 18, 45)
                .Rod(Steel, 9, 400, 590, -24)
                .Block(Blued, 22, 572, 604, -36, 13)
                .Barrel(Blued, 10, 400, 720)
                .PostSight(Blued, 694, 6, 54)
                .Bipod(660, -16, droop: 42, length: 220)
                .Port(40, 150, -14)
                .ChargingHandle(new(46, -26, 200), 20, 100)
                .BeltDrum(Olive, 160, -42, 74),
    };

    /// <summary>
    /// Here the lid carries both the rail and the sight, so they rise together, with the sight's 42
    /// again 8 above the rail's 34. The carrying handle's wire ends at x 38, y 68, z 326, just
    /// inside the black rod at that position, which ends at 330. The seven ribs start at 430 and
    /// repeat every 16, so the last ends at 534, well before the flash hider at 680.
    /// </summary>
    public static readonly WeaponLook HK121 = Belted with
    {
        Build = gun =>
            gun.Slab(Earth, 48, (-80, 16), (420, 16), (420, -26), (270, -44), (-80, -44))
                .Slots(48, 262, 0, new(24, 11), 5, 31)
                .Pins(48, (-62, 0), (-62, -30), (70, -30), (240, -28))
                .Selector(48, 6, -30)
                .Stamp(48, -30, -4, Ivory)
                .FeedCover(Tan, 48, g => g.Rail(Blued, -40, 170, 34).WindowSight(Black, 40, 42))
                .SlidingStock(Earth, -80, -6)
                .PistolGrip(Black, -44)
                .Rounded(Black, (280, -52, -16, 54), (400, -40, -16, 54))
                .SupportUnder(330, -48, 4, 54)
                .Wire(Steel, 5, new(12, 12, 350), new(34, 56, 346), new(38, 68, 326))
                .Rod(Black, 12, 236, 330, 68, 38)
                .Rod(Steel, 10, 416, 540, -20)
                .Barrel(Blued, 12, 416, 680)
                .Row(7, 16, g => g.Rod(Blued, 15, 430, 438))
                .FlashHider(Steel, 680)
                .Bipod(530, -30, droop: 8)
                .Port(48, 150, -16)
                .ChargingHandle(new(52, -4, 230), 24, 100)
                .BeltBox(Olive, 156, -46, 62),
    };

    public static readonly WeaponLook M134 = Rotary with { Build = gun => gun.SixBarrels(Blued, Steel, Olive) };

    /// <summary>
    /// The crimson strips are added after SixBarrels has closed its rotor group, so they stay on
    /// the still housing. They reach from 50 to 56, which sinks them into the housing's radius of
    /// 54 and leaves 2 standing out.
    /// </summary>
    public static readonly WeaponLook M134GOLD = Rotary with
    {
        Patina = Patinas.Polished,
        Build = gun =>
            gun.SixBarrels(Gold, Gold.Shaded(1.08f), Black).Around(6, 0, g => g.Block(Crimson, 9, 70, 210, 50, 56)),
    };

    /// <summary>The lid over the feed, hinged at its front, with the sight that it carries.</summary>
    private static Gun FeedCover(this Gun gun, Paint paint, float width, Action<Gun> sight) =>
        gun.Block(Bright.Shaded(0.6f), width - 12, 110, 205, 14, 19)
            .Block(Recess, 14, -40, 110, 14, 16.6f)
            .Peg(Steel, 6, new(-width / 2, 24, 226), new(width / 2, 24, 226))
            .Moving(
                Bone.Cover,
                new(0, 24, 226),
                g =>
                    sight(
                        g.Ridge(paint, width, -56, 222, 17, 34, 8)
                            .Ridge(paint, width + 20, 112, 204, 22, 37, 7)
                            .Block(Steel, 20, -66, -52, 18, 29)
                    )
            );

    /// <summary>
    /// Muzzle, ejection point and eye are set by hand. The muzzle lies on the axis of rotation
    /// rather than at one of the barrels, so it stays put while they turn.
    /// </summary>
    private static Gun SixBarrels(this Gun gun, Paint housing, Paint barrels, Paint can)
    {
        (gun.Muzzle, gun.Ejection, gun.Eye) = (new(0, 0, 760), new(50, -20, 150), new(0, 150, -230));
        // The barrels start at 266, inside the housing that ends at 270, so the turning joint
        // stays covered. They are 27 from the axis with a radius of 9.5, reaching 36.5, within the
        // clamps of 42 that hold them. The dark bore discs end at 760.5, half a unit beyond the
        // barrels, so that the two faces do not coincide. The supporting hand at (-100, -54, 253)
        // is the exact middle of the rubber side grip, so it must move with that grip.
        return gun.Turned(housing, 0, (10, 30), (24, 48), (60, 54), (220, 54), (232, 46), (270, 46))
            .Row(2, 164, g => g.Rod(Black, 58, 46, 64).Around(8, 0, b => b.Rod(Bright, 3.5f, 43, 67, 53)))
            .Slots(108, 80, 0, new(7, 30), 8, 15)
            .Rod(Black, 27, 70, 200, 18, 68)
            .Rod(Steel, 21, 56, 214, 18, 68)
            .Block(Black, 34, -40, 30, -34, 20)
            .Block(Red, 14, -30, -12, 18, 25)
            .PistolGrip(Black, -34)
            .Wire(Black, 8, new(-40, 10, 256), new(-80, 10, 256), new(-98, -2, 256), new(-100, -60, 256))
            .Peg(Rubber, 16, new(-100, -102, 250), new(-100, -6, 256))
            .Wire(Black, 7, new(0, 50, 60), new(0, 88, 80), new(0, 88, 196), new(0, 50, 216))
            .Rod(Rubber, 12, 92, 186, 88)
            .Moving(
                Bone.Rotor,
                default,
                g =>
                    g.Around(6, 0, b => b.Rod(barrels, 9.5f, 266, 760, 27).Rod(Recess, 6, 756, 760.5f, 27))
                        .Rod(Black, 12, 266, 720)
                        .Row(2, 150, c => c.Rod(housing, 42, 380, 398))
                        .Turned(housing, 0, (680, 38), (686, 43), (738, 43), (742, 39))
                        .Around(6, 0, c => c.Block(Recess, 9, 694, 730, 38, 43.2f))
            )
            .BeltBox(can, 140, -56, 76)
            .SupportRound(new(-100, -54, 253));
    }
}
