/*
 * Listens to the animator from creation on and plays, through an NpcVoice, the weapon sound that
 * an event names.
 */
using Redoubt.Engine.Audio;

/// <summary>Plays the sounds that a bot's reload animation calls for.</summary>
public sealed class NpcReloadSound : Component
{
    private NpcVoice? _voice;

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    public void PlayerSound(string aniName) => (_voice ??= new(AudioSource)).PlayWeaponSound(aniName);

    protected override void OnCreate() =>
        Object.Require<Animator>().EventRaised += raised =>
        {
            // The event must bear the method's own name; one without an argument is ignored.
            if (raised is { Name: nameof(PlayerSound), Argument: { } name })
                PlayerSound(name);
        };
}
