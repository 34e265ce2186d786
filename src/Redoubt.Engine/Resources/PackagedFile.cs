/*
 * Keeps a way to open the file, not its contents, so each read calls it again and disposes of the
 * stream afterwards.
 */
using System.Text;

namespace Redoubt.Engine.Resources;

/// <summary>A read-only file that ships with the game.</summary>
public sealed class PackagedFile(Func<Stream> open)
{
    public static PackagedFile FromText(string text) => new(() => new MemoryStream(Encoding.UTF8.GetBytes(text)));

    public byte[] ReadBytes()
    {
        using var stream = open();
        // The stream must report its length; ending sooner throws EndOfStreamException.
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public string ReadText()
    {
        // UTF-8 unless a byte order mark says otherwise; the reader closes the stream.
        using var reader = new StreamReader(open());
        return reader.ReadToEnd();
    }
}
