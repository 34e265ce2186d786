/*
 * Builds the timed hand and weapon movements that load a weapon. Of chooses a builder by handling
 * and hands it a Take and the gun's measurements; the builder adds keys and sounds and returns it.
 * Key times are shares of the take's length, from 0 to 1. Weapons that change a magazine or belt
 * share SwapMagazine, which needs its window to fit the caller's own keys for the hand. Shotguns
 * load in repeated steps from Shell, and Chamber supplies the closing stroke.
 */
using Redoubt.Content.Weapons.Kit;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>How each kind of weapon is loaded.</summary>
internal static partial class Reloads
{
    /// <summary>How long one step of loading a shotgun takes.</summary>
    private const float ShellSeconds = 0.6f;

    /// <summary>From a weapon to the pouches at the belt, well below the picture.</summary>
    private static readonly Vector3 Pouch = new(-110, -380, -120);

    /// <summary>
    /// Handlings without an arm here, such as Thrown, end in an ArgumentException, so a caller has
    /// to rule them out first, as HeldMotions.ForWeapon does.
    /// </summary>
    public static Take Of(Stance stance)
    {
        var (take, gun) = (new Take(stance, stance.Look.ReloadSeconds), stance.Gun);
        // A pump or tube gun ignores the take made above and gets one of ShellSeconds, because its
        // clip covers a single shell and is played again for the next.
        return stance.Look.Handling switch
        {
            Handling.Pistol => Pistol(take, gun),
            Handling.Magazine or Handling.Bolt => Magazine(take, gun),
            Handling.Pump or Handling.Tube => Shell(new Take(stance, ShellSeconds), gun),
            Handling.Belt => Belt(take, gun),
            Handling.Rotary => Rotary(take, gun),
            Handling.Rocket => Rocket(take, gun),
            Handling.Drum => Drum(take, gun),
            Handling.Bow => Bow(take, gun),
            Handling.Crossbow => Crossbow(take, gun),
            _ => throw new ArgumentException($"{stance.Name} is not reloaded.", nameof(stance)),
        };
    }

    /// <summary>A hand closed on the handle of the action.</summary>
    public static Hold OnHandle(Gun gun) =>
        gun.ActionHandle.X > 0
            ? Hold.Upright(gun.ActionHandle + new Vector3(10, -14, -8), rake: 10, roll: 25)
            : Hold.Upright(gun.ActionHandle + new Vector3(-8, -16, -6), yaw: 15, roll: -20);

    /// <summary>The left hand takes the magazine to the belt and brings a full one, between two moments.</summary>
    private static Take SwapMagazine(this Take take, Gun gun, float from, float to)
    {
        // The magazine first goes to clear, the offset at which it is out of the weapon, and
        // passes it again on the way back. Going straight to the pouch would drag it through the
        // body.
        var (clear, tilt) = (gun.MagazineTravel, new Vector3(18, 0, -24));
        // The magazine waits at the pouch between shares 0.42 and 0.52, where the old one becomes
        // the new one. Carry makes the hand follow it, so callers keep the hand's keys at
        // gun.MagazineHold for the whole swap instead of repeating the path.
        return take.Move(
                Bone.Magazine,
                (from, Vector3.Zero),
                (At(0.17f), clear),
                (At(0.42f), Pouch),
                (At(0.52f), Pouch),
                (At(0.8f), clear),
                (At(0.93f), clear * 0.3f),
                (to, Vector3.Zero)
            )
            .Turn(
                Bone.Magazine,
                (At(0.12f), Vector3.Zero),
                (At(0.42f), tilt),
                (At(0.52f), tilt),
                (At(0.84f), Vector3.Zero)
            )
            .Carry(Bone.LeftHand, Bone.Magazine)
            .Sound(from, "MagOut")
            .Sound(At(0.95f), "MagIn");

        // Maps a share of the swap to a share of the whole take. With from 0.15 and to 0.63,
        // At(0.95) is 0.15 + 0.48 * 0.95 = 0.606, so MagIn sounds shortly before the magazine is
        // home.
        float At(float share) => float.Lerp(from, to, share);
    }

    private static Take Pistol(Take take, Gun gun)
    {
        var back = new Vector3(0, 0, -gun.Stroke);
        // The slide is held back from 0.03 to 0.8 and closes only after the magazine is in at
        // 0.67. The frame jumps up at 0.69 in answer to the magazine going home, so those times
        // must move together.
        return take.Move(
                Bone.Frame,
                (0.16f, -15, 50, 10),
                (0.64f, -20, 46, 10),
                (0.69f, -16, 62, 12),
                (0.8f, -12, 34, 4),
                (0.85f, -8, 20, 14)
            )
            .Turn(
                Bone.Frame,
                (0.16f, -24, -20, -26),
                (0.64f, -21, -22, -30),
                (0.69f, -28, -20, -27),
                (0.8f, -12, -10, -12),
                (0.85f, -2, -6, -8)
            )
            .SwapMagazine(gun, 0.14f, 0.67f)
            .Reach(Bone.LeftHand, (0.14f, gun.MagazineHold), (0.7f, gun.MagazineHold), (0.92f, gun.Support))
            .Move(Bone.Action, (0.03f, back), (0.8f, back), (0.83f, Vector3.Zero))
            .Sound(0.8f, "Slide");
    }

    /// <summary>
    /// Swaps the magazine from 0.15 to 0.63 and then works the action. The handle's side decides
    /// which hand does the second half.
    /// </summary>
    private static Take Magazine(Take take, Gun gun)
    {
        var (handle, back) = (OnHandle(gun), new Vector3(0, 0, -gun.Stroke));
        var onRight = gun.ActionHandle.X > 0;
        var roll = onRight ? 26 : -12;

        // A magazine or a handle behind the grip only comes into the picture when the weapon is held further out.
        var reach = ReachFor(gun.MagazineHold.Position);
        // How much further out the weapon is held for its magazine than its muzzle alone would
        // need. With the magazine at z 0 and the muzzle at 150 or beyond, reach is 140 and aft is
        // 90.
        var (fromBelow, aft) = (gun.MagazineTravel.Y < 0, reach - ReachFor(gun.Muzzle));
        // A magazine that leaves downwards needs the weapon raised to be seen: with aft at 90 the
        // height is 52 + 27 = 79, against 6 for one that leaves another way.
        var swapping = new Vector3(25, fromBelow ? 52 + aft * 0.3f : 6, reach);
        var turned = new Vector3(-9 + aft * 0.04f, -14 - aft * 0.05f, fromBelow ? -28 : 18);
        var racking = new Vector3(10, 8, ReachFor(gun.ActionHandle));
        // The returned take is dropped here and take is used again below, so this relies on the
        // calls changing the take itself. The small offsets at 0.21 and 0.645 are jolts as the
        // magazine comes out and goes home.
        take.Move(
                Bone.Frame,
                (0.14f, swapping),
                (0.21f, swapping + new Vector3(-4, -10, 0)),
                (0.6f, swapping),
                (0.645f, swapping + new Vector3(4, 12, 0)),
                (0.76f, racking),
                (0.84f, racking + new Vector3(0, -2, -16)),
                (0.88f, racking + new Vector3(0, -4, -6))
            )
            .Turn(
                Bone.Frame,
                (0.14f, turned),
                (0.21f, turned + new Vector3(3, -1, 3)),
                (0.6f, turned + new Vector3(1, -2, -3)),
                (0.645f, turned + new Vector3(-3, -1, 1)),
                (0.76f, -5, -9, roll),
                (0.84f, -8, -9, roll),
                (0.88f, -3, -7, roll * 0.8f)
            )
            .SwapMagazine(gun, 0.15f, 0.63f)
            .Move(Bone.Action, (0.77f, Vector3.Zero), (0.83f, back), (0.85f, back), (0.875f, Vector3.Zero))
            .Sound(0.78f, "Bolt");
        (float, Hold)[] swap = [(0.14f, gun.MagazineHold), (0.66f, gun.MagazineHold)];
        (float, Hold)[] rack = [(0.77f, handle), (0.83f, handle.Moved(back)), (0.85f, handle.Moved(back))];
        // With the handle on the right, the left hand goes to the support while the right leaves
        // the grip at 0.68 and is on the handle by 0.77. Otherwise the left hand does both jobs,
        // so its rack keys must come after its swap keys. The last rack key leaves the hand back
        // at 0.85, and the action runs home without it by 0.875.
        return onRight
            ? take.Reach(Bone.LeftHand, [.. swap, (0.76f, gun.Support)])
                .Reach(Bone.RightHand, [(0.68f, gun.Grip), .. rack])
            : take.Reach(Bone.LeftHand, [.. swap, .. rack]);

        // Anything at z 150 or further forward gets the base distance of 50, and each unit behind
        // that adds 0.6. A part at z -50 gives 50 + 200 * 0.6 = 170.
        static float ReachFor(Vector3 part) => 50 + MathF.Max(0, 150 - part.Z) * 0.6f;
    }

    /// <summary>The end of a shotgun's reload: the action is worked once.</summary>
    public static Take Chamber(Stance stance)
    {
        var back = new Vector3(0, 0, -stance.Gun.Stroke);
        var take = new Take(stance, seconds: 0.95f)
            .Move(Bone.Frame, (0.3f, 0, 10, 0), (0.52f, 0, 6, -18), (0.74f, 0, 0, 8))
            .Turn(Bone.Frame, (0.3f, -6, -2, 5), (0.52f, -8, -3, 9), (0.74f, 0, -1, 2))
            .Move(Bone.Action, (0.34f, Vector3.Zero), (0.5f, back), (0.55f, back), (0.7f, Vector3.Zero));
        // A pump is moved by the left hand, so the hand must follow the action. On the other
        // shotguns the action moves with no hand on it.
        return stance.Look.Handling == Handling.Pump
            ? take.Carry(Bone.LeftHand, Bone.Action).Sound(0.34f, "Pump")
            : take.Sound(0.45f, "Slide");
    }

    /// <summary>One step of several, so it starts and ends with the weapon turned over.</summary>
    private static Take Shell(Take take, Gun gun)
    {
        // The turned-over pose. It is the key at both 0 and 1, so one step runs into the next
        // without a jump; change it in one place only.
        var (place, angles) = (new Vector3(20, 22, 70), new Vector3(-9, -13, -46));
        var away = new Vector3(-10, -230, -90);
        // The shell rides with the hand to 0.7, then stays in the weapon while the hand goes back
        // to where it began, ready for the next step. At 0.7 both are 26 forward, which is the
        // push into the tube.
        return take.Move(Bone.Frame, (0, place), (0.6f, place), (0.75f, place + new Vector3(0, 5, 10)), (1, place))
            .Turn(Bone.Frame, (0, angles), (0.6f, angles), (0.75f, angles + new Vector3(-2, 0, 3)), (1, angles))
            .Reach(
                Bone.LeftHand,
                (0, gun.MagazineHold.Moved(away)),
                (0.45f, gun.MagazineHold.Moved(0, -22, -14)),
                (0.7f, gun.MagazineHold.Moved(0, 6, 26)),
                (1, gun.MagazineHold.Moved(away))
            )
            .Move(
                Bone.Magazine,
                (0, away - Vector3.UnitY * 20),
                (0.45f, 0, -40, -14),
                (0.7f, 0, 0, 26),
                (1, Vector3.Zero)
            )
            .Sound(0.55f, "ShellIn");
    }

    private static Take Belt(Take take, Gun gun)
    {
        var shut = Hold.Upright(new(-24, 24, 60), rake: 40, roll: -50);
        var open = Hold.Upright(new(-26, 120, 140), rake: 20, roll: -30);
        // The cover is open from 0.2 to 0.79, and the swap from 0.29 to 0.69 has to stay inside
        // that, or the belt would pass through a closed cover. The hand is not carried by the
        // cover, so the holds shut and open are keyed to match its turn of 44 degrees.
        return take.Move(
                Bone.Frame,
                (0.1f, 30, -14, 90),
                (0.2f, 36, -20, 100),
                (0.32f, 40, 30, 110),
                (0.7f, 40, 30, 110),
                (0.8f, 36, -14, 100),
                (0.88f, 26, -26, 80)
            )
            .Turn(
                Bone.Frame,
                (0.1f, -1, -12, 6),
                (0.3f, -4, -17, -14),
                (0.7f, -5, -17, -17),
                (0.85f, -2, -11, 2),
                (0.88f, 2, -9, 4)
            )
            .Turn(Bone.Cover, (0.11f, Vector3.Zero), (0.2f, 44, 0, 0), (0.79f, 44, 0, 0), (0.86f, Vector3.Zero))
            .SwapMagazine(gun, 0.29f, 0.69f)
            .Reach(
                Bone.LeftHand,
                (0.11f, shut),
                (0.2f, open),
                (0.29f, gun.MagazineHold),
                (0.71f, gun.MagazineHold),
                (0.79f, open),
                (0.86f, shut),
                (0.88f, shut)
            )
            .Sound(0.11f, "CoverOpen")
            .Sound(0.7f, "Belt")
            .Sound(0.85f, "CoverClose");
    }

    /// <summary>
    /// The hand is on the magazine from 0.18 to 0.82, a little wider than the swap from 0.2 to
    /// 0.78, so it is there before the magazine moves and after it stops.
    /// </summary>
    private static Take Rotary(Take take, Gun gun) =>
        take.Move(Bone.Frame, (0.16f, 30, 76, 130), (0.76f, 30, 70, 130), (0.8f, 40, 78, 130))
            .Turn(Bone.Frame, (0.16f, -4, -12, -26), (0.76f, -6, -14, -30), (0.8f, -7, -12, -24))
            .SwapMagazine(gun, 0.2f, 0.78f)
            .Reach(Bone.LeftHand, (0.18f, gun.MagazineHold), (0.82f, gun.MagazineHold))
            .Sound(0.8f, "Belt");
}
