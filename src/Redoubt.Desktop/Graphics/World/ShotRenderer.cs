using System.Diagnostics;
using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Baking;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>Draws one camera's picture, pass by pass.</summary>
internal sealed unsafe class ShotRenderer
{
    /// <summary>
    /// The share of the depth range in front of the world that overlays take. Depth is stored as a floating-point
    /// number, which is as fine near nought as the world's is near one.
    /// </summary>
    private const double InFront = 1.0 / 64;

    /// <summary>Without lamps and by their light; what is opaque, then what is seen through.</summary>
    private static readonly (ShaderOptions Lamps, bool SeeThrough)[] Rehearsals =
    [
        (ShaderOptions.None, false),
        (ShaderOptions.None, true),
        (ShaderOptions.Lamplit, false),
        (ShaderOptions.Lamplit, true),
    ];

    private static readonly Texture Clouds = TextureRecipe.Tiling(512, CloudDensity);

    // The software renderer takes a tenth of a second over a new shader, so a frame does one or two.
    private static readonly TimeSpan PreparationInAFrame = TimeSpan.FromMilliseconds(20);

    // The first seconds after the first picture of the scene that the game opens on are for the pictures that its
    // menus show, which the driver compiles shaders for too. What the scene does not show is drawn for it after them.
    private const float SecondsBeforeRehearsal = 6;

    private readonly Painter _painter;
    private readonly SceneryPass _scenery;
    private readonly MeshPass _meshes;
    private readonly ShadowPass _shadows;
    private readonly EffectPass _effects;
    private readonly SceneryPass _upcoming;
    private SceneryMesh? _prepared;
    private IEnumerator<bool>? _preparation;
    private List<MeshView>? _unrehearsed;
    private IEnumerator<bool>? _rehearsal;
    private float? _rehearsesFrom;
    private bool _inFrame;

    public ShotRenderer(Painter painter)
    {
        _painter = painter;
        _scenery = new SceneryPass(painter);
        _meshes = new MeshPass(painter);
        _shadows = new ShadowPass(painter, _meshes);
        _effects = new EffectPass(painter);
        _upcoming = new SceneryPass(painter);
    }

    /// <summary>Whether <see cref="Prepare"/> has anything to do, or to let go of.</summary>
    public bool IsPreparing =>
        _prepared is not null
        || App.Graphics.Upcoming is not null
        || _unrehearsed is not null
        || _rehearsal is not null;

    /// <summary>
    /// Rehearses the scenery of a scene that is still being built, while its light is baked on the other cores: into a
    /// pixel of a target that nobody sees, a few draws at a time. The driver compiles its shaders meanwhile, so that the
    /// rehearsal of the scene's first picture finds most of them ready. Otherwise it goes on with the rehearsal of a
    /// scene that has been shown before it was rehearsed.
    /// </summary>
    /// <param name="inFrame">Whether a frame is being drawn, rather than the build of a scene waited for.</param>
    public void Prepare(RenderTarget target, bool inFrame)
    {
        _inFrame = inFrame;
        // The first picture has the sky, whose clouds would otherwise be painted, or read from the cache, while it is
        // drawn. The cache is known once the game has started, which it has by the time its first scene is built.
        if (App.Stage.SceneCount == 0)
            Clouds.PaintInBackground();

        var upcoming = App.Graphics.Upcoming;
        if (upcoming == App.Graphics.Scenery?.Mesh)
            upcoming = null;
        if (upcoming != _prepared)
        {
            _preparation?.Dispose();
            (_prepared, _preparation) = (
                upcoming,
                upcoming is null ? null : Preparation(upcoming, target).GetEnumerator()
            );
        }
        // The first call after the scene's first picture starts the count.
        if (
            _preparation is null
            && _unrehearsed is not null
            && Clock.RealTime >= (_rehearsesFrom ??= Clock.RealTime + SecondsBeforeRehearsal)
        )
            (_rehearsal, _unrehearsed) = (Rehearsal(target, _unrehearsed).GetEnumerator(), null);
        ref var steps = ref _preparation is null ? ref _rehearsal : ref _preparation;
        if (steps is null)
            return;

        // A shader is built anew for each state that it is drawn with, so the steps start from the state of a real
        // picture's opaque draws, not from the interface's blending, which the last frame left on.
        Gl.Disable(Gl.ScissorTest);
        Gl.Enable(Gl.DepthTest);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Painter.SeeThrough(false);
        _shadows.BindMap();
        target.Bind();
        Gl.Viewport(0, 0, 1, 1);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PreparationInAFrame)
        {
            if (!steps.MoveNext())
            {
                steps.Dispose();
                steps = null;
                break;
            }
            if (!steps.Current)
                break;
        }
        Painter.SeeThrough(false);
        _painter.HandOver();
    }

    /// <param name="models">Detached meshes to draw in place of everything on the stage.</param>
    public void Draw(Shot shot, RenderTarget target, bool withSky, List<MeshView>? models = null)
    {
        Begin(shot, target);
        shot = SetUp(shot, target, (0, 1), models);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(shot.IsOverlay || withSky ? Gl.DepthBit : (uint)(Gl.DepthBit | Gl.ColourBit));
        DrawOpaque(shot, withSky);
        DrawSeeThrough(shot, withEffects: models is null);
    }

    /// <summary>
    /// Draws a camera's picture, with the sky, and the overlays in front of it. What is opaque in them comes first, in
    /// the nearest sliver of depth, so that nothing of the world that it hides is shaded; what is seen through in them
    /// comes last, over the world.
    /// </summary>
    public void Draw(Shot main, List<Camera> overlays, RenderTarget target)
    {
        Begin(main, target);
        target.Bind();
        Gl.Clear(Gl.DepthBit);
        foreach (var overlay in overlays)
            DrawOpaque(SetUp(new Shot(overlay), target, (0, InFront)), withSky: false);

        main = SetUp(main, target, (InFront, 1));
        DrawOpaque(main, withSky: true);
        DrawSeeThrough(main, withEffects: true);

        foreach (var overlay in overlays)
            DrawSeeThrough(SetUp(new Shot(overlay), target, (0, InFront)), withEffects: true);
        Gl.DepthRange(0, 1);
    }

    public void EndFrame()
    {
        if (App.Graphics.Scenery?.Mesh is null)
            _scenery.Release();
        _meshes.EndFrame();
    }

    /// <summary>
    /// Begins a sitting for the picture of a model, after which the meshes and textures that the graphics card was given
    /// for it alone are given back: the picture is kept, and the model is dropped.
    /// </summary>
    public void BeginSitting()
    {
        _meshes.BeginSitting();
        _painter.Textures.BeginSitting();
    }

    public void EndSitting()
    {
        _meshes.EndSitting();
        _painter.Textures.EndSitting();
    }

    public void ReleaseAll()
    {
        _rehearsal?.Dispose();
        (_rehearsal, _unrehearsed) = (null, null);
        _scenery.Release();
        _meshes.ReleaseAll();
    }

    /// <summary>
    /// Puts a new scene's scenery on the graphics card, and draws all of the scene once: before its first picture, or
    /// after it and a few draws in each frame for the scene that the game opens on.
    /// </summary>
    private void Begin(in Shot shot, RenderTarget target)
    {
        Gl.Disable(Gl.ScissorTest);
        Gl.Enable(Gl.DepthTest);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Painter.SeeThrough(false);
        if (shot is not { IsOverlay: false, Scenery.Mesh: { } scenery } || !_scenery.Take(scenery))
            return;

        // The game opens on its menus, where a slow frame or two costs nothing, but a window that stays black does.
        var views = App.Stage.FindAll<MeshView>().DistinctBy(view => (view.Mesh, view.Material)).ToList();
        _painter.Set(new ShotUniforms(shot, default));
        if (App.Stage.SceneCount == 1)
            (_unrehearsed, _rehearsesFrom) = (views, null);
        else
            foreach (var _ in Rehearsal(target, views)) { }
    }

    /// <summary>
    /// Finds what the shot shows, draws its shadows and sets its uniforms. Leaves the target bound, to be drawn into
    /// within the given range of depth.
    /// </summary>
    private Shot SetUp(Shot shot, RenderTarget target, (double Near, double Far) depths, List<MeshView>? models = null)
    {
        shot = shot with { Walls = _scenery.FindWalls(shot) };
        _meshes.Collect(shot, models ?? App.Graphics.Meshes);
        Gl.DepthRange(0, 1);
        _shadows.Draw(shot);
        target.Bind();
        Gl.DepthRange(depths.Near, depths.Far);
        Painter.SeeThrough(false);
        return shot;
    }

    private void DrawOpaque(in Shot shot, bool withSky)
    {
        if (!_painter.Quality.IsFine)
            _scenery.DrawDepth(shot);

        // Parts of a weapon in the hand lie over each other and over the hands, and are shaded one pixel at a time.
        if (shot.IsOverlay && !_painter.Quality.IsFine)
        {
            Gl.ColorMask(0, 0, 0, 0);
            Gl.Enable(Gl.PolygonOffsetFill);
            Gl.PolygonOffset(0, 4);
            _meshes.DrawDepth();
            Gl.Disable(Gl.PolygonOffsetFill);
            Gl.ColorMask(1, 1, 1, 1);
        }

        // First what has many pixels and few triangles: it is filled while the rest is still being sorted.
        _scenery.Draw(shot, static batch => batch is { Blending: Blending.Opaque, Role: not SceneryRole.Detail });
        _painter.HandOver();
        _scenery.Draw(shot, static batch => batch is { Blending: Blending.Opaque, Role: SceneryRole.Detail });
        _meshes.Draw(shot, seeThrough: false);

        // The dearest pixels of all, so last: it fills only what nothing else covers. It lies at the far end of the depth
        // range, where the cleared depth already is.
        if (withSky)
        {
            _painter.Use(
                "Sky",
                shot.IsStudio ? ShaderOptions.Backdrop
                    : shot.Atmosphere.Stars > 0 ? ShaderOptions.Stars
                    : ShaderOptions.None
            );
            _painter.Bind(shot.IsStudio ? null : Clouds);
            Gl.DepthMask(0);
            _painter.CoverScreen();
            Gl.DepthMask(1);
        }
    }

    private void DrawSeeThrough(in Shot shot, bool withEffects)
    {
        Painter.SeeThrough(true);
        _scenery.Draw(shot, static batch => batch.Blending != Blending.Opaque);
        if (withEffects)
            _effects.DrawMarks(shot, _meshes.Subjects);
        _meshes.Draw(shot, seeThrough: true);
        if (withEffects)
            _effects.DrawParticles(shot);
        Painter.SeeThrough(false);
        _painter.HandOver();
    }

    private static Texel CloudDensity(Spot at) =>
        new(new Vector3(at.Warped(8, 0.03f, 3).Noise(5, 1, 6), at.Noise(5, 1, 3), 0));

    /// <summary>
    /// Draws everything in a new scene once, hidden things too, into a pixel of the target that a real picture covers,
    /// one draw at each step. Textures are painted and the driver compiles its shaders now, and not at the first shot or
    /// explosion. Each step leaves the target bound; views that have gone since the rehearsal began are passed over.
    /// </summary>
    private IEnumerable<bool> Rehearsal(RenderTarget target, List<MeshView> views)
    {
        foreach (var view in views)
        {
            if (view.IsAlive)
                RehearseShadow(view, target);
            yield return true;
        }
        foreach (var step in Rehearsal(_scenery, static texture => texture, views))
            yield return step;
        _effects.Rehearse();
        Painter.SeeThrough(false);
        yield return true;
        if (_painter.Quality.IsFine)
            yield break;
        foreach (var view in views)
        {
            if (view is { IsAlive: true, Material.Blending: Blending.Opaque })
                RehearseDepth(view);
            yield return true;
        }
    }

    private void RehearseShadow(MeshView view, RenderTarget target)
    {
        _shadows.Rehearse([view]);
        target.Bind();
        Gl.Viewport(0, 0, 1, 1);
    }

    private void RehearseDepth(MeshView view)
    {
        Gl.ColorMask(0, 0, 0, 0);
        _meshes.DrawDepth(view);
        Gl.ColorMask(1, 1, 1, 1);
    }

    /// <summary>The draws of a rehearsal, one at each step: without lamps and by their light, opaque and seen through.</summary>
    /// <param name="standIn">What the scenery binds for a texture: itself, or one of its kind that need not be painted.</param>
    /// <param name="unlitOnly">Whether to leave out the draws by the lamps' light.</param>
    private IEnumerable<bool> Rehearsal(
        SceneryPass scenery,
        Func<Texture, Texture> standIn,
        IReadOnlyList<MeshView> views,
        bool unlitOnly = false
    )
    {
        foreach (var (lamps, seeThrough) in Rehearsals)
        {
            if (unlitOnly && lamps != ShaderOptions.None)
                continue;
            using var draws = scenery.RehearseInSteps(seeThrough, standIn).GetEnumerator();
            while (true)
            {
                _painter.Lamps = lamps;
                Painter.SeeThrough(seeThrough);
                if (!draws.MoveNext())
                    break;
                yield return true;
            }
            foreach (var step in Rehearsal(views, lamps, seeThrough))
                yield return step;
        }
    }

    /// <summary>The draws of the views that are opaque or seen through, one at each step, in each of their details.</summary>
    /// <param name="standIn">What is bound in place of their textures, if anything.</param>
    private IEnumerable<bool> Rehearsal(
        IReadOnlyList<MeshView> views,
        ShaderOptions lamps,
        bool seeThrough,
        Func<Texture, Texture>? standIn = null
    )
    {
        foreach (
            var view in views.Where(view => view.IsAlive && view.Material.Blending != Blending.Opaque == seeThrough)
        )
        {
            foreach (var detail in (MeshDetail[])[MeshDetail.Small, MeshDetail.Ordinary, MeshDetail.InHand])
            {
                _painter.Lamps = lamps;
                Painter.SeeThrough(seeThrough);
                _painter.StandIn = standIn;
                _meshes.Draw(view, default, detail);
                _painter.StandIn = null;
                yield return true;
            }
        }
    }

    /// <summary>
    /// Binds blank textures of the same kinds, which the driver treats alike. The lightmap is still being painted, and
    /// the surfaces would be painted twice: every copy on the graphics card is given up when the scene begins.
    /// </summary>
    private IEnumerable<bool> Preparation(SceneryMesh mesh, RenderTarget target)
    {
        Dictionary<(int, int, bool, bool), Texture> standIns = [];
        _upcoming.Take(mesh);
        try
        {
            // The first picture of the scene that the game opens on waits for whatever step is under way when the scene
            // is built, and the menus have no lamps: draws by their light are left to the rest of its rehearsal.
            foreach (var step in Rehearsal(_upcoming, StandIn, [], unlitOnly: App.Stage.SceneCount == 0))
                yield return step;

            // What moves is known once the scene is built, if the scene tells. Until then there is nothing to do. Nor is
            // there while the build is waited for: a scene that is waited for mostly begins the moment it is built, and
            // the rehearsal of its first picture draws all of it, so drawing its views then would only hold that picture
            // back. A built scene that waits for its start has them drawn in its frames.
            IReadOnlyList<MeshView>? upcomingViews;
            while ((upcomingViews = App.Graphics.UpcomingViews) is null || !_inFrame)
                yield return false;
            foreach (var step in Preparation(OneOfEachKind(upcomingViews), target, StandIn))
                yield return step;
        }
        finally
        {
            _upcoming.Release();
            foreach (var standIn in standIns.Values)
                _painter.Textures.Release(standIn);
        }

        Texture StandIn(Texture texture)
        {
            var kind = KindOf(texture);
            if (!standIns.TryGetValue(kind, out var standIn))
            {
                standIns[kind] = standIn = new Texture(texture.Width, texture.Height)
                {
                    Repeats = texture.Repeats,
                    Mipmapped = texture.Mipmapped,
                };
                _painter.Textures.Reserve(standIn);
            }
            return standIn;
        }
    }

    /// <summary>
    /// Draws views of a scene that is still to begin as its first picture's rehearsal will, with stand-ins for their
    /// textures, so that the driver has compiled their shaders by then.
    /// </summary>
    private IEnumerable<bool> Preparation(List<MeshView> views, RenderTarget target, Func<Texture, Texture> standIn)
    {
        foreach (var view in views)
        {
            RehearseShadow(view, target);
            yield return true;
        }
        foreach (var (lamps, seeThrough) in Rehearsals)
        {
            foreach (var step in Rehearsal(views, lamps, seeThrough, standIn))
                yield return step;
        }
        Painter.SeeThrough(false);
        if (_painter.Quality.IsFine)
            yield break;
        foreach (var view in views)
        {
            if (view.Material.Blending == Blending.Opaque)
                RehearseDepth(view);
            yield return true;
        }
    }

    /// <summary>The driver compiles a shader for each kind of draw, which the mesh and the colours do not change.</summary>
    private static List<MeshView> OneOfEachKind(IReadOnlyList<MeshView> views) =>
        views
            .DistinctBy(view =>
                (
                    view is SkinnedMeshView,
                    view.Material.Blending,
                    view.Material.TwoSided,
                    view.Material.Unlit,
                    view.Material.Texture is { } texture ? KindOf(texture) : default
                )
            )
            .ToList();

    private static (int, int, bool, bool) KindOf(Texture texture) =>
        (texture.Width, texture.Height, texture.Repeats, texture.Mipmapped);
}
