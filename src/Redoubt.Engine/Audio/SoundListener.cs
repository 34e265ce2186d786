namespace Redoubt.Engine.Audio;

/// <summary>The player's ears. When a scene has listeners and all of them are disabled, the game is silent.</summary>
public sealed class SoundListener : Component
{
    protected override void OnCreate() => App.Audio.Listeners.Add(this);

    protected override void OnDestroyed() => App.Audio.Listeners.Remove(this);
}
