/*
 * Captures the OpenGL state at construction and writes it back in Dispose, so custom 3D drawing
 * can sit between the two without disturbing the interface. The field initialisers do most of the
 * reading, and all of it must happen before the first change. Both ends need the same context to
 * be current.
 */
namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>Notes what the interface's drawing relies on, and puts it back when disposed.</summary>
internal readonly unsafe struct GlState : IDisposable
{
    private readonly uint _program = Read(Gl.CurrentProgram);
    private readonly uint _vertexArray = Read(Gl.VertexArrayBinding);
    private readonly uint _arrayBuffer = Read(Gl.ArrayBufferBinding);
    private readonly (uint From, uint To) _colourBlend = (Read(Gl.BlendSource), Read(Gl.BlendDestination));
    private readonly (uint From, uint To) _alphaBlend = (Read(Gl.BlendSourceAlpha), Read(Gl.BlendDestinationAlpha));
    private readonly bool _blends = Gl.IsEnabled(Gl.Blend) != 0;
    private readonly bool _culls = Gl.IsEnabled(Gl.CullFace) != 0;
    private readonly bool _testsDepth = Gl.IsEnabled(Gl.DepthTest) != 0;
    private readonly bool _clips = Gl.IsEnabled(Gl.ScissorTest) != 0;
    private readonly (int X, int Y, int Width, int Height) _viewport;

    /// <summary>
    /// Needed for the initialisers to run: a default value skips them, and disposing it would
    /// restore zeros.
    /// </summary>
    public GlState()
    {
        var viewport = stackalloc int[4];
        Gl.GetIntegerv(Gl.CurrentViewport, viewport);
        _viewport = (viewport[0], viewport[1], viewport[2], viewport[3]);
    }

    /// <summary>
    /// Public so that drawing can find its way back to the framebuffer that was bound at the start.
    /// </summary>
    public uint Framebuffer { get; } = Read(Gl.FramebufferBinding);

    public static void Switch(uint feature, bool on) => (on ? Gl.Enable : Gl.Disable)(feature);

    /// <summary>Leaves the first unit active, as uploads and the interface expect.</summary>
    public static void BindTexture(uint unit, uint texture)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.ActiveTexture(Gl.Texture0);
    }

    public void Dispose()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        Gl.UseProgram(_program);
        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, _arrayBuffer);
        Gl.BlendFuncSeparate(_colourBlend.From, _colourBlend.To, _alphaBlend.From, _alphaBlend.To);
        Switch(Gl.Blend, _blends);
        Switch(Gl.CullFace, _culls);
        Switch(Gl.DepthTest, _testsDepth);
        Switch(Gl.ScissorTest, _clips);
        // From here on, fixed values are set instead of saved ones, so whatever was in force
        // before is not brought back.
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.DepthMask(1);
    }

    /// <summary>
    /// Has room for one integer, so it suits only single-valued queries; the viewport's four are
    /// read in the constructor.
    /// </summary>
    private static uint Read(uint name)
    {
        int value;
        Gl.GetIntegerv(name, &value);
        return (uint)value;
    }
}
