/// <summary>A component of the player's rig, with the way to the others.</summary>
public abstract class PlayerPart : Component
{
    /// <summary>The time of something that has not happened yet.</summary>
    protected const float Never = float.NegativeInfinity;

    protected static FPSPlayer Player => FPSPlayer.Instance;

    protected static InputControl Input => InputControl.Instance;

    protected static FPSRigidBodyWalker Walker => Player.Walker;

    protected static SmoothMouseLook Look => SmoothMouseLook.Instance;

    protected static CameraControl View => Player.View;

    protected static PlayerWeapons Weapons => Player.PlayerWeaponsComponent;

    /// <summary>The weapon in hand.</summary>
    protected static WeaponBehavior Weapon => Player.Weapon;

    /// <summary>Seconds of game time since a moment.</summary>
    protected static float Since(float time) => Clock.Time - time;

    /// <summary>The share of its way that a chase at this rate covers in this frame, alike at every frame rate.</summary>
    protected static float Approach(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);
}
