/*
 * Scores the zombie mode's loop of 20 bars, about 42.9 seconds at 112 beats a minute. The low
 * strings and the drum run throughout, and the other lines come and go by their first bar and
 * repeats. The lullaby fills bars 0 to 7, the horn, spiccato and shaker take bars 8 to 15, and the
 * lullaby returns on the other side for the last four.
 */
using static Redoubt.Content.Sounds.Music.Instruments;

namespace Redoubt.Content.Sounds.Music;

/// <summary>The zombie mode's music: a heartbeat and a broken lullaby over a drone, and then the chase.</summary>
internal static class ZombieTheme
{
    /// <summary>
    /// Rests between the notes don't cut them short, because MusicBox ignores the written length
    /// and rings for its own time.
    /// </summary>
    private const string Lullaby =
        "E5 . G5 . B5 . Bb5 . | . . G5 . F5 . . . | E5 . G5 . C6 . B5 . | . . . . F5 . D#5 .";

    /// <summary>
    /// A bar of only "-" holds the chord before it across the bar line, so "E2+B2 | -" sounds for
    /// two bars, about 4.3 seconds. The bass and anvil outlast the chase and stop after bar 17,
    /// which thins the music before the loop comes round.
    /// </summary>
    public static void Register(SoundShelf shelf) =>
        shelf.Add(
            "ZombieBG",
            () =>
                new Score(beatsPerMinute: 112, bars: 20)
                    .Play(Strings, 0.22f, "E2+B2 | - | E2+C3 | E2+Bb2", times: 5, pan: -0.2f)
                    .Play(Strings, 0.07f, "B4+C5 | - | E5+F5 | -", fromBar: 4, times: 4, pan: 0.5f)
                    .Play(WarDrum, 0.55f, "X x . . X x . .", times: 20)
                    .Play(MusicBox, 0.14f, Lullaby, times: 2, pan: 0.3f)
                    .Play(MusicBox, 0.14f, Lullaby, fromBar: 16, pan: -0.3f)
                    .Play(Bass, 0.17f, "E2 E2 . E2 F2 . E2 . | E2 E2 . E2 Bb1 . F2 .", fromBar: 4, times: 7)
                    .Play(Spiccato, 0.3f, "E3 E3 F3 E3 E3 E3 Bb3 E3 E3 E3 F3 E3 G3 E3 F3 D#3", 8, times: 8, pan: 0.35f)
                    .Play(
                        Horn,
                        0.26f,
                        "E3+B3 - - F3+C4 | - - . . | G3+D4 - - F3+B3 | - E3+Bb3 - .",
                        8,
                        times: 2,
                        pan: -0.2f
                    )
                    .Play(Anvil, 0.16f, ". . X . | . . X x", fromBar: 6, times: 6, pan: -0.4f)
                    .Play(Shaker, 0.07f, "X x x X x x X x X x x X x x X x", fromBar: 8, times: 8, pan: 0.5f)
                    .AsLoop(Loudness.Music - 1)
        );
}
