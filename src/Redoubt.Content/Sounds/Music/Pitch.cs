/*
 * Turns the note names in a Score's lines into hertz, counting semitones from A4 at 440.
 */
namespace Redoubt.Content.Sounds.Music;

/// <summary>Note names, such as "A4", "F#5" or "Bb2", as frequencies.</summary>
internal static class Pitch
{
    /// <summary>
    /// A letter's index is its semitone above C; the spaces stand for the sharps.
    /// </summary>
    private const string Semitones = "C D EF G A B";

    public static float Of(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // The octave is the last character, a single digit. "Bb2" gives 11 - 1 - 24 - 9 = -23, or
        // about 116.5 Hz.
        var aboveConcertA = Semitones.IndexOf(note[0]) + accidental + 12 * (note[^1] - '4') - Semitones.IndexOf('A');
        return 440 * MathF.Pow(2, aboveConcertA / 12f);
    }

    public static float[] OfAll(string notes, char separator = ' ') => [.. notes.Split(separator).Select(Of)];
}
