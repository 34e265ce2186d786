/*
 * Offers a dropped gun for a limited time. CreateDropWeapon adds a trigger around the spawned
 * model; entering it raises the offer and hands this component to the player, and leaving
 * withdraws the offer. DesDropWeapon ends it, when time runs out or when called from outside.
 */
using Pimu;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

/// <summary>A fallen bot's gun, turning above the ground for a while. Standing near it brings an offer to take it.</summary>
public sealed class DropWeapon(string weaponName) : Component, ITriggerListener
{
    private const float Reach = 2;
    private const float DegreesPerSecond = 180;

    private float m_Duration = 10;

    public string WeaponName { get; } = weaponName;

    /// <summary>
    /// Nothing is dropped if no template loads for the name.
    /// </summary>
    public static void CreateDropWeapon(Vector3 position, string name) =>
        LoadManager
            .Instance.Load<Template>(AIConfig.weaponPath, name)
            ?.Spawn(position, Quaternion.Identity)
            .With(new CapsuleCollider { Radius = Reach, IsTrigger = true }, new DropWeapon(name))
            .SetLayerOfTree(Layers.DroppedWeapon);

    public void DesDropWeapon()
    {
        // The player may still hold this component after it has gone, so a late call does nothing.
        if (!IsAlive)
            return;
        // Withdraws the offer in case the player is still standing inside the trigger.
        ViewEnum.LeaveDrowWweapon.Raise(WeaponName);
        Object.Destroy();
    }

    public void OnTriggerEnter(Collider other)
    {
        ViewEnum.GetDrowWweapon.Raise(WeaponName);
        FPSPlayer.Instance.SetPickUpWeapon(this);
    }

    public void OnTriggerExit(Collider other) => ViewEnum.LeaveDrowWweapon.Raise(WeaponName);

    protected override void OnFrame()
    {
        // Over its 10 seconds the gun makes five full turns.
        Object.Turn(0, DegreesPerSecond * Clock.Delta, 0);
        m_Duration -= Clock.Delta;
        if (m_Duration <= 0)
            DesDropWeapon();
    }
}
