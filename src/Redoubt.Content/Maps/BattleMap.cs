using Redoubt.Content.Battle;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Startup;
using Redoubt.Engine.Audio;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps;

/// <summary>A place to fight in. It lays itself out on a <see cref="Site"/>; the rest of a battle scene follows.</summary>
/// <param name="name">The name of its scene and of its card.</param>
public abstract class BattleMap(string name)
{
    private const float AmbienceVolume = 0.45f;

    // The share of a load whose light is kept that laying the place out takes. A bake of the light takes the rest.
    private const float LaidOut = 0.15f;

    public string Name => name;

    /// <summary>The width and depth of the ground that can be played on, which is centred on the origin.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The view on its card.</summary>
    public abstract MapView Card { get; }

    /// <summary>Views at eye level that show what the map is like.</summary>
    public abstract MapView[] Tour { get; }

    private protected abstract Atmosphere Atmosphere { get; }

    /// <summary>The name of its loop among the ambience sounds.</summary>
    private protected abstract string Ambience { get; }

    private protected abstract Markers Markers { get; }

    /// <summary>The place alone: scenery, colliders, props, navigation mesh and markers.</summary>
    public SceneObject BuildPlace(IProgress<float>? progress = null)
    {
        var map = new SceneObject(name);
        var solids = new SceneObject("Solids");
        map.Add(solids);

        var scenery = new SceneryBuilder(name, Atmosphere);
        var site = new Site(solids, App.Options.Draws ? scenery : null, isNight: Atmosphere.Stars > 0);
        LayOut(site);
        Enclose(site);
        progress?.Report(LaidOut);

        var lighting = Task.Run(() => scenery.Build(progress is null ? null : new AfterLayOut(progress)));
        Markers.AddTo(map, map.Attach(site.Survey(Size)), site.SightLines);
        map.Attach(lighting.Result);
        return map;
    }

    /// <summary>Bakes the place's light into the cache before its battle is asked for, unless a load stops it first.</summary>
    /// <returns>Whether it baked, rather than finding the light kept or being stopped.</returns>
    internal bool BakeAhead(CancellationToken stop)
    {
        var scenery = new SceneryBuilder(name, Atmosphere);
        if (stop.IsCancellationRequested || scenery.IsBaked)
            return false;
        var site = new Site(new SceneObject("Solids"), scenery, isNight: Atmosphere.Stars > 0);
        LayOut(site);
        Enclose(site);
        return !stop.IsCancellationRequested && scenery.BakeAhead(stop);
    }

    internal SceneObject BuildScene(IProgress<float> progress)
    {
        WarmUp.StopBakingAheadFor(name);
        var warmingUp = WarmUp.FinishForBattle();
        var keepingPictures = App.Options.Draws ? WarmUp.KeepPicturesForBattle() : Task.CompletedTask;
        var map = BuildPlace(progress);
        map.Attach(
            new SoundSource
            {
                Clip = App.Assets.Load<SoundClip>("Audio/Game/Ambience/" + Ambience),
                Volume = AmbienceVolume,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        warmingUp.Wait();
        keepingPictures.Wait();
        var scene = BattleScene.Equip(map);
        if (App.Options.Draws)
            App.Graphics.UpcomingViews = [.. scene.GetAllBelow<MeshView>(), .. WarmUp.BroughtOnInBattle()];
        return scene;
    }

    private protected abstract void LayOut(Site site);

    /// <summary>Passes on the progress of the light's bake as that of the load after the laying out.</summary>
    private sealed class AfterLayOut(IProgress<float> load) : IProgress<float>
    {
        public void Report(float value) => load.Report(LaidOut + (1 - LaidOut) * value);
    }

    /// <summary>The map's own walls stand on its edge; these carry on above them, for whoever a blast throws high.</summary>
    private void Enclose(Site site)
    {
        const float Thickness = 2;
        const float Height = 40;
        const float Footing = -5;
        Site.BothSides(side =>
        {
            site.Barrier(new(side * (Size.X + Thickness) / 2, Footing, 0), new(Thickness, Height, Size.Y + Thickness));
            site.Barrier(new(0, Footing, side * (Size.Y + Thickness) / 2), new(Size.X + Thickness, Height, Thickness));
        });
    }
}
