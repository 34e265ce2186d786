/*
 * Gives a skeleton its physical shapes, either as a ragdoll that can fall or as hit boxes alone.
 * Both ways read the same list from Of, so a change to a shape there alters soldiers and zombies
 * alike. The bones that get a shape are also tagged as flesh.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Content.Characters;

/// <summary>The shapes on a skeleton that shots hit and, in a ragdoll, that fall.</summary>
internal static class Limbs
{
    private const string Surface = "Flesh";

    /// <summary>
    /// This must run before a weapon is put in the hand, because Figures looks up the Ragdoll on
    /// the skeleton's root to hold it.
    /// </summary>
    public static void AddRagdoll(Skeleton skeleton, FigureLook look)
    {
        var ragdoll = skeleton.Root.Attach(new Ragdoll());
        foreach (var (bone, shape, mass, joint) in Of(look))
            ragdoll.AddLimb(Tagged(skeleton[bone]), shape, mass, joint);
    }

    public static void AddHitBoxes(Skeleton skeleton, FigureLook look)
    {
        // Hit boxes need neither mass nor joint, so those two are dropped.
        var group = skeleton.Root.Attach(new HitBoxGroup());
        foreach (var (bone, shape, _, _) in Of(look))
            group.Add(Tagged(skeleton[bone]), shape);
    }

    private static SceneObject Tagged(SceneObject bone)
    {
        bone.Tag = Surface;
        return bone;
    }

    /// <summary>
    /// Yields a limb after the one it hangs from, beginning with the pelvis, which has no joint.
    /// Each run makes new colliders, so figures do not share them. The masses come to 91 with both
    /// sides counted.
    /// </summary>
    private static IEnumerable<(Bone Bone, ConvexCollider Shape, float Mass, JointLimits? Joint)> Of(FigureLook look)
    {
        var up = Vector3.UnitY;
        // A belly drawn in counts as zero, so the boxes never shrink below their base size. One of
        // 0.06 moves the front of a box out by 0.05 and its back by 0.01, as the centre shifts by
        // a third of the girth.
        var girth = Math.Max(0, look.Belly);
        yield return (Bone.Pelvis, Box(new(0, 0.03f, girth / 3), new(0.35f + girth, 0.28f, 0.25f + girth)), 18, null);
        yield return (
            Bone.Chest,
            Box(new(0, 0.09f, girth / 3), new(0.38f + girth, 0.4f, 0.3f + girth)),
            22,
            new JointLimits.Ball(up, 35, 40)
        );

        // The head's own axes are turned: its crown is towards -z.
        var head = new SphereCollider { Centre = new Vector3(0, 0.012f, -0.09f), Radius = 0.135f };
        yield return (Bone.Head, head, 6, new JointLimits.Ball(-Vector3.UnitZ, 40, 50));

        foreach (var side in Enum.GetValues<Side>())
        {
            var hip = new JointLimits.Ball(-up, 60, 25, new Vector3(0, -1, 0.6f));
            var shoulder = new JointLimits.Ball(-up, 85, 70, new Vector3((int)side * 0.8f, -1, 0.8f));
            yield return (Skeleton.On(side, Bone.LeftThigh), Hanging(0.44f, 0.09f), 9, hip);
            yield return (
                Skeleton.On(side, Bone.LeftCalf),
                Hanging(0.49f, 0.075f),
                6,
                new JointLimits.Hinge(Vector3.UnitX, 0, 135)
            );
            yield return (Skeleton.On(side, Bone.LeftUpperArm), Hanging(0.3f, 0.068f), 4, shoulder);
            yield return (
                Skeleton.On(side, Bone.LeftForearm),
                Hanging(0.37f, 0.054f),
                3.5f,
                new JointLimits.Hinge(Vector3.UnitX, -145, 0)
            );
        }

        // The capsule runs from the bone's own origin down its length. Thick limbs widen it but do
        // not lengthen it: at 1.18 a thigh's radius of 0.09 becomes about 0.106.
        ConvexCollider Hanging(float length, float radius) =>
            CapsuleCollider.Between(default, -up * length, radius * look.Limbs);

        static ConvexCollider Box(Vector3 centre, Vector3 size) => new BoxCollider { Centre = centre, Size = size };
    }
}
