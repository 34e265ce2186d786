/*
 * Wraps a bare look in a prop that can explode, break, fall or open. The factories measure the
 * look with BoxAround, build the behaviour around that box, and use Prop for the object's layer
 * and material tag; Door sets its own layers. The look should still be detached and at the origin
 * when passed in, because its world bounds are used as local ones.
 */
using Redoubt.Content.Effects;
using Redoubt.Engine.Particles;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Battle;

/// <summary>
/// Gives a look the behaviour of a prop. A look is a detached object that carries a mesh view, with its origin at its
/// base; each factory returns the object to place.
/// </summary>
public static class PropKit
{
    /// <summary>
    /// Measured from the middle of the leaf, not from the hinge.
    /// </summary>
    private const float DoorReach = 2.2f;

    /// <summary>
    /// Swings past its final angle to 103 degrees, then settles back at 100.
    /// </summary>
    private static readonly Clip DoorSwing = new Clip(seconds: 0.7f).Turn(Clip.Self, (0.8f, 0, 103, 0), (1, 0, 100, 0));

    public static SceneObject ExplosiveBarrel(SceneObject look)
    {
        // The box and the sound are handed to the charge and also attached to the prop below, so
        // both places refer to the same instances.
        var (shape, sound) = (BoxAround(look), Sounds.Blast());
        var charge = new ExplosiveObject
        {
            Look = look,
            Casing = shape,
            aSource = sound,
            explosionDamage = 260,
            radius = 6,
        };
        return Prop("ExplosiveBarrel", look, Tags.Metal).With(shape, sound, charge);
    }

    /// <param name="material"><see cref="Tags.Wood"/> or <see cref="Tags.Glass"/>.</param>
    public static SceneObject Breakable(SceneObject look, string material)
    {
        // Anything but glass is treated as wood for its sound, pieces and strength, 150 hit points
        // against 10, while the tag keeps the material as passed.
        var isGlass = material == Tags.Glass;
        var (shape, sound) = (BoxAround(look), Sounds.At(isGlass ? "BreakGlass" : "BreakWood"));
        var pieces = new ParticleEmitter(isGlass ? Blasts.Shards : Blasts.Splinters);
        var breakable = new BreakableObject
        {
            Look = look,
            Shape = shape,
            Sound = sound,
            breakParticles = pieces,
            hitPoints = isGlass ? 10 : 150,
        };
        // The pieces burst from the middle of the box, since the look's origin is at its base, and
        // the emitter is turned by -90 degrees about X. They hang beside the look, not under it.
        return Prop("Breakable", look, material)
            .With(new SceneObject("Pieces") { LocalPosition = shape.Centre, LocalAngles = new(-90, 0, 0) }.With(pieces))
            .With(shape, sound, breakable);
    }

    /// <summary>
    /// Gravity is off, so the prop hangs where it is placed; AppleFall is given the body to act on.
    /// The material also picks the sound, so a clip named "Impact/" plus the tag is needed.
    /// </summary>
    public static SceneObject Falling(SceneObject look, string material = Tags.Metal)
    {
        var (body, sound) = (new Body { HasGravity = false, Mass = 2 }, Sounds.At("Impact/" + material));
        return Prop("Falling", look, material).With(BoxAround(look), body, sound, new AppleFall(body, sound));
    }

    public static SceneObject Mine(SceneObject look)
    {
        // Used for both the trigger and the blast, so whatever sets the mine off is within reach
        // of it.
        const float TriggerRadius = 1.8f;
        var (shape, sound) = (BoxAround(look), Sounds.Blast());
        var mine = new MineExplosion
        {
            Look = look,
            Casing = shape,
            aSource = sound,
            explosionDamage = 90,
            radius = TriggerRadius,
        };
        // Two colliders with different jobs: the box is the casing, and the larger sphere only
        // senses.
        return Prop("Mine", look, Tags.Metal)
            .With(shape, new SphereCollider { Radius = TriggerRadius, IsTrigger = true }, sound, mine);
    }

    /// <param name="leaf">Its origin is the hinge.</param>
    public static SceneObject Door(SceneObject leaf, DoorType type)
    {
        // The box is measured before the leaf is hung on the door, and it is attached to the leaf
        // so that it turns with it.
        var (shape, swing) = (BoxAround(leaf), new Animator(DoorSwing));
        (leaf.Layer, leaf.Tag) = (Layers.Scenery, type == DoorType.Iron ? Tags.Metal : Tags.Wood);
        // The sensing sphere sits on the parent, so it stays put while the leaf swings. Leaf and
        // parent need separate layers, scenery for the one and zone for the other.
        return new SceneObject("Door") { Layer = Layers.Zone }
            .With(leaf.With(shape, swing))
            .With(
                new SphereCollider
                {
                    Centre = shape.Centre,
                    Radius = DoorReach,
                    IsTrigger = true,
                },
                new InteractionItem(type, swing)
            );
    }

    private static SceneObject Prop(string name, SceneObject look, string material)
    {
        // Glass is the one material that does not shade the ground. Require also makes a mesh view
        // a precondition of the look.
        look.Require<MeshView>().ShadesGround = material != Tags.Glass;
        return new SceneObject(name) { Layer = Layers.Prop, Tag = material }.With(look);
    }

    /// <summary>
    /// World bounds serve as local ones only while the look has no offset from the prop, so measure
    /// before placing the prop.
    /// </summary>
    private static BoxCollider BoxAround(SceneObject look)
    {
        var bounds = look.Require<MeshView>().WorldBounds;
        return new() { Centre = bounds.Centre, Size = bounds.Size };
    }
}
