/*
 * Scores the menus' looping march from note lines that are laid over 24 bars. Chords and Roots
 * serve bars 0 to 15, played twice, and LiftChords and LiftRoots bars 16 to 23, while the horn
 * plays Tune and then Lift from bar 8. Over turns a one-bar figure and a list of roots into a full
 * line. A line's first bar plus its bars times its repeats should stay within 24, so a change of
 * length in one means checking the others.
 */
using static Redoubt.Content.Sounds.Music.Instruments;

namespace Redoubt.Content.Sounds.Music;

/// <summary>The menus' march in D minor: eight bars of muster, eight of the horn's tune, and eight that lift it.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// Two chords in the last bar get half of it each. The C#4 that ends it leads back to D minor
    /// when the eight bars repeat.
    /// </summary>
    private const string Chords =
        "D3+A3+F4 | D3+A3+F4 | Bb2+F3+D4 | Bb2+F3+D4 | F3+A3+C4 | C3+G3+E4 | G2+Bb3+D4 | A2+A3+E4 A2+A3+C#4";

    /// <summary>
    /// The last two bars keep A in the bass while D4 falls to C#4, which leads from the loop's end
    /// to the D minor of bar 0.
    /// </summary>
    private const string LiftChords =
        "Bb2+F3+D4 | C3+G3+E4 | F3+C4+A4 | D3+A3+F4 | G2+D4+Bb4 | Bb2+D4+F4 | A2+D4+E4 | A2+C#4+E4";

    /// <summary>
    /// The eighth bar ends without a "|", since Register puts one between this and Lift. A second
    /// one there would count as an empty bar and push Lift a bar late.
    /// </summary>
    private const string Tune =
        "D4 - - A3 D4 - E4 - | F4 - - - - - E4 D4 | F4 - - G4 F4 - D4 - | Bb3 - - - - - . . |"
        + "C4 - - F4 A4 - G4 F4 | G4 - - - E4 - C4 - | D4 - - E4 F4 - G4 - | E4 - - - - - . .";

    private const string Lift =
        "F4 - - G4 A4 - Bb4 - | C5 - - - G4 - - - | A4 - - Bb4 C5 - A4 - | F4 - - - D4 - E4 F4 |"
        + "G4 - - A4 Bb4 - D5 - | D5 - - C5 Bb4 - F4 - | A4 - - - - - G4 F4 | E4 - - - A3 - - .";

    /// <summary>
    /// One root per bar of Chords, in the same order, and each the lowest note of its chord; change
    /// them together. Over pastes the name before the figure's octave, so "_2 - - _2" on "Bb"
    /// becomes "Bb2 - - Bb2".
    /// </summary>
    private static readonly string[] Roots = ["D", "D", "Bb", "Bb", "F", "C", "G", "A"];
    private static readonly string[] LiftRoots = ["Bb", "C", "F", "D", "G", "Bb", "A", "A"];

    /// <summary>
    /// At 104 beats a minute a bar lasts 2.31 seconds and the loop about 55.4. The layers enter in
    /// turn: shaker at bar 4, a snare roll in bar 7 that leads into the horn and the steady snare
    /// at bar 8.
    /// </summary>
    public static void Register(SoundShelf shelf) =>
        shelf.Add(
            "BGM",
            () =>
                new Score(beatsPerMinute: 104, bars: 24)
                    .Play(Strings, 0.16f, Chords, times: 2, pan: -0.2f)
                    .Play(Strings, 0.2f, LiftChords, fromBar: 16, pan: -0.2f)
                    .Play(
                        Spiccato,
                        0.3f,
                        Over(Roots, "_3 . _3 _3 _3 . _3 _3 _3 . _3 _3 _4 . _3 _3"),
                        times: 2,
                        pan: 0.35f
                    )
                    .Play(
                        Spiccato,
                        0.32f,
                        Over(LiftRoots, "_3 _3 _4 _3 _3 _4 _3 _3 _4 _3 _3 _4 _3 _3 _4 _4"),
                        16,
                        pan: 0.35f
                    )
                    .Play(Bass, 0.17f, Over(Roots, "_2 - - _2 - - _2 -"), times: 2)
                    .Play(Bass, 0.19f, Over(LiftRoots, "_2 - - _2 - - _2 _2"), fromBar: 16)
                    .Play(
                        Harp,
                        0.2f,
                        "D5 A4 F4 A4 | E5 A4 F5 . | D5 Bb4 F4 Bb4 | F5 D5 Bb4 . | C5 A4 F4 A4 | E5 C5 G4 . | D5 Bb4 G4 Bb4 | E5 A4 C#5 .",
                        pan: -0.45f
                    )
                    .Play(Horn, 0.42f, Tune + "|" + Lift, fromBar: 8)
                    .Play(WarDrum, 0.5f, "X . . x . . x . | X . . x . . x x", times: 12)
                    .Play(
                        Snare,
                        0.2f,
                        ". . . . X . . x . . x x X . x . | . . . . X . . x . x x x X x X x",
                        8,
                        times: 8,
                        pan: 0.15f
                    )
                    .Play(Snare, 0.14f, ". . . . x x x x x x x x X X X X", fromBar: 7, pan: 0.15f)
                    .Play(Shaker, 0.08f, "X x x x X x x x", fromBar: 4, times: 20, pan: -0.5f)
                    .Play(Cymbal, 0.12f, "X | . | . | . | . | . | . | .", times: 3, pan: 0.3f)
                    .AsLoop(Loudness.Music)
        );

    /// <summary>One bar of a figure on each root; "_" in the figure stands for the root.</summary>
    private static string Over(string[] roots, string figure) =>
        string.Join('|', roots.Select(root => figure.Replace("_", root, StringComparison.Ordinal)));
}
