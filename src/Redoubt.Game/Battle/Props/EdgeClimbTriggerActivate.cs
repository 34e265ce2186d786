/*
 * Enables the other collider when anything enters this one, and does not disable it again.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

/// <summary>A trigger that arms another.</summary>
public sealed class EdgeClimbTriggerActivate(Collider triggerToActivate) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => triggerToActivate.Enabled = true;
}
