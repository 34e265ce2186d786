/*
 * Builds the sounds of menus and rewards, and the cues heard in battle. Register and
 * RegisterBattleCues each fill a shelf with recipes, which share small builders such as Coin,
 * Chimes and Pop. Chimes ends by adding reverb to the whole signal, so the order of calls decides
 * what echoes: layers mixed in before it do, and layers mixed in after it stay dry.
 */
using Redoubt.Content.Sounds.Music;
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds;

/// <summary>Clicks, coins and chimes. The pitched ones keep to D, the key of the menu music.</summary>
internal static class InterfaceSounds
{
    public static void Register(SoundShelf shelf)
    {
        shelf.Add("btn", 0.12f, Loudness.Click, Button);
        shelf.Add("Slot", 0.08f, Loudness.Tick, (s, r) => s.Mix(r.Knock(900, 0.008f)).Mix(r.Clack(2600), 0.3f), 3);
        shelf.Add("RollCoin", 0.2f, Loudness.Click, (s, r) => s.Mix(Coin(r, 0.025f)), 3);
        // Two coins with separate random draws, 0.035 s apart, so they clink against each other
        // instead of doubling one sound.
        shelf.Add("GetCoin", 0.45f, Loudness.Handling, (s, r) => s.Mix(Coin(r), 0.6f).Mix(Coin(r), at: 0.035f), 4);
        // The coins join after Chimes has added its reverb, so they stay dry and close.
        shelf.Add("LottoryGetCoin", 1.8f, Loudness.Cue, (s, r) => Chimes(s, "D6 A6", 0.09f).Mix(CoinShower(r), 1.5f));
        shelf.Add("Good", 0.6f, Loudness.Impact, (s, _) => Chimes(s, "A5 D6", 0.07f, 0.09f));
        shelf.Add("Out", 0.5f, Loudness.Impact, Pop);
        // Pop goes in first and so shares the reverb of the chimes.
        shelf.Add("GetProp", 1.2f, Loudness.Cue, (s, r) => Chimes(Pop(s, r), "D5 A5 D6", 0.07f));
        shelf.Add(
            "GetReward",
            1.6f,
            Loudness.Cue,
            (s, r) => Chimes(s, "D5 F#5 A5 D6 F#6", 0.075f).Mix(Sparkle(r), 0.4f)
        );
        shelf.Add("EndData", 1.1f, Loudness.Cue, (s, r) => Chimes(s.Mix(r.Clack(1500)), "A5 F#6", 0.06f));
        shelf.Add("Star", 1.1f, Loudness.Cue, Star);
        shelf.Add("OpenGiftBox", 1.6f, Loudness.Cue, OpenBox);
        shelf.Add("PVPMatchStart", 1.8f, Loudness.Fanfare, (s, r) => Slam(s, r, 0.15f, 55));
        shelf.Add("PVPMatchEnd", 1.2f, Loudness.Cue, (s, r) => Slam(s, r, 0, 73));
    }

    public static void RegisterBattleCues(SoundShelf shelf)
    {
        // The same recipe as the button in Register, but at Tick rather than Click, which is 5 dB
        // quieter.
        shelf.Add("btn", 0.12f, Loudness.Tick, Button);
        shelf.Add(
            "HitMarker",
            0.1f,
            Loudness.Handling,
            (s, r) => s.Mix(r.Knock(1300, 0.007f)).Mix(r.Thump(170, 0.012f)),
            2
        );
        shelf.Add("HeadShot", 0.6f, Loudness.Cue, (s, r) => s.Mix(r.Clack(2350, 0.09f)).Mix(r.Thump(140, 0.03f), 0.6f));
        shelf.Add(
            "Heal",
            1.2f,
            Loudness.Impact,
            (s, r) => Chimes(s.Mix(r.Whoosh(0.4f, 6000, 2500)), "D5 F#5 A5", 0.12f)
        );
        shelf.Add("PickUp", 0.4f, Loudness.Impact, PickUp);
    }

    /// <summary>A handful of very high bells.</summary>
    public static Signal Sparkle(RandomSource random)
    {
        // The notes D, E, F#, A and B have no semitone between them, so any random run of them
        // sounds in tune.
        var notes = Pitch.OfAll("D7 E7 F#7 A7 B7 D8");
        return random.Scatter(0.9f, 16, () => Signal.Ring(random.Pick(notes), 0.05f, 1, 2));
    }

    private static Signal Button(Signal sound, RandomSource random) =>
        sound.Mix(random.Knock(620, 0.012f)).Mix(random.Clack(2400, 0.006f), 0.35f, 0.012f);

    /// <summary>
    /// The ring length sets the kind of coin: RollCoin asks for 0.025 s, a dry tick, where the
    /// default rings on.
    /// </summary>
    private static Signal Coin(RandomSource random, float ring = 0.06f) =>
        Signal.Ring(random.About(3100), ring, 1, 1.51f, 2.37f, 3.1f).Mix(random.Burst(6000, 0.002f), 0.5f);

    private static Signal CoinShower(RandomSource random) => random.Scatter(1.1f, 34, () => Coin(random));

    /// <summary>
    /// Notes are names parted by spaces, played in the order given. Keep them to the key of D.
    /// </summary>
    private static Signal Chimes(Signal sound, string notes, float spacing, float ring = 0.22f)
    {
        // The index sets the start: five notes 0.075 s apart begin at 0, 0.075, 0.15, 0.225 and
        // 0.3 s.
        foreach (var (index, hertz) in Pitch.OfAll(notes).Index())
            sound.Mix(Signal.Ring(hertz, ring, 1, 2, 3.01f, 5.4f), 0.5f, index * spacing);
        return sound.Reverb(1, 0.25f);
    }

    private static Signal Pop(Signal sound, RandomSource random) =>
        sound
            .Mix(Signal.Glide(0.2f, 260, 880, 0.04f).Decay(0.045f, 0.004f))
            .Mix(random.Whoosh(0.18f, 900, 4000), 0.25f);

    /// <summary>
    /// The chimes are built on a signal of their own, so their reverb leaves the whoosh and thump
    /// alone. They start with the thump at 0.17 s, as the whoosh dies away.
    /// </summary>
    private static Signal Star(Signal sound, RandomSource random) =>
        sound
            .Mix(random.Whoosh(0.2f, 800, 5000), 0.3f)
            .Mix(random.Thump(110, 0.06f), 0.7f, 0.17f)
            .Mix(Chimes(new Signal(1), "D6 A6", 0.01f), 1, 0.17f);

    /// <summary>
    /// The lid scrapes from 0.2 to 0.5 s, and the thump and sparkle land as it stops. The whoosh is
    /// fullest at about 0.47 s, just ahead of them.
    /// </summary>
    private static Signal OpenBox(Signal sound, RandomSource random) =>
        sound
            .Mix(random.Clack(1100, 0.03f))
            .Mix(random.Clack(900, 0.03f), at: 0.13f)
            .Mix(random.Scrape(0.3f, 700, 1500), 0.3f, 0.2f)
            .Mix(random.Whoosh(0.6f, 400, 6000), 0.5f, 0.2f)
            .Mix(random.Thump(90, 0.07f), 0.7f, 0.5f)
            .Mix(Sparkle(random), 0.5f, 0.5f)
            .Reverb(0.9f, 0.2f);

    /// <summary>
    /// The blow lands at the given time and the whoosh runs 0.1 s past it. That extra also keeps
    /// the whoosh longer than zero when the blow comes at once, since Whoosh divides by its length.
    /// The clack rings three octaves above the thump: 55 Hz gives 440 Hz.
    /// </summary>
    private static Signal Slam(Signal sound, RandomSource random, float at, float hertz) =>
        sound
            .Mix(random.Whoosh(at + 0.1f, 300, 4000), 0.4f)
            .Mix(random.Thump(hertz, 0.18f), at: at)
            .Mix(random.Clack(hertz * 8, 0.12f), 0.8f, at)
            .Mix(random.Rumble(1, 2200), 0.4f, at)
            .Reverb(1.4f, 0.3f);

    private static Signal PickUp(Signal sound, RandomSource random) =>
        sound
            .Mix(random.Whoosh(0.16f, 700, 2200), 0.4f)
            .Mix(random.Clack(1200), 0.7f, 0.09f)
            .Mix(random.Clack(1750, 0.02f), at: 0.19f);
}
