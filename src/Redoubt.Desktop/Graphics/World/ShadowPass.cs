/*
 * Picks the meshes that cast shadows in a shot and draws them into a shadow map, which it leaves
 * bound for later passes. Draw reads the subjects that MeshPass has collected, so Collect must run
 * for the same shot first. ChooseCasters or Rehearse fills the shared list of casters and
 * DrawCasters empties it.
 */
using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Culling;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>Draws the moving things near the camera as the sun sees them. The scenery's own shadows are in its lightmap.</summary>
internal sealed unsafe class ShadowPass(Painter painter, MeshPass meshes)
{
    private const int StudioMapSize = 1024;
    private const float ShareAhead = 0.36f;
    private const float SmallestCasterMetres = 0.3f;

    private readonly RenderTarget _map = RenderTarget.ForShadows(painter.Quality.ShadowMapSize);
    private readonly List<MeshView> _casters = [];
    private RenderTarget? _studioMap;

    /// <summary>Sets the shot's uniforms too, which depend on the outcome. Leaves another framebuffer bound.</summary>
    public void Draw(in Shot shot)
    {
        var map = shot.IsStudio ? _studioMap ??= RenderTarget.ForShadows(StudioMapSize) : _map;
        var area = shot.IsOverlay ? default : ChooseCasters(shot, map.Width);
        // Without casters the map is not redrawn and may hold an earlier shot's shadows, so the
        // uniforms get the default area, whose Strength is 0.
        painter.Set(new ShotUniforms(shot, _casters.Count > 0 ? area : default));
        if (_casters.Count > 0)
            DrawCasters(map);
        GlState.BindTexture(Painter.ShadowUnit, map.Texture);
    }

    public void Rehearse(IEnumerable<MeshView> views)
    {
        _casters.AddRange(views);
        DrawCasters(_map);
        BindMap();
    }

    public void BindMap() => GlState.BindTexture(Painter.ShadowUnit, _map.Texture);

    private void DrawCasters(RenderTarget map)
    {
        // A texture must not be sampled while it is drawn into, so the map leaves its unit first.
        GlState.BindTexture(Painter.ShadowUnit, 0);
        map.Bind();
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        foreach (var caster in _casters)
            meshes.DrawShadow(caster, coarse: map == _map && !painter.Quality.IsFine);
        Gl.Disable(Gl.PolygonOffsetFill);
        _casters.Clear();
    }

    private ShadowArea ChooseCasters(in Shot shot, int mapSize)
    {
        var metres = painter.Quality.ShadowMetres;
        // The box reaches half its side from the centre, so a shift of 0.36 keeps the camera
        // inside: with 20 metres the centre is 7.2 ahead.
        var centre = shot.View.Position + shot.View.Forward * (metres * ShareAhead);
        if (shot.IsStudio)
            (centre, metres) = Enclose();
        var area = ShadowArea.Around(centre, metres, shot.ToSun, mapSize);

        var box = new Frustum(area.Projection);
        foreach (var subject in meshes.Subjects)
        {
            if (
                subject.View.Material is not { Blending: Blending.Opaque, Unlit: false }
                || !box.Touches(subject.Bounds)
            )
                continue;
            if (
                shot.IsStudio
                || (_casters.Count < painter.Quality.ShadowCasters && CastsIntoSight(shot, subject.Bounds))
            )
                _casters.Add(subject.View);
        }
        return area;
    }

    /// <summary>
    /// Stretches the bounds away from the sun, so a caster out of view counts if its shadow may
    /// fall in sight: under an overhead sun, heights 0 to 2 become -5 to 2.
    /// </summary>
    private static bool CastsIntoSight(in Shot shot, Bounds bounds)
    {
        const float LongestShadow = 5;
        var reach = shot.ToSun * -LongestShadow;
        return bounds.Size.Length() > SmallestCasterMetres
            && shot.Shows(bounds.Including(new Bounds(bounds.Min + reach, bounds.Max + reach)))
            && (shot.LightAt(bounds.Centre).Sun > 0 || shot.LightAt(bounds.Centre with { Y = bounds.Max.Y }).Sun > 0);
    }

    /// <summary>
    /// The diagonal fits however the sun turns the box: bounds of 3 by 4 by 0 give 5 * 1.2 + 0.01 =
    /// 6.01. The 0.01 keeps a single point from giving zero, by which ShadowArea divides.
    /// </summary>
    private (Vector3 Centre, float Metres) Enclose()
    {
        const float Margin = 1.2f;
        var all = Bounds.Empty;
        foreach (var subject in meshes.Subjects)
            all = subject.IsInSight ? all.Including(subject.Bounds) : all;
        return all == Bounds.Empty ? (default, 1) : (all.Centre, all.Size.Length() * Margin + 0.01f);
    }
}
