namespace Redoubt.Engine.Animation;

/// <summary>
/// A movement of named objects, as offsets from where they rest. Moments run from 0 to 1 whatever the clip's length.
/// Calls on the same object add up. Once built, a clip can be shared by any number of animators.
/// </summary>
public sealed class Clip : Motion
{
    /// <summary>The name that stands for the animator's own object.</summary>
    public const string Self = "";

    private const int SamplesPerSecond = 60;
    private const int MinSteps = 16;
    private const int MaxSteps = 180;

    // Not zero, which would leave the object's matrix without an inverse.
    private const float HiddenScale = 1e-4f;

    private readonly List<string> _targets = [];
    private readonly List<PoseOffset[]> _tracks = [];
    private readonly List<ClipEvent> _events = [];
    private readonly int _steps;

    public Clip(float seconds, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        Loops = loop;
        _steps = Math.Clamp((int)MathF.Ceiling(seconds * SamplesPerSecond), MinSteps, MaxSteps);
    }

    public float Seconds { get; }
    public bool Loops { get; }

    /// <summary>Every moment at which the clip stores a pose, in order.</summary>
    public IEnumerable<float> Moments => Enumerable.Range(0, _steps + 1).Select(step => (float)step / _steps);

    internal List<string> Targets => _targets;
    internal List<ClipEvent> Events => _events;
    internal override IEnumerable<Clip> Clips => [this];

    /// <summary>Moves an object through keys in metres; without a key at 0 or at 1, it is at rest there.</summary>
    public Clip Move(string target, params ReadOnlySpan<ClipKey> keys)
    {
        var curve = new KeyCurve(Vector3.Zero, keys);
        return Move(target, at => curve[at]);
    }

    public Clip Move(string target, Func<float, Vector3> metresAt) =>
        Drive(target, at => PoseOffset.Rest with { Position = metresAt(at) });

    /// <summary>Turns an object through keys of pitch, yaw and roll in degrees.</summary>
    public Clip Turn(string target, params ReadOnlySpan<ClipKey> keys)
    {
        var curve = new KeyCurve(Vector3.Zero, keys);
        return Turn(target, at => curve[at]);
    }

    public Clip Turn(string target, Func<float, Vector3> degreesAt) =>
        Drive(target, at => PoseOffset.Rest with { Rotation = Rotations.FromAngles(degreesAt(at)) });

    public Clip Scale(string target, params ReadOnlySpan<ClipKey> keys)
    {
        var curve = new KeyCurve(Vector3.One, keys);
        return Drive(target, at => PoseOffset.Rest with { Scale = curve[at] });
    }

    /// <summary>Shrinks an object out of sight between two moments.</summary>
    public Clip Hide(string target, float from = 0, float to = 1) =>
        Drive(target, at => PoseOffset.Rest with { Scale = new Vector3(at >= from && at <= to ? HiddenScale : 1) });

    /// <summary>Animates an object by a function, which is sampled here and now at each of <see cref="Moments"/>.</summary>
    public Clip Drive(string target, Func<float, PoseOffset> offsetAt)
    {
        if (!_targets.Contains(target))
        {
            _targets.Add(target);
            _tracks.Add([.. Enumerable.Repeat(PoseOffset.Rest, _steps + 1)]);
        }
        var track = _tracks[_targets.IndexOf(target)];
        for (var step = 0; step <= _steps; step++)
            track[step] = track[step].Then(offsetAt((float)step / _steps));
        return this;
    }

    public Clip Event(float at, string name, string argument = "")
    {
        _events.Add(new ClipEvent(at, name, argument));
        return this;
    }

    internal override void Gather(Animator animator, float weight, List<(Clip Clip, float Weight)> into) =>
        into.Add((this, weight));

    /// <summary>Writes each track's offset to its slot of the pose, skipping tracks whose slot is negative.</summary>
    internal void Sample(float normalisedTime, int[] slots, Span<PoseOffset> pose)
    {
        var at = Loops ? normalisedTime - MathF.Floor(normalisedTime) : Math.Clamp(normalisedTime, 0, 1);
        var step = Math.Min((int)(at * _steps), _steps - 1);
        var between = at * _steps - step;
        for (var i = 0; i < slots.Length; i++)
        {
            var track = _tracks[i];
            if (slots[i] >= 0)
                pose[slots[i]] = PoseOffset.Mix(track[step], track[step + 1], between);
        }
    }
}
