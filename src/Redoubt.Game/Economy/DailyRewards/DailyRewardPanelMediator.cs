/*
 * Turns the stored sign-in progress into the week that the panel shows, and a claimed day into
 * rewards. The page is built on construction from the profile's last sign date, day count and
 * round number. A claim first sends the command that moves those values on, then works out the
 * rewards and opens a pop-up for them. Signing does not rebuild the page; the panel changes the
 * day's flags itself.
 */
namespace Kelo;

/// <summary>The rules of the sign-in pop-up: one reward per local day, and a missed day costs nothing.</summary>
public sealed class DailyRewardPanelMediator : Mediator
{
    private const int CoinsInPlaceOfReward = 1000;

    public DailyRewardPanelMediator(object? panel)
        : base(nameof(DailyRewardPanelMediator), panel) => InitPageData();

    public DailyRewardPageData PageData { get; private set; } = new();

    public static bool CheckWeaponIsUnLock(WeaponEnum weapon) =>
        WeaponProxy.Instance.FindWeaponByWeaponNameEnum(weapon) is { UnLocked: true };

    /// <summary>Null for a reward that the player has no use for. Weapons are never doubled.</summary>
    public static RewardItemCarrier? DailyRewardItemDataToRewardItemCarrier(DailyRewardItemData item, bool isDouble) =>
        item.RewardItemType switch
        {
            RewardItemTypeEnum.Prop => RewardItemCarrier.DrawProp(item.PropType, item.RewardCnt * (isDouble ? 2 : 1)),
            RewardItemTypeEnum.Weapon => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(item.WeaponNameEnum)
                is { UnLocked: false } weapon
                ? RewardItemCarrier.ForWeapon(weapon)
                : null,
            _ => new()
            {
                RewardType = item.RewardItemType,
                RewardCnt = item.RewardCnt,
                Quality = RewardQuality.None,
            },
        };

    public void InitPageData()
    {
        var profile = PlayerModelProxy.Profile;
        // A stored date later than today also counts as signed, so nothing can be claimed until
        // today has passed it.
        var isNewDay = profile.DailyRewardLastSignDate < DateTimeUtil.TodayZero;
        // A finished week keeps its count of 7 for the rest of that day, so all seven cells show
        // as signed. The count starts again from 0 when the page is built on a later day.
        if (isNewDay && profile.DailyRewardSignDays >= DailyRewardModel.DaysPerWeek)
            profile.DailyRewardSignDays = 0;

        var week = profile.DailyRewardSignRoundNumber > 0 ? 1 : 0;
        // With three days signed and a new day begun, days 0 to 2 are signed, day 3 can be claimed
        // and the rest wait. GetRange throws if the table has too few rows for the week.
        var days = DailyRewardModelProxy
            .Instance.DailyRewardList.GetRange(week * DailyRewardModel.DaysPerWeek, DailyRewardModel.DaysPerWeek)
            .ConvertAll(row => new DailyRewardDayData(row)
            {
                IsSigned = row.Day < profile.DailyRewardSignDays,
                EnableSign = isNewDay && row.Day == profile.DailyRewardSignDays,
            });
        PageData = new DailyRewardPageData
        {
            DailyRewardDayDataList = days,
            EnableSignRewardDayData = days.Find(day => day.EnableSign),
            DataListBelongRound = week + 1,
        };
    }

    /// <summary>Signs the day and opens the pop-up that hands over its rewards.</summary>
    public void OnSignOption(DailyRewardDayData day, bool isDouble)
    {
        CmdEnum.DailyRewardSinged.Send(day.Id);

        var rewards = RewardsOf(day, isDouble);
        // Only a weapon that is the sole reward takes this path. A weapon among other rewards goes
        // into the gift box with them.
        if (rewards is [{ RewardType: RewardItemTypeEnum.Weapon } weapon])
        {
            CmdEnum.UnLockWeaponByWeaponEnum.Send(weapon.WeaponNameEnum);
            RewardPopUps.ShowNewWeapon(weapon);
        }
        else
        {
            RewardPopUps.OpenGiftBox(GiftBoxEnum.GoldBox, rewards);
        }
    }

    private static List<RewardItemCarrier> RewardsOf(DailyRewardDayData day, bool isDouble)
    {
        var rewards = new List<RewardItemCarrier>();
        foreach (var item in day.RewardItemList)
        {
            // A reward of no use, such as a weapon already unlocked, becomes 1000 coins, which are
            // not doubled. They join a gold reward earlier in the list, so 3000 coins followed by
            // an owned weapon make 4000. Gold that comes later in the list stays separate.
            if (DailyRewardItemDataToRewardItemCarrier(item, isDouble) is { } reward)
                rewards.Add(reward);
            else if (rewards.Find(earlier => earlier.PropType == PropEnum.Gold) is { } coins)
                coins.RewardCnt += CoinsInPlaceOfReward;
            else
                rewards.Add(RewardItemCarrier.ForProp(PropEnum.Gold, CoinsInPlaceOfReward));
        }
        return rewards;
    }
}
