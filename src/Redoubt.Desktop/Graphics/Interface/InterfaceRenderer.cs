using Raylib_cs;
using Redoubt.Engine.Rendering;

namespace Redoubt.Desktop.Graphics.Interface;

/// <summary>Draws the interface's draw list over whatever the framebuffer holds: one upload, and one call a batch.</summary>
internal sealed unsafe class InterfaceRenderer(GpuTextures textures)
{
    // The floats in each field of a vertex, in order.
    private static readonly int[] AttributeSizes = [2, 2, 4, 1];

    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(
        EmbeddedFiles.Text("interface.vertex.glsl"),
        EmbeddedFiles.Text("interface.fragment.glsl")
    );
    private readonly List<uint?> _ids = [];
    private int? _screenSizeLocation;
    private uint _buffer;
    private int _capacity;

    public void Draw(DrawList list, Vector2 screenSize)
    {
        foreach (var texture in list.Discarded)
            textures.Release(texture);
        if (list.Batches.IsEmpty)
            return;

        // A picture of a model may be rendered on its first upload, which must not happen in the middle of this pass.
        _ids.Clear();
        foreach (var batch in list.Batches)
            _ids.Add(CanShow(batch.Texture) ? textures.IdOf(batch.Texture) : null);

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        Rlgl.EnableShader(_shader.Id);
        _screenSizeLocation ??= Raylib.GetShaderLocation(_shader, "screenSize");
        Rlgl.SetUniform(_screenSizeLocation.Value, &screenSize, (int)ShaderUniformDataType.Vec2, 1);
        Rlgl.EnableVertexArray(_vertexArray);
        Upload(list.Vertices);
        Rlgl.ActiveTextureSlot(0);

        for (var i = 0; i < _ids.Count; i++)
        {
            if (_ids[i] is not { } id)
                continue;
            var (_, clip, first, count) = list.Batches[i];
            Rlgl.EnableTexture(id);
            Rlgl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Size.X, (int)clip.Size.Y);
            Rlgl.DrawVertexArray(first, count);
        }

        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    // A picture that arrives a few frames late is better than a frame that waits for it, unless the run must repeat. One
    // that the graphics card holds may have no pixels left to paint.
    private bool CanShow(Texture texture) =>
        App.Options.VirtualTime || textures.Holds(texture) || texture.PaintInBackground();

    private void Upload(ReadOnlySpan<DrawVertex> vertices)
    {
        if (vertices.Length > _capacity)
            Grow(2 * vertices.Length);
        fixed (DrawVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * sizeof(DrawVertex), 0);
    }

    private void Grow(int capacity)
    {
        if (_capacity > 0)
            Rlgl.UnloadVertexBuffer(_buffer);
        _capacity = capacity;
        _buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawVertex), true);
        var offset = 0;
        for (uint i = 0; i < AttributeSizes.Length; i++)
        {
            Rlgl.SetVertexAttribute(i, AttributeSizes[i], Rlgl.FLOAT, false, sizeof(DrawVertex), offset);
            Rlgl.EnableVertexAttribute(i);
            offset += AttributeSizes[i] * sizeof(float);
        }
    }
}
