namespace Redoubt.Engine.Animation;

/// <summary>
/// A state machine: its states, the first being where it starts, and the ways into them. It holds no live state, so
/// animators can share it. A layer replaces the layers under it only on the objects that its present clips move.
/// </summary>
public sealed class AnimatorLayer
{
    public const float DefaultFade = 0.12f;

    /// <summary>The names of the only objects that the layer may move; null for any.</summary>
    public IReadOnlyCollection<string>? Mask { get; init; }

    /// <summary>Whether the layer adds to the layers under it instead of replacing them.</summary>
    public bool Additive { get; init; }

    internal List<AnimatorState> States { get; } = [];
    internal List<(string Trigger, AnimatorState State, float Fade)> Triggers { get; } = [];
    internal List<(Func<Animator, bool> Holds, AnimatorState State, float Fade)> Rules { get; } = [];

    /// <param name="then">The state to go on to when the motion ends; until then no rule interrupts it.</param>
    /// <param name="fadeOut">Seconds of cross-fade into <paramref name="then"/>.</param>
    /// <param name="speedParameter">A float parameter that multiplies the motion's speed.</param>
    public AnimatorLayer State(
        string name,
        Motion? motion = null,
        string? then = null,
        float fadeOut = DefaultFade,
        string? speedParameter = null
    )
    {
        States.Add(new AnimatorState(name, motion, then, fadeOut, speedParameter));
        return this;
    }

    /// <summary>Starts a state, from any state or again from its beginning, whenever a trigger is fired.</summary>
    public AnimatorLayer OnTrigger(string trigger, string state, float fade = DefaultFade)
    {
        Triggers.Add((trigger, Find(state), fade));
        return this;
    }

    /// <summary>A state that the trigger of the same name starts, and that goes on to another when it ends.</summary>
    public AnimatorLayer OneShot(string name, Motion motion, string? then, float fade = DefaultFade) =>
        State(name, motion, then).OnTrigger(name, name, fade);

    /// <summary>Keeps the layer in a state while a condition holds. Of the rules that hold, the first wins.</summary>
    public AnimatorLayer While(Func<Animator, bool> condition, string state, float fade = DefaultFade)
    {
        Rules.Add((condition, Find(state), fade));
        return this;
    }

    public AnimatorLayer While(string boolParameter, string state, float fade = DefaultFade) =>
        While(animator => animator.GetBool(boolParameter), state, fade);

    /// <summary>The last rule: where the layer goes when no other holds.</summary>
    public AnimatorLayer Otherwise(string state, float fade = DefaultFade) => While(_ => true, state, fade);

    internal AnimatorState Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        throw new ArgumentException($"The layer has no state \"{name}\".", nameof(name));
    }
}
