namespace Kelo;

/// <summary>Works out, before a bundle is granted, what its fragments will do.</summary>
public sealed class GiftBoxObtainItemsPanelMediator(GiftBoxObtainItemsPanel panel)
    : Mediator(nameof(GiftBoxObtainItemsPanelMediator), panel)
{
    /// <summary>The weapons that the bundle completes.</summary>
    public List<RewardItemCarrier> RewardWeaponCarrierList { get; } = [];

    /// <summary>The progress of a record's fragments. A weapon that they complete is noted, and equipped.</summary>
    public GiftBoxRewardFragmentData? CreateFragmentData(RewardItemCarrier reward)
    {
        if (GiftBoxRewardFragmentData.Of(reward) is not { } progress)
            return null;
        if (progress.UnLockFragmentCnt == 0)
            Log.Error($"{typeof(GiftBoxObtainItemsPanel)}InitAndCreateFragmentItem:{progress.WeaponSpritePath}");

        var weapon = WeaponProxy.Instance.FindWeaponByWeaponNameEnum(reward.WeaponNameEnum)!;
        if (progress.IsComplete && !weapon.UnLocked)
        {
            var completed = RewardItemCarrier.ForWeapon(weapon);
            completed.Quality = reward.Quality;
            RewardWeaponCarrierList.Add(completed);
            CmdEnum.EquipWeaponByWeaponEnum.Send(weapon.WeaponNameEnum);
        }
        return progress;
    }
}
