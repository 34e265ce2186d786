/// <summary>Plays the handling sounds that the animator beside it calls for.</summary>
public sealed class WeaponReloadSound : Component
{
    public static void PlayerSound(string clipName) => GameAudioControl.PlaySound("Weapon/" + clipName);

    protected override void OnCreate() =>
        Object.Require<Animator>().EventRaised += static clipEvent =>
        {
            if (clipEvent.Name == nameof(PlayerSound))
                PlayerSound(clipEvent.Argument);
        };
}
