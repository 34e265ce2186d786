using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

/// <summary>A door that opens for the player, once and for good.</summary>
public sealed class InteractionItem(DoorType doorType, Animator opening) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || opening.Enabled)
            return;
        GameAudioControl.PlaySound(doorType == DoorType.Iron ? "OpenMetaldoor" : "OpenWooddoor");
        opening.Enabled = true;
    }

    protected override void OnCreate() => opening.Enabled = false;
}
