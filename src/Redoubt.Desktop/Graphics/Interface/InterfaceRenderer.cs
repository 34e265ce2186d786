using Raylib_cs;
using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Rendering;

namespace Redoubt.Desktop.Graphics.Interface;

/// <summary>
/// Draws the interface's draw list over whatever the framebuffer holds: one upload, and one call a batch. The software
/// renderer spends most of a menu's frame reading and blending texels, so each batch is shaded in the cheapest way that
/// gives the same picture: a plain colour reads no texel, a picture shown texel for pixel reads one instead of blending
/// four, an opaque batch is not blended with what lies behind it, and what it hides is not shaded at all.
/// </summary>
internal sealed unsafe class InterfaceRenderer
{
    // The floats in each field of a vertex, in order.
    private static readonly int[] AttributeSizes = [2, 2, 4, 1];

    private readonly GpuTextures _textures;
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly Program _pictured = new(plain: false);
    private readonly Program _plain = new(plain: true);
    private readonly uint _texelForPixel;
    private readonly List<uint?> _ids = [];
    private uint _buffer;
    private int _capacity;
    private Program? _program;
    private uint _sampler;
    private bool _blends;

    public InterfaceRenderer(GpuTextures textures)
    {
        _textures = textures;
        uint sampler;
        Gl.GenSamplers(1, &sampler);
        foreach (var filter in (uint[])[Gl.MinFilter, Gl.MagFilter])
            Gl.SamplerParameteri(sampler, filter, Gl.Nearest);
        foreach (var wrap in (uint[])[Gl.WrapS, Gl.WrapT])
            Gl.SamplerParameteri(sampler, wrap, Gl.ClampToEdge);
        _texelForPixel = sampler;
    }

    /// <summary>How many triangles the last <see cref="Draw"/> handed over.</summary>
    public int Triangles { get; private set; }

    public void Draw(DrawList list, Vector2 screenSize)
    {
        Triangles = 0;
        foreach (var texture in list.Discarded)
            _textures.Release(texture);
        if (list.Batches.IsEmpty)
            return;

        // A picture of a model may be rendered on its first upload, which must not happen in the middle of this pass.
        _ids.Clear();
        foreach (var batch in list.Batches)
            _ids.Add(CanShow(batch.Texture) ? _textures.IdOf(batch.Texture) : null);

        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableVertexArray(_vertexArray);
        Upload(list.Vertices);
        Rlgl.ActiveTextureSlot(0);
        (_program, _sampler, _blends) = (null, 0, true);
        Rlgl.EnableColorBlend();

        // What an opaque batch hides need not be shaded. Those batches are drawn first, each nearer than the one before,
        // and the others then only where nothing opaque lies in front of them.
        var hidesUpTo = LastHidingBatch(list.Batches);
        var hides = hidesUpTo > 0 && HasDepth();
        if (hides)
        {
            Rlgl.DisableScissorTest();
            Rlgl.EnableDepthMask();
            Gl.Clear(Gl.DepthBit);
            Rlgl.EnableDepthTest();
            Gl.DepthFunc(Gl.LessOrEqual);
            Rlgl.EnableScissorTest();
            for (var i = 0; i <= hidesUpTo; i++)
                if (list.Batches[i].Shading.Covers)
                    DrawBatch(list, i, screenSize, DepthOf(i, hidesUpTo));
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableDepthTest();
            Rlgl.EnableScissorTest();
        }

        // The batches in front of every opaque one are still tested, though they pass: the software renderer builds a
        // shader anew for each state that it is drawn with, and switching the test off would double them.
        for (var i = 0; i < _ids.Count; i++)
        {
            if (hides && i <= hidesUpTo && list.Batches[i].Shading.Covers)
                continue;
            DrawBatch(list, i, screenSize, DepthOf(i, hidesUpTo));
        }

        Gl.BindSampler(0, 0);
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    // Whether the framebuffer being drawn into can tell what lies in front.
    private static bool HasDepth()
    {
        int framebuffer,
            kind;
        Gl.GetIntegerv(Gl.FramebufferBinding, &framebuffer);
        var attachment = framebuffer == 0 ? (uint)Gl.Depth : Gl.DepthAttachment;
        Gl.GetFramebufferAttachmentParameteriv(Gl.DrawFramebuffer, attachment, Gl.AttachmentObjectType, &kind);
        return kind != 0;
    }

    // The last opaque batch that has others behind it, or 0.
    private static int LastHidingBatch(ReadOnlySpan<DrawBatch> batches)
    {
        for (var i = batches.Length - 1; i > 0; i--)
            if (batches[i].Shading.Covers)
                return i;
        return 0;
    }

    // Later batches lie nearer; those after the last one that hides anything share the nearest depth, inside the range.
    private static float DepthOf(int batch, int hidesUpTo) =>
        1 - 2f * (Math.Min(batch, hidesUpTo + 1) + 1) / (hidesUpTo + 3);

    private void DrawBatch(DrawList list, int index, Vector2 screenSize, float depth)
    {
        if (_ids[index] is not { } id)
            return;
        var (_, clip, first, count, (sampling, covers)) = list.Batches[index];
        var program = sampling == Sampling.None ? _plain : _pictured;
        if (program != _program)
            (_program = program).Use(screenSize);
        _program.SetDepth(depth);
        var sampler = sampling == Sampling.TexelForPixel ? _texelForPixel : 0;
        if (sampler != _sampler)
            Gl.BindSampler(0, _sampler = sampler);
        if (covers == _blends)
        {
            if (_blends = !covers)
                Rlgl.EnableColorBlend();
            else
                Rlgl.DisableColorBlend();
        }
        Rlgl.EnableTexture(id);
        Rlgl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Size.X, (int)clip.Size.Y);
        Rlgl.DrawVertexArray(first, count);
        Triangles += count / 3;
    }

    // A picture that arrives a few frames late is better than a frame that waits for it, unless the run must repeat. One
    // that the graphics card holds may have no pixels left to paint.
    private bool CanShow(Texture texture) =>
        App.Options.VirtualTime || _textures.Holds(texture) || texture.PaintInBackground();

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

    /// <summary>The interface's shaders, with or without a texture.</summary>
    private sealed class Program(bool plain)
    {
        private readonly Shader _shader = Raylib.LoadShaderFromMemory(
            EmbeddedFiles.Text("interface.vertex.glsl"),
            EmbeddedFiles
                .Text("interface.fragment.glsl")
                .Replace(
                    "#version 330",
                    plain ? "#version 330\n#define PLAIN" : "#version 330",
                    StringComparison.Ordinal
                )
        );
        private int? _screenSizeLocation;
        private int? _depthLocation;
        private float _depth = float.NaN;

        public void Use(Vector2 screenSize)
        {
            Rlgl.EnableShader(_shader.Id);
            _screenSizeLocation ??= Raylib.GetShaderLocation(_shader, "screenSize");
            Rlgl.SetUniform(_screenSizeLocation.Value, &screenSize, (int)ShaderUniformDataType.Vec2, 1);
        }

        public void SetDepth(float depth)
        {
            if (depth == _depth)
                return;
            _depth = depth;
            _depthLocation ??= Raylib.GetShaderLocation(_shader, "depth");
            Rlgl.SetUniform(_depthLocation.Value, &depth, (int)ShaderUniformDataType.Float, 1);
        }
    }
}
