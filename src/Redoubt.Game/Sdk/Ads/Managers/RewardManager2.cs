using RySDK.Config;

namespace RySDK.Ad;

/// <summary>A rewarded manager over the second rewarded unit.</summary>
public sealed class RewardManager2(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
    : RewardManagerBase(SDKConfig.Instance.RewardedAdID2, isLoadedShow, isLoadAdAtClose, isNpa);
