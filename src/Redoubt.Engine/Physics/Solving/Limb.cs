/*
 * Turns one bone's body into a jointed, falling limb and back again. Construction records the rest
 * pose, so it must happen while the skeleton still holds it. Loosen hands the body to the solver
 * and builds its joint there, Freeze takes both away, and Restore also puts the bone back. Parents
 * must be loosened before their children, because a limb whose parent is not simulated gets no
 * joint.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Redoubt.Engine.Physics.Solving;

/// <summary>One body of a ragdoll, with the joint that holds it to its parent.</summary>
internal sealed class Limb(Body body, Body? parent, JointLimits? limits)
{
    // Flesh resists turning. Without this a fallen figure keeps rocking.
    private const float JointFrictionPerKilogram = 0.25f;

    private readonly Vector3 _restPosition = body.Object.LocalPosition;
    private readonly Quaternion _restRotation = body.Object.LocalRotation;
    /// <summary>
    /// Relative to the parent limb, which may sit several bones up, so the local rotation above
    /// cannot replace it.
    /// </summary>
    private readonly Quaternion _restInParent =
        Quaternion.Conjugate(parent?.Object.Rotation ?? Quaternion.Identity) * body.Object.Rotation;

    public Body Body => body;

    public void Loosen(Vector3 velocity)
    {
        body.IsKinematic = false;
        body.Velocity = velocity;
        if (!body.IsSimulated)
            return;
        var own = App.Physics.Solver.Prepare(body);
        if (parent is not { IsSimulated: true })
            return;

        var above = App.Physics.Solver.Prepare(parent);
        var world = own.World;
        world.CreateConstraint<BallSocket>(above, own).Initialize(body.Object.Position);

        // Limits are measured from the pose in which they are made, so the limb takes its rest pose for a moment.
        var posed = own.Orientation;
        var rest = Quaternion.Normalize(parent.Object.Rotation * _restInParent);
        own.Orientation = rest;
        Vector3 mainAxis = default;
        if (limits is JointLimits.Hinge hinge)
        {
            mainAxis = rest.Turn(hinge.Axis);
            world
                .CreateConstraint<HingeAngle>(above, own)
                .Initialize(mainAxis, AngularLimit.FromDegree(hinge.Least, hinge.Most));
        }
        else if (limits is JointLimits.Ball ball)
        {
            mainAxis = rest.Turn(ball.Along);
            // The cone's middle stays with the parent and the main axis with the limb: a Swing of
            // 40 lets them part by 40 degrees.
            JVector middle = rest.Turn(ball.Middle ?? ball.Along);
            world
                .CreateConstraint<ConeLimit>(above, own)
                .Initialize(middle, mainAxis, AngularLimit.FromDegree(0, ball.Swing));
            world
                .CreateConstraint<TwistAngle>(above, own)
                .Initialize(mainAxis, mainAxis, AngularLimit.FromDegree(-ball.Twist, ball.Twist));
        }
        // A motor with no target speed works as a brake, up to its torque: 1 for a limb of 4 kg.
        var friction = world.CreateConstraint<AngularMotor>(above, own);
        friction.Initialize(mainAxis);
        friction.MaximumTorque = JointFrictionPerKilogram * body.Mass;
        // Without this the limb would start its fall from the rest pose.
        own.Orientation = posed;
    }

    public void Freeze()
    {
        body.IsKinematic = true;
        // The joints go with the twin, so a later Loosen builds them afresh.
        App.Physics.Solver.Discard(body);
    }

    public void Restore()
    {
        Freeze();
        body.Object.LocalPosition = _restPosition;
        body.Object.LocalRotation = _restRotation;
    }
}
