using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

/// <summary>The grenade launcher's round. It flies in an arc, and explodes on whatever it touches.</summary>
public sealed class MGLBullet(Body m_Rigidbody, ExplosiveObject m_ExplosiveObject) : Component, ITriggerListener
{
    private const int m_Damage = 200;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger)
            m_ExplosiveObject.ApplyDamage(m_Damage);
    }

    protected override void OnEnabled() => m_ExplosiveObject.SetNpcInformation(FPSPlayer.Instance.AsAttacker);

    protected override void OnPhysicsStep() => m_Rigidbody.PointAlongPath();
}
