using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Rendering;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>Draws what the cameras see, to the screen and into textures, and takes the pictures of models.</summary>
internal sealed unsafe class WorldRenderer
{
    private const int IdleFrames = 120;
    private const int LiveOversampling = 2;

    // A picture is drawn at four times its size, this many of its rows at a time, so that the canvas stays small.
    private const int Oversampling = 4;
    private const int RowsInABand = 64;

    private readonly Painter _painter;
    private readonly ShotRenderer _shots;
    private readonly IdleCache<(int Width, int Height), RenderTarget> _canvases;
    private readonly IdleCache<(int Width, int Height), RenderTarget> _copies;
    private readonly IdleCache<Texture, RenderTarget> _liveTargets;

    // Pictures of models are taken in runs, of every portrait or every weapon, and seldom after: these last the run.
    private readonly IdleCache<(int Width, int Height), RenderTarget> _studioCanvases;
    private readonly IdleCache<(int Width, int Height), RenderTarget> _studioCopies;
    private readonly List<Camera> _cameras = [];
    private readonly List<Camera> _overlays = [];
    private readonly DrawingThreadQueue _sittings = new();
    private ScreenTargets? _screen;
    private ScreenTargets? _rehearsals;

    public WorldRenderer(GpuTextures textures)
    {
        if (GlDriver.IsSoftware())
            NativeHeap.KeepBetweenFrames();
        using var state = new GlState();
        _painter = new Painter(textures, GraphicsQuality.Choose());
        Mesh.ShadowsByOutline = !_painter.Quality.IsFine;
        _shots = new ShotRenderer(_painter);
        _canvases = new(IdleFrames, size => RenderTarget.ForColour(size.Width, size.Height));
        _copies = new(IdleFrames, size => RenderTarget.ForColour(size.Width, size.Height, withDepth: false));
        _liveTargets = new(IdleFrames, StandIn, textures.Release);
        _studioCanvases = new(IdleFrames, size => RenderTarget.ForColour(size.Width, size.Height));
        _studioCopies = new(IdleFrames, size => RenderTarget.ForColour(size.Width, size.Height, withDepth: false));
        ModelPicture.Photographer = (picture, models, view, pixels) =>
            _sittings.Do(() => Photograph(picture, models, view, pixels));
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => _painter.DrawCalls;

    /// <summary>How many triangles the last frame handed to the graphics driver.</summary>
    public int Triangles => _painter.Triangles;

    /// <summary>Fills the bound framebuffer, unless no camera draws to the screen or nothing of it would show.</summary>
    public void Draw(int width, int height, bool screenIsCovered)
    {
        TakeNextPicture();
        using var state = new GlState();
        _painter.DrawCalls = 0;
        _painter.Triangles = 0;
        Prepare(inFrame: true);
        _cameras.AddRange(App.Graphics.Cameras);
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        try
        {
            foreach (var camera in _cameras)
            {
                if (camera.Target is not null)
                    DrawInto(camera.Target, camera);
            }
            if (!screenIsCovered && App.Graphics.ScreenCamera is { } main && width > 0 && height > 0)
                DrawScreen(main, state.Framebuffer, width, height);
        }
        finally
        {
            _cameras.Clear();
        }
        _shots.EndFrame();
        _canvases.EndFrame();
        _copies.EndFrame();
        _liveTargets.EndFrame();
        _studioCanvases.EndFrame();
        _studioCopies.EndFrame();
    }

    /// <summary>
    /// Draws into a pixel of the screen's own kind, which nobody sees. While the build of a scene is waited for, it also
    /// takes a picture of a model that the build asks for, since no frame would.
    /// </summary>
    /// <param name="inFrame">Whether a frame is being drawn, rather than the build of a scene waited for.</param>
    public void Prepare(bool inFrame)
    {
        if (!inFrame)
            TakeNextPicture();
        if (!_shots.IsPreparing)
            return;
        using var state = new GlState();
        _rehearsals ??= new ScreenTargets(1, 1, _painter.Quality.Samples);
        _shots.Prepare(_rehearsals.Canvas, inFrame);
    }

    // When a run of pictures ends, its canvases go, and with them what the sittings' textures and meshes left free in
    // the C library's heap, which is otherwise kept for the frames' own use and would stay until the next load.
    private void TakeNextPicture()
    {
        if (!_sittings.DoNext())
            return;
        _studioCanvases.Clear();
        _studioCopies.Clear();
        NativeHeap.Trim();
    }

    public void ReleaseAll()
    {
        _shots.ReleaseAll();
        _canvases.Clear();
        _copies.Clear();
        _liveTargets.Clear();
        _studioCanvases.Clear();
        _studioCopies.Clear();
    }

    private void DrawScreen(Camera main, uint screen, int width, int height)
    {
        if (_screen?.Canvas.Width != width || _screen.Canvas.Height != height)
        {
            _screen?.Dispose();
            _screen = new ScreenTargets(width, height, _painter.Quality.Samples);
        }

        var canvas = _screen.Canvas;
        foreach (var camera in _cameras)
        {
            if (camera is { IsOverlay: true, Target: null } && camera.Depth >= main.Depth)
                _overlays.Add(camera);
        }
        _shots.Draw(new Shot(main), _overlays, canvas);
        _overlays.Clear();

        if (_screen.Resolved is { } resolved)
        {
            canvas.CopyTo(resolved.Id, width, height);
            resolved.CopyTo(screen, width, height);
            return;
        }
        Gl.BindFramebuffer(Gl.Framebuffer, screen);
        Gl.Disable(Gl.DepthTest);
        _painter.Use("EdgeSmoothing");
        Gl.BindTexture(Gl.Texture2D, canvas.Texture);
        _painter.CoverScreen();
    }

    private void DrawInto(Texture texture, Camera camera)
    {
        var result = _liveTargets[texture];
        var canvas = _canvases[(texture.Width * LiveOversampling, texture.Height * LiveOversampling)];
        _shots.Draw(new Shot(camera), canvas, withSky: camera.Studio is null);
        canvas.CopyTo(result.Id, texture.Width, texture.Height, upsideDown: true);
    }

    private RenderTarget StandIn(Texture texture)
    {
        var target = RenderTarget.ForColour(texture.Width, texture.Height, withDepth: false);
        _painter.Textures.Borrow(texture, target.Texture);
        return target;
    }

    /// <summary>
    /// Draws at four times the size, and halves that twice, a band of rows at a time from the bottom up. Each halving
    /// averages two by two pixels of the band, so the bands meet without a seam.
    /// </summary>
    private void Photograph(ModelPicture picture, List<MeshView> models, Viewpoint view, uint[] pixels)
    {
        using var state = new GlState();
        var (width, height) = (picture.Width, picture.Height);
        var band = Math.Min(height, RowsInABand);
        var large = _studioCanvases[(width * Oversampling, band * Oversampling)];
        var middling = _studioCopies[(width * Oversampling / 2, band * Oversampling / 2)];
        var final = _studioCopies[(width, height)];
        var shot = new Shot(view, picture.Studio, uint.MaxValue);
        _shots.BeginSitting();
        try
        {
            for (var bottom = 0; bottom < height; bottom += band)
            {
                var rows = Math.Min(band, height - bottom);
                large.HoldBand(bottom * Oversampling, height * Oversampling);
                _shots.Draw(shot, large, withSky: false, models);
                large.CopyRowsTo(middling.Id, rows * Oversampling, middling.Width, 0, rows * Oversampling / 2);
                middling.CopyRowsTo(final.Id, rows * Oversampling / 2, width, height - bottom, height - bottom - rows);
            }
        }
        finally
        {
            _shots.EndSitting();
        }
        large.HoldBand(0, large.Height);
        final.Bind();
        fixed (uint* first = pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
    }
}
