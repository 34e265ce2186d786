/*
 * Describes side arms as looks whose Build function models the gun when it is called. Each Build
 * hands its gun to Frame, for the parts that stay still and the grip with its magazine, and then
 * to Slide, for the parts that travel on the action bone. The two large pistols go through Magnum,
 * which calls both. These helpers change the gun they are given and return it so that calls can be
 * chained. Lengths run along z with the muzzle at the high end, and heights along y.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The side arms: a slide on a frame, with the magazine in the grip.</summary>
internal static class Pistols
{
    /// <summary>
    /// Frame hangs the trigger, the grip and the magazine from this one height, so moving it moves
    /// all three together.
    /// </summary>
    private const float FrameBottom = -25;

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stand above the looks
    /// that copy it. It has no Build; each pistol brings its own.
    /// </summary>
    private static readonly WeaponLook Pistol = new(Handling.Pistol, ReloadSeconds: 1.5f, Hip: new(140, -66, 480))
    {
        HipAngles = new(-1, -9, -4),
    };

    /// <summary>
    /// The slide ends at 165 and the barrel at 167, which leaves 2 of the muzzle showing. The front
    /// sight keeps the default place, 155.
    /// </summary>
    public static readonly WeaponLook M1911 = Pistol with
    {
        Build = gun =>
            gun.Frame(Steel.Shaded(0.85f), Birch, 118)
                .Slide(
                    Steel.Shaded(1.25f),
                    24,
                    165,
                    g => g.Block(Steel.Shaded(1.25f), 18, 116, 165, -23, -8).Rod(Blued, 5, 160, 166.5f, -16)
                )
                .Barrel(Bright, 7.5f, 20, 167),
    };

    /// <summary>
    /// The slide's full section stops at 52. The nose starts at 48, so the two overlap, and runs
    /// low to 162, leaving the barrel in view above it; the sight at 152 stands on its end.
    /// </summary>
    public static readonly WeaponLook M9 = Pistol with
    {
        Build = gun =>
            gun.Frame(Black.Shaded(1.2f), Rubber, 140)
                .Slide(
                    Blued,
                    27,
                    52,
                    g =>
                        g.Block(Blued, 25, 48, 156, -11, 2).Ridge(Blued, 25, 140, 162, -14, 14, 7).Selector(27, -22, 5),
                    sightAt: 152
                )
                .Barrel(Bright.Shaded(0.8f), 8.5f, 20, 174),
    };

    /// <summary>
    /// The default sight at 155 would float in front of this short gun, whose barrel ends at 133,
    /// so it is set back to 118, over the nose that runs from 84 to 128.
    /// </summary>
    public static readonly WeaponLook CZ83 = Pistol with
    {
        ReloadSeconds = 1.35f,
        Build = gun =>
            gun.Frame(Bright.Shaded(0.85f), Walnut, 84)
                .Slide(
                    Blued.Shaded(0.85f),
                    23,
                    96,
                    g => g.Rounded(Blued.Shaded(0.85f), (84, -24, 14, 23), (110, -17, 14, 22), (128, -10, 14, 20)),
                    sightAt: 118
                )
                .Barrel(Bright, 6, 20, 133),
    };

    public static readonly WeaponLook DesertEagle = Pistol with
    {
        ReloadSeconds = 1.7f,
        Build = gun => gun.Magnum(Bright, Rubber),
    };

    /// <summary>
    /// Reload time and hip position come from DesertEagle, but a new Build replaces the old one
    /// whole, so it has to call Magnum itself. The brake begins at 216, where Magnum's barrel ends.
    /// </summary>
    public static readonly WeaponLook DesertEagleGOLD = DesertEagle with
    {
        Patina = Patinas.Polished,
        Build = gun =>
            gun.Magnum(Gold, Ivory)
                .Slots(26, 104, 3, new(16, 4), 4, 22, Gold.Shaded(0.55f))
                .MuzzleBrake(Gold, 216, 30, 34),
    };

    /// <summary>
    /// The slide gets no front sight because the fixed barrel carries it: BladeSight is called on
    /// the gun, outside the moving group, and stays put when the slide travels. The full slide ends
    /// at 78, just short of the barrel's rib at 80.
    /// </summary>
    private static Gun Magnum(this Gun gun, Paint metal, Paint panels) =>
        gun.Frame(metal.Shaded(0.75f), panels, 150)
            .Slide(metal, 31, 78, g => g.Block(metal, 30, 70, 204, -22, -6).Selector(31, -22, 5), sightAt: null)
            .Ridge(metal, 26, 80, 216, -8, 14, 7)
            .Block(metal, 24, 200, 216, -22, -4)
            .Slots(10, 96, 14, new(4, 0.8f), 7, 13)
            .Rod(metal.Shaded(0.6f), 9, 20, 90)
            .BladeSight(206, 14, 21)
            .Bore(7, 216);

    private static Gun Frame(this Gun gun, Paint metal, Paint panels, float front)
    {
        // The grip and the magazine are given the same height and rake; change one without the
        // other and the magazine no longer sits in the grip. Its length of 99 just passes the
        // grip's 98. The panels, 31 wide on a grip of 24, stand out 3.5 on each side.
        gun.Slab(
                metal,
                23,
                (-40, -10),
                (front, -10),
                (front, -19),
                (front - 8, FrameBottom - 1),
                (-24, FrameBottom - 4),
                (-52, -24),
                (-54, -20),
                (-42, -18)
            )
            .At(
                new(0, FrameBottom, 0),
                new(Grips.Rake, 0, 0),
                g =>
                    g.Carved(metal, 24, (-30, 2), (21, 14), (21, -98), (-27, -98), (-26, -55), (-20, -20))
                        .Carved(panels, 31, (-15, -4), (15, 0), (15, -92), (-20, -92))
                        .Slots(31, -9, -48, new(1.6f, 46), 5, 4, panels.Shaded(0.6f))
                        .Pins(31, (0, -14), (-2, -82))
            )
            .Trigger(FrameBottom, metal)
            .Slab(Steel, 7, (-38, -14), (-38, 4), (-46, 9), (-55, 9), (-53, 4), (-46, 0), (-45, -14))
            .Block(Steel, 4, 14, 46, -17, -12, -13)
            .Pins(23, (46, -16), (-28, -17))
            .GripMagazine(Steel, FrameBottom, 99, Grips.Rake);
        (gun.Support, gun.SupportShape) = (gun.Grip.Moved(-2, -12, 4), HandShape.OverFist);
        return gun;
    }

    /// <param name="nose">Adds what sets this slide apart.</param>
    /// <param name="sightAt">Where the front sight stands; none where the barrel carries it.</param>
    private static Gun Slide(
        this Gun gun,
        Paint metal,
        float width,
        float front,
        Action<Gun> nose,
        float? sightAt = 155
    )
    {
        (gun.Stroke, gun.Reciprocates, gun.Ejection) = (36, true, new(10, 10, 36));
        // Shapes added through g travel with the slide, and shapes added to the gun itself stay
        // with the frame.
        return gun.Moving(
            Bone.Action,
            default,
            g =>
            {
                // The bright block is placed from the slide's width to stand 0.5 proud of its
                // side. At width 24 its centre is at 6 and it is 13 wide, so it ends at 12.5 where
                // the slide ends at 12.
                g.Ridge(metal, width, -40, front, -11, 14, 6)
                    .Slots(width, -33, -2, new(1.8f, 15), 7, 4.4f, metal.Shaded(0.4f))
                    .Stamp(width, 6, -3, metal.Shaded(0.6f))
                    .Block(Bright.Shaded(0.7f), 13, 20, 48, 3, 14.5f, width / 2 - 6)
                    .Block(metal.Shaded(0.55f), 10, -40.4f, -39, -9, 8)
                    .Rod(Bright, 2.2f, -41, -38, 2)
                    .NotchSight(-32, 14, 21, eyeRelief: 330);
                nose(g);
                if (sightAt is { } z)
                    g.BladeSight(z, 14, 21);
            }
        );
    }
}
