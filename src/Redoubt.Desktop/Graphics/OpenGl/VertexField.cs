namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>One input of a vertex shader.</summary>
internal readonly record struct VertexField(int Count, uint Type, bool IsShare)
{
    public int Bytes => Count * (Type == Gl.Float ? sizeof(float) : 1);

    public static VertexField Floats(int count) => new(count, Gl.Float, false);

    /// <summary>Bytes that the shader reads from 0 to 1.</summary>
    public static VertexField Shares(int count) => new(count, Gl.UnsignedByte, true);

    /// <summary>Bytes that the shader reads as whole numbers.</summary>
    public static VertexField Numbers(int count) => new(count, Gl.UnsignedByte, false);
}
