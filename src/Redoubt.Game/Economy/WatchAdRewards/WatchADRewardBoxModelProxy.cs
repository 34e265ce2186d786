namespace Kelo;

/// <summary>The rewards that advertisements pay for, and their daily limits.</summary>
public sealed class WatchADRewardBoxModelProxy : Singleton<WatchADRewardBoxModelProxy>
{
    public WatchADRewardBoxModelProxy()
    {
        for (var id = 0; id < ADRewardData.m_Num; id++)
            ReadRow(id, id.ToText());
        RefillOnNewDay();
    }

    public ADRewardData ADRewardData { get; } = new();

    /// <summary>In table order.</summary>
    public List<IWatchAdRewardModel> RewardList { get; } = [];

    /// <summary>The box rows alone.</summary>
    public List<GiftBoxData> GiftBoxDataList { get; } = [];

    /// <summary>Claims are missing that were used on an earlier day. A refill makes this false until the next day.</summary>
    public bool IsRefillDue =>
        PlayerModelProxy.Profile.AdRewardLastObtainTime < DateTimeUtil.TodayZero
        && RewardList.Exists(reward => reward.CurDayEnableObtainCnt != WatchADRewardModel.ClaimsPerDay);

    public static List<GiftBoxRewardItemModel> AnalysisProps(string propSring) =>
        PropsString.Parse<GiftBoxRewardItemModel>(
            propSring,
            () =>
                Log.Error($"{typeof(WatchADRewardBoxModelProxy)}AnalysisProps()/ init Error name not find in PropEnum")
        );

    public void ReSetAllCurDayEnableObtainCnt()
    {
        foreach (var reward in RewardList)
            reward.CurDayEnableObtainCnt = WatchADRewardModel.ClaimsPerDay;
    }

    /// <summary>Uses one of the row's claims; false when there is no such row.</summary>
    public bool AdRewardObtainReward(int id)
    {
        if (RewardList.Find(reward => reward.Id == id) is not { } claimed)
            return false;

        // All rows share one time of the last claim, so the first claim of a day would hide the others' refill.
        RefillOnNewDay();
        claimed.CurDayEnableObtainCnt--;
        return true;
    }

    private static GiftBoxRewardItemModel ParseSingleItem(string propSring) =>
        AnalysisProps(propSring).FirstOrDefault() ?? throw new FormatException("a single item needs one entry");

    private void RefillOnNewDay()
    {
        if (IsRefillDue)
            ReSetAllCurDayEnableObtainCnt();
    }

    private void ReadRow(int id, string row)
    {
        var name = ADRewardData.GetName(row);
        var displayName = ADRewardData.GetDisplayName(row);
        if (TableText.TryParseName(name, out GiftBoxEnum box))
        {
            var items = ADRewardData.GetProps(row, AnalysisProps);
            RewardList.Add(
                new WatchADRewardBoxModel(id, name)
                {
                    DisplayName = displayName,
                    GiftBoxEnum = box,
                    RewardItemList = items,
                }
            );
            GiftBoxDataList.Add(new GiftBoxData(name, ADRewardData.GetProps(row), displayName, box));
        }
        else if (TableText.TryParseName(name, out PropEnum kind))
        {
            var item = ADRewardData.GetProps(row, ParseSingleItem);
            RewardList.Add(
                new WatchADRewardSingleModel(id, name)
                {
                    DisplayName = displayName,
                    PropType = kind,
                    RewardItem = item,
                }
            );
        }
        else
        {
            Log.Error(
                $"{typeof(WatchADRewardBoxModelProxy)}/ Init Error name not find in GiftBoxEnum or PropEnum name={name}"
            );
        }
    }
}
