namespace Kelo;

/// <summary>How far a reward's fragments bring their weapon.</summary>
public sealed record GiftBoxRewardFragmentData(
    int PreFragmentCnt,
    int AddFramentCnt,
    int UnLockFragmentCnt,
    string WeaponSpritePath
)
{
    public bool IsComplete => PreFragmentCnt + AddFramentCnt >= UnLockFragmentCnt;

    /// <summary>The count afterwards, up to the count that unlocks the weapon.</summary>
    public int ShownCnt => Math.Min(PreFragmentCnt + AddFramentCnt, UnLockFragmentCnt);

    /// <summary>Null when the reward's weapon does not exist. To be asked before the reward is granted.</summary>
    public static GiftBoxRewardFragmentData? Of(RewardItemCarrier reward) =>
        WeaponProxy.Instance.FindWeaponByWeaponNameEnum(reward.WeaponNameEnum) is { } weapon
            ? new(weapon.CurFragment, reward.RewardCnt, weapon.FragmentsNumber, reward.SpritePath)
            : null;

    public string TextOf(int fragments) => $"{fragments.ToText()}/{UnLockFragmentCnt.ToText()}";

    public float ShareOf(int fragments) => UnLockFragmentCnt == 0 ? 0 : (float)fragments / UnLockFragmentCnt;
}
