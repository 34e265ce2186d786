using Redoubt.Content.Battle.Rig;
using Redoubt.Engine.Audio;

namespace Redoubt.Content.Tests.Sounds;

public sealed class SoundTests
{
    private static readonly AssetCatalog Catalog = GameContent.CreateCatalog();

    [Fact]
    public void Every_sound_is_audible_as_long_as_it_claims_and_neither_clips_nor_clicks()
    {
        var paths = Catalog.Paths<SoundClip>();
        Assert.NotEmpty(paths);
        Assert.Empty(paths.AsParallel().SelectMany(path => FaultsOf(path).Select(fault => $"{path} {fault}")).ToList());
    }

    [Theory]
    [InlineData("Audio/BGM")]
    [InlineData("Audio/ZombieBG")]
    public void The_music_is_a_stereo_loop_of_half_a_minute_or_more(string path)
    {
        var music = Catalog.Load<SoundClip>(path);
        Assert.Equal(2, music.Channels);
        Assert.InRange(music.Length, 30, 120);
    }

    [Fact]
    public void Every_surface_that_a_shot_can_strike_answers_with_a_sound_of_its_own()
    {
        var sounds = RigEffects.Build().Surfaces.Values.Select(surface => surface.Sound).ToList();
        Assert.All(sounds, sound => Assert.True(Catalog.Has<SoundClip>(GameAudioControl.SoundBasePath + sound), sound));
        Assert.Equal(sounds.Count, sounds.Distinct().Count());
    }

    private static IEnumerable<string> FaultsOf(string path)
    {
        var clip = Catalog.Load<SoundClip>(path);
        var samples = clip.Samples(clip.VariantCount - 1);
        var peak = samples.Max(MathF.Abs);
        if (peak is < 0.03f or >= 1 || !samples.All(float.IsFinite))
            yield return $"peaks at {peak}";
        if (MathF.Abs(samples.Length / clip.Channels - clip.Length * SoundClip.SampleRate) > 2)
            yield return "is not as long as it claims";

        // From its last sample to its first, a loop must jump no more than it does nearby; any other sound is silent there.
        var step = clip.Channels;
        var nearby = Enumerable.Range(1 + step, 400).Max(i => MathF.Abs(samples[^i] - samples[^(i - step)]));
        if (MathF.Abs(samples[0] - samples[^step]) > nearby + 0.01f)
            yield return "clicks at its ends";
    }
}
