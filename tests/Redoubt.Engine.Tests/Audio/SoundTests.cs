/*
 * Plays sounds through a mixer that the test holds itself, and judges the samples it renders. Hear
 * and Listen step the game and render one frame of sound in turn, so both move on together; tests
 * that look at the very first samples of a change call Render directly. Output alternates left and
 * right, so X is left, Y is right, and neighbours in one channel are two apart. The steady clip
 * holds one constant level, so that the output reads as volume and any click as a jump.
 */
using Redoubt.Engine.Audio;

namespace Redoubt.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly Mixer _mixer = new();
    private readonly TestApp _app;
    private readonly SoundClip _steady = new(1, _ => [.. Enumerable.Repeat(Level, SoundClip.SampleRate)]);

    public SoundTests()
    {
        _app = new TestApp(options => options with { Mixer = _mixer });
        _steady.Render();
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(2, 1, 0.25f)]
    [InlineData(1, 0, 0.5f)] // the time scale does not slow a sound
    public void Without_a_device_a_clip_plays_for_its_length_and_is_never_made(
        float pitch,
        float timeScale,
        float seconds
    )
    {
        // Starts the app again without the mixer that the constructor gave it.
        App.Start(App.Options with { Mixer = null });
        Clock.Scale = timeScale;
        // The generator throws, so any attempt to make the samples would show.
        var clip = new SoundClip(0.5f, _ => throw new InvalidOperationException());
        var source = App.Stage.Add(
            "Source",
            new SoundSource
            {
                Clip = clip,
                Pitch = pitch,
                PlayOnEnable = true,
            }
        );

        Assert.Equal(seconds, _app.RunUntil(() => !source.IsPlaying), 0.02f);
    }

    [Fact]
    public void Effects_overlap_without_clipping_and_music_replaces_itself()
    {
        App.Audio.Music.Volume = 0.5f;
        App.Audio.Music.Play(_steady, loop: true);
        App.Audio.Music.Play(_steady, loop: true);
        // One copy of the music gives 0.5 * 0.5 = 0.25; two together would give 0.5. The 1.5 s run
        // is longer than the clip, so the loop is tested too.
        Assert.Equal(Level / 2, Hear(1.5f).X, 0.01f);

        App.Audio.Effects.Play(_steady);
        // The effect at full volume adds 0.5 to the music's 0.25, which makes 0.75.
        Assert.Equal(Level * 1.5f, Hear(0.1f).X, 0.01f);

        for (var i = 0; i < 100; i++)
            App.Audio.Effects.Play(_steady);
        // Simply added up, a hundred effects would come to far more than 1. They must be held
        // below it, yet not sound quieter than the single effect did.
        Assert.InRange(Hear(0.1f).X, 0.75f, 1);
        // By now the one-second effects have ended and only the music is left.
        Assert.Equal(Level / 2, Hear(2.5f).X, 0.01f);
    }

    [Fact]
    public void A_loop_that_starts_at_full_level_rises_from_silence_without_a_click()
    {
        App.Audio.Music.Play(_steady, loop: true);
        // Room for 20 ms in stereo, the time within which the level must be reached.
        var output = new float[2 * SoundClip.SampleRate / 50];
        _mixer.Render(output);

        Assert.InRange(output[0], 0, Level / 50);
        Assert.All(
            Enumerable.Range(2, output.Length - 2),
            i => Assert.InRange(output[i] - output[i - 2], 0, Level / 50)
        );
        Assert.Equal(Level, output[^2], 0.01f);
    }

    [Fact]
    public void A_sound_that_makes_way_for_a_new_one_fades_out_rather_than_stop_dead()
    {
        const float Quiet = 0.01f;
        // At this volume a hundred steady sounds add up to at most 100 * 0.5 * 0.01 = 0.5, well
        // short of full scale, so that levels simply add and one sound's share can be read off.
        App.Audio.Effects.Volume = Quiet;
        for (var i = 0; i < 100; i++)
            App.Audio.Effects.Play(_steady);
        // Lets the sounds finish fading in, so that the level read next is settled.
        Hear(0.1f);
        var before = Hear(0.1f).X;

        // The newcomer is silent, so the change in the output comes from the sound that gives up
        // its place.
        App.Audio.Effects.Play(new SoundClip(1, _ => new float[SoundClip.SampleRate]));
        var output = new float[2 * SoundClip.SampleRate / 20];
        _mixer.Render(output);

        Assert.All(
            Enumerable.Range(0, output.Length / 2),
            i => Assert.InRange((i == 0 ? before : output[2 * i - 2]) - output[2 * i], 0, Quiet / 20)
        );
        // Exactly one sound's share, 0.5 * 0.01 = 0.005, must be gone after 50 ms.
        Assert.Equal(before - Level * Quiet, output[^2], 0.0002f);
    }

    [Fact]
    public void Direction_and_distance_are_heard_by_an_enabled_listener()
    {
        var ears = App.Stage.Add("Ears", new SoundListener());
        // Turned by 90 degrees about Y, the listener faces +X, which puts -Z on its right and +Z
        // on its left.
        ears.Object.Angles = new(0, 90, 0);
        var source = App.Stage.Add(
            "Source",
            new SoundSource
            {
                Clip = _steady,
                Loop = true,
                Spatial = 1,
            }
        );
        source.Object.Position = new(0, 0, -2);
        source.Play();
        var nearRight = Hear(0.1f);
        source.Object.Position = new(0, 0, 20);
        var farLeft = Hear(0.1f);

        Assert.True(nearRight.Y > 3 * nearRight.X && farLeft.X > 3 * farLeft.Y && nearRight.Y > 3 * farLeft.X);
        ears.Enabled = false;
        Assert.Equal(Vector2.Zero, Hear(0.2f));
    }

    // A sound in the world, as struck surfaces are heard: full volume to 3 m and fading out far beyond any fight.
    [Theory]
    [InlineData(0, 0, 2, 0, 0, 30)] // near and far ahead
    [InlineData(0, 0, 5, 0, 0, -5)] // ahead and behind
    public void A_far_sound_and_one_behind_are_duller_and_no_louder(
        float x,
        float y,
        float z,
        float x2,
        float y2,
        float z2
    )
    {
        // Half steady and half at the highest pitch there is, so that the level and the highs can be told apart.
        var buzz = new SoundClip(1, _ => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => i % 2 * Level)]);
        buzz.Render();
        App.Stage.Add("Ears", new SoundListener());
        var source = App.Stage.Add(
            "Source",
            new SoundSource
            {
                Clip = buzz,
                Loop = true,
                Spatial = 1,
                MinDistance = 3,
                MaxDistance = 500,
            }
        );

        (float Level, float Highs) HeardFrom(Vector3 place)
        {
            source.Object.Position = place;
            source.Play();
            var left = Listen(0.2f).Where((_, i) => i % 2 == 0).ToArray();
            // The clip alternates between 0 and 0.5, so its mean is 0.25 and half its mean step is
            // also 0.25. Volume scales both alike; dulling shrinks only the second.
            var highs = Enumerable.Range(1, left.Length - 1).Average(i => MathF.Abs(left[i] - left[i - 1])) / 2;
            return (left.Average(), highs);
        }
        var first = HeardFrom(new(x, y, z));
        var second = HeardFrom(new(x2, y2, z2));

        // Makes sure that the first place is heard with its highs, without which the ratio below
        // would prove nothing.
        Assert.True(first.Highs > 0.05f * Level, $"{first}");
        Assert.InRange(second.Level, 0, first.Level * 1.01f);
        Assert.True(second.Highs / second.Level < 0.6f * first.Highs / first.Level, $"{first} then {second}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paused_sound_is_silent_and_keeps_its_place(bool wholeGame)
    {
        var source = App.Stage.Add("Source", new SoundSource { Clip = _steady, PlayOnEnable = true });
        Hear(0.5f);

        if (wholeGame)
            App.Suspend(App.Stage.Add(new SceneObject("Overlay")));
        else
            source.Pause();
        // Two seconds is more than the half second that is left of the clip, so a sound that ran
        // on while paused would be over by now.
        Assert.Equal(Vector2.Zero, Hear(2));

        if (wholeGame)
            App.Resume();
        else
            source.Play();
        // 0.5 + 0.4 = 0.9 s of the one-second clip have played, so it still sounds; the next 0.2 s
        // take it past its end.
        Assert.Equal(Level, Hear(0.4f).X, 0.01f);
        Assert.Equal(Vector2.Zero, Hear(0.2f));
        Assert.False(source.IsPlaying);
    }

    /// <summary>Runs the game and the mixer side by side, and returns the last left and right sample.</summary>
    private Vector2 Hear(float seconds)
    {
        var buffer = Listen(seconds);
        return new Vector2(buffer[^2], buffer[^1]);
    }

    /// <summary>Runs the game and the mixer side by side, and returns the last frame's samples.</summary>
    private float[] Listen(float seconds)
    {
        // Holds one game frame of stereo sound and is overwritten on each pass, so only the last
        // frame is returned.
        var buffer = new float[2 * SoundClip.SampleRate / _app.FramesPerSecond];
        for (var frame = 0; frame < seconds * _app.FramesPerSecond; frame++)
        {
            _app.Step();
            _mixer.Render(buffer);
            // Written as a negation so that NaN, which fails any comparison, is caught along with
            // samples beyond full scale.
            Assert.DoesNotContain(buffer, sample => !(Math.Abs(sample) <= 1));
        }
        return buffer;
    }
}
