/*
 * Writes four short pieces as note lines and puts them on the shelf as clips that play once. The
 * shelf gets functions, so a Score is built and performed when its clip is made, not at
 * registration. AsSting adds 2.5 seconds to the bars for the last notes to die away.
 */
using static Redoubt.Content.Sounds.Music.Instruments;

namespace Redoubt.Content.Sounds.Music;

/// <summary>The short pieces that mark a result or a prize.</summary>
internal static class Fanfares
{
    public static void Register(SoundShelf shelf)
    {
        shelf.Add("Victory", () => Victory().AsSting(Loudness.Fanfare));
        shelf.Add("Defeat", () => Defeat().AsSting(Loudness.Fanfare - 2));
        shelf.Add("GetWeapon", () => NewWeapon().AsSting(Loudness.Fanfare - 1));
        shelf.Add("Lottory3", () => Jackpot().AsSting(Loudness.Fanfare - 2));
    }

    /// <summary>
    /// Twelve steps in a bar of 4 * 60 / 150 = 1.6 seconds make triplets of 0.133 seconds for the
    /// horn and snare, over the bass and drum's four beats.
    /// </summary>
    private static Score Victory() =>
        new Score(150, 2)
            .Play(Horn, 0.4f, "A3+D4 A3+D4 A3+D4 D4+A4 - - Bb3+F4+Bb4 - - C4+G4+C5 - - | D4+F#4+A4+D5 - - .")
            .Play(Bass, 0.2f, "D2 - Bb1 C2 | D2 - - .")
            .Play(WarDrum, 0.6f, "X . X X | X")
            .Play(Snare, 0.2f, "X x x X . . X x x X x x | X", pan: 0.2f)
            .Play(Cymbal, 0.25f, ". | X", pan: -0.3f);

    private static Score Defeat() =>
        new Score(132, 2)
            .Play(Horn, 0.36f, "F3+A4 - F3+G4 E3+E4 | D3+A3+D4 - - .")
            .Play(Strings, 0.25f, "Bb2+D4 A2+C#4 | D2+F3 - - .", pan: -0.2f)
            .Play(WarDrum, 0.6f, "X . . x | X");

    /// <summary>
    /// Different step counts meet on beat two, 0.375 seconds in: step 2 of 8 for horn and anvil, 1
    /// of 4 for drum and cymbal, 4 of 16 for harp.
    /// </summary>
    private static Score NewWeapon() =>
        new Score(160, 1)
            .Play(Horn, 0.4f, "A3+E4 A3+E4 D4+F#4+A4+D5 - - - - -")
            .Play(Anvil, 0.3f, "x x X . . . . .", pan: 0.3f)
            .Play(WarDrum, 0.6f, ". X . .")
            .Play(Harp, 0.3f, ". . . . D5 F#5 A5 D6 F#6 A6 . . . . . .", pan: -0.4f)
            .Play(Cymbal, 0.2f, ". X . .");

    private static Score Jackpot() =>
        new Score(170, 1)
            .Play(MusicBox, 0.25f, "D5 F#5 A5 D6 A5 D6 F#6 A6 D6+F#6+A6 . . . . . . .", pan: 0.2f)
            .Play(Horn, 0.25f, ". . D4+F#4+A4 -", pan: -0.2f)
            .Play(Cymbal, 0.15f, ". X");
}
