using Redoubt.Content.Battle;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Characters;

/// <summary>Makes the game's figures: their looks, movements and hit boxes, but none of their behaviour.</summary>
public static class Figures
{
    public static int SoldierCount => SoldierLooks.All.Length;

    public static int ZombieCount => ZombieLooks.All.Length;

    public const string ZombieBodyName = "Zombie01";

    /// <summary>
    /// A bot soldier, 0 to 2 blue and the rest red, with a ragdoll and with solvers for its aim and its left hand. It
    /// holds every weapon at once until it is armed.
    /// </summary>
    public static Figure Soldier(int index)
    {
        var figure = Living($"Soldier{index}", SoldierLooks.All[index], SoldierMoves.ForBot(), "Body");
        var (root, skeleton) = (figure.Root, figure.Skeleton);
        var (target, support) = (new SceneObject("Target"), new SceneObject(Poser.SupportName));
        root.Add(target);
        skeleton[Bone.RightHand].Add(support);
        HoldInHand(figure, WeaponEnum.Grenade);
        root.Attach(new AimSolver { Chain = [skeleton[Bone.Spine], skeleton[Bone.Chest]], Target = target });
        root.Attach(new LimbSolver { End = skeleton[Bone.LeftHand], Target = support });
        return figure;
    }

    /// <summary>A zombie, with hit boxes. It rises from the ground as it joins the stage.</summary>
    public static Figure Zombie(int kind)
    {
        var look = ZombieLooks.All[kind];
        var figure = new Figure($"Zombie{kind}", Costume.Of(look), ZombieMoves.For(kind));
        figure.Root.Attach(ZombieMoves.Meter(figure.Animator));
        Limbs.AddHitBoxes(figure.Skeleton, look);
        return figure;
    }

    /// <summary>
    /// The player's body, with a ragdoll. Its one skeleton wears the soldier and, where the player can be infected, a
    /// hidden zombie.
    /// </summary>
    public static Figure Player(bool canBeInfected)
    {
        var figure = Living("PlayerBody", SoldierLooks.Rifleman, SoldierMoves.ForPlayer(), "Plice00");
        if (canBeInfected)
        {
            var infected = Costume.Of(ZombieLooks.Casualty).On(figure.Skeleton);
            figure.Root.Add(new SceneObject(ZombieBodyName) { Active = false }.With(infected));
        }
        foreach (var drill in GunDrill.All)
            figure.Root.Require(drill.Weapon.ToString()).Active = false;
        return figure;
    }

    /// <summary>The soldier of the menus, finely made and at ease.</summary>
    public static Figure Hero() => Posing(Costume.Of(SoldierLooks.Rifleman, closeUp: true), HeroMoves.Idle);

    internal static Figure Posing(Costume costume, Clip pose)
    {
        var figure = new Figure("Hero", costume, new Animator(pose) { UsesUnscaledTime = true });
        figure.Skeleton[Bone.RightHand].Add(InHand(GunDrill.Rifle.Weapon));
        figure.Animator.Advance(0);
        return figure;
    }

    private static Figure Living(string name, FigureLook look, Animator animator, string bodyName)
    {
        var figure = new Figure(name, Costume.Of(look), animator, bodyName);
        figure.Root.Attach(Footwork.Meter(animator));
        Limbs.AddRagdoll(figure.Skeleton, look);
        foreach (var drill in GunDrill.All)
            HoldInHand(figure, drill.Weapon);
        return figure;
    }

    /// <summary>Puts a weapon in the right hand of a figure with a ragdoll, where it falls with the body and lies on the floor.</summary>
    private static void HoldInHand(Figure figure, WeaponEnum weapon)
    {
        var held = InHand(weapon);
        figure.Skeleton[Bone.RightHand].Add(held);
        var bounds = held.Require<MeshView>().Mesh.Bounds;
        figure
            .Skeleton.Root.Require<Ragdoll>()
            .Hold(held, new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
    }

    private static SceneObject InHand(WeaponEnum weapon)
    {
        var model = WeaponModels.World(weapon);
        var rotation = Quaternion.Conjugate(Poser.RaisedHand);
        // A grenade of its true size vanishes in the fist. It is held as large as it will be drawn in flight.
        var scale = weapon == WeaponEnum.Grenade ? Projectiles.Exaggeration : 1;
        var held = new SceneObject(weapon.ToString())
        {
            LocalPosition = Extremities.Grasp - rotation.Turn(model.Grip * scale),
            LocalRotation = rotation,
            LocalScale = new(scale),
        }.With(new MeshView(model.Mesh));
        if (weapon != WeaponEnum.Grenade)
            held.Add(new SceneObject("MuzzleFlash") { LocalPosition = model.Muzzle, Active = false });
        return held;
    }
}
