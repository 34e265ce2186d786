/*
 * Checks the campaign page's level strip, its coin rewards and its gift boxes. Each test first
 * calls Win to shape the level list and only then enters the page, so the page opens on that
 * progress. Results are read from the profile and level proxies as well as from the page.
 */
using Kelo;

namespace Redoubt.Game.Tests.UI.Menus;

public sealed class CampaignPageTests
{
    [Fact]
    public void It_opens_on_the_highest_level_and_pays_a_won_levels_coins_once() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            Win(levels: 5);
            var page = app.Enter<PVEPanel>("MainBtn");
            var profile = PlayerModelProxy.Profile;
            Assert.Equal(6, profile.CurPVELevelId);
            // Five wins open level 6, and the strip must rest with that level's marker at its
            // centre, to within one unit.
            Assert.Equal(page.LevelSV.Position.X, App.UI.Find("PVEPanel/MaxUnLockRoot")!.Position.X, 1f);

            var fifth = (PVELevelButton)page.LevelContent.Children[4];
            fifth.SwitchBtn.Click();
            // The button and this direct call claim the same reward, and together they bring 1500
            // coins once. The chosen level is still 6.
            page.OnRewardCoinClick(5);
            Assert.Equal((1500, 6), (profile.CurCoin, profile.CurPVELevelId));

            // With the coins paid, the same button now chooses level 5. Child 6 is level 7, still
            // locked after five wins, so clicking it changes nothing.
            fifth.SwitchBtn.Click();
            ((PVELevelButton)page.LevelContent.Children[6]).SwitchBtn.Click();
            Assert.Equal((1500, 5), (profile.CurCoin, profile.CurPVELevelId));
        });

    [Theory]
    [InlineData(-20, 21)]
    [InlineData(20, 1)]
    public void The_strip_comes_back_from_the_locked_levels_only(float notches, int restsNear) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            Win(levels: 20);
            var page = app.Enter<PVEPanel>("MainBtn");

            App.Input.Queue.MovePointer(App.UI.ScreenCentreOf(page.LevelSV));
            App.Input.Queue.Scroll(2 * notches);
            app.Run(2);

            // Twenty wins open level 21, so a long scroll into the locked levels must spring back
            // there, while one towards the start stays at level 1. Children count from 0, hence
            // the subtraction.
            var level = (PVELevelButton)page.LevelContent.Children[restsNear - 1];
            Assert.True(App.UI.IsUncovered(level.SwitchBtn));
        });

    /// <summary>
    /// Every won level has three stars, so the rows stand for 30, 45 and 90 stars, and only the
    /// last is enough for the gold box.
    /// </summary>
    [Theory]
    [InlineData(10, 0.189f)]
    [InlineData(15, 0.4065f)]
    [InlineData(30, 0.921f)]
    public void Stars_fill_the_bar_and_open_a_box_once(int levels, float fill) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            Win(levels);
            var page = app.Enter<PVEPanel>("MainBtn");
            Assert.Equal(fill, page.GiftBoxProcess.Fill, 0.001f);
            Assert.Equal(levels == 30, page.GoldGiftBox.Interactable);

            app.Click("PVEPanel/IronGiftBox");

            Assert.True(GameApp.IsVisible("GiftBoxObtainItemsPanel"));
            Assert.True(PVELevelProxy.Instance.IronBox.IsOpened);
            Assert.False(page.IronGiftBox.Interactable);
            Assert.Equal(PlayerModelProxy.Profile.CurCoin.ToText(), page.CoinCntText.Value);
        });

    /// <summary>
    /// Level ids count from 1 and the list from 0, so indexing by a level's id gives the level
    /// after it: winning 5 opens index 5, which is level 6. That next level has to exist, or the
    /// index is out of range.
    /// </summary>
    private static void Win(int levels)
    {
        var all = PVELevelProxy.Instance.LeveList;
        foreach (var level in all.Take(levels))
        {
            (level.PassLevelCnt, level.StarCnt) = (1, 3);
            all[level.LeveId].Unlocked = true;
        }
    }
}
