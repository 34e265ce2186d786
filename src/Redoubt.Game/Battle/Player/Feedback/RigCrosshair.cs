/*
 * Decides in each late frame whether the rig's crosshair is visible, and which sprite it has.
 * Aiming a gun stamps the time, and the crosshair stays hidden until that stamp is old enough;
 * reloading hides it too. The ray that looks for something usable is cast only when the crosshair
 * is visible.
 */
using Redoubt.Engine.Physics;

/// <summary>The rig's own crosshair, which turns into a hand over something usable.</summary>
public sealed class RigCrosshair : PlayerPart
{
    private const float reachDistance = 2.1f;
    private const float SecondsAfterAiming = 0.2f;

    private static readonly LayerMask rayMask = Layers.Cover.With(Layers.Debris);

    private float _lastAimTime = Never;

    public required Image crosshairUiImage { get; init; }
    public required Sprite aimingReticle { get; init; }
    public required Sprite pickupReticle { get; init; }

    private static bool IsOverUsable =>
        !Weapons.switching
        && App.Physics.Raycast(
            View.Object.Position,
            View.Object.Forward,
            reachDistance + FPSRigidBodyWalker.playerHeightMod,
            rayMask,
            out var hit,
            true
        )
        && hit.Object.Tag == Tags.Usable;

    public void UpdateReticle(bool isAiming) => crosshairUiImage.Sprite = isAiming ? aimingReticle : pickupReticle;

    protected override void OnLateFrame()
    {
        // Once the game is over, the crosshair stays as it was last set.
        if (GameManager.Instance.IsGameOver)
            return;
        // Melee weapons leave the stamp alone, so zooming with one does not hide the crosshair.
        if (Player.zoomed && !Weapon.Tuning.IsMelee)
            _lastAimTime = Clock.Time;
        crosshairUiImage.Active = !Weapon.IsReloading && Since(_lastAimTime) > SecondsAfterAiming;
        if (crosshairUiImage.Active)
            UpdateReticle(isAiming: !IsOverUsable);
    }
}
