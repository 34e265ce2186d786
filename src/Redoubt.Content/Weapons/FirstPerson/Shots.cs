/*
 * Builds the movement for each shot, and the pull that comes before it for bows and thrown
 * weapons. Of selects by handling: most weapons share Kick with their own length, push and climb,
 * while hand-worked actions, bows and throws have builders of their own. Key times are shares of
 * the take's length. A pull must end in the pose where its shot begins, so DrawString and Release
 * share one set of values, and PullPin and Throw another.
 */
using Redoubt.Content.Weapons.Kit;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>How each kind of weapon moves when it is fired, with the working of its action.</summary>
internal static class Shots
{
    /// <summary>
    /// Order matters at the end: the scope test is reached only by handlings not named above it, so
    /// a scoped bolt weapon still gets WorkBolt. Weapons that load one projectile also hide it
    /// here, since it has left.
    /// </summary>
    public static Take Of(Stance stance) =>
        stance.Look.Handling switch
        {
            Handling.Pistol => Kick(stance, seconds: 0.24f, push: 24, climb: 11),
            Handling.Tube or Handling.Drum => Kick(stance, seconds: 0.36f, push: 44, climb: 5),
            Handling.Rotary => Kick(stance, seconds: 0.12f, push: 9, climb: 0.4f),
            Handling.Rocket => Kick(stance, seconds: 0.5f, push: 60, climb: 4).Hide(Bone.Magazine),
            Handling.Crossbow => Loose(Kick(stance, seconds: 0.3f, push: 14, climb: 2), stance.Gun.Stroke),
            Handling.Bolt => WorkBolt(stance),
            Handling.Pump => WorkPump(stance),
            Handling.Bow => Release(stance),
            Handling.Thrown => Throw(stance),
            _ when stance.Gun.HasScope => Kick(stance, seconds: 0.34f, push: 40, climb: 3),
            _ => Kick(stance, seconds: 0.16f, push: 17, climb: 1.1f),
        };

    /// <summary>What comes before the release of a bow or a grenade. It ends in the pose that is held until then.</summary>
    public static Take Pull(Stance stance) =>
        stance.Look.Handling == Handling.Bow ? DrawString(stance) : PullPin(stance);

    /// <summary>
    /// Where DrawString ends and Release begins. A different value in either would make the bow
    /// jump at the moment of release.
    /// </summary>
    private static readonly Vector3 BowOutstretched = new(0, 0, 130);
    /// <summary>
    /// With WoundUpAngles, the last pose of PullPin and the first of Throw.
    /// </summary>
    private static readonly Vector3 WoundUp = new(80, 60, -40);
    private static readonly Vector3 WoundUpAngles = new(-26, 14, -12);

    /// <summary>
    /// Recoil with a small overshoot forward before rest. For a pistol with push 24 and climb 11,
    /// the frame is 24 back and 2.4 up at 0.16, tilted 11 degrees at 0.22, then 1.44 forward of
    /// rest at 0.65.
    /// </summary>
    private static Take Kick(Stance stance, float seconds, float push, float climb)
    {
        var take = new Take(stance, seconds)
            .Move(Bone.Frame, (0.16f, 0, push * 0.1f, -push), (0.65f, 0, 0, push * 0.06f))
            .Turn(Bone.Frame, (0.22f, -climb, climb * 0.15f, -climb * 0.3f), (0.72f, climb * 0.1f, 0, 0));
        // The action is fully back at 0.12, before the frame reaches its own furthest point, and
        // is home by 0.42.
        return stance.Gun.Reciprocates
            ? take.Move(Bone.Action, (0.12f, 0, 0, -stance.Gun.Stroke), (0.42f, Vector3.Zero))
            : take;
    }

    /// <summary>
    /// The string jumps forward by the stroke and is held there to the very end, which is where the
    /// crossbow's reload picks it up.
    /// </summary>
    private static Take Loose(Take take, float stroke) =>
        take.Move(Bone.Action, (0.1f, 0, 0, stroke), (1, 0, 0, stroke)).Hide(Bone.Magazine);

    private static Take WorkBolt(Stance stance)
    {
        var (gun, lifted) = (stance.Gun, new Vector3(0, 0, 58));
        var (back, handle) = (new Vector3(0, 0, -gun.Stroke), Reloads.OnHandle(gun));
        // The bolt must be turned up by 0.41 before it slides at 0.42, and be forward by 0.69
        // before it turns down at 0.7. The right hand leaves the grip after the recoil, is on the
        // handle by 0.32 and is carried through both movements, so its hold stays the same until
        // 0.79.
        return new Take(stance, seconds: 1.15f)
            .Move(Bone.Frame, (0.05f, 0, 6, -52), (0.3f, -10, 6, 50), (0.56f, -10, 4, 40), (0.74f, -10, 4, 58))
            .Turn(Bone.Frame, (0.07f, -5, 1, -2), (0.3f, -4, -6, 14), (0.56f, -6, -7, 18), (0.74f, -3, -5, 12))
            .Turn(Bone.Action, (0.32f, Vector3.Zero), (0.41f, lifted), (0.7f, lifted), (0.78f, Vector3.Zero))
            .Move(Bone.Action, (0.42f, Vector3.Zero), (0.53f, back), (0.58f, back), (0.69f, Vector3.Zero))
            .Reach(Bone.RightHand, (0.16f, gun.Grip), (0.32f, handle), (0.79f, handle))
            .Carry(Bone.RightHand, Bone.Action)
            .Sound(0.36f, "Bolt");
    }

    /// <summary>
    /// The recoil peaks at 0.07, well before the pump starts at 0.34. The left hand is carried by
    /// the action, so it needs no keys of its own.
    /// </summary>
    private static Take WorkPump(Stance stance) =>
        new Take(stance, seconds: 0.78f)
            .Move(Bone.Frame, (0.07f, 0, 8, -56), (0.32f, 0, 4, -6), (0.54f, 0, 0, -18), (0.76f, 0, 0, 8))
            .Turn(Bone.Frame, (0.1f, -7, 1, -3), (0.32f, -4, -2, 4), (0.54f, -6, -3, 9), (0.76f, 0, -1, 2))
            .Move(
                Bone.Action,
                (0.34f, Vector3.Zero),
                (0.52f, 0, 0, -stance.Gun.Stroke),
                (0.57f, 0, 0, -stance.Gun.Stroke),
                (0.74f, Vector3.Zero)
            )
            .Carry(Bone.LeftHand, Bone.Action)
            .Sound(0.34f, "Pump");

    private static Take DrawString(Stance stance)
    {
        // One key serves both the string and the arrow, which keeps the arrow on the string all
        // the way back.
        ClipKey drawn = (1, 0, 0, -stance.Gun.Stroke);
        return new Take(stance, seconds: 0.5f)
            .Move(Bone.Frame, (1, BowOutstretched))
            .Move(Bone.Action, drawn)
            .Move(Bone.Magazine, drawn)
            .Carry(Bone.RightHand, Bone.Action)
            .Sound(0, "StringDraw");
    }

    private static Take Release(Stance stance)
    {
        var drawn = new Vector3(0, 0, -stance.Gun.Stroke);
        // The string starts drawn, swings past rest to 30, then -18, then 10, and is still at 0.4.
        // The right hand starts from the same drawn offset, because it held the string, and then
        // drifts further back instead of following it.
        return new Take(stance, seconds: 0.4f)
            .Move(Bone.Frame, (0, BowOutstretched), (0.2f, BowOutstretched + new Vector3(0, -4, 22)))
            .Turn(Bone.Frame, (0.25f, 5, 0, 0))
            .Move(Bone.Action, (0, drawn), (0.1f, 0, 0, 30), (0.2f, 0, 0, -18), (0.3f, 0, 0, 10), (0.4f, Vector3.Zero))
            .Move(Bone.RightHand, (0, drawn), (0.3f, drawn + new Vector3(60, -20, -70)))
            .Hide(Bone.Magazine);
    }

    private static Take PullPin(Stance stance)
    {
        var onRing = Hold.Upright(stance.Gun.ActionHandle + new Vector3(-24, -26, -14), yaw: 30, roll: -15);
        // The hand is on the ring by 0.32 and the pin stays in until 0.4. After that the pin
        // carries the hand out of the way down to the left, while the weapon arm winds up.
        return new Take(stance, seconds: 0.5f)
            .Move(Bone.Frame, (0.3f, -70, 10, 0), (0.42f, -64, 10, 0), (1, WoundUp))
            .Turn(Bone.Frame, (0.3f, 0, -8, 14), (0.42f, 0, -8, 12), (1, WoundUpAngles))
            .Reach(Bone.LeftHand, (0.32f, onRing), (1, onRing))
            .Move(Bone.Action, (0.4f, Vector3.Zero), (0.6f, -170, -20, 0), (1, -520, -420, 0))
            .Carry(Bone.LeftHand, Bone.Action)
            .Sound(0.38f, "PinPull");
    }

    /// <summary>
    /// The grenade is hidden from 0.45, just after the arm is furthest forward at 0.42, which is
    /// about 0.25 seconds into the throw. The pin and the left hand are hidden throughout, as
    /// PullPin has already taken them away. The last key leaves the arm 420 down, where it stays
    /// because no other state follows the throw.
    /// </summary>
    private static Take Throw(Stance stance) =>
        new Take(stance, seconds: 0.55f)
            .Move(
                Bone.Frame,
                (0, WoundUp),
                (0.16f, 130, 130, -130),
                (0.42f, -50, 120, 150),
                (0.75f, -130, -260, 120),
                (1, -100, -420, 0)
            )
            .Turn(Bone.Frame, (0, WoundUpAngles), (0.16f, -42, 14, -12), (0.42f, 22, -8, 8), (1, 60, -20, 20))
            .Move(Bone.LeftHand, (0, -240, -260, 0), (1, -240, -260, 0))
            .Hide(Bone.Action)
            .Hide(Bone.LeftHand)
            .Hide(Bone.Magazine, from: 0.45f)
            .Sound(0.2f, "Throw");
}
