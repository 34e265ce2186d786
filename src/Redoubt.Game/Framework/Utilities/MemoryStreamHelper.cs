using System.Runtime.InteropServices;
using System.Text;

/// <summary>A growable byte stream that reads and writes numbers, flags and short texts in the machine's byte order.</summary>
public sealed class MemoryStreamHelper : MemoryStream
{
    public MemoryStreamHelper() { }

    public MemoryStreamHelper(byte[] bytes)
    {
        Write(bytes);
        Position = 0;
    }

    /// <summary>Reads an integer or a floating-point number of any width.</summary>
    public T ReadNumber<T>()
        where T : unmanaged, INumber<T>
    {
        T number = default;
        ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref number)));
        return number;
    }

    public void WriteNumber<T>(T number)
        where T : unmanaged, INumber<T> => Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in number)));

    public bool ReadBool() => ReadByte() == 1;

    public void WriteBool(bool flag) => WriteByte(flag ? (byte)1 : (byte)0);

    public string ReadText()
    {
        var bytes = new byte[ReadNumber<ushort>()];
        ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Writes a 16-bit byte count, then the text as UTF-8.</summary>
    public void WriteText(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > ushort.MaxValue)
            throw new InvalidOperationException("字符串超出范围");

        WriteNumber((ushort)bytes.Length);
        Write(bytes);
    }
}
