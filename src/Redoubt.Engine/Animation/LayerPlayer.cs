/*
 * Plays one layer of an animator as a list of timed states, oldest first, the last being the
 * present one. Triggers, rules and the end of a state that names a successor all add to it through
 * Enter. Advance chooses the state, moves the clocks, collects events and drops hidden entries;
 * Apply then blends the rest into the pose. Both refill one shared clip list for each entry, so
 * Rate, CollectEvents and the sampling depend on the latest Gather.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Engine.Animation;

/// <summary>One animator's progress through one layer: the present state, and those still fading out under it.</summary>
internal sealed class LayerPlayer
{
    private const int MaxOverlap = 4;
    private const float EmptyStateSeconds = 1;

    private readonly Animator _animator;
    /// <summary>
    /// Never empty: the constructor enters a state, Enter adds after it removes, and Advance keeps
    /// the last entry. State and NormalisedTime rely on that.
    /// </summary>
    private readonly List<Playing> _playing = new(MaxOverlap);
    private readonly List<(Clip Clip, float Weight)> _clips = new(8);

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        _animator = animator;
        Layer = layer;
        Enter(layer.States[0], fade: 0);
    }

    public AnimatorLayer Layer { get; }
    public AnimatorState State => _playing[^1].State;
    public float NormalisedTime => _playing[^1].Time;

    public void Enter(AnimatorState state, float fade, float normalisedTime = 0)
    {
        // Without a fade the new state hides the others at once. When the list is full the oldest
        // goes, and the next oldest becomes the base of the blend.
        if (fade <= 0)
            _playing.Clear();
        else if (_playing.Count == MaxOverlap)
            _playing.RemoveAt(0);
        _playing.Add(new Playing(state, fade) { Time = normalisedTime });
    }

    public void Fire(string trigger)
    {
        foreach ((string name, AnimatorState state, float fade) in Layer.Triggers)
        {
            if (name == trigger)
                Enter(state, fade);
        }
    }

    public void Advance(float seconds, List<ClipEvent> events)
    {
        ChooseState();

        // Entries are structs, so the loop writes through references into the list's storage. The
        // list must not grow or shrink until the loop ends.
        Span<Playing> playing = CollectionsMarshal.AsSpan(_playing);
        var covered = 0;
        for (var i = 0; i < playing.Length; i++)
        {
            ref Playing one = ref playing[i];
            var before = one.Time;
            Gather(one.State);
            one.Time += seconds * Rate(one.State);
            one.Age += seconds;
            // A finished fade has full weight and hides all below it. If entries 0 and 1 of three
            // have finished, only entry 0 is removed.
            if (one.Age >= one.Fade)
                covered = i;
            if (i == playing.Length - 1)
                CollectEvents(before, one.Time, events);
        }
        _playing.RemoveRange(0, covered);
    }

    /// <summary>Lays this layer over the pose of the layers under it.</summary>
    public void Apply(AnimatorRig rig, Span<PoseOffset> pose)
    {
        // A lone state without motion leaves the pose as it is. In a fade it still takes its
        // share, sampled as the unchanged starting pose.
        if (_playing.Count == 1 && State.Motion is null)
            return;

        Span<PoseOffset> under = stackalloc PoseOffset[pose.Length];
        Span<PoseOffset> mixed = stackalloc PoseOffset[pose.Length];
        Span<PoseOffset> sampled = stackalloc PoseOffset[pose.Length];
        if (Layer.Additive)
            under.Fill(PoseOffset.Rest);
        else
            pose.CopyTo(under);

        // Each state takes its share of what the newer ones leave; a running average then mixes any number of clips.
        var left = 1f;
        var total = 0f;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var one = _playing[i];
            // The oldest takes all that is left, so the shares sum to 1. Two newer states at
            // weight 0.5 give 0.5, 0.25 and 0.25; with one full-weight clip each, MixInto receives
            // 1, 1/3 and 1/4.
            var share = i == 0 ? left : left * one.Weight;
            left -= share;
            Gather(one.State);
            for (var c = 0; c < Math.Max(1, _clips.Count); c++)
            {
                var weight = _clips.Count == 0 ? share : share * _clips[c].Weight;
                if (weight <= 0)
                    continue;
                under.CopyTo(sampled);
                if (_clips.Count > 0)
                    _clips[c].Clip.Sample(one.Time, rig.Slots(Layer, _clips[c].Clip), sampled);
                total += weight;
                MixInto(mixed, sampled, weight / total);
            }
        }

        for (var slot = 0; slot < pose.Length; slot++)
            pose[slot] = Layer.Additive ? pose[slot].Then(mixed[slot]) : mixed[slot];
    }

    private static void MixInto(Span<PoseOffset> mixed, ReadOnlySpan<PoseOffset> sampled, float amount)
    {
        if (amount >= 1)
        {
            sampled.CopyTo(mixed);
            return;
        }
        for (var slot = 0; slot < mixed.Length; slot++)
            mixed[slot] = PoseOffset.Mix(mixed[slot], sampled[slot], amount);
    }

    private void ChooseState()
    {
        // A state with a successor plays a full cycle before it moves on, and the rules are not
        // consulted meanwhile. Fire can still interrupt it.
        if (State.Next is { } next)
        {
            if (NormalisedTime >= 1)
                Enter(Layer.Find(next), State.FadeOut);
            return;
        }
        foreach ((Func<Animator, bool> holds, AnimatorState state, float fade) in Layer.Rules)
        {
            if (!holds(_animator))
                continue;
            // The first rule that holds decides, even if it names the present state, which then
            // plays on without a restart.
            if (!ReferenceEquals(state, State))
                Enter(state, fade);
            return;
        }
    }

    private void Gather(AnimatorState state)
    {
        _clips.Clear();
        state.Motion?.Gather(_animator, 1, _clips);
    }

    /// <summary>Cycles a second of the clips just gathered.</summary>
    private float Rate(AnimatorState state)
    {
        // Clip lengths average by weight: 0.8 s at 0.25 and 1.2 s at 0.75 make a cycle of 1.1 s,
        // or about 0.91 cycles a second at speed 1.
        var seconds = _clips.Count == 0 ? EmptyStateSeconds : 0;
        foreach ((Clip clip, float weight) in _clips)
            seconds += clip.Seconds * weight;
        return (state.SpeedParameter is { } speed ? _animator.GetFloat(speed) : 1) / seconds;
    }

    // Only the strongest clip of a blend speaks, or every footfall would sound twice.
    private void CollectEvents(float from, float to, List<ClipEvent> events)
    {
        (Clip? Clip, float Weight) strongest = default;
        foreach ((Clip Clip, float Weight) one in _clips)
        {
            if (one.Weight > strongest.Weight)
                strongest = one;
        }
        if (strongest.Clip is not { } clip)
            return;
        foreach (var one in clip.Events)
        {
            // In a loop this is the first occurrence not before the start: an event at 0.25 seen
            // from 3.9 is due at 4.25. The end is excluded, so an event on the boundary waits for
            // the next call and does not fire twice.
            var due = clip.Loops ? one.At + MathF.Ceiling(from - one.At) : one.At;
            if (due >= from && due < to)
                events.Add(one);
        }
    }

    private record struct Playing(AnimatorState State, float Fade)
    {
        public float Time;
        public float Age;

        public readonly float Weight => Age >= Fade ? 1 : Scalar.SmoothStep(0, Fade, Age);
    }
}
