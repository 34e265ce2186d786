/*
 * Checks the lottery: the guarantees against bad luck, what three stopped reels pay, and the boxes
 * earned by a day's draws. StartLottery on the proxy carries its count of misses from one draw to
 * the next, so the draws are judged as one sequence. LotteryPrize.For looks only at the reels it
 * is given.
 */
using Kelo;

namespace Redoubt.Game.Tests.Economy;

public class LotteryDrawTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bad_luck_never_outlasts_the_guarantees(bool fragmentsWanted) =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            WeaponProxy.Instance.FragmentWeaponList.ForEach(weapon => weapon.UnLocked = !fragmentsWanted);

            // ToList fixes the draws. Without it each LongestRun below would draw anew and measure
            // a different sequence.
            var draws = Enumerable
                .Range(0, 100_000)
                .Select(_ => LotteryItemModelProxy.Instance.StartLottery())
                .ToList();

            // Equal, not at most: 100,000 draws are enough to reach each limit. Four misses mean
            // that the fifth draw is a triple at the latest.
            Assert.Equal(4, LongestRun(reels => !IsTriple(reels)));
            Assert.Equal(2, LongestRun(reels => !IsTriple(reels) && !reels.Exists(reel => reel.ItemType.IsCoin())));
            // When no weapon wants fragments, three of them never come, so every draw counts as a
            // miss.
            Assert.Equal(
                fragmentsWanted ? 8 : draws.Count,
                LongestRun(reels => !reels.TrueForAll(reel => reel.ItemType == PropEnum.Fragments))
            );

            static bool IsTriple(List<LotteryItemModel> reels) => reels.Distinct().Count() == 1;

            int LongestRun(Predicate<List<LotteryItemModel>> isMiss)
            {
                // The count lives outside the lambda, grows with each miss and falls to 0 on a
                // hit; Max keeps its highest value.
                var run = 0;
                return draws.Max(reels => run = isMiss(reels) ? run + 1 : 0);
            }
        });

    /// <summary>
    /// Three Gold reels of 100, 300 and 100 pay 300, not their sum of 500. Coins of different kinds
    /// do add up: 100 + 500 = 600.
    /// </summary>
    [Theory]
    [InlineData("Gold 100,Gold 300,Gold 100", "300 coins")]
    [InlineData("Gold 100,LargeGold 500,Helmet 1", "600 coins")]
    [InlineData("Helmet 1,Boots 1,Grenade 2", "nothing")]
    [InlineData("Helmet 1,Helmet 1,Helmet 1", "3 Props")]
    [InlineData("Fragments 5,Fragments 5,Fragments 5", "15 WeaponUI")]
    public void Three_of_a_kind_or_any_coin_pays(string reels, string prize) =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            var stopped = reels
                .Split(',')
                .Select(reel => reel.Split())
                .Select(reel => RewardItemCarrier.ForProp(Enum.Parse<PropEnum>(reel[0]), TableText.ParseInt(reel[1])));

            var paid = LotteryPrize.For([.. stopped]) switch
            {
                LotteryPrize.Coins(var count) => $"{count} coins",
                LotteryPrize.Item(var reward) => $"{reward.RewardCnt} {reward.SpritePath.Split('/')[0]}",
                _ => "nothing",
            };

            Assert.Equal(prize, paid);
        });

    [Fact]
    public void A_days_draws_earn_its_boxes() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            var boxes = LotteryGiftBoxModelProxy.Instance;
            for (var draw = 1; draw <= 5; draw++)
            {
                Assert.False(boxes.CheckGiftBoxEnableOpen());
                CmdEnum.StartLottery.Send();
            }
            // The fifth draw of the day earns the first box. Once that is open, the same five
            // draws earn no other.
            Assert.True(boxes.CheckGiftBoxEnableOpen());

            CmdEnum.LotteryOpenGiftBox.Send(GiftBoxEnum.IronBox);
            Assert.False(boxes.CheckGiftBoxEnableOpen() || LotteryGiftBoxModelProxy.IsNewDay);
            Assert.Equal(1, App.Store.GetInt("LotteryGiftBoxModelIronBox_IsOpen"));

            app.PassDays(1);
            Assert.True(LotteryGiftBoxModelProxy.IsNewDay);
            // The new day lasts until this command clears the count; it also shuts the boxes
            // again.
            CmdEnum.PlayerClearLotteryCnt.Send();
            Assert.False(boxes.CopperLotterBoxModel.IsOpen || LotteryGiftBoxModelProxy.IsNewDay);
        });
}
