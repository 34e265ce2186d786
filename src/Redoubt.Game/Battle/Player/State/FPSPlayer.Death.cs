using Pimu;

public sealed partial class FPSPlayer
{
    private const float SecondsInvincible = 3;

    private static readonly string[] DeathCries = ["die1", "die2", "die3"];

    /// <summary>The seconds for which hits are still ignored after a revive.</summary>
    public float InvincibleTime
    {
        get;
        set
        {
            BattleScreen.Live?.ShowInvincibleTime(value / SecondsInvincible);
            field = value;
        }
    }

    /// <summary>False while the choice of weapon after a revive is open.</summary>
    public bool isReviveOver { get; set; } = true;

    /// <summary>Brings the player back at a point, facing its way. The loadout stays as it was.</summary>
    public void Revive(SceneObject revivePoint)
    {
        hitPoints = maximumHitPoints;
        Walker.PlaceAt(revivePoint.Position);
        SmoothMouseLook.Instance.Face(revivePoint.Forward);
        View.Snap();
        DeathCamera.IsShown = false;
        Character.Rise();
        Weapon.Interrupt();
        PlayerWeaponsComponent.SupplyAllAmmo();
        InvincibleTime = SecondsInvincible;
        if (isInfected)
            TakeUpClaws();
        else
            ViewEnum.SwitchWeaponType.Raise(PlayerWeaponsComponent.MainSlot);
    }

    /// <param name="push">The direction in which the body is thrown.</param>
    private void Die(Vector3 push)
    {
        otherfx.PlayOnce("BodyFall");
        Character.Collapse(push);
        Walker.Halt();
        DeathCamera.IsShown = true;
        InputControl.Instance.fireHold = false;
        Weapon.Interrupt();
        ShowSight(false);
        GameAudioControl.PlaySound(Rng.Cosmetic.Pick(DeathCries));
    }
}
