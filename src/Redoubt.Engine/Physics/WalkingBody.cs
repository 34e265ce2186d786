using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Physics.Solving;

namespace Redoubt.Engine.Physics;

/// <summary>
/// The body of an upright capsule that is steered by setting its velocity. It slides along walls, follows ramps and
/// stairs up and down without losing speed or leaving the ground, and shoves lighter bodies aside.
/// </summary>
public sealed class WalkingBody : Body
{
    private readonly CapsuleMover _mover;

    public WalkingBody()
    {
        _mover = new(this);
        FreezeRotation = true;
        Mass = 80;
    }

    /// <summary>What it stood on at the end of the last step; null in the air.</summary>
    public Collider? Ground { get; private set; }

    public bool IsGrounded => Ground is not null;

    internal void Walk()
    {
        var velocity = Velocity;
        if (HasGravity)
            velocity.Y -= PhysicsWorld.Gravity * Clock.PhysicsStep;
        if (IsGrounded && velocity.Y <= 0)
            velocity = Vectors.MoveTowards(
                velocity.Flat(),
                default,
                Friction * PhysicsWorld.Gravity * Clock.PhysicsStep
            );

        var travel = velocity * Clock.PhysicsStep;
        if (MainCollider is { IsTrigger: false } capsule)
            (travel, velocity, Ground) = _mover.Move(capsule, velocity);
        Velocity = velocity;
        Arrive(Object.Position + travel, Object.Rotation);
    }

    private protected override void OnPlacedByCode(Vector3 shift)
    {
        const float Lifted = 0.05f;
        if (shift.Y > Lifted)
            Ground = null;
    }
}
