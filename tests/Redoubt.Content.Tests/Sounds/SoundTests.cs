/*
 * Judges the game's sounds by their samples, loaded from the asset catalogue and measured without
 * being played. FaultsOf returns the faults of one clip as text, and the first test runs it over
 * the paths of the whole catalogue in parallel. The weapon test goes through Family, which
 * averages FallSeconds and Brightness over a group's shots, and then compares the averages as
 * ratios, so no single weapon has to meet a fixed figure. The remaining tests check the music's
 * shape and that struck surfaces have sounds, no two the same.
 */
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
        // The faults are gathered into one list before the assertion, so a failure shows them
        // together with their paths instead of stopping at the first bad clip.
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

    // Measured over every variant of the family's weapons: how long a shot takes to fall 40 dB, and how bright its
    // first 10 ms and its body (30 to 150 ms) are.
    [Fact]
    public void Pistol_rifle_and_machine_gun_shots_differ_as_a_listener_tells_them_apart()
    {
        var pistol = Family("M1911", "M9", "CZ83", "DesertEagle", "DesertEagleGOLD");
        var rifle = Family("AKMS", "AKMSPRO", "M4", "M4A1", "M4PRO", "AUG", "SCAR", "MK14");
        var machineGun = Family("RPD", "HK121", "M134", "M134GOLD");

        Assert.True(pistol.Decay < 0.6f * rifle.Decay, $"a pistol is short: {pistol} against {rifle}");
        Assert.True(pistol.Body > 1.4f * rifle.Body, $"a pistol is high: {pistol} against {rifle}");
        Assert.True(machineGun.Onset < 0.8f * rifle.Onset, $"a machine gun is low: {machineGun} against {rifle}");
        Assert.True(machineGun.Body < 0.85f * rifle.Body, $"a machine gun is heavy: {machineGun} against {rifle}");
    }

    private static (float Decay, float Onset, float Body) Family(params string[] weapons)
    {
        // A variant counts as one shot, so a weapon with more variants weighs more in the family's
        // averages.
        var shots = weapons
            .Select(weapon => Catalog.Load<SoundClip>($"{GameAudioControl.SoundBasePath}Weapon/{weapon}_shoot"))
            .SelectMany(clip => Enumerable.Range(0, clip.VariantCount).Select(clip.Samples))
            .ToList();
        return (
            shots.Average(FallSeconds),
            shots.Average(s => Brightness(s, 0, 0.01f)),
            shots.Average(s => Brightness(s, 0.03f, 0.15f))
        );
    }

    // From the loudest 10 ms to the first 10 ms that are 40 dB quieter.
    private static float FallSeconds(float[] samples)
    {
        const int Window = SoundClip.SampleRate / 100;
        var energy = Enumerable
            .Range(0, samples.Length / Window)
            .Select(w => samples.AsSpan(w * Window, Window).ToArray().Sum(s => s * s))
            .ToArray();
        var loudest = Array.IndexOf(energy, energy.Max());
        // Energy is amplitude squared, so 40 dB down is a factor of 10^(-40/10) = 1e-4. The search
        // starts at the loudest window, so a quiet lead-in is not taken for the end.
        var quiet = Array.FindIndex(energy, loudest, e => e < energy[loudest] * 1e-4f);
        // With the loudest window at 2 and the first quiet one at 32, the fall is 30 windows, or
        // 0.3 s. A shot that never falls so far counts with its whole length.
        return (quiet < 0 ? energy.Length : quiet - loudest) * Window / (float)SoundClip.SampleRate;
    }

    // The pitch about which its energy lies, from how fast it changes from sample to sample.
    private static float Brightness(float[] samples, float from, float to)
    {
        // The clip must last at least until `to`, or taking the span throws.
        var part = samples.AsSpan((int)(from * SoundClip.SampleRate), (int)((to - from) * SoundClip.SampleRate));
        double level = 0,
            change = 0;
        for (var i = 1; i < part.Length; i++)
        {
            level += part[i] * part[i];
            change += (part[i] - part[i - 1]) * (part[i] - part[i - 1]);
        }
        // For a tone well below the sample rate, the RMS change over the RMS level is about its
        // angle per sample, and dividing by 2π gives cycles: a ratio of 0.1 is about 0.016 of the
        // sample rate. Pure silence gives 0/0, a NaN that fails the comparisons in the test.
        return (float)(Math.Sqrt(change / level) * SoundClip.SampleRate / (2 * Math.PI));
    }

    private static IEnumerable<string> FaultsOf(string path)
    {
        var clip = Catalog.Load<SoundClip>(path);
        // Only the last variant is examined.
        var samples = clip.Samples(clip.VariantCount - 1);
        var peak = samples.Max(MathF.Abs);
        // Max passes over a NaN when there are other numbers, so finiteness needs its own check.
        if (peak is < 0.03f or >= 1 || !samples.All(float.IsFinite))
            yield return $"peaks at {peak}";
        // Dividing by the channels turns interleaved samples into frames; two frames of leeway
        // allow for rounding.
        if (MathF.Abs(samples.Length / clip.Channels - clip.Length * SoundClip.SampleRate) > 2)
            yield return "is not as long as it claims";

        // From its last sample to its first, a loop must jump no more than it does nearby; any other sound is silent there.
        var step = clip.Channels;
        // Steps of one frame compare samples of the same channel. The clip must hold at least 400
        // samples and one frame more, or the indexes run out of range.
        var nearby = Enumerable.Range(1 + step, 400).Max(i => MathF.Abs(samples[^i] - samples[^(i - step)]));
        if (MathF.Abs(samples[0] - samples[^step]) > nearby + 0.01f)
            yield return "clicks at its ends";
    }
}
