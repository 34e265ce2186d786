/*
 * Describes two shotguns as looks whose Build function models the gun when called. Both start from
 * TubeAction, which lays down the receiver, barrel, tube and a moving shell, and then add their
 * own stock, sights and fore-end. M870 ends with Pump, whose fore-end travels on the action bone,
 * while XM1014 has a fixed fore-end and a reciprocating handle. ShotShell serves both for the
 * shell being loaded and for the spare ones on the receiver's side.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The shotguns, loaded shell by shell into a tube under the barrel.</summary>
internal static class Shotguns
{
    /// <summary>
    /// XM1014 keeps this tube handling and M870 replaces it. It has to stay above both, since
    /// static fields are set in the order they are written.
    /// </summary>
    private static readonly WeaponLook Shotgun = new(Handling.Tube, ReloadSeconds: 2.2f, Hip: new(155, -100, 350));

    /// <summary>
    /// The stock's last section, at 0, is 1 narrower than the receiver's first one there, so the
    /// two meet almost flush. The rib's top is at 16, which is the height the front blade stands
    /// on.
    /// </summary>
    public static readonly WeaponLook M870 = Shotgun with
    {
        Handling = Handling.Pump,
        Build = gun =>
            gun.TubeAction(Blued, barrelEnd: 660, tubeEnd: 560)
                .Rounded(
                    Walnut,
                    (-340, -150, -30, 40),
                    (-220, -116, -22, 40),
                    (-110, -84, -20, 36),
                    (-62, -92, -24, 33),
                    (-30, -62, -4, 33),
                    (0, -40, 8, 34)
                )
                .ButtPad(-340, -150, -30)
                .Trigger(-40)
                .Block(Steel, 7, 200, 650, 10, 16)
                .Slots(7, 216, 12.5f, new(22, 2.6f), 13, 33)
                .NotchSight(30, 17, 26, eyeRelief: 200)
                .BladeSight(644, 16, 26)
                .Pump(),
    };

    /// <summary>
    /// Four spare shells stand upright in a row on the side plate, at z 75, 98, 121 and 144. The
    /// pitch of 23 leaves 1 between their rims, which are 22 across.
    /// </summary>
    public static readonly WeaponLook XM1014 = Shotgun with
    {
        Hip = new(157, -110, 350),
        Build = gun =>
            gun.TubeAction(Steel.Shaded(0.85f), barrelEnd: 620, tubeEnd: 596)
                .Rounded(Steel.Shaded(0.85f), (-40, -38, 4, 33), (0, -40, 14, 35))
                .SlidingStock(Black, -40, -14)
                .PistolGrip(Black, -40)
                .Rounded(Black, (204, -52, 4, 50), (300, -50, 4, 50), (440, -44, 2, 42))
                .Slots(50, 220, -22, new(4, 24), 7, 13, Rubber)
                .SupportUnder(296, -50, 4, 50)
                .Rail(Blued, 50, 180, 18)
                .RingSight(Black, 20, 18, 42)
                .PostSight(Black, 590, 8, 42)
                .ChargingHandle(new(40, 0, 150), 18, 70, reciprocates: true)
                .Block(Black, 6, 60, 160, -30, 4, -20)
                .Row(4, 23, g => g.At(new(-30, -14, 75), new(90, 0, 0), s => s.ShotShell())),
    };

    /// <summary>A live shell along z, centred on the origin.</summary>
    public static Gun ShotShell(this Gun gun) =>
        gun.Rod(Red, 9.5f, -18, 30).Rod(Brass, 9.9f, -28, -16).Rod(Brass, 11, -30, -27).Rod(Copper, 3, -30.5f, -28);

    /// <summary>
    /// Both ends are positions along z, not lengths. The collar and the bracket are measured back
    /// from tubeEnd: with 560 the collar covers 538 to 564 and the bracket 512 to 530. The bracket
    /// is tall enough to join the tube at height -26 to the barrel at 0.
    /// </summary>
    private static Gun TubeAction(this Gun gun, Paint metal, float barrelEnd, float tubeEnd)
    {
        gun.MagazineHold = Hold.Under(new(0, -56, 100));
        // The shell that is being loaded waits out of sight inside the receiver.
        return gun.Moving(Bone.Magazine, default, g => g.At(new(0, -28, 140), default, s => s.ShotShell()))
            .Rounded(metal, (0, -40, 10, 35), (26, -41, 18, 36), (200, -41, 18, 36))
            .Block(metal, 36, 10, 200, -41, 2)
            .Block(Recess, 22, 90, 186, -41.5f, -38)
            .Pins(36, (34, -28), (78, -28))
            .Stamp(36, 110, -16)
            .Port(36, 136, -4)
            .Barrel(Blued, 11.5f, 200, barrelEnd)
            .Rod(Blued, 12, 200, tubeEnd, -26)
            .Rod(Steel, 14, tubeEnd - 22, tubeEnd + 4, -26)
            .Block(Steel, 20, tubeEnd - 48, tubeEnd - 30, -38, 8);
    }

    private static Gun Pump(this Gun gun)
    {
        // The fore-end starts at 284 and the receiver ends at 200, a gap of 84, so a stroke of 75
        // fits between them.
        gun.Stroke = 75;
        // The bright bar from 190 to 290 reaches into both the receiver and the fore-end, so no
        // gap shows at either end. The eleven dark ribs run from 312 to 445 and stand 0.4 out of
        // the wood.
        return gun.SupportUnder(350, -50, -4, 46)
            .Moving(
                Bone.Action,
                default,
                g =>
                    g.Rounded(Walnut, (284, -48, -5, 42), (300, -50, -4, 45), (456, -50, -4, 45), (472, -46, -6, 40))
                        .Row(
                            11,
                            13,
                            r =>
                                r.Rounded(Walnut.Shaded(0.5f), (312, -50.4f, -3.6f, 45.8f), (315, -50.4f, -3.6f, 45.8f))
                        )
                        .Block(Bright, 28, 190, 290, -22, -15)
            );
    }
}
