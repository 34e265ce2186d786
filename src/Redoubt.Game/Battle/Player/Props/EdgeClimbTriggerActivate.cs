using Redoubt.Engine.Physics;

/// <summary>A trigger that arms another.</summary>
public sealed class EdgeClimbTriggerActivate(Collider triggerToActivate) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => triggerToActivate.Enabled = true;
}
