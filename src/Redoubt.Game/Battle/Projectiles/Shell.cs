/*
 * Flies a rocket from CreateShell, which spawns it and calls Launch for its end point, owner and
 * velocity. Touching a solid collider sets off its ExplosiveObject, which then deals the blast and
 * removes the object. Reaching the end point untouched destroys it without a blast.
 */
using Redoubt.Engine.Particles;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

/// <summary>A rocket. It flies straight, and explodes on whatever it touches.</summary>
public sealed class Shell(Body m_Rigidbody, ExplosiveObject m_ExplosiveObject) : Component, ITriggerListener
{
    public const string TemplatePath = "FX/Preferb/Shell";

    /// <summary>
    /// Far above the charge's default 100 hit points, so one touch is enough.
    /// </summary>
    private const float ImpactDamage = 1000;

    private Vector3 _endPoint;

    public float m_Speed { get; init; } = 20;

    /// <summary>Its smoke, which lingers after the rocket is gone.</summary>
    public required ParticleEmitter Trail { get; init; }

    public static void CreateShell(Vector3 start, Vector3 end, Attacker attacker) =>
        Flight.Spawn(TemplatePath, start, end).Require<Shell>().Launch(end, attacker);

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger)
            return;
        Trail.IsPlaying = false;
        m_ExplosiveObject.ApplyDamage(ImpactDamage);
    }

    protected override void OnPhysicsStep()
    {
        // Once detonated, the charge's routine still waits for its sound and cleans up itself, so
        // the rocket must not be destroyed here.
        if (!m_ExplosiveObject.detonated && Object.HasPassed(_endPoint))
            Object.Destroy();
    }

    private void Launch(Vector3 end, Attacker attacker)
    {
        _endPoint = end;
        m_ExplosiveObject.SetNpcInformation(attacker);
        m_Rigidbody.Velocity = Object.Forward * m_Speed;
    }
}
