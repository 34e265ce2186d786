/*
 * Checks the campaign levels, maps, gift boxes and battle records through their proxies, with no
 * battle running. A test starts a ModelApp, in some cases with stored player values, then sends
 * commands or calls the shared proxies. Progress that has to last is read from a newly built
 * proxy, which shows what a restart would find instead of what the shared instance still holds in
 * memory. List positions start at 0 while level and map numbers start at 1, so LeveList[2] is
 * level 3.
 */
using Kelo;

namespace Redoubt.Game.Tests.Data;

public class CampaignTests
{
    [Fact]
    public void Levels_unlock_maps_in_table_order() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp(("PlayerModel_CurPVELevelId", 3));
            // Map 3 needs a lower level than map 2 before it, which is what puts the table order
            // to the test.
            int[] needs = [0, 5, 3, 20];
            ModelApp.ReplaceTable(
                "PVPMap.txt",
                string.Concat(
                    needs.Select(
                        (level, i) =>
                            $"[{i}]\nMapId={i + 1}\nMapName=Snow\nMVPReward= 3 , GoldBox\nMapUnlockLevel={level}\n"
                    )
                )
            );
            var unlocked = ViewEvents.Record(ViewEnum.PVPMapUnlock);

            PVELevelProxy.Instance.UnLockNextLevelLevel();
            // Level 4 is now open, enough for map 3, but map 2 ahead of it still waits for level
            // 5, so neither is announced.
            Assert.Empty(unlocked);
            CmdEnum.PVESwitchLevel.Send(4);
            PVELevelProxy.Instance.UnLockNextLevelLevel();
            PVELevelProxy.Instance.LeveList[1].Unlocked = true;

            Assert.Equal([2, 3], unlocked);
            // Opening level 2 afterwards does not pull the highest unlocked level back down from
            // 5.
            Assert.Equal(5, PlayerModelProxy.Profile.PVEUnLockMaxLevelId);
            // Map 1 needs level 0 and is open without any announcement; map 4 still waits for
            // level 20.
            Assert.Equal([true, true, true, false], new PVPMapProxy().MapList.Select(map => map.Unlocked));

            CmdEnum.PVPMapObtainMVP.Send(2);
            CmdEnum.PVPPanelOpenMapGiftBox.Send(2);
            Assert.Equal(1, App.Store.GetInt("PVPMapModel_MVPCnt2"));
            Assert.Equal([false, true, false, false], new PVPMapProxy().MapList.Select(map => map.GiftBox!.IsOpened));
        });

    [Fact]
    public void A_campaign_set_up_starts_a_fresh_record_of_the_current_level_and_keeps_the_roster() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp(("PlayerModel_CurPVELevelId", 3));
            var info = GameInfoProxy.Instance;
            CmdEnum.GameInfoGameModeToPVPAndCreatePVP.Send();
            var roster = info.PVPInfo;
            CmdEnum.GameInfoGameModeToPVEAndCreatePVE.Send();
            // The old record is given values other than the defaults, so the zeros and the false
            // below can only come from a new one.
            info.PVEInfo.KillNumber = info.PVEInfo.HeadKillNumber = info.PVEInfo.ClearanceTime = 2;
            info.PVEInfo.IsClearance = true;

            CmdEnum.GameInfoGameModeToPVEAndCreatePVE.Send();

            var third = PVELevelProxy.Instance.LeveList[2];
            var record = info.PVEInfo;
            Assert.Equal(
                (GameMode.PVE, 3, third.EnemyNum, third.EnemyHP, third.EnemyDamage, 0, 0, 0, false),
                (
                    info.GameMode,
                    record.CurrentLevelId,
                    record.EnemyNum,
                    record.EnemyHP,
                    record.EnemyDamage,
                    record.KillNumber,
                    record.HeadKillNumber,
                    record.ClearanceTime,
                    record.IsClearance
                )
            );
            // The same object, not an equal copy: setting up a campaign leaves the other mode's
            // record alone.
            Assert.Same(roster, info.PVPInfo);

            // A level past the list fails only once the mode and a fresh record with its number are in place.
            PlayerModelProxy.Profile.CurPVELevelId = PVELevelProxy.Instance.LeveList.Count + 1;
            // The mode is moved away from PVE first, so finding PVE after the failure proves that
            // this call set it.
            info.GameMode = GameMode.Zombie;
            Assert.ThrowsAny<ArgumentException>(info.GameModeToPVEAndCreatePVE);
            Assert.Equal(
                (GameMode.PVE, PVELevelProxy.Instance.LeveList.Count + 1),
                (info.GameMode, info.PVEInfo.CurrentLevelId)
            );
        });

    [Fact]
    public void Every_fifth_level_carries_coins_and_the_last_has_no_successor() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp(("PlayerModel_CurPVELevelId", 180));

            CmdEnum.PVELevelIsReceiveCoin.Send(5);
            // Level 180 is the last, so this call has nothing to unlock and must pass without an
            // error.
            PVELevelProxy.Instance.UnLockNextLevelLevel();

            var levels = new PVELevelProxy().LeveList;
            // Levels 5, 7 and 10: the first has had its 500 coins collected, the second carries
            // none and counts as received, and the third still holds 1000.
            Assert.Equal(
                [(500, true), (0, true), (1000, false)],
                new[] { levels[4], levels[6], levels[9] }.Select(level => (level.CoinCnt, level.IsReceiveCoin))
            );
            Assert.Equal(1, Assert.Single(levels, level => level.Unlocked).LeveId);
        });

    [Fact]
    public void A_new_round_of_star_boxes_begins_once_all_three_are_open() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            foreach (var kind in Enum.GetValues<GiftBoxEnum>())
            {
                // Checked before each opening, so a round that restarted after only one or two
                // boxes would already show a number other than 30 here.
                Assert.Equal(30, PVELevelProxy.Instance.IronBox.OpenStarCnt);
                CmdEnum.PVEPanelOpenMapGiftBox.Send(kind);
                PVELevelProxy.Instance.ReflashGiftBox();
            }

            var restarted = new PVELevelProxy();
            // The iron box goes from 30 stars to 120, with silver and gold 30 and 60 above it, and
            // all three are shut again.
            Assert.Equal(
                [(120, false), (150, false), (180, false)],
                new[] { restarted.IronBox, restarted.SilverBox, restarted.GoldBox }.Select(box =>
                    (box.OpenStarCnt, box.IsOpened)
                )
            );
        });
}
