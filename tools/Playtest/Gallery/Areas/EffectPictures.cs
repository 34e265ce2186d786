using Redoubt.Content.Effects;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Particles;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Playtest.Gallery.Areas;

/// <summary>Series of frames of the effects, before a concrete wall.</summary>
internal sealed class EffectPictures : IGalleryArea
{
    private const float Wall = 6;

    public IEnumerable<GalleryEntry> Entries =>
        [
            new("effects/Impacts", studio => Series(studio, Wall - 4.5f, _ => ShowImpacts(), 0.04f, 0.12f, 0.25f)),
            new("effects/Explosion", studio => Series(studio, -9, ShowExplosion, 0.04f, 0.14f, 0.25f, 0.7f)),
            new("effects/Bodies", studio => Series(studio, -1, _ => ShowBodyEffects(), 0.3f, 0.4f)),
            new("effects/BlastLight", LightPillars),
        ];

    /// <summary>
    /// A blast at night between two pillars: the sides that face it take its light, the fronts turned away from it
    /// stay in shade.
    /// </summary>
    private static void LightPillars(Studio studio)
    {
        studio.StartBare();
        var yard = new SceneryBuilder(nameof(EffectPictures), Atmosphere.Night);
        yard.Add(new MeshBuilder().Box(new(0, -0.5f, 0), new(40, 1, 30)).Build(), Surface.Asphalt);
        yard.Add(new MeshBuilder().Box(new(0, 2, Wall + 0.5f), new(40, 4, 1)).Build(), Surface.Concrete);
        foreach (var side in (float[])[-1, 1])
            yard.Add(
                new MeshBuilder().Box(new(side * 2.6f, 1.25f, 0.5f), new(1.2f, 2.5f, 1.2f)).Build(),
                Surface.Brick
            );
        App.Stage.Add("Yard", yard.Build());
        studio.Look(new(0, 1.7f, -7), new(0, 1.2f, 2));

        // The blast's light flares only when the waiting effect is switched on again, as the game does.
        var blast = App.Stage.Add(Blasts.Explosion());
        blast.Position = new(0, 0.2f, 2.5f);
        studio.Wait(0.02f);
        blast.Active = false;
        blast.Active = true;
        studio.Wait(0.02f);
        studio.Shot();
    }

    private static void Series(Studio studio, float eyeZ, Action<Studio> show, params ReadOnlySpan<float> gaps)
    {
        studio.StartBare();
        var yard = new SceneryBuilder(nameof(EffectPictures), Atmosphere.Day);
        yard.Add(new MeshBuilder().Box(new(0, -0.5f, 0), new(40, 1, 30)).Build(), Surface.Asphalt);
        yard.Add(new MeshBuilder().Box(new(0, 2, Wall + 0.5f), new(40, 4, 1)).Build(), Surface.Concrete);
        App.Stage.Add("Yard", yard.Build());
        studio.Look(new(0, 1.7f, eyeZ), new(0, 1.7f, Wall));
        show(studio);
        foreach (var gap in gaps)
        {
            studio.Wait(gap);
            studio.Shot($"-{studio.ShotsTaken + 1}");
        }
    }

    private static void ShowImpacts()
    {
        SceneObject[] impacts =
        [
            Impacts.Dirt(),
            Impacts.Stone(),
            Impacts.Metal(),
            Impacts.Wood(),
            Impacts.Glass(),
            Impacts.Flesh(),
            Impacts.Water(),
        ];
        foreach (var (i, impact) in impacts.Index())
            Burst(impact, new(i - 3, 1.8f, Wall - 0.1f));
        foreach (var kind in Enum.GetValues<Marks.Kind>())
            App.Stage.Add("Mark", Marks.Of(kind))
                .Object.Place(new((int)kind - 3, 1, Wall - 0.02f), Rotations.FromAngles(-90, 0, 0));
        foreach (var yaw in (float[])[0, 70])
            App.Stage.Add("Flash", GunEffects.MuzzleFlash())
                .Object.Place(new(yaw / 50 - 1, 3, Wall - 1), Rotations.FromAngles(0, yaw, 0));
    }

    /// <summary>
    /// A blast, with the soot that blasts leave on the ground under them and on a wall beside them. It waits a frame
    /// in the scene and is then set off as the game sets it off, so that its light flares too.
    /// </summary>
    private static void ShowExplosion(Studio studio)
    {
        var blast = App.Stage.Add(Blasts.Explosion());
        blast.Position = new(0, 0.2f, 1);
        studio.Step();
        foreach (var child in blast.Children)
        {
            if (child.Get<ParticleEmitter>() is { } emitter)
                emitter.Emit();
            else
                child.Hidden().Active = true;
        }
        Scorch(0, new(0, 0.02f, 1), Quaternion.Identity, 3.2f);
        Scorch(1, new(4, 1, Wall - 0.02f), Rotations.FromAngles(-90, 0, 0), 2.6f);

        static void Scorch(int variant, Vector3 at, Quaternion rotation, float size)
        {
            var mark = App.Stage.Add("Scorch", Marks.Scorch(variant)).Object;
            mark.Place(at, rotation);
            mark.LocalScale = new(size);
        }
    }

    private static void ShowBodyEffects()
    {
        var (rising, healing) = (BodyEffects.Rising("Rising"), BodyEffects.Healing("Healing"));
        (rising.Position, healing.Position) = (new(0, 0, 4), new(0, 0, -1));
        App.Stage.Add(rising).Active = App.Stage.Add(healing).Active = true;
    }

    private static void Burst(SceneObject effect, Vector3 at)
    {
        effect.Position = at;
        foreach (var emitter in App.Stage.Add(effect).GetAllBelow<ParticleEmitter>())
            emitter.Emit();
    }
}
