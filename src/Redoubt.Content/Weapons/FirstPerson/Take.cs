using Redoubt.Content.Weapons.Kit;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>
/// Stages one motion of a held weapon, in millimetres and degrees, with moments from 0 to 1. Hands are told what to
/// hold and when; the forearms follow by themselves.
/// </summary>
internal sealed class Take(Stance stance, float seconds, bool loop = false)
{
    private static readonly Bone[] Hands = [Bone.LeftHand, Bone.RightHand];

    private readonly Clip _clip = new(seconds, loop);
    private readonly Dictionary<Bone, KeyCurve> _moves = [];
    private readonly Dictionary<Bone, KeyCurve> _turns = [];
    private readonly Dictionary<Bone, (float At, Hold Hold)[]> _holds = [];
    private readonly Dictionary<Bone, Bone> _carried = [];

    public Take Move(Bone bone, params ReadOnlySpan<ClipKey> keys)
    {
        _moves[bone] = new KeyCurve(Vector3.Zero, keys);
        return this;
    }

    public Take Turn(Bone bone, params ReadOnlySpan<ClipKey> keys)
    {
        _turns[bone] = new KeyCurve(Vector3.Zero, keys);
        return this;
    }

    /// <summary>Takes a hand through holds. Where they do not reach the start or the end, it has its usual one there.</summary>
    public Take Reach(Bone hand, params (float At, Hold Hold)[] holds)
    {
        List<(float At, Hold Hold)> all = [.. holds];
        if (all[0].At > 0)
            all.Insert(0, (0, stance.HoldOf(hand)));
        if (all[^1].At < 1)
            all.Add((1, stance.HoldOf(hand)));
        _holds[hand] = [.. all];
        return Move(hand, [.. all.Select(key => new ClipKey(key.At, key.Hold.Position - stance.PivotOf(hand)))]);
    }

    /// <summary>Makes a hand go along with a part whenever that is away from its place.</summary>
    public Take Carry(Bone hand, Bone part)
    {
        _carried[hand] = part;
        return this;
    }

    public Take Hide(Bone bone, float from = 0, float to = 1)
    {
        _clip.Hide(stance.NameOf(bone), from, to);
        return this;
    }

    public Take Sound(float at, string name)
    {
        _clip.Event(at, FirstPersonRig.SoundEvent, name);
        return this;
    }

    public Clip ToClip()
    {
        foreach (var part in _moves.Keys.Union(_turns.Keys).Except(Hands))
            Drive(part, at => PartAt(part, at));
        foreach (var hand in Hands)
        {
            Drive(hand, at => HandAt(hand, at));
            Drive(Stance.ForearmOf(hand), at => ForearmAt(hand, at));
        }
        return _clip;
    }

    private void Drive(Bone bone, Func<float, PoseOffset> poseAt) =>
        _clip.Drive(
            stance.NameOf(bone),
            at =>
            {
                var pose = poseAt(at);
                return pose with { Position = pose.Position * Gun.MetresPerUnit };
            }
        );

    private PoseOffset PartAt(Bone bone, float at) =>
        new(
            _moves.GetValueOrDefault(bone)?[at] ?? default,
            Rotations.FromAngles(_turns.GetValueOrDefault(bone)?[at] ?? default)
        );

    private PoseOffset HandAt(Bone hand, float at)
    {
        var own = PartAt(hand, at).Then(new(default, TurnToHold(hand, at)));
        if (!_carried.TryGetValue(hand, out var part))
            return own;
        var carrier = PartAt(part, at);
        var arm = stance.PivotOf(hand) + own.Position - stance.PivotOf(part);
        return own.Then(carrier with { Position = carrier.Position + carrier.Rotation.Turn(arm) - arm });
    }

    private Quaternion TurnToHold(Bone hand, float at)
    {
        if (!_holds.TryGetValue(hand, out var holds))
            return Quaternion.Identity;
        var next = Math.Max(1, Array.FindIndex(holds, key => key.At >= at));
        var (from, to) = (holds[next - 1], holds[next]);
        return Rotations.Slerp(from.Hold.Rotation, to.Hold.Rotation, Scalar.SmoothStep(from.At, to.At, at))
            * Quaternion.Conjugate(stance.HoldOf(hand).Rotation);
    }

    /// <summary>Turns a forearm about its wrist so that it still runs towards the elbow.</summary>
    private PoseOffset ForearmAt(Bone hand, float at)
    {
        var (frame, own) = (PartAt(Bone.Frame, at), HandAt(hand, at));
        var pivot = stance.PivotOf(hand);
        var wrist =
            frame.Position
            + frame.Rotation.Turn(pivot + own.Position + own.Rotation.Turn(stance.WristOf(hand) - pivot));

        // The elbow sinks with the hand; otherwise a hand at the belt would swing its sleeve up across the picture.
        var elbow = stance.ElbowOf(hand) + Vector3.UnitY * MathF.Min(0, wrist.Y - stance.WristOf(hand).Y);
        var towardsElbow = Quaternion.Conjugate(frame.Rotation * own.Rotation).Turn(elbow - wrist);
        return new(default, Rotations.Between(stance.ForearmDirection(hand), towardsElbow));
    }
}
