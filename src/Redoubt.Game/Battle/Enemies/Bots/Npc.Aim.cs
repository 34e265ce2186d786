using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

// Where the body faces and the gun points.
public partial class Npc : ITriggerListener
{
    private protected const float TargetTurnRate = 5;
    private protected const float BodyTurnRate = 3;
    private const float GlanceTurnRate = 2;
    private const float AimTargetReach = 5;

    // This near to its hide point, a bot watches the way that the point faces.
    private const float WatchDistanceSquared = 9;

    private AimSolver? m_AimIK;
    private SceneObject? m_IKTarget;
    private SceneObject? m_LookPos;

    // Level and not normalised: a far target outweighs whatever else pulls at the aim.
    private Vector3 m_Forward;

    // Metres of rise per metre ahead.
    private float _aimSlope;

    public void OnTriggerEnter(Collider other)
    {
        if (Rng.Rules.Percent(AIConfig.SearchPointRate))
            m_LookPos = other.Object;
    }

    public void OnTriggerExit(Collider other) => m_LookPos = null;

    protected virtual void SwitchForward()
    {
        var heading = Agent.Velocity.Flat();
        TurnAim(heading);
        m_IKTarget?.Position =
            Object.Above(AIConfig.CharacterHight)
            + AimTargetReach * m_Forward with { Y = _aimSlope * m_Forward.Length() };

        if (Agent.IsStopped || heading == Vector3.Zero)
            heading = m_Forward;

        // It walks backwards rather than turn its back on what it aims at.
        TurnBody(Vector3.Dot(heading, m_Forward) < 0 ? -heading : heading, BodyTurnRate);
    }

    private protected void TurnBody(Vector3 towards, float rate)
    {
        if (Turned(Object.Forward, towards, rate).Normalised() is var forward && forward != Vector3.Zero)
            Object.Rotation = Rotations.Facing(forward);
    }

    private static Vector3 Turned(Vector3 from, Vector3 towards, float rate) =>
        Vectors.Lerp(from, towards, rate * Clock.Delta).Flat();

    private void TurnAim(Vector3 heading)
    {
        var position = Object.Position;
        var fleeing = CurrentAction == ActionEnum.Escape;
        var slope = 0f;
        if (HeldTarget() is { } target && !fleeing)
        {
            var toTarget = target.AimPoint() - Object.Above(AIConfig.CharacterHight);
            m_LookPos = target;
            m_Forward = Turned(m_Forward, toTarget, TargetTurnRate);
            slope = toTarget.Y / Math.Max(1, toTarget.Flat().Length());
        }
        _aimSlope = Scalar.Lerp(_aimSlope, slope, TargetTurnRate * Clock.Delta);

        if (
            m_GameData.Find(GameDataType.MoveTarget) is { } point
            && Object.DistanceSquaredTo(point) <= WatchDistanceSquared
        )
            m_Forward = Turned(m_Forward, point.Forward, TargetTurnRate);
        else if (m_LookPos is { IsAlive: true } && !fleeing)
            m_Forward = Turned(m_Forward, m_LookPos.Position - position, GlanceTurnRate);
        else
            m_Forward = Turned(m_Forward, heading, GlanceTurnRate);
    }

    // The point aimed at leaves the bot, so that turning the body does not swing it. A zombie has neither.
    private void TakeAimSolver()
    {
        m_AimIK = Object.Get<AimSolver>();
        m_IKTarget = m_AimIK?.Target;
        m_IKTarget?.SetParent(null);
    }

    // The aim's target moves freely while the bot lives, and goes back into the figure when it falls.
    private void ReturnAimTarget()
    {
        m_IKTarget?.SetParent(Object);
        m_IKTarget = null;
    }

    private void AimWithGun() => AimWith(Hand.MuzzleFlash, Vector3.UnitZ);

    private void AimWith(SceneObject bone, Vector3 axis)
    {
        m_AimIK?.Bone = bone;
        m_AimIK?.Axis = axis;
    }
}
