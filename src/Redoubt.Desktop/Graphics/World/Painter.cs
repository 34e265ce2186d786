using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Rendering;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>What the world's passes share: shaders, textures, the state of blending, and the count of draw calls.</summary>
internal sealed unsafe class Painter(GpuTextures textures, GraphicsQuality quality)
{
    public const uint LightmapUnit = 1;
    public const uint ShadowUnit = 2;

    private static readonly Texture White = new(1, 1, pixels => pixels[0] = uint.MaxValue)
    {
        Repeats = true,
        Mipmapped = true,
    };

    private readonly Dictionary<(string Name, string Variant), ShaderProgram> _programs = [];
    private readonly VertexBuffer _noVertices = new(0, []);
    private readonly bool _isSoftware = GlDriver.IsSoftware();
    private readonly uint _uniforms = NewBuffer();

    public GraphicsQuality Quality => quality;

    public GpuTextures Textures => textures;

    public int DrawCalls { get; set; }

    /// <param name="variant">The names to define for it, with spaces between them.</param>
    public ShaderProgram Use(string name, string variant = "")
    {
        if (!_programs.TryGetValue((name, variant), out var program))
        {
            var names = $"{variant} {(quality.FineShadows ? "FINE_SHADOWS" : "")}".Split(
                ' ',
                StringSplitOptions.RemoveEmptyEntries
            );
            var source =
                string.Concat(names.Select(defined => $"#define {defined}\n"))
                + EmbeddedFiles.Text("Common.glsl")
                + EmbeddedFiles.Text(name + ".glsl");
            _programs[(name, variant)] = program = new ShaderProgram(name, source, "picture", "lightmap", "shadowMap");
        }
        program.Use();
        return program;
    }

    public void Set(ShotUniforms uniforms)
    {
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _uniforms);
        Gl.BufferData(Gl.UniformBuffer, sizeof(ShotUniforms), &uniforms, Gl.StreamDraw);
    }

    public void Bind(Texture? picture) => Gl.BindTexture(Gl.Texture2D, textures.IdOf(picture ?? White));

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

    public void DrawTriangles(int indexCount, int firstIndex = 0)
    {
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        DrawCalls++;
    }

    /// <summary>
    /// The software renderer sorts triangles on this thread and fills them on others, but only what it has been handed:
    /// handing a frame over piece by piece lets the two go on side by side.
    /// </summary>
    public void HandOver()
    {
        if (_isSoftware)
            Gl.Flush();
    }

    public void CoverScreen()
    {
        _noVertices.Bind();
        Gl.Disable(Gl.CullFace);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCalls++;
    }

    private static uint NewBuffer()
    {
        uint id;
        Gl.GenBuffers(1, &id);
        return id;
    }
}
