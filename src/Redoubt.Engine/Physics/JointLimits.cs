namespace Redoubt.Engine.Physics;

/// <summary>How far a ragdoll's limb may turn from the pose it was added in. Axes are in its bone's space, angles in degrees.</summary>
public abstract record JointLimits
{
    private JointLimits() { }

    /// <summary>A shoulder, hip, waist or neck.</summary>
    /// <param name="Along">The direction of the limb.</param>
    /// <param name="Swing">How far the limb may point away from the middle of its range.</param>
    /// <param name="Twist">How far it may turn about itself, either way.</param>
    /// <param name="Middle">The middle of its range, if that is not where it points now.</param>
    public sealed record Ball(Vector3 Along, float Swing, float Twist, Vector3? Middle = null) : JointLimits;

    /// <summary>A knee or elbow, which turns about one axis in the sense of <see cref="Rotations.About"/>.</summary>
    public sealed record Hinge(Vector3 Axis, float Least, float Most) : JointLimits;
}
