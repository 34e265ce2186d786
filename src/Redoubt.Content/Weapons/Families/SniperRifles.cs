/*
 * Describes the scoped rifles as looks whose Build function models the gun when called. Two base
 * looks hold the shared handling and timing: Repeater for the bolt guns and SelfLoader for those
 * fed and fired from a magazine without a bolt to turn. Each rifle copies one of them and chains
 * its shapes onto the gun it is handed. The bolt guns share BoltReceiver and add a barrel that
 * starts inside it; the others model their own bodies. Along z the muzzle is at the high end and
 * the butt at the low end.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The rifles with a telescope.</summary>
internal static class SniperRifles
{
    /// <summary>
    /// The base looks have to stay above the rifles and in this order, because static fields are
    /// set from top to bottom and each copy reads the one before it.
    /// </summary>
    private static readonly WeaponLook Repeater = new(Handling.Bolt, ReloadSeconds: 2.8f, Hip: new(170, -128, 400));
    /// <summary>
    /// The hip position is inherited from Repeater, but the three rifles below that copy this look
    /// each set their own. The 2.5 seconds remain only for QBU88.
    /// </summary>
    private static readonly WeaponLook SelfLoader = Repeater with
    {
        Handling = Handling.Magazine,
        ReloadSeconds = 2.5f,
    };

    /// <summary>
    /// The barrel starts at 190, 6 inside the receiver that ends at 196, so no gap opens between
    /// them. It is turned from radius 15 down to 10.5 at 760, and the flash hider starts 4 before
    /// that end. The magazine's top at -44 lies within the stock, whose underside there is between
    /// -42 and -46.
    /// </summary>
    public static readonly WeaponLook M40A5 = Repeater with
    {
        Build = gun =>
            gun.Rounded(Earth, (-40, -52, -8, 38), (20, -42, -2, 44), (200, -46, -2, 48), (480, -32, -3, 44))
                .Carved(
                    Earth,
                    38,
                    (0, -8),
                    (4, -44),
                    (-14, -128),
                    (-62, -128),
                    (-76, -92),
                    (-170, -104),
                    (-220, -138),
                    (-330, -138),
                    (-330, -12),
                    (-110, -12),
                    (-86, -36),
                    (-58, -34)
                )
                .Rounded(Black, (-270, -30, 12, 43), (-140, -30, 12, 43))
                .ButtPad(-330, -138, -12)
                .Trigger(-42)
                .Slots(46, 250, -20, new(70, 5), 2, 90, Earth.Shaded(0.6f))
                .BoltReceiver()
                .Turned(Blued, 0, (190, 15), (260, 14), (760, 10.5f))
                .FlashHider(Steel, 756)
                .Scope(Black, -40, 26)
                .SupportUnder(290, -42, -2, 47)
                .BoxMagazine(Blued, 130, -44, new(26, 36, 84)),
    };

    /// <summary>
    /// The stock is one outline with a hole behind the grip for the thumb, so a change to the
    /// outline must keep clear of the hole. The six flutes are dark strips rather than cuts: their
    /// tops at 13.1 rise just over the barrel's radius of 13, and any lower they would vanish
    /// inside it.
    /// </summary>
    public static readonly WeaponLook AWM = Repeater with
    {
        Build = gun =>
            gun.Carved(
                    Olive,
                    46,
                    Outline
                        .Of(
                            (440, -2),
                            (440, -36),
                            (200, -56),
                            (16, -46),
                            (-8, -140),
                            (-130, -140),
                            (-170, -104),
                            (-230, -104),
                            (-250, -136),
                            (-330, -136),
                            (-330, -2)
                        )
                        .WithHole(Outline.Of((-118, -42), (-40, -42), (-56, -108), (-108, -104)))
                )
                .Rounded(Black, (-270, -16, 22, 44), (-140, -16, 22, 44))
                .ButtPad(-330, -136, -2)
                .Trigger(-46)
                .Pins(46, (-290, -40), (-180, -60), (-70, -20), (60, -24), (210, -28), (400, -20))
                .Slots(46, 250, -17, new(28, 7), 3, 42)
                .BoltReceiver()
                .Rod(Blued, 13, 190, 810)
                .Around(6, 0, g => g.Block(Recess, 3, 470, 740, 11, 13.1f))
                .MuzzleBrake(Steel, 810)
                .Scope(Black, -50, 26, length: 360, bell: 31)
                .Bipod(430, -44, droop: 4, length: 180)
                .SupportUnder(290, -49, -2, 46)
                .BoxMagazine(Blued, 134, -50, new(28, 44, 92)),
    };

    /// <summary>
    /// The lower body is 48 wide under an upper one of 52, so it is set in by 2 on each side. The
    /// barrel starts at 536, inside the body that ends at 540. Its eight flutes reach 15.1 on a
    /// radius of 15, since strips level with the barrel would not show. Scope, bipod and magazine
    /// are placed by hand and do not follow a change to the body.
    /// </summary>
    public static readonly WeaponLook Beretta = SelfLoader with
    {
        ReloadSeconds = 3,
        Hip = new(180, -150, 400),
        Build = gun =>
            gun.Ridge(Steel.Shaded(0.85f), 52, -300, 540, -20, 34, 13)
                .Slab(
                    Blued,
                    48,
                    (-330, 22),
                    (-296, 22),
                    (-296, -18),
                    (300, -18),
                    (250, -50),
                    (-150, -50),
                    (-250, -116),
                    (-330, -116)
                )
                .ButtPad(-330, -116, 22)
                .Rounded(Rubber, (-250, 10, 40, 44), (-110, 10, 40, 44))
                .Slots(52, 290, 10, new(24, 9), 7, 34)
                .Slots(52, 290, -8, new(24, 9), 7, 34)
                .Pins(52, (-60, -6), (40, -6), (256, -6))
                .Stamp(52, 90, 4)
                .Selector(48, 4, -36)
                .Rail(Blued, -40, 520, 34)
                .Port(52, 160, 6)
                .ChargingHandle(new(56, 4, 210), 26, 120, reciprocates: true)
                .PistolGrip(Black, -50)
                .Rod(Blued, 15, 536, 880)
                .Around(8, 0, g => g.Block(Recess, 3, 570, 820, 13, 15.1f))
                .MuzzleBrake(Steel, 880, width: 66, length: 92)
                .Scope(Black, -30, 42, length: 340, bell: 30)
                .Bipod(500, -28, droop: 48, length: 210)
                .SupportUnder(340, -20, 30, 52)
                .BoxMagazine(Blued.Shaded(1.2f), 160, -50, new(34, 90, 132), curve: 6),
    };

    /// <summary>
    /// Magazine and port sit at -140 and -150, in the butt, where the other rifles have their
    /// magazines between 118 and 160; the body is therefore closed and deep all the way back to
    /// -320. The steel receiver overlaps the stock from -60 to -20 and the fore-end from 104 to
    /// 110. The block at 366 is tall enough to join the rod at height 16 to the barrel at 0.
    /// </summary>
    public static readonly WeaponLook QBU88 = SelfLoader with
    {
        Hip = new(170, -140, 460),
        Build = gun =>
            gun.Rounded(Black, (-320, -104, 24, 42), (-250, -96, 28, 44), (-215, -50, 30, 44), (-20, -42, 30, 44))
                .ButtPad(-320, -104, 24)
                .Ridge(Steel.Shaded(0.8f), 46, -60, 110, -40, 30, 9)
                .Rounded(Black, (104, -44, 30, 50), (220, -40, 28, 50), (310, -28, 24, 42))
                .Slots(50, 120, 4, new(18, 7), 4, 26)
                .Slots(50, 120, -18, new(4, 16), 8, 13, Rubber)
                .Pins(46, (-280, -20), (-44, -20), (-44, 8), (92, -24))
                .Stamp(46, 10, -6)
                .Selector(46, 6, -26)
                .Port(44, -150, 6)
                .ChargingHandle(new(44, 14, 60), 20, 90, reciprocates: true)
                .PistolGrip(Black, -40)
                .Rod(Steel, 8, 306, 380, 16)
                .Block(Blued, 22, 366, 392, -13, 26)
                .PostSight(Blued, 380, 24, 52)
                .Barrel(Blued, 10, 306, 590)
                .FlashHider(Steel, 590)
                .Bipod(440, -18, droop: 36)
                .Rail(Blued, -50, 110, 30)
                .Scope(Slate, -80, 38, length: 250, bell: 23)
                .SupportUnder(190, -41, 12, 50)
                .BoxMagazine(Steel, -140, -46, new(25, 78, 68), curve: 12),
    };

    /// <summary>
    /// The magazine stands at 118, midway between the well's lower corners at 84 and 152, and its
    /// top at -68 is hidden in the well. The suppressor starts at 336 and so covers the last 14 of
    /// the barrel. The negative x puts the charging handle on the other side from that of the two
    /// self-loaders above.
    /// </summary>
    public static readonly WeaponLook PDW = SelfLoader with
    {
        ReloadSeconds = 2.2f,
        Hip = new(165, -136, 400),
        Build = gun =>
            gun.Ridge(Tan, 38, -50, 330, -22, 24, 9)
                .Slab(Slate, 32, (-50, -18), (156, -18), (152, -66), (84, -72), (80, -44), (-26, -44), (-50, -30))
                .Slots(38, 180, -2, new(13, 13), 7, 21)
                .Pins(38, (-34, -8), (160, -8))
                .Stamp(38, 10, -8, Earth.Shaded(0.6f))
                .Selector(32, 4, -32)
                .Rail(Blued, -44, 326, 24)
                .FrameStock(Tan, -50, 18, 210)
                .Port(38, 112, 2)
                .ChargingHandle(new(-42, 8, 140), 19, 80)
                .PistolGrip(Black, -44)
                .Barrel(Blued, 9, 326, 350)
                .Suppressor(Black, 336, 230, 21)
                .Scope(Tan, -30, 32, length: 230, bell: 22)
                .SupportUnder(250, -22, 24, 40)
                .BoxMagazine(Black, 118, -68, new(24, 84, 60), curve: 12),
    };

    /// <summary>
    /// Whoever calls this adds the barrel, which has to start before 196 to meet the receiver. The
    /// dark port is 8 wide and centred at 12, so it covers 8 to 16 across and 2 to 14 in height.
    /// Its outer corner lies about 21 from the axis, beyond the radius of 17, and so it shows
    /// through the round wall. The rail at 18 rests just above that wall.
    /// </summary>
    private static Gun BoltReceiver(this Gun gun) =>
        gun.Rod(Blued, 17, -4, 196).Block(Recess, 8, 64, 146, 2, 14, 12).Rail(Blued, 10, 190, 18).TurnBolt(-8);
}
