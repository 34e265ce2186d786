/*
 * Builds a rocket launcher and a revolving grenade launcher. In both recipes the last call, Loaded
 * or Drum, sets where the hand takes the ammunition and how far that travels, then draws the part
 * that moves: the rocket on the Magazine bone, the drum on the Rotor bone. Those parts have to fit
 * the fixed tube and plates drawn earlier in the recipe.
 */
using Redoubt.Content.Weapons.Kit;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Weapons.Families;

/// <summary>The weapons that throw explosives.</summary>
internal static class Launchers
{
    /// <summary>
    /// Height of the drum's axis below the barrel, which lies at 0. The plates, the chambers, the
    /// pivot and the hand's hold all use it, so they move together.
    /// </summary>
    private const float DrumAxis = -46;

    public static readonly WeaponLook RPG = new(Handling.Rocket, ReloadSeconds: 2.2f, Hip: new(230, -104, 440))
    {
        HipAngles = new(-2, -11, -2),
        Build = gun =>
            gun.Rod(Blued, 23, -440, 300)
                .Turned(Birch, 0, (-330, 25), (-316, 35), (-200, 36), (-170, 31), (-50, 31), (-40, 25))
                .Row(3, 122, g => g.Rod(Steel, 36.6f, -306, -296))
                .Hollow(Blued, 0, (-470, 0), (-560, 44), (-560, 48), (-552, 48), (-440, 24))
                .Row(2, 150, g => g.Rod(Steel, 26, 120, 142))
                .Block(Blued, 24, -34, 90, -40, -16)
                .PistolGrip(Resin, -40)
                .ForeGrip(Resin, 190, -24)
                .Block(Blued, 26, 14, 88, 14, 30)
                .Pins(26, (24, 24), (78, 24))
                .DotSight(Black, 20, 33)
                .PostSight(Blued, 276, 22, 56)
                .Loaded(),
    };

    /// <summary>
    /// The drum turns between plates whose inner faces are at 98 and 244. Its chambers span 100 to
    /// 242, and the cartridge bases reach back to 98 exactly, so lengthening either would push it
    /// into a plate. The chambers' outer edge, at most 46 + 25 = 71 from the axis, stays within the
    /// front plate's radius of 72.
    /// </summary>
    public static readonly WeaponLook MGL140 = new(Handling.Drum, ReloadSeconds: 3.2f, Hip: new(205, -126, 420))
    {
        HipAngles = new(-1, -9, -4),
        Build = gun =>
            gun.Slab(Tan, 40, (-40, 30), (92, 30), (92, -110), (78, -110), (72, -44), (-40, -44))
                .Rod(Earth, 66, 86, 98, DrumAxis)
                .Around(6, DrumAxis, g => g.Rod(Steel, 5, 84, 90, 54, 0))
                .Rod(Tan, 72, 244, 256, DrumAxis)
                .Block(Tan, 34, 80, 262, 24, 34)
                .Rail(Blued, -20, 250, 34)
                .Pins(40, (-24, 12), (-24, -28), (56, 12))
                .Selector(40, 8, -28)
                .SlidingStock(Black, -40, 4)
                .PistolGrip(Black, -44)
                .Ridge(Tan, 58, 256, 400, -29, 30, 14)
                .SideRails(Blued, 58, 280, 392, -4)
                .Rod(Blued, 25, 256, 500)
                .Rod(Steel, 27, 478, 502)
                .Bore(20, 502)
                .ForeGrip(Black, 340, -29)
                .WindowSight(Black, 30, 42)
                .Drum(),
    };

    /// <summary>A rocket along z whose warhead begins at <paramref name="z"/>.</summary>
    public static Gun Rocket(this Gun gun, float z) =>
        gun.Rod(Earth, 17, z - 190, z)
            .Turned(Olive, 0, (z, 20), (z + 50, 20), (z + 130, 42), (z + 176, 42), (z + 290, 13))
            .Rod(Yellow, 42.5f, z + 140, z + 150)
            .Rod(Olive.Shaded(0.7f), 43.5f, z + 166, z + 176)
            .Around(6, 0, g => g.Rod(Blued, 4.5f, z + 22, z + 48, 21))
            .Turned(Bright, 0, (z + 288, 13), (z + 316, 10), (z + 326, 5));

    /// <summary>
    /// The rocket's shaft, of radius 17, fills the last 190 units of the tube, inside a bore of 18.
    /// The travel of 200 is a little more than that, enough to draw it clear, and the hold at 345
    /// lies on the narrow neck from 300 to 350.
    /// </summary>
    private static Gun Loaded(this Gun gun)
    {
        (gun.MagazineHold, gun.MagazineTravel) = (Hold.Under(new(0, 0, 345)), new(0, 0, 200));
        // Bore runs before gun.Muzzle is read, since a call's target is evaluated before its
        // arguments, so the pivot is the muzzle as it stands after the bore is made.
        return gun.Bore(18, 300).Moving(Bone.Magazine, gun.Muzzle, g => g.Rocket(300));
    }

    private static Gun Drum(this Gun gun)
    {
        (gun.MagazineHold, gun.MagazineTravel) = (Hold.Under(new(-44, DrumAxis - 16, 170)), new(-78, 14, 0));
        // Inside Around, heights count from the axis, so -DrumAxis puts a chamber 46 above it, at
        // -46 + 46 = 0, in line with the barrel. Six chambers on that circle have centres 46 apart
        // and diameters of 48, so neighbours merge slightly and leave no gap.
        return gun.Moving(
            Bone.Rotor,
            new(0, DrumAxis, 170),
            drum =>
                drum.Rod(Blued, 50, 102, 240, DrumAxis)
                    .Around(
                        6,
                        DrumAxis,
                        g =>
                            g.Rod(Steel, 24, 100, 242, -DrumAxis)
                                .Rod(Brass, 20, 98.4f, 102, -DrumAxis)
                                .Rod(Copper, 5, 98, 102, -DrumAxis)
                                .Rod(Black, 25, 150, 192, -DrumAxis)
                    )
        );
    }
}
