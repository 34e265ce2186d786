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
