/*
 * Builds a recurve bow and a crossbow from the same three pieces: Limb for the springs, Strung for
 * the string and Arrow for the projectile. Recurve and Prod first set the gun's muzzle and stroke,
 * then draw. The middle of the string follows the Action bone and the arrow the Magazine bone, so
 * either can move without the other. The arrow's nock and the middle of the string must start at
 * the same point, z 0 on the bow and Latch on the crossbow.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The weapons with a string. Its middle is their action, and the arrow their magazine.</summary>
internal static class Bows
{
    public const float ArrowLength = 620;
    public const float BoltLength = 420;

    public static readonly WeaponLook BOW = new(Handling.Bow, ReloadSeconds: 0.8f, Hip: new(200, -105, 480))
    {
        Cant = -24,
        HipAngles = new(-3, -11, 0),
        DisplayAngles = new(-78, 90, 0),
        Build = gun => gun.Recurve(),
    };

    /// <summary>
    /// Prod comes last and adds limbs, string and bolt to the body laid out here. Its limbs start
    /// at x 20, y -14, z 440, inside the 84 wide block from 420 to 452, which hides their roots.
    /// The steel channel's top is at -4, just where the underside of a bolt of radius 4 lies. The
    /// supporting hand's -55 is the underside of the grip midway between -58 and -52.
    /// </summary>
    public static readonly WeaponLook CROSSBOW = new(Handling.Crossbow, ReloadSeconds: 1.8f, Hip: new(165, -122, 390))
    {
        DisplayAngles = new(0, 90, -32),
        Build = gun =>
            gun.Slab(Olive, 36, (-70, 12), (40, 12), (46, -7), (440, -7), (440, -34), (120, -44), (-70, -44))
                .Block(Steel, 16, 46, 440, -9, -4)
                .Slots(36, 330, -21, new(22, 9), 3, 32)
                .Pins(36, (-50, -10), (20, -20), (100, -26))
                .FrameStock(Olive, -70, 10, 220)
                .PistolGrip(Black, -44)
                .Rounded(Black, (170, -58, -18, 48), (310, -52, -18, 46))
                .SupportUnder(240, -55, -14, 48)
                .Rail(Blued, -60, 60, 14)
                .Scope(Black, -90, 22, length: 210, bell: 21)
                .Block(Blued, 84, 420, 452, -30, -6)
                .Wire(
                    Steel,
                    4.5f,
                    new(-34, -18, 450),
                    new(-52, -22, 520),
                    new(-36, -24, 546),
                    new(36, -24, 546),
                    new(52, -22, 520),
                    new(34, -18, 450)
                )
                .Prod(),
    };

    /// <summary>An arrow along z with its nock at <paramref name="nock"/>.</summary>
    public static Gun Arrow(this Gun gun, float nock, float length)
    {
        // The bow's arrow runs from 0 to 620 and the crossbow's bolt from 50 to 470. The shaft
        // stops 30 short of the tip but the blades reach back 46, so they overlap. The ivory band
        // ends 150 past the nock, so a length under 180 would leave it beyond the shaft.
        var tip = nock + length;
        return gun.Rod(Tan, 4, nock, tip - 30)
            .Rod(Yellow, 4.4f, nock, nock + 16)
            .Rod(Ivory, 4.3f, nock + 130, nock + 150)
            .Around(
                3,
                0,
                g =>
                    g.Slab(Red, 1.2f, (nock + 24, 3), (nock + 116, 3), (nock + 70, 14), (nock + 28, 17))
                        .Slab(Bright, 1.6f, (tip - 40, 0), (tip, 0), (tip - 46, 13))
            );
    }

    private static Gun Recurve(this Gun gun)
    {
        // The bow stands 200 ahead of the nock and 16 to the side, which lets an arrow at x 0 pass
        // beside it. Sight is the x of both the eye and the sight ring, and both are at height 60,
        // so the view through the ring runs parallel to the arrow.
        const float Riser = 200,
            Side = -16,
            Sight = 24;
        (gun.Muzzle, gun.Eye, gun.Stroke) = (new(0, 0, Riser + 40), new(Sight, 60, -330), 260);
        (gun.Grip, gun.GripShape) = (
            Hold.Upright(new(4, -26, -10), yaw: -12),
            HandShape.Fist with
            {
                Girth = new(8, 14),
            }
        );
        (gun.Support, gun.SupportShape) = (Hold.Upright(new(Side, -66, Riser), rake: 8, yaw: 16), HandShape.Fist);
        // Inside this call coordinates count from the bow's own centre, so z 22 there is 222 on
        // the gun.
        gun.At(
            new(Side, 0, Riser),
            default,
            bow =>
            {
                bow.Carved(
                        Slate,
                        24,
                        (-6, 200),
                        (20, 200),
                        (38, 110),
                        (26, 0),
                        (20, -120),
                        (38, -190),
                        (20, -260),
                        (-6, -260),
                        (4, -190),
                        (-22, -120),
                        (-16, -24),
                        (-30, 0),
                        (4, 110)
                    )
                    .Carved(Rubber, 30, (-22, -16), (25, -16), (23, -122), (-25, -122))
                    .Slots(24, 10, 96, new(16, 44))
                    .Slots(24, 2, 36, new(16, 44))
                    .Slots(24, 4, -160, new(14, 40))
                    .Block(Crimson, 44, -2, 34, 156, 206)
                    .Block(Crimson, 44, -2, 34, -266, -216)
                    .Pins(44, (16, 170), (16, 192), (16, -230), (16, -252))
                    .At(new(0, -140, 0), default, g => g.Rod(Blued, 7, 20, 190).Rod(Crimson, 13, 160, 200));
                // One profile serves both limbs, with way turning the lower one downwards. Its
                // point (-194, 375) lands at height 170 + 375 = 545 and z 200 - 194 = 6 above, and
                // at -605 below, right beside the string's ends at 540 and -600. A change to the
                // profile or the roots needs new string ends.
                foreach (var (root, way) in (ReadOnlySpan<(float, float)>)[(170, 1), (-230, -1)])
                    bow.Limb(
                        Birch,
                        Vector3.UnitX,
                        21,
                        [.. RecurveLimb.Select(at => new Vector3(0, root + way * at.Y, at.X))]
                    );
            }
        );
        // The rest's top is at -5, just under the arrow's lowest point at -4, and it reaches from
        // the riser to beneath the shaft.
        return gun.Block(Steel, 20, Riser - 8, Riser + 12, -9, -5, -4)
            .At(
                new(Sight, 60, Riser + 14),
                default,
                g =>
                    g.Ring(Crimson, 0, -4, 4, 12, 15)
                        .Ball(NightDot, 1.8f, default)
                        .Block(Blued, 2, -1, 1, -13, -1)
                        .Block(Blued, 22, -4, 4, -3, 3, -24)
            )
            .Strung(new(Side, 540, 4), default, new(Side, -600, 4))
            .Moving(Bone.Magazine, default, g => g.Arrow(0, ArrowLength));
    }

    private static Vector2[] RecurveLimb =>
        [new(22, 0), new(8, 80), new(-40, 170), new(-120, 260), new(-180, 330), new(-194, 375), new(-172, 420)];

    private static Gun Prod(this Gun gun)
    {
        const float Latch = 50;
        (gun.Muzzle, gun.Stroke, gun.ActionHandle) = (new(0, 0, 460), 270, new(0, 0, Latch));
        // Only one limb is written, and BothSides mirrors it. The string's ends at x 262, z 304
        // lie about 18 from the centre of the wheel at 258, 322, within its radius of 21.
        // ActionHandle must already be set here, because it is the string's middle.
        return gun.BothSides(g =>
                g.Limb(
                        Black,
                        Vector3.UnitY,
                        17,
                        [new(20, -14, 440), new(100, -10, 428), new(180, -5, 392), new(246, 0, 338), new(262, 0, 318)]
                    )
                    .Peg(Crimson, 21, new(258, -5, 322), new(258, 5, 322))
                    .Peg(Steel, 4, new(258, -12, 322), new(258, 12, 322))
            )
            .Strung(new(-262, 0, 304), gun.ActionHandle, new(262, 0, 304))
            .Moving(Bone.Magazine, default, g => g.Arrow(Latch, BoltLength));
    }

    /// <summary>A flat spring that narrows towards its tip.</summary>
    private static Gun Limb(this Gun gun, Paint paint, Vector3 across, float halfWidth, Vector3[] path)
    {
        // The taper goes by the point's index, not by distance, and never reaches its full amount
        // because the last index is one less than the length. With seven points and a half width
        // of 21 the tip gets 21 * (1 - 0.55 * 6 / 7), about 11.1, and the second size falls from
        // 12 to about 6.9.
        gun.Shapes.Paint(paint)
            .Loft(
                8,
                across,
                path.Select(
                    (point, i) =>
                        new Section(point, halfWidth * (1 - 0.55f * i / path.Length), 12 - 6f * i / path.Length)
                        {
                            Squareness = 0.6f,
                        }
                )
            );
        return gun;
    }

    private static Gun Strung(this Gun gun, Vector3 end, Vector3 middle, Vector3 otherEnd)
    {
        const float Radius = 1.8f;
        // Each half runs from a fixed tip to the shared middle. Only the middle section is tied to
        // the Action bone, so moving that bone bends the string while its ends stay on the limbs.
        foreach (var tip in (Vector3[])[end, otherEnd])
            gun.Shapes.Paint(Cord)
                .Loft(6, new Section(tip, Radius), new Section(middle, Radius) { Skin = (int)Bone.Action });
        return gun;
    }
}
