/*
 * Builds the larger noises of the battlefield, from explosions and doors to a falling body.
 * Register gives the shelf a recipe for each, and a recipe layers noises from Foley and Signal
 * when it runs. Glass, hinges and empty clips borrow from SurfaceSounds and HandlingSounds, so a
 * change there is heard here too.
 */
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Battle;

/// <summary>Explosions, doors, and things that break, fly or fall.</summary>
internal static class WorldSounds
{
    private const int EmptyClips = 4;

    public static void Register(SoundShelf shelf)
    {
        shelf.Add("Explosion", 3, Loudness.Blast, Explosion, 3);
        shelf.Add(
            "GrenadeBounce",
            0.3f,
            Loudness.Impact,
            (s, r) => s.Mix(r.Clack(880, 0.025f)).Mix(r.Knock(240), 0.8f),
            3
        );
        shelf.AddLoop("RocketFlight", 1.6f, Loudness.Cue, RocketMotor);
        // The second beep starts 0.04 s after the first, 0.08 s long, has ended. Nothing here is
        // random, so further variants would be identical.
        shelf.Add("MineBeep", 0.3f, Loudness.Impact, (s, _) => s.Mix(Beep()).Mix(Beep(), at: 0.12f));
        shelf.Add("BreakWood", 1.1f, Loudness.Voice, BreakWood, 2);
        shelf.Add(
            "BreakGlass",
            1.2f,
            Loudness.Cue,
            (s, r) => s.Mix(r.Burst(3800, 0.05f)).Mix(SurfaceSounds.Shards(r, 0.9f, 45)),
            2
        );
        shelf.Add("OpenMetaldoor", 1.3f, Loudness.Impact, (s, r) => Door(s, r.Clack(560, 0.09f), 1700));
        shelf.Add("OpenWooddoor", 1.3f, Loudness.Impact, (s, r) => Door(s, r.Knock(210), 650));
        shelf.Add("BodyFall", 0.7f, Loudness.Impact, BodyFall, 3);
        shelf.Add(
            "Jump",
            0.3f,
            Loudness.Step,
            (s, r) => s.Mix(r.Whoosh(0.22f, 500, 1500)).Mix(r.Crunch(2400, 0.02f), 0.6f),
            2
        );
        // SlowBullet writes the same 3 seconds into its own layers, so change both together.
        shelf.Add("bala_slow_motion_2", 3, Loudness.Cue, SlowBullet);
        // Registers EmptyClip_0 to EmptyClip_3, all with the same recipe.
        for (var number = 0; number < EmptyClips; number++)
            shelf.Add($"EmptyClip_{number}", 0.15f, Loudness.Handling, HandlingSounds.DryFire);
    }

    /// <summary>
    /// Order matters: Drive works on the four layers of the blast, the debris joins after it and
    /// stays undriven, and the reverb then covers everything.
    /// </summary>
    private static Signal Explosion(Signal sound, RandomSource random) =>
        sound
            .Mix(random.Burst(1700, 0.03f, 0.4f), 0.8f)
            .Mix(random.Burst(330, 0.2f, 0.5f))
            .Mix(random.Thump(44, 0.26f), 0.9f)
            .Mix(random.Rumble(2.9f, 900), 0.7f)
            .Drive(3)
            .Mix(random.Crunch(2600, 0.38f, 160), 0.22f, 0.25f)
            .Reverb(2.2f, 0.18f, size: 2);

    /// <summary>
    /// Both layers take their length from the signal and have no fade or decay, so the motor holds
    /// steady through the whole loop.
    /// </summary>
    private static Signal RocketMotor(Signal sound, RandomSource random) =>
        sound
            .Mix(Signal.Noise(sound.Seconds, random).BandPass(650, 0.6f))
            .Mix(Signal.Crackle(sound.Seconds, 700, random).BandPass(2400), 2);

    private static Signal Beep() => Signal.Tone(0.08f, 2350, Wave.Triangle).Fade(0.004f, 0.01f);

    /// <summary>
    /// Scatter crowds the splinters towards the start: a draw of 0.5 lands at about 0.2 s, not
    /// 0.35.
    /// </summary>
    private static Signal BreakWood(Signal sound, RandomSource random) =>
        sound
            .Mix(random.Crunch(1500, 0.08f, 900))
            .Mix(random.Thump(100, 0.05f), 0.6f)
            .Mix(random.Scatter(0.7f, 14, () => random.Knock(random.Range(200f, 700f))), 0.7f);

    /// <summary>
    /// The one latch signal is used twice, at the start and fainter at 0.9 s, just before the creak
    /// ends at 0.92 s.
    /// </summary>
    private static Signal Door(Signal sound, Signal latch, float hinge) =>
        sound.Mix(latch).Mix(HandlingSounds.Creak(0.8f, hinge), 0.6f, 0.12f).Mix(latch, 0.4f, 0.9f).Reverb(0.5f, 0.2f);

    private static Signal BodyFall(Signal sound, RandomSource random) =>
        sound
            .Mix(random.Thump(68, 0.05f))
            .Mix(random.Burst(420, 0.05f), 0.7f)
            .Mix(random.Thump(85, 0.035f), 0.5f, 0.14f)
            .Mix(random.Scatter(0.25f, 4, () => random.Clack(1300)), 0.25f, 0.05f);

    /// <summary>
    /// The sine swings the level of the rush between 0.4 and 1 about seven times a second.
    /// </summary>
    private static Signal SlowBullet(Signal sound, RandomSource random) =>
        sound
            .Mix(Signal.Glide(3, 220, 42, 0.35f).Decay(1.2f, 0.02f), 0.6f)
            .Mix(random.Whoosh(3, 1400, 250).Shape(t => 0.7f + 0.3f * MathF.Sin(t * 44)))
            .Reverb(2, 0.3f);
}
