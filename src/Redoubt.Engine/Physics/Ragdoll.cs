using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Physics.Solving;

namespace Redoubt.Engine.Physics;

/// <summary>
/// Hit boxes that can go limp: each then becomes a body, jointed to the limb above it, that falls against the scenery
/// and moves its bone. Whatever animates the bones must be switched off meanwhile.
/// </summary>
public sealed class Ragdoll : HitBoxGroup
{
    private const float LimbDrag = 0.1f;
    private const float LimbSpinDrag = 4;
    private const float LimbFriction = 0.8f;
    private const float FastestLimbSpin = 14;

    // A limb caught on an edge can twitch for ever, so a figure stiffens once its fall must be over.
    private const float SecondsOfFalling = 2.5f;
    private const float StiffeningPerSecond = 40;

    private readonly List<Limb> _limbs = [];
    private float _secondsLimp;

    public bool IsLimp { get; private set; }

    public bool IsAtRest => IsLimp && _limbs[0].Body.IsAtRest;

    private protected override Vector3 Middle => IsLimp ? _limbs[0].Body.Object.Position : base.Middle;

    /// <summary>
    /// Makes a bone a limb, joined at its origin to the nearest limb above it. Add parents before their children, with
    /// the skeleton in its rest pose. The first limb, the pelvis, has no joint.
    /// </summary>
    public Body AddLimb(SceneObject bone, ConvexCollider shape, float mass, JointLimits? joint = null)
    {
        var parent = _limbs.FindLast(limb => bone.IsWithin(limb.Body.Object));
        if (parent is null != joint is null)
            throw new ArgumentException($"{bone} needs a joint if, and only if, it hangs from another limb.");
        var body = bone.Attach(
            new Body
            {
                IsKinematic = true,
                IsLimb = true,
                Mass = mass,
                Drag = LimbDrag,
                Friction = LimbFriction,
                MaxSpin = FastestLimbSpin,
            }
        );
        Add(bone, shape);
        _limbs.Add(new(body, parent?.Body, joint));
        return body;
    }

    /// <summary>
    /// Gives something held in a hand, below a limb, a shape of its own that rests on the scenery with that limb once the
    /// figure falls, so that a gun lies on the floor instead of sinking into it. Shots pass through it, and it blocks
    /// nothing while the figure stands.
    /// </summary>
    public void Hold(SceneObject held, ConvexCollider shape)
    {
        if (!_limbs.Exists(limb => held.IsWithin(limb.Body.Object)))
            throw new ArgumentException($"{held} is not held by any limb.");
        shape.Group = this;
        held.Attach(shape);
    }

    /// <summary>Lets the figure fall from the pose it is in, at the velocity it had.</summary>
    public void GoLimp(Vector3 velocity = default)
    {
        if (IsLimp || !IsRunning)
            return;
        IsLimp = true;
        _secondsLimp = 0;
        foreach (var limb in _limbs)
            limb.Loosen(velocity);
    }

    /// <summary>Holds the figure in the pose that it has fallen into, so that it can be moved as one.</summary>
    public void Freeze()
    {
        foreach (var limb in _limbs)
            limb.Freeze();
    }

    /// <summary>Hands the bones back, in their rest pose.</summary>
    public void Recover()
    {
        if (!IsLimp)
            return;
        IsLimp = false;
        foreach (var limb in _limbs)
            limb.Restore();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsLimp || IsAtRest)
            return;
        _secondsLimp += Clock.PhysicsStep;
        foreach (var limb in _limbs)
            limb.Body.SpinDrag = LimbSpinDrag + StiffeningPerSecond * MathF.Max(0, _secondsLimp - SecondsOfFalling);
    }

    protected override void OnDisabled()
    {
        Recover();
        base.OnDisabled();
    }
}
