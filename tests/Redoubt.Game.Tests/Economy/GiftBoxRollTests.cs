/*
 * Checks how a box's contents are parsed from text and rolled into rewards. AnalysisProps turns
 * entries of name, range, chance and a last number into a list; Roll draws from it by chance, and
 * Preview shows what it may hold.
 */
using Kelo;

namespace Redoubt.Game.Tests.Economy;

public class GiftBoxRollTests
{
    /// <summary>
    /// Gems is unknown, so Grenade after it is lost too. A number is no name, even where it would
    /// fit an enum value. Spaces and surplus fields do no harm.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Gold,1:2,1,0;", 1)]
    [InlineData("Gold,1:2,1,0;Gems,1:2,1,0;Grenade,1:2,1,0", 1)]
    [InlineData("3,1:2,1,0", 0)]
    [InlineData(" Gold , 10 : 20 , 0.5 , 2, extra; Fragments, 1:3, 1, 1", 2)]
    public void Contents_end_at_the_first_unknown_name(string props, int entries) =>
        Assert.Equal(entries, LotteryGiftBoxModelProxy.AnalysisProps(props).Count);

    [Fact]
    public void A_roll_keeps_to_chance_and_range_and_drops_fragments_that_no_weapon_needs() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            // With every fragment weapon unlocked, Roll leaves fragments out, while Preview still
            // shows them.
            WeaponProxy.Instance.FragmentWeaponList.ForEach(weapon => weapon.UnLocked = true);
            var box = WatchADRewardBoxModelProxy.AnalysisProps(
                "Gold,10:13,0.25,2;Boots,5:5,1,0;Helmet,1:2,0,0;Fragments,1:2,1,1"
            );

            var rolled = Enumerable
                .Range(0, 4000)
                .SelectMany(_ => GiftBoxRewardItemData.Roll(box))
                .ToLookup(reward => reward.PropType, reward => reward.RewardCnt);

            Assert.Equal([PropEnum.Gold, PropEnum.Boots], rolled.Select(kind => kind.Key).Order());
            // A chance of 0.25 over 4000 rolls gives about 1000, with a standard deviation near
            // 27, so the margin of 100 is wide.
            Assert.InRange(rolled[PropEnum.Gold].Count(), 900, 1100);
            // The upper end is exclusive, so 13 never comes; a range with equal ends, 5:5, gives
            // 5.
            Assert.Equal([10, 11, 12], rolled[PropEnum.Gold].Distinct().Order());
            Assert.Equal(4000 * 5, rolled[PropEnum.Boots].Sum());
            Assert.Equal(
                ["Props/Gold", "Props/Boots", "Props/Fragments"],
                GiftBoxRewardItemData.Preview(box).Select(reward => reward.SpritePath)
            );
        });
}
