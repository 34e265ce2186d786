/// <summary>The sound of the player's boots on whatever is under them.</summary>
public sealed class Footsteps : PlayerPart
{
    private const float QuietAfterLanding = 0.3f;
    private const float StepVolume = 0.6f;
    private const float CrouchedVolume = 0.3f;

    /// <summary>
    /// Maps a ground tag to its two sound names, formed by putting "Step/" or "Land/" before the
    /// tag.
    /// </summary>
    private static readonly Dictionary<string, (string Step, string Land)> SoundsByTag = new[]
    {
        Tags.Dirt,
        Tags.Snow,
        Tags.Stone,
        Tags.Wood,
        Tags.Metal,
        Tags.Water,
    }.ToDictionary(tag => tag, tag => ("Step/" + tag, "Land/" + tag));

    /// <summary>The walking animation, which raises an event named after <see cref="FootstepSfx"/> at each footfall.</summary>
    public required Animator Stride { get; init; }

    /// <summary>
    /// A tag outside the table falls back to the dirt sounds. The ?? matters because a dictionary
    /// lookup throws on a null key.
    /// </summary>
    private static (string Step, string Land) Sounds =>
        SoundsByTag.GetValueOrDefault(Walker.Body.Ground?.Object.Tag ?? "", SoundsByTag[Tags.Dirt]);

    public static void FootstepSfx()
    {
        // For 0.3 seconds after a landing, footfalls stay silent beneath the landing sound.
        if (!Player.IsDead && Walker is { IsMoving: true, grounded: true, SecondsSinceLanding: > QuietAfterLanding })
            Player.otherfx.PlayOnce(Sounds.Step, Walker.crouched ? CrouchedVolume : StepVolume);
    }

    public static void PlayLanding() => Player.otherfx.PlayOnce(Sounds.Land);

    /// <summary>
    /// The clip's event is matched by the method's name, so renaming FootstepSfx without renaming
    /// the event would silence the steps.
    /// </summary>
    protected override void OnCreate() =>
        Stride.EventRaised += static clipEvent =>
        {
            if (clipEvent.Name == nameof(FootstepSfx))
                FootstepSfx();
        };
}
