/*
 * Builds the loading motions for rockets, drums, bows and crossbows, which Of picks by handling.
 * Each method takes a fresh Take, adds keys for the frame, the moving piece and a hand, and
 * returns it. Key times are shares of the take, so the same keys fit any reload length. Where a
 * hand is not tied to a piece with Carry, both are given the same offsets at matching times, and a
 * change to one must be made to the other.
 */
using Redoubt.Content.Weapons.Kit;

namespace Redoubt.Content.Weapons.FirstPerson;

// The launchers and the bows.
internal static partial class Reloads
{
    /// <summary>
    /// The hand and the rocket share the offsets below and clear, so they travel together from 0.26
    /// to 0.75. The hand stays until 0.8, after the rocket is home.
    /// </summary>
    private static Take Rocket(Take take, Gun gun)
    {
        // The rocket waits at below while it is hidden, and clear is where it lines up before
        // sliding in.
        var (below, clear) = (new Vector3(-220, -620, 0), gun.MagazineTravel);
        // The rocket is straight by 0.54, before the slide begins at 0.58. Sliding it while still
        // tilted would push it in at an angle.
        return take.Move(Bone.Frame, (0.2f, 40, -90, -70), (0.72f, 40, -84, -70), (0.77f, 40, -92, -92))
            .Turn(Bone.Frame, (0.2f, -16, -24, 8), (0.72f, -18, -25, 10), (0.77f, -20, -24, 8))
            .Move(Bone.Magazine, (0, below), (0.26f, below), (0.52f, clear), (0.58f, clear), (0.75f, Vector3.Zero))
            .Turn(Bone.Magazine, (0, -40, 0, 0), (0.26f, -40, 0, 0), (0.54f, Vector3.Zero))
            .Hide(Bone.Magazine, to: 0.24f)
            .Reach(
                Bone.LeftHand,
                (0.22f, gun.MagazineHold.Moved(below)),
                (0.26f, gun.MagazineHold.Moved(below)),
                (0.52f, gun.MagazineHold.Moved(clear)),
                (0.58f, gun.MagazineHold.Moved(clear)),
                (0.75f, gun.MagazineHold),
                (0.8f, gun.MagazineHold)
            )
            .Sound(0.6f, "RocketIn");
    }

    private static Take Drum(Take take, Gun gun)
    {
        // Two holds are needed: side swings the drum, and rear, 110 further back, pushes the
        // shells in.
        var (side, rear) = (gun.MagazineHold, Hold.Under(gun.MagazineHold.Position + new Vector3(0, 10, -110)));
        // The drum is out from 0.22 to 0.78, and both trips to the pouch must fit between those
        // times. Each ends with a push 30 forward, at 0.48 and 0.7, just after its sound.
        return take.Move(Bone.Frame, (0.14f, 20, 40, 120), (0.8f, 20, 44, 120), (0.85f, 34, 36, 115))
            .Turn(Bone.Frame, (0.14f, 8, -14, -14), (0.8f, 10, -16, -17), (0.85f, 4, -12, -22))
            .Move(
                Bone.Rotor,
                (0.13f, Vector3.Zero),
                (0.22f, gun.MagazineTravel),
                (0.78f, gun.MagazineTravel),
                (0.84f, Vector3.Zero)
            )
            .Carry(Bone.LeftHand, Bone.Rotor)
            .Reach(
                Bone.LeftHand,
                (0.13f, side),
                (0.23f, side),
                (0.34f, rear.Moved(Pouch)),
                (0.44f, rear),
                (0.48f, rear.Moved(0, 0, 30)),
                (0.57f, rear.Moved(Pouch)),
                (0.66f, rear),
                (0.7f, rear.Moved(0, 0, 30)),
                (0.77f, side),
                (0.86f, side)
            )
            .Sound(0.13f, "DrumOpen")
            .Sound(0.45f, "ShellIn")
            .Sound(0.67f, "ShellIn")
            .Sound(0.82f, "DrumClose");
    }

    private static Take Bow(Take take, Gun gun)
    {
        var quiver = new Vector3(260, -260, -260);
        // The arrow is hidden until 0.3, when the right hand has reached the quiver. From there
        // both use the same offsets until the arrow is on the string at 0.88.
        return take.Turn(Bone.Frame, (0.5f, 3, -5, -8))
            .Move(Bone.Magazine, (0, quiver), (0.3f, quiver), (0.7f, 10, 24, 20), (0.88f, Vector3.Zero))
            .Turn(Bone.Magazine, (0, -24, -10, 0), (0.3f, -24, -10, 0), (0.8f, Vector3.Zero))
            .Hide(Bone.Magazine, to: 0.3f)
            .Reach(
                Bone.RightHand,
                (0.3f, gun.Grip.Moved(quiver)),
                (0.7f, gun.Grip.Moved(10, 24, 20)),
                (0.88f, gun.Grip)
            )
            .Sound(0.8f, "Nock");
    }

    private static Take Crossbow(Take take, Gun gun)
    {
        // The string rests drawn, so slack is a positive stroke forward of rest, the opposite sign
        // to a slide or bolt pulled back.
        var (slack, above) = (new Vector3(0, 0, gun.Stroke), new Vector3(-20, 50, 50));
        var onString = Hold.Upright(gun.ActionHandle + new Vector3(-30, 10, 0), rake: 20, roll: -40);
        var onBolt = onString.Moved(10, 0, 130);
        // The string is drawn by 0.4 before the hand fetches the bolt at 0.56. The bolt stops
        // above its groove at 0.74 and is then laid down into it.
        return take.Move(Bone.Frame, (0.15f, -10, -10, 40), (0.4f, -10, -4, 70), (0.8f, -10, 0, 50))
            .Turn(Bone.Frame, (0.15f, -6, -12, 12), (0.4f, -10, -14, 16), (0.8f, -7, -12, 10))
            .Move(Bone.Action, (0, slack), (0.16f, slack), (0.4f, Vector3.Zero))
            .Move(Bone.Magazine, (0, Pouch), (0.56f, Pouch), (0.74f, above), (0.84f, Vector3.Zero))
            .Hide(Bone.Magazine, to: 0.56f)
            .Reach(
                Bone.LeftHand,
                (0.16f, onString.Moved(slack)),
                (0.4f, onString),
                (0.56f, onBolt.Moved(Pouch)),
                (0.74f, onBolt.Moved(above)),
                (0.84f, onBolt)
            )
            .Sound(0.16f, "StringDraw")
            .Sound(0.8f, "Nock");
    }
}
