/*
 * Keeps a vertex array object together with its vertex and index buffers. The constructor uploads
 * the indices and records the layout, Fill sends the vertices and may be called again to replace
 * them, and Bind must come before a draw.
 */
namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>Vertices and their indices on the graphics card.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="fields">The vertex's fields, in the order of both memory and the shader's locations.</param>
    public VertexBuffer(int stride, ReadOnlySpan<int> indices, params ReadOnlySpan<VertexField> fields)
    {
        var names = stackalloc uint[3];
        Gl.GenVertexArrays(1, names);
        Gl.GenBuffers(2, names + 1);
        (_array, _vertices, _indices) = (names[0], names[1], names[2]);

        // The array has to be bound first, since it records the index buffer and the attribute
        // pointers set below.
        Bind();
        Gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
        fixed (int* first = indices)
            Gl.BufferData(Gl.ElementArrayBuffer, indices.Length * sizeof(int), first, Gl.StaticDraw);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        var offset = 0;
        for (var i = 0u; i < fields.Length; i++)
        {
            var field = fields[(int)i];
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, field.Count, field.Type, (byte)(field.IsShare ? 1 : 0), stride, offset);
            // Fields lie one after another with no gaps: Floats(3), Floats(3), Shares(4) start at
            // bytes 0, 12 and 24.
            offset += field.Bytes;
        }
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, uint usage = Gl.StaticDraw)
        where T : unmanaged
    {
        // This binding is not part of the vertex array, so Fill works without Bind.
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (T* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(T), first, usage);
    }

    public void Bind() => Gl.BindVertexArray(_array);

    public void Dispose()
    {
        var names = stackalloc uint[] { _array, _vertices, _indices };
        Gl.DeleteVertexArrays(1, names);
        Gl.DeleteBuffers(2, names + 1);
    }
}
