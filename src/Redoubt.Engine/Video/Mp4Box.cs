using System.Buffers.Binary;
using System.Text;

namespace Redoubt.Engine.Video;

/// <summary>The contents of one box of an MP4 file: other boxes, or big-endian numbers.</summary>
internal readonly struct Mp4Box(ReadOnlyMemory<byte> contents)
{
    private const int HeaderLength = 8;

    /// <summary>The first box of that type within this one.</summary>
    public Mp4Box this[string type]
    {
        get
        {
            for (var at = 0; at + HeaderLength <= contents.Length; )
            {
                var length = NumberAt(at);
                if (length < HeaderLength || length > contents.Length - at)
                    break;
                if (Ascii.Equals(contents.Span.Slice(at + sizeof(int), sizeof(int)), type))
                    return new Mp4Box(contents.Slice(at + HeaderLength, length - HeaderLength));
                at += length;
            }
            throw new InvalidDataException($"The video has no \"{type}\" box.");
        }
    }

    /// <summary>The contents read as 32-bit numbers. In a table, the first is its version and flags.</summary>
    public int this[int index] => NumberAt(index * sizeof(int));

    private int NumberAt(int offset) => BinaryPrimitives.ReadInt32BigEndian(contents.Span[offset..]);
}
