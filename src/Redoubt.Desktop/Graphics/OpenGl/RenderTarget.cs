namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>A framebuffer with what it draws into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly List<uint> _renderbuffers = [];

    // The rows of a taller picture that it holds, from the picture's bottom row; by default, all of its own.
    private (int Bottom, int PictureHeight) _band;

    private RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        _band = (0, height);
        uint id;
        Gl.GenFramebuffers(1, &id);
        Id = id;
        Bind();
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The texture that holds the result; 0 for a multisampled target.</summary>
    public uint Texture { get; private set; }

    public static RenderTarget ForColour(int width, int height, bool withDepth = true)
    {
        var target = new RenderTarget(width, height);
        target.AddTexture(Gl.ColourAttachment, Gl.Rgba8, Gl.Rgba);
        if (withDepth)
            target.AddRenderbuffer(Gl.DepthAttachment, Gl.DepthComponent32F, samples: 0);
        return target;
    }

    public static RenderTarget Multisampled(int width, int height, int samples)
    {
        var target = new RenderTarget(width, height);
        target.AddRenderbuffer(Gl.ColourAttachment, Gl.Rgba8, samples);
        target.AddRenderbuffer(Gl.DepthAttachment, Gl.DepthComponent32F, samples);
        return target;
    }

    public static RenderTarget ForShadows(int size)
    {
        var target = new RenderTarget(size, size);
        target.AddTexture(Gl.DepthAttachment, Gl.DepthComponent24, Gl.DepthComponent);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    /// <summary>
    /// Makes it hold a band of a taller picture, from the given row up: what is drawn into it then fills the picture's
    /// whole height, and only the band's rows are kept.
    /// </summary>
    public void HoldBand(int bottom, int pictureHeight) => _band = (bottom, pictureHeight);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Gl.Viewport(0, -_band.Bottom, Width, _band.PictureHeight);
    }

    /// <summary>Stretches its picture over a framebuffer; upside down for one that is read top row first.</summary>
    public void CopyTo(uint framebuffer, int width, int height, bool upsideDown = false) =>
        CopyRowsTo(framebuffer, Height, width, upsideDown ? height : 0, upsideDown ? 0 : height);

    /// <summary>
    /// Stretches its lowest rows over a framebuffer's rows from <paramref name="bottom"/> to <paramref name="top"/>, which
    /// lie upside down when the top is the lower.
    /// </summary>
    public void CopyRowsTo(uint framebuffer, int rows, int width, int bottom, int top)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, rows, 0, bottom, width, top, Gl.ColourBit, Gl.Linear);
    }

    public void Dispose()
    {
        var (id, texture) = (Id, Texture);
        Gl.DeleteFramebuffers(1, &id);
        Gl.DeleteTextures(1, &texture);
        foreach (var renderbuffer in _renderbuffers)
            Gl.DeleteRenderbuffers(1, &renderbuffer);
    }

    private void AddTexture(uint attachment, uint storage, uint format)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Gl.BindTexture(Gl.Texture2D, Texture = id);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, format, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, id, 0);
    }

    private void AddRenderbuffer(uint attachment, uint storage, int samples)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
        _renderbuffers.Add(id);
    }
}
