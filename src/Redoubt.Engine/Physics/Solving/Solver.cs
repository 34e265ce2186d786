using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Redoubt.Engine.Physics.Solving;

/// <summary>
/// Moves the tumbling bodies. The library only ever sees their masses, joints and contacts, so a map of any size
/// joins the stage without entering it, and a step in which nothing tumbles costs nothing.
/// </summary>
internal sealed class Solver : IDisposable
{
    private const int Substeps = 3;
    private const float RollingDrag = 5;
    private const float RestingSpeed = 0.1f;
    private const float RestingSpin = 0.9f;
    private const float SecondsUntilRest = 0.4f;

    private readonly ContactFinder _contacts = new();
    private World? _world;

    public static World CreateWorld()
    {
        var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new(0, -PhysicsWorld.Gravity, 0),
            SubstepCount = Substeps,
            SolverIterations = (4, 1),
        };

        // The world's own fixed body stands for all scenery, and must not add friction of its own.
        world.NullBody.Friction = 0;
        return world;
    }

    /// <summary>
    /// Makes the library's world, which takes much memory at once, as the first body arrives: while a scene loads,
    /// and not at the first death of a fight.
    /// </summary>
    public void MakeWorld() => _world ??= CreateWorld();

    public void Step(List<Body> bodies)
    {
        var anyAwake = false;
        foreach (var body in bodies)
        {
            if (body is WalkingBody || body.IsAtRest)
                continue;
            Prepare(body);
            anyAwake = true;
        }
        if (!anyAwake)
            return;

        foreach (var body in bodies)
            if (body is { Link: { } link, IsAtRest: false })
                Launch(body, link);
        _world!.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in bodies)
            if (body.Link is { } link && (link.Twin.IsActive || !body.IsAtRest))
                Land(body, link);
    }

    /// <summary>Brings a body's twin up to date with it.</summary>
    public RigidBody Prepare(Body body)
    {
        var link = body.Link ??= CreateLink();
        var twin = link.Twin;
        if (twin.MotionType != MotionType.Dynamic)
            twin.MotionType = MotionType.Dynamic;
        if (!twin.IsActive || link.Solved != (body.Velocity, body.Spin))
            twin.SetActivationState(true);

        var weight = (body.Mass, body.Inertia, body.FreezeRotation);
        if (weight != link.Weight)
        {
            link.Weight = weight;
            var inertia = new JSymmetricMatrix
            {
                M11 = weight.Inertia.X,
                M22 = weight.Inertia.Y,
                M33 = weight.Inertia.Z,
            };
            twin.SetMassInertia(inertia, body.Mass, setAsInverse: false);
            twin.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;

            // A tiny body may still turn quickly when its surface hardly moves.
            var size = body.MainCollider?.Bounds.Size.Length() ?? 1;
            twin.DeactivationThreshold = (MathF.Max(RestingSpin, 2 * RestingSpeed / size), RestingSpeed);
        }

        link.Start = body.CentreOfMass;
        link.Offset = body.Object.ToLocalDirection(link.Start - body.Object.Position);
        twin.Data.Position = link.Start;
        twin.Data.Orientation = body.Object.Rotation;
        twin.AffectedByGravity = body.HasGravity;
        twin.Friction = body.Friction;
        return twin;
    }

    /// <summary>Parks a body's twin; pooled bodies come back too often to make a new one each time.</summary>
    public void Suspend(Body body)
    {
        if (body.Link is not { } link)
            return;
        link.Contacts.Clear();
        while (link.Twin.Contacts.Count > 0)
            foreach (var arbiter in link.Twin.Contacts)
            {
                _world!.Remove(arbiter);
                break;
            }
        link.Twin.MotionType = MotionType.Static;
    }

    /// <summary>Removes a body's twin along with its joints.</summary>
    public void Discard(Body body)
    {
        if (body.Link is { } link)
            _world?.Remove(link.Twin);
        body.Link = null;
    }

    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
    }

    private SolverLink CreateLink()
    {
        MakeWorld();
        var twin = _world!.CreateRigidBody();
        twin.Damping = (0, 0);
        twin.DeactivationTime = TimeSpan.FromSeconds(SecondsUntilRest);
        return new(twin);
    }

    private void Launch(Body body, SolverLink link)
    {
        _contacts.Find(body, link);
        var spinDrag = body.SpinDrag + (link.Contacts.Count > 0 ? RollingDrag : 0);
        var spin = body.FreezeRotation ? default : body.Spin.ClampLength(body.MaxSpin);
        link.Twin.Data.Velocity = body.Velocity / (1 + body.Drag * Clock.PhysicsStep);
        link.Twin.Data.AngularVelocity = spin / (1 + spinDrag * Clock.PhysicsStep);
    }

    private void Land(Body body, SolverLink link)
    {
        var twin = link.Twin;
        body.Velocity = twin.IsActive ? twin.Velocity : JVector.Zero;
        body.Spin = twin.IsActive ? twin.AngularVelocity : JVector.Zero;
        var centre = _contacts.StopShort(body, link.Start, twin.Position);
        link.Solved = (body.Velocity, body.Spin);
        body.IsAtRest = !twin.IsActive;
        Quaternion rotation = twin.Orientation;
        body.Arrive(centre - rotation.Turn(link.Offset), rotation);
    }
}
