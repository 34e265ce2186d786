/*
 * Builds the objects that weapons fire, throw or eject. The rocket, launcher round and hand
 * grenade go through Charged, which makes a body with a casing and an explosive, and then receive
 * the component that drives their flight. Arrow and Case are plain bodies on the debris layer with
 * no charge. BattleScene pools most of these, while BattleContent registers the bullet streak and
 * the rocket as templates.
 */
using Redoubt.Content.Effects;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Particles;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Battle;

/// <summary>Everything that leaves a weapon.</summary>
internal static class Projectiles
{
    /// <summary>Small things in flight are drawn larger than life, or they could not be followed.</summary>
    public const float Exaggeration = 1.4f;

    public static SceneObject Streak() => new SceneObject("Ballistic").With(GunEffects.Streak());

    /// <summary>
    /// Flies level, as gravity is off and rotation frozen. It is marked as not pooled, in keeping
    /// with being a template rather than a pool entry.
    /// </summary>
    public static SceneObject Rocket()
    {
        var (smoke, flame) = (Exhaust(GunEffects.RocketSmoke), Exhaust(GunEffects.RocketFlame));
        // The flame starts at the nozzle, just behind the drawn rocket's tail, and points back out of it.
        (flame.LocalPosition, flame.LocalAngles) = (new(0, 0, -0.38f), new(0, 180, 0));
        // The flame hangs from the look and so shares its scale of 1.4: an offset of -0.38 lands
        // 0.532 behind the shell's origin. The smoke is added to the shell itself and keeps its
        // plain -0.3.
        var look = Showing(Ammunition.Rocket).With(flame).With(Sounds.At("RocketFlight", loop: true), new PointLight());
        var body = new Body { HasGravity = false, FreezeRotation = true };
        var rocket = Charged("Shell", look, Fuse(), body, radius: 7, isPooled: false).With(smoke);
        // Comes after Charged because Shell needs the ExplosiveObject that Charged attaches.
        return rocket.With(
            new Shell(body, rocket.Require<ExplosiveObject>())
            {
                m_Speed = 32,
                Trail = smoke.Require<ParticleEmitter>(),
            }
        );
    }

    public static SceneObject LauncherGrenade()
    {
        // Takes the rocket's smoke style with a smaller size and shorter life. Gravity is left on
        // the body, unlike the rocket's, so the round drops.
        var trail = Exhaust(GunEffects.RocketSmoke with { Size = (0.15f, 0.25f), Lifetime = (0.3f, 0.5f) });
        var body = new Body { FreezeRotation = true };
        var round = Charged(
            "LauncherGrenade",
            Showing(Ammunition.LauncherGrenade).With(trail),
            Fuse(),
            body,
            radius: 6
        );
        return round.With(new MGLBullet(body, round.Require<ExplosiveObject>()));
    }

    /// <summary>
    /// The casing is a solid ball, not a trigger as on the rocket and launcher round, so the
    /// grenade can bounce and roll before it goes off.
    /// </summary>
    public static SceneObject HandGrenade()
    {
        var body = new Body
        {
            Bounciness = 0.3f,
            Friction = 0.9f,
            SpinDrag = 4,
        };
        var look = Showing(WeaponModels.World(WeaponEnum.Grenade).Mesh);
        var grenade = Charged("Grenade", look, new SphereCollider { Radius = 0.06f }, body, radius: 7);
        return grenade.With(new GrenadeObject(grenade.Require<ExplosiveObject>()));
    }

    public static SceneObject Arrow(Mesh mesh)
    {
        var (view, body) = (new MeshView(mesh), new Body());
        // The view sits on the arrow itself with no enlarged look, so the mesh bounds fit the
        // collider as they are.
        var shaft = new BoxCollider { Size = mesh.Bounds.Size, Centre = mesh.Bounds.Centre };
        return new SceneObject("Arrow") { Layer = Layers.Debris }.With(
            view,
            body,
            shaft,
            new ArrowObject(body, shaft, view)
        );
    }

    public static SceneObject Case(Mesh mesh, string sound)
    {
        var body = new Body
        {
            Mass = 0.02f,
            Bounciness = 0.3f,
            SpinDrag = 0.6f,
        };
        // The look is scaled but this object is not, so the box is enlarged to match: a mesh 0.05
        // long is drawn, and collides, at 0.07.
        return new SceneObject("Case") { Layer = Layers.Debris }
            .With(Showing(mesh))
            .With(body, new BoxCollider { Size = mesh.Bounds.Size * Exaggeration }, new ShellEjection(body, sound));
    }

    /// <summary>
    /// A trigger reports contact without pushing back, so the round is not deflected by what it
    /// touches.
    /// </summary>
    private static SphereCollider Fuse() => new() { Radius = 0.12f, IsTrigger = true };

    /// <summary>
    /// Puts the scale on a child, which leaves the body and its components unscaled.
    /// </summary>
    private static SceneObject Showing(Mesh mesh) =>
        new SceneObject("Look") { LocalScale = new(Exaggeration) }.With(new MeshView(mesh));

    private static SceneObject Exhaust(ParticleStyle style) =>
        new SceneObject("Exhaust") { LocalPosition = new(0, 0, -0.3f) }.With(
            new ParticleEmitter(style) { IsPlaying = true }
        );

    /// <summary>
    /// The look, casing and sound are attached to the object and also handed to the charge, so the
    /// same instances must be used for both. The caller chooses the casing: a trigger for impact
    /// rounds, a solid shape for a thrown one.
    /// </summary>
    private static SceneObject Charged(
        string name,
        SceneObject look,
        Collider casing,
        Body body,
        float radius,
        bool isPooled = true
    )
    {
        var sound = Sounds.Blast();
        var charge = new ExplosiveObject
        {
            Look = look,
            Casing = casing,
            aSource = sound,
            radius = radius,
            IsPooled = isPooled,
        };
        return new SceneObject(name) { Layer = Layers.Projectile }
            .With(look)
            .With(body, casing, sound, charge);
    }
}
