using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Solving;

/// <summary>
/// Runs the solver once on a throwaway scene. Compiling it takes several frames' time, which is better spent while a
/// battle loads than at its first shot or its first death.
/// </summary>
internal static class Rehearsal
{
    private const int Steps = 40;

    private static bool s_done;

    public static void RunOnce()
    {
        if (s_done)
            return;
        s_done = true;

        using var world = Solver.CreateWorld();
        var (lower, upper) = (world.CreateRigidBody(), world.CreateRigidBody());
        world.CreateConstraint<BallSocket>(lower, upper).Initialize(JVector.Zero);
        world.CreateConstraint<HingeAngle>(lower, upper).Initialize(JVector.UnitX, AngularLimit.Fixed);
        world.CreateConstraint<ConeLimit>(lower, upper).Initialize(JVector.UnitY, AngularLimit.FromDegree(0, 45));
        world.CreateConstraint<TwistAngle>(lower, upper).Initialize(JVector.UnitY, JVector.UnitY);
        world.CreateConstraint<AngularMotor>(lower, upper).Initialize(JVector.UnitY);

        var box = Convex.Box(default, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        var ground = box.Moved(-Vector3.UnitY);
        var gap = box.GapTo(ground);
        var manifold = ContactFinder.Spread(box, ground, gap.Point, gap);
        for (var i = 0; i < Steps; i++)
        {
            world.RegisterContact(1, 2, lower, world.NullBody, -gap.Normal, ref manifold);
            world.Step(Clock.PhysicsStep, multiThread: false);
        }
    }
}
