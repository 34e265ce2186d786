using Redoubt.Engine.Audio;

namespace Redoubt.Content.Battle;

/// <summary>Sources for the things that make their own noise in the world.</summary>
internal static class Sounds
{
    /// <param name="loop">A loop plays whenever its object is active.</param>
    public static SoundSource At(string battleSound, bool loop = false, float carries = 4) =>
        new()
        {
            Clip = App.Assets.Load<SoundClip>(GameAudioControl.SoundBasePath + battleSound),
            Spatial = 1,
            MinDistance = carries,
            MaxDistance = 200,
            Loop = loop,
            PlayOnEnable = loop,
        };

    /// <summary>A blast keeps its full strength further out than the smaller noises of the world, and is heard across any map.</summary>
    public static SoundSource Blast() => At("Explosion", carries: 8);
}
