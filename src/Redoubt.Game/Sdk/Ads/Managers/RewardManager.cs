using RySDK.Config;

namespace RySDK.Ad;

/// <summary>The rewarded manager of the game's offers.</summary>
public sealed class RewardManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
    : RewardManagerBase(SDKConfig.Instance.RewardedAdID1, isLoadedShow, isLoadAdAtClose, isNpa);
