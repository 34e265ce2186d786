/*
 * Fills one day's cell from its data, then shows exactly one of three states: signed, available or
 * unavailable. The cell holds the same data object that the panel changes on signing, so the
 * panel's event only has to make it read the flags again.
 */
namespace Kelo;

/// <summary>One day of the sign-in week.</summary>
public sealed class DailyRewardItemUI : Widget
{
    private DailyRewardDayData day = null!;

    public Text DayText { get; set; } = null!;
    public Text RewardCntText { get; set; } = null!;
    public QualityFrames RewardQuality { get; set; } = null!;
    public Widget Pictures { get; set; } = null!;
    public Func<int, Image> Picture { get; set; } = null!;
    public Widget IsSignedRoot { get; set; } = null!;
    public Widget EnableSignedRoot { get; set; } = null!;
    public Widget UnSignedRoot { get; set; } = null!;
    public Widget DaliyEffect { get; set; } = null!;

    public void SetDataAndInitUI(DailyRewardDayData data, DailyRewardPanel panel)
    {
        day = data;
        // Fill a cell once: a second call would add another handler and another set of pictures.
        panel.OnSignedListener += signedId =>
        {
            if (signedId == data.Id)
                ReflashUI();
        };
        DayText.Value = Language.Format(LanguageKey.DayNum, data.Day + 1);
        RewardQuality.Show(data.Quality);

        var rewards = data.RewardItemList.ConvertAll(Shown);
        // A lone prop with a count of 1 gets its count suffix added here. Otherwise the labels are
        // joined, so two rewards read as the first, a plus sign and the second.
        RewardCntText.Value = rewards is [{ IsWeapon: false, RewardCnt: 1 } single]
            ? single.Label + RewardLabel.CountSuffix(1)
            : string.Join('+', rewards.Select(reward => reward.Label));
        foreach (var reward in rewards)
        {
            // Pictures are asked for by the number of rewards, not by position, so a day's
            // pictures are all requested for the same count.
            var picture = Picture(rewards.Count);
            picture.Sprite = reward.Icon;
            Pictures.Add(picture);
        }
        ReflashUI();
    }

    public void ReflashUI()
    {
        IsSignedRoot.Active = day.IsSigned;
        EnableSignedRoot.Active = DaliyEffect.Active = day is { IsSigned: false, EnableSign: true };
        UnSignedRoot.Active = day is { IsSigned: false, EnableSign: false };
    }

    protected override void OnCreate()
    {
        EnableSignedRoot.Require<Text>().Value = Language.GetLanguage(LanguageKey.Available);
        IsSignedRoot.Require<Text>().Value = Language.GetLanguage(LanguageKey.AlreadyObtained);
        UnSignedRoot.Require<Text>().Value = Language.GetLanguage(LanguageKey.Unavailable);
    }

    private static RewardItemCarrier Shown(DailyRewardItemData item) =>
        item.RewardItemType == RewardItemTypeEnum.Weapon
            ? RewardItemCarrier.ForWeapon(WeaponProxy.Instance.FindWeaponByWeaponNameEnum(item.WeaponNameEnum)!)
            : RewardItemCarrier.ForProp(item.PropType, item.RewardCnt);
}
