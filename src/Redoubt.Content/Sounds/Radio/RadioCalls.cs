/*
 * Turns recorded speech into radio calls. Register ties a sound's name to a recording, which is
 * loaded when the clip is made. Call strips the file down to its samples and works out the clip's
 * length, and Transmit, run through SoundShelf.Finish, lays the words between a beep and a burst
 * of noise and narrows it all to a radio's band.
 */
using System.Runtime.InteropServices;
using Redoubt.Engine.Audio;
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Radio;

/// <summary>The squad's spoken lines (made by tools/Voices), as they come out of a field radio.</summary>
internal static class RadioCalls
{
    /// <summary>
    /// The file's header is not read, so recordings must be 16-bit mono at this rate; another rate
    /// would change their speed and pitch.
    /// </summary>
    private const int RecordingRate = 11025;
    /// <summary>
    /// The size of a plain PCM header. Any further chunk in the file would be heard as samples.
    /// </summary>
    private const int WaveHeaderBytes = 44;
    private const float LeadIn = 0.11f;
    /// <summary>
    /// Must outlast the 0.13 seconds of noise that follow the words.
    /// </summary>
    private const float LeadOut = 0.25f;

    // The recordings are cut mid-wave; opened and closed this gently, the words start and stop without a click.
    private const float WordsEdge = 0.005f;

    /// <summary>
    /// Left is the name that the game asks for, right the file under Sounds/Radio: "go" plays
    /// WeaponsFree.wav.
    /// </summary>
    private static readonly (string Name, string Recording)[] Calls =
    [
        ("go", "WeaponsFree"),
        ("go2", "MoveOut"),
        ("terwin", "SectorLost"),
        ("ctwin", "SectorSecure"),
        ("followme", "OnMe"),
        ("hitassist", "ContactFront"),
        ("TA_Bomb-2", "WatchFlank"),
        ("taking_fire_need_assistance2", "PinnedDown"),
        ("fire_in_the_hole", "GrenadeOut"),
    ];

    public static void Register(SoundShelf shelf, AssetCatalog catalog)
    {
        foreach (var (name, recording) in Calls)
            shelf.Add(name, () => Call(name, catalog.Load<PackagedFile>($"Sounds/Radio/{recording}.wav")));
    }

    private static SoundClip Call(string name, PackagedFile recording)
    {
        var words = MemoryMarshal.Cast<byte, short>(recording.ReadBytes().AsSpan(WaveHeaderBytes)).ToArray();
        // 22050 samples last 2 seconds, which makes a clip of 0.11 + 2 + 0.25 = 2.36.
        var seconds = LeadIn + (float)words.Length / RecordingRate + LeadOut;
        return new SoundClip(
            seconds,
            variant => SoundShelf.Finish(name, variant, seconds, Loudness.Voice, (s, r) => Transmit(s, r, words))
        );
    }

    private static Signal Transmit(Signal sound, RandomSource random, short[] words)
    {
        // Played at the ratio of the two rates, the words keep their natural speed at the engine's
        // rate. The low end is cut before the drive, so that it doesn't dominate the distortion.
        var voice = new Signal([.. words.Select(sample => (float)sample)])
            .AtSpeed((float)RecordingRate / Signal.Rate)
            .Fade(WordsEdge, WordsEdge)
            .HighPass(420)
            .Drive(3);
        var end = LeadIn + voice.Seconds;
        // The beep ends at 0.05 seconds, before the words enter at 0.11. Hiss lies under both
        // until the words end, and the louder burst starts there. The filters come last so that
        // they shape the whole mix, not just the voice.
        return sound
            .Mix(Signal.Tone(0.05f, 1500).Fade(0.003f, 0.01f), 0.2f)
            .Mix(Signal.Noise(end, random), 0.06f)
            .Mix(voice, at: LeadIn)
            .Mix(Signal.Noise(0.13f, random).Fade(0.003f, 0.02f), 0.5f, end)
            .HighPass(350)
            .LowPass(3400)
            .LowPass(3800);
    }
}
