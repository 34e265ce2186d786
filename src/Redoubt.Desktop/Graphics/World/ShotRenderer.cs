using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>Draws one camera's picture, pass by pass.</summary>
internal sealed unsafe class ShotRenderer
{
    private static readonly Texture Clouds = TextureRecipe.Tiling(
        512,
        at => new Texel(new Vector3(at.Warped(8, 0.03f, 3).Noise(5, 1, 6), at.Noise(5, 1, 3), 0))
    );

    private readonly Painter _painter;
    private readonly SceneryPass _scenery;
    private readonly MeshPass _meshes;
    private readonly ShadowPass _shadows;
    private readonly EffectPass _effects;

    public ShotRenderer(Painter painter)
    {
        _painter = painter;
        _scenery = new SceneryPass(painter);
        _meshes = new MeshPass(painter);
        _shadows = new ShadowPass(painter, _meshes);
        _effects = new EffectPass(painter);
    }

    /// <param name="models">Detached meshes to draw in place of everything on the stage.</param>
    public void Draw(Shot shot, RenderTarget target, bool withSky, List<MeshView>? models = null)
    {
        _scenery.Follow(App.Graphics.Scenery?.Mesh);
        Gl.Disable(Gl.ScissorTest);
        Gl.Enable(Gl.DepthTest);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Painter.SeeThrough(false);

        shot = shot with { Walls = _scenery.FindWalls(shot) };
        _meshes.Collect(shot, models ?? App.Graphics.Meshes);
        _shadows.Draw(shot);

        target.Bind();
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(shot.IsOverlay ? Gl.DepthBit : (uint)(Gl.DepthBit | Gl.ColourBit));
        _scenery.Draw(shot, seeThrough: false);
        _meshes.Draw(shot, seeThrough: false);
        if (withSky)
        {
            _painter.Use("Sky", shot.IsStudio ? "BACKDROP" : shot.Atmosphere.Stars > 0 ? "STARS" : "");
            _painter.Bind(shot.IsStudio ? null : Clouds);
            _painter.CoverScreen();
        }

        Painter.SeeThrough(true);
        _scenery.Draw(shot, seeThrough: true);
        if (models is null)
            _effects.DrawMarks(shot, _meshes.Subjects);
        _meshes.Draw(shot, seeThrough: true);
        if (models is null)
            _effects.DrawParticles(shot);
        Painter.SeeThrough(false);
        _painter.HandOver();
    }

    public void EndFrame()
    {
        _scenery.Follow(App.Graphics.Scenery?.Mesh);
        _meshes.EndFrame();
    }
}
