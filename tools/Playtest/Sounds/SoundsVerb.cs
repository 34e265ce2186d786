/*
 * Picks the catalog's sound clips whose path contains the wanted text, then renders and saves them
 * in parallel, all threads sharing one catalog. Wave turns the float samples of one variant into a
 * complete WAV file in memory, which Run writes in one go. A clip's path also gives its place
 * under the output folder.
 */
using System.Buffers.Binary;
using Redoubt.Content;
using Redoubt.Engine.Audio;

namespace Playtest.Sounds;

/// <summary>
/// Writes every sound of the game as a 16-bit WAV file, one for each variant, so that its waveform and spectrum can be
/// looked at and its loudness measured. Needs no display: the sounds are made as the game makes them.
/// </summary>
internal static class SoundsVerb
{
    public static int Run(string folder, PlaytestOptions options)
    {
        var catalog = GameContent.CreateCatalog();
        var paths = catalog
            .Paths<SoundClip>()
            .Where(path => path.Contains(options.Only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        Parallel.ForEach(
            paths,
            path =>
            {
                var clip = catalog.Load<SoundClip>(path);
                for (var variant = 0; variant < clip.VariantCount; variant++)
                {
                    // A lone variant keeps the plain name, a/b.wav; several are numbered from
                    // zero, a/b-0.wav and a/b-1.wav.
                    var file = Path.Combine(folder, clip.VariantCount == 1 ? $"{path}.wav" : $"{path}-{variant}.wav");
                    // The clip's path may hold folders of its own. A folder that exists already is
                    // left as it is, so clips can share one.
                    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                    File.WriteAllBytes(file, Wave(clip.Samples(variant), clip.Channels));
                }
            }
        );
        Console.WriteLine($"{paths.Count} sounds written to {folder}");
        return 0;
    }

    private static byte[] Wave(float[] samples, int channels)
    {
        const int HeaderBytes = 44;
        const int BytesPerSample = 2;
        var data = samples.Length * BytesPerSample;
        var wave = new byte[HeaderBytes + data];
        var span = wave.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and length, eight bytes: 100 samples make 200 bytes
        // of data and 236 here.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SoundClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SoundClip.SampleRate * channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * BytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        // Samples keep their order, so several channels must come interleaved. Clamping goes first
        // because a larger value would not fit in 16 bits: 1.5 becomes 32767, and -1 becomes
        // -32767.
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(
                span[(HeaderBytes + i * BytesPerSample)..],
                (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue)
            );
        return wave;
    }
}
