using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Rendering;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>What the world's passes share: shaders, textures, the state of blending, and the count of draw calls.</summary>
internal sealed unsafe class Painter(GpuTextures textures, GraphicsQuality quality)
{
    public const uint LightmapUnit = 1;
    public const uint ShadowUnit = 2;

    private const int IndicesPerHandOver = 24_000;

    // The software renderer builds a shader anew for a texture that has a single level, so the blank one has two, as
    // the world's surfaces do, and shares their shaders.
    private static readonly Texture White = new(2, 2, pixels => Array.Fill(pixels, uint.MaxValue))
    {
        Repeats = true,
        Mipmapped = true,
    };

    private readonly Dictionary<(string Name, ShaderOptions Options), ShaderProgram> _programs = [];
    private readonly VertexBuffer _noVertices = new(0, []);
    private readonly bool _isSoftware = GlDriver.IsSoftware();
    private readonly uint _uniforms = NewBuffer();
    private int _indicesWaiting;

    public GraphicsQuality Quality => quality;

    public GpuTextures Textures => textures;

    public int DrawCalls { get; set; }

    /// <summary>How many triangles the draw calls have handed over since it was last set to 0.</summary>
    public int Triangles { get; set; }

    public ShaderProgram Use(string name, ShaderOptions options = ShaderOptions.None)
    {
        if (!_programs.TryGetValue((name, options), out var program))
            _programs[(name, options)] = program = Compile(name, options);
        program.Use();
        return program;
    }

    /// <summary>Lamplit while a lamp or flash lights the shot, for the passes that are lit by them.</summary>
    public ShaderOptions Lamps { get; set; }

    public void Set(ShotUniforms uniforms)
    {
        Lamps = uniforms.IsLamplit ? ShaderOptions.Lamplit : ShaderOptions.None;
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _uniforms);
        Gl.BufferData(Gl.UniformBuffer, sizeof(ShotUniforms), &uniforms, Gl.StreamDraw);
    }

    /// <summary>While set, what is bound in place of a picture: one of its kind, which need not be painted.</summary>
    public Func<Texture, Texture>? StandIn { get; set; }

    public void Bind(Texture? picture) =>
        Gl.BindTexture(
            Gl.Texture2D,
            textures.IdOf(picture is not null && StandIn is { } standIn ? standIn(picture) : picture ?? White)
        );

    /// <summary>What is seen through writes no depth, and is pulled forward of any surface that it lies on.</summary>
    public static void SeeThrough(bool on)
    {
        GlState.Switch(Gl.Blend, on);
        GlState.Switch(Gl.PolygonOffsetFill, on);
        Gl.PolygonOffset(-1, -2);
        Gl.DepthMask((byte)(on ? 0 : 1));
    }

    /// <summary>Colours are premultiplied, so one way of blending serves both: what adds light covers nothing.</summary>
    public static Vector4 BlendFactors(Blending blending) =>
        new(blending == Blending.Opaque ? 1 : 0, blending == Blending.Additive ? 0 : 1, 0, 0);

    public void DrawTriangles(int indexCount)
    {
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
        Count(indexCount);
    }

    public void Count(int indexCount)
    {
        DrawCalls++;
        Triangles += indexCount / 3;
        if ((_indicesWaiting += indexCount) > IndicesPerHandOver)
            HandOver();
    }

    /// <summary>
    /// The software renderer sorts triangles on this thread and fills them on others, but only what it has been handed:
    /// handing a frame over piece by piece lets the two go on side by side.
    /// </summary>
    public void HandOver()
    {
        _indicesWaiting = 0;
        if (_isSoftware)
            Gl.Flush();
    }

    public void CoverScreen()
    {
        _noVertices.Bind();
        Gl.Disable(Gl.CullFace);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCalls++;
        Triangles++;
    }

    private ShaderProgram Compile(string name, ShaderOptions options)
    {
        // The software renderer's way of keeping values inside their triangles shows more than doing without.
        if (quality.Samples > 0 && !_isSoftware)
            options |= ShaderOptions.Multisampled;
        var names = Enum.GetValues<ShaderOptions>().Where(option => int.IsPow2((int)option) && options.HasFlag(option));
        var source =
            string.Concat(names.Select(option => $"#define {option.ToString().ToUpperInvariant()}\n"))
            + EmbeddedFiles.Text("Common.glsl")
            + EmbeddedFiles.Text(name + ".glsl");
        return new ShaderProgram(name, source, "picture", "lightmap", "shadowMap");
    }

    private static uint NewBuffer()
    {
        uint id;
        Gl.GenBuffers(1, &id);
        return id;
    }
}
