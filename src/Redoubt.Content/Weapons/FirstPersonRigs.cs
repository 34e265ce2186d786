/*
 * Turns a weapon or a pair of clawed arms into a tree of scene objects with an animator. Both
 * public makers look up a Prepared by name, which holds the stance, meshes and animator layers,
 * and build it on first use. Assemble then makes new objects around those shared pieces on each
 * call, so that rigs can move independently. It works in millimetres until Point and the final
 * positions convert to metres.
 */
using Redoubt.Content.Weapons.FirstPerson;
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons;

/// <summary>Makes first-person rigs. The rigs of one weapon share their mesh and their clips.</summary>
public static class FirstPersonRigs
{
    /// <summary>
    /// Assemble uses the enum's values as indices into an array made in this order, and skips the
    /// first as the frame. Bone therefore has to count up from 0 without gaps and begin with Frame.
    /// </summary>
    private static readonly Bone[] Bones = Enum.GetValues<Bone>();
    /// <summary>
    /// Weapons and clawed arms share this one set of keys, so a weapon must not be named like
    /// "ZombieArm0".
    /// </summary>
    private static readonly Memo<string, Prepared> PreparedByName = new();

    public static int ZombieArmCount => ZombieArms.Styles.Length;

    /// <summary>Any of the weapons, or the hand grenade.</summary>
    public static FirstPersonRig Create(WeaponEnum weapon) =>
        Assemble(
            PreparedByName.Get(
                weapon.ToString(),
                name =>
                {
                    var look = Armoury.Looks[weapon];
                    var stance = new Stance(name, look);
                    return new(
                        stance,
                        [(stance.Gun.TakeMesh(), look.Patina), .. SoldierArms.Style.Model(stance)],
                        HeldMotions.ForWeapon(stance)
                    );
                }
            )
        );

    /// <summary>
    /// The id has to be at least 0 and below ZombieArmCount, as it indexes Styles directly.
    /// </summary>
    public static FirstPersonRig CreateZombieArm(int id) =>
        Assemble(
            PreparedByName.Get(
                $"ZombieArm{id}",
                name =>
                {
                    var stance = new Stance(name, ZombieArms.Look);
                    return new(stance, [.. ZombieArms.Styles[id].Model(stance)], HeldMotions.ForClaws(stance));
                }
            )
        );

    private static FirstPersonRig Assemble(Prepared prepared)
    {
        var (stance, pieces, layers) = prepared;
        var gun = stance.Gun;
        var bones = Array.ConvertAll(Bones, bone => Point(stance.NameOf(bone), stance.PivotOf(bone)));
        var (muzzle, ejection, magazinePoint) = (
            Point("Muzzle", gun.Muzzle),
            Point("Ejection", gun.Ejection),
            Point("MagazinePoint", gun.Muzzle)
        );
        var frame = bones[(int)Bone.Frame];
        frame.Add(muzzle, ejection, magazinePoint);
        // A forearm hangs from its hand and so follows it about; Take.ForearmAt therefore supplies
        // only a turn.
        foreach (var bone in Bones[1..])
        {
            bones[(int)bone]
                .SetParent(
                    bone switch
                    {
                        Bone.Magazine => magazinePoint,
                        Bone.LeftForearm => bones[(int)Bone.LeftHand],
                        Bone.RightForearm => bones[(int)Bone.RightHand],
                        _ => frame,
                    }
                );
        }

        var arms = new SceneObject(Stance.ArmsName);
        // No bone is turned at rest, so subtracting its position is enough to go from mesh to
        // bone. This has to happen before the cant is applied below, while the positions are still
        // in the weapon's space.
        var meshToBone = Array.ConvertAll(bones, bone => Matrix4x4.CreateTranslation(-bone.Position));
        foreach (var (mesh, material) in pieces)
            arms.Attach(new SkinnedMeshView(mesh, bones, meshToBone, material) { ShadesGround = false });
        arms.Add(frame);
        arms.LocalRotation = stance.Cant;
        var root = new SceneObject(stance.Name);
        root.Add(arms);
        // The aim position moves the canted eye point onto the camera: with no cant, an eye at (0,
        // 60, 0) gives (0, -60, 0), then scaled to metres.
        return new()
        {
            Root = root,
            Animator = root.Attach(new Animator(layers)),
            Muzzle = muzzle,
            Ejection = ejection,
            MagazinePoint = magazinePoint,
            HipPosition = stance.Look.Hip * Gun.MetresPerUnit,
            AimPosition = -stance.Cant.Turn(gun.Eye) * Gun.MetresPerUnit,
            ReloadSeconds = stance.Look.ReloadSeconds,
            HasScope = gun.HasScope,
        };
    }

    private static SceneObject Point(string name, Vector3 place) =>
        new(name) { LocalPosition = place * Gun.MetresPerUnit };

    private sealed record Prepared(Stance Stance, (Mesh Mesh, Material Material)[] Pieces, AnimatorLayer[] Layers);
}
