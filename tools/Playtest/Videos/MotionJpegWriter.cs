/*
 * Builds the whole MP4 in memory as nested boxes, each made of a length, a four-letter type and
 * its contents. Write makes the inner boxes first, since Box needs finished contents to work out
 * the length. The file runs ftyp, mdat, moov, and the tables in moov locate the frames by their
 * sizes and a single offset from the start of the file.
 */
using System.Buffers.Binary;
using System.Text;

namespace Playtest.Videos;

/// <summary>Packs JPEG pictures of one size into an MP4 file.</summary>
internal static class MotionJpegWriter
{
    /// <summary>
    /// One in 16.16 fixed point: a width of 576 is stored as 576 * 65536.
    /// </summary>
    private const int FixedOne = 1 << 16;
    private const int BoxHeaderLength = 8;
    private const int TrackIsEnabled = 3;
    private const int DataIsInThisFile = 1;
    private const int UndeterminedLanguage = 0x55C4 << 16;
    private const int PixelsPerInch = 72 * FixedOne;

    /// <summary>
    /// A 3 by 3 matrix that leaves the picture unchanged. Its last column is in 2.30 fixed point,
    /// so one is 1 &lt;&lt; 30 there.
    /// </summary>
    private static readonly byte[] Identity = Numbers(FixedOne, 0, 0, 0, FixedOne, 0, 0, 0, 1 << 30);

    public static byte[] Write(IReadOnlyList<byte[]> frames, int width, int height, int framesPerSecond)
    {
        var count = frames.Count;
        var brand = Box("ftyp", Letters("isom"), Numbers(0), Letters("isom"));
        var format = Box(
            "jpeg",
            Numbers(0, 1, 0, 0, 0, 0, width << 16 | height, PixelsPerInch, PixelsPerInch, 0),
            [0, 1], // one frame to a sample
            new byte[32], // the encoder's name
            Numbers(24 << 16 | 0xFFFF) // bits to a pixel, and no palette
        );

        // One tick of the clock is one frame, and all frames lie in one chunk.
        var tables = Box(
            "stbl",
            Box("stsd", Numbers(0, 1), format),
            Box("stts", Numbers(0, 1, count, 1)),
            Box("stsc", Numbers(0, 1, 1, count, 1)),
            Box("stsz", Numbers([0, 0, count, .. frames.Select(frame => frame.Length)])),
            Box("stco", Numbers(0, 1, brand.Length + BoxHeaderLength))
        );
        // With framesPerSecond as the time scale, the duration is the frame count: 24 frames at 12
        // a second last two seconds. The track's duration counts in the movie header's scale, so
        // that one must stay the same.
        var media = Box(
            "mdia",
            Box("mdhd", Numbers(0, 0, 0, framesPerSecond, count, UndeterminedLanguage)),
            Box("hdlr", Numbers(0, 0), Letters("vide"), Numbers(0, 0, 0), [0]),
            Box(
                "minf",
                Box("vmhd", Numbers(1, 0, 0)),
                Box("dinf", Box("dref", Numbers(0, 1), Box("url ", Numbers(DataIsInThisFile)))),
                tables
            )
        );
        var track = Box(
            "tkhd",
            Numbers(TrackIsEnabled, 0, 0, 1, 0, count, 0, 0, 0, 0),
            Identity,
            Numbers(width * FixedOne, height * FixedOne)
        );
        var movie = Box(
            "mvhd",
            Numbers(0, 0, 0, framesPerSecond, count, FixedOne, 1 << 24, 0, 0),
            Identity,
            Numbers(0, 0, 0, 0, 0, 0, 2)
        );
        // The pictures must follow ftyp directly, because stco gives their offset as the length of
        // ftyp plus the eight bytes of the mdat header.
        return [.. brand, .. Box("mdat", [.. frames]), .. Box("moov", movie, Box("trak", track, media))];
    }

    private static byte[] Box(string type, params byte[][] parts) =>
        [
            .. Numbers(BoxHeaderLength + parts.Sum(part => part.Length)),
            .. Letters(type),
            .. parts.SelectMany(part => part),
        ];

    private static byte[] Letters(string text) => Encoding.ASCII.GetBytes(text);

    /// <summary>
    /// Big-endian, as MP4 wants it. Callers pack two 16-bit fields into one int, as in width
    /// &lt;&lt; 16 | height.
    /// </summary>
    private static byte[] Numbers(params int[] numbers)
    {
        var bytes = new byte[numbers.Length * sizeof(int)];
        foreach (var (i, number) in numbers.Index())
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(i * sizeof(int)), number);
        return bytes;
    }
}
