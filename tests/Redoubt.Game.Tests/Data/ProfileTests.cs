/*
 * Checks what the player's profile, level progress and settings write to App.Store and how they
 * read it back when the stored values are out of range, of the wrong kind or far too long. Saved
 * values are put in place either through the ModelApp constructor or with App.Store right after
 * it, and in both cases before the first use of a proxy, which is when the models read them. The
 * key names are spelled out in full, so renaming one in the game breaks these tests just as it
 * would lose players' saved progress.
 */
using Kelo;

namespace Redoubt.Game.Tests.Data;

public class ProfileTests
{
    [Fact]
    public void A_first_run_is_written_through_under_the_stored_keys() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            var coins = ViewEvents.Record(ViewEnum.PlayerCoinChanged);
            Assert.True(PlayerModelProxy.Profile is { IsNewPlayer: true, CurName: "Player", CurCountryId: 56 });

            // A new purse holds 1000, so the two commands give 1500 and then 1300, one event each.
            CmdEnum.PlayerObtainCoin.Send(500);
            CmdEnum.PlayerCostCoin.Send(200);
            CmdEnum.ModifyPlayerBaseInfo.Send(
                new PlayerInfoPageData
                {
                    PlayerName = "Ada",
                    HeadId = 4,
                    FlagId = 9,
                }
            );
            CmdEnum.SetPlayerWinsStreak.Send(true);
            CmdEnum.PVESwitchLevel.Send(3);
            CmdEnum.PVPSwitchMap.Send(2);
            CmdEnum.ZombieSwitchMap.Send(5);
            // Writes QuitApplicationTime, from which the offline time at the end of the test is
            // counted.
            CmdEnum.QuitApplication.Send();

            Assert.Equal([1500, 1300], coins);
            string[] keys =
            [
                "CurCoin",
                "CurHeadId",
                "CurFlagId",
                "CurWinningStreak",
                "CurPVELevelId",
                "CurPVPMapId",
                "CurZombieMapId",
                "QuitApplicationTime",
            ];
            // The values stand in the order of the keys above. Comparing with DateTimeUtil.Now
            // works because the app's clock stands still between the command and this line.
            Assert.Equal(
                [1300, 4, 9, 1, 3, 2, 5, DateTimeUtil.Now],
                keys.Select(key => App.Store.GetInt("PlayerModel_" + key))
            );
            // A second PlayerModel has only the store to read from, so it shows that nothing lived
            // in memory alone. Its CurCountryId comes from the CurFlagId key, hence 9.
            Assert.True(new PlayerModel() is { IsNewPlayer: false, CurName: "Ada", CurCoin: 1300, CurCountryId: 9 });

            // Two days are 172800 seconds, but the time away is capped at one day, 86400.
            app.PassDays(2);
            Assert.Equal(86400, PlayerModelProxy.Instance.GetOfflineTime());
        });

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Stored_counts_and_settings_that_play_cannot_reach_give_way_to_the_defaults(int nonsense) =>
        Isolated.Run(() =>
        {
            string[] keys =
            [
                "PlayerModel_CurCoin",
                "PlayerModel_DailyRewardSignDays",
                "PVELevelModel_StarCnt_1",
                "PVELevelModel_StarCnt_2",
                "PVEGiftBoxModel_OpenStarCnt_IronBox",
            ];
            using var app = new ModelApp([.. keys.Select(key => (key, nonsense)), ("PlayerModel_CurFlagId", 3)]);
            // These two keys are seeded apart because they are not plain integers: Music is a
            // float, and CurName is a text key that here holds a number.
            App.Store.SetFloat("SettingModel_Music", nonsense);
            App.Store.SetInt("PlayerModel_CurName", nonsense);

            // Each bad value falls back on its own: the purse to 1000, the signed days and stars
            // to 0, the iron box to its 30 stars.
            Assert.True(PlayerModelProxy.Profile is { CurCoin: 1000, DailyRewardSignDays: 0, CurName: "Player" });
            Assert.True(PVELevelProxy.Instance is { TotalStarCnt: 0, IronBox.OpenStarCnt: 30 });
            Assert.Equal(SettingModel.DefaultVolume, new SettingModel().Music);
        });

    [Fact]
    public void Texts_from_a_damaged_save_neither_overflow_the_purse_and_stock_nor_bring_an_endless_name() =>
        Isolated.Run(() =>
        {
            var grenade = (int)WeaponEnum.Grenade;
            using var app = new ModelApp(
                ("PlayerModel_CurCoin", 500),
                ("PlayerModel_CurFlagId", 3),
                ($"Weapon_ObtainCount_{grenade}", StoredInt.LargestCount)
            );
            // The emoji takes two chars, at indexes 15 and 16. The name must end before it, at 15
            // letters, so that no half of the pair is kept.
            App.Store.SetText("PlayerModel_CurName", new string('z', 15) + "\U0001F600" + new string('z', 100_000));
            App.Store.SetText(
                "OwedRewards_TopUp",
                $"Prop,Gold,None,{int.MaxValue};Prop,Grenade,None,{StoredInt.LargestCount};Prop,Gold,None,40"
            );

            // The first entry is too large to be a count and pays nothing, yet the entries after
            // it are still paid: 500 + 40 = 540. The grenades already stand at LargestCount and
            // stay there instead of wrapping round.
            OwedRewards.PayLeftOvers();
            Assert.Equal(
                (540, StoredInt.LargestCount, new string('z', 15)),
                (
                    PlayerModelProxy.Profile.CurCoin,
                    App.Store.GetInt($"Weapon_ObtainCount_{grenade}"),
                    PlayerModelProxy.Profile.CurName
                )
            );
        });

    /// <summary>
    /// One id lies below every table and one above, so both ends of each range check are tried.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(181)]
    public void Stored_ids_outside_their_tables_give_way_to_the_defaults(int id) =>
        Isolated.Run(() =>
        {
            string[] keys =
            [
                "CurPVELevelId",
                "PVEUnLockMaxLevelId",
                "CurPVPMapId",
                "CurZombieMapId",
                "CurHeadId",
                "CurFlagId",
                "LastEquipWeaponType",
            ];
            using var app = new ModelApp([
                .. keys.Select(key => ("PlayerModel_" + key, id)),
                ("WeaponTypeModel_EquipWeaponId_Assault", id),
                ("WeaponTypeModel_EquipWeaponId_Sniper", (int)WeaponEnum.AKMS),
            ]);

            Assert.True(
                PlayerModelProxy.Profile
                    is {
                        CurPVELevelId: 1,
                        PVEUnLockMaxLevelId: 1,
                        CurPVPMapId: 1,
                        CurZombieMapId: 1,
                        CurHeadId: 0,
                        CurCountryId: 56,
                        LastEquipWeaponType: WeaponType.Assault
                    }
            );
            // One entry per weapon type. The sniper slot was seeded with a real weapon of another
            // type, AKMS, and that gives way to the default 5 just as an unknown id does.
            Assert.Equal([0, 5, -1, -1, -1], WeaponProxy.Instance.WeaponTypeList.Select(type => type.EquipWeaponId));
        });

    [Fact]
    public void Settings_are_written_at_once_and_can_be_reset() =>
        Isolated.Run(() =>
        {
            // Only AutoShot is seeded, and with a value that is neither on nor off. It reads back
            // as 1 below, and the reset turns it to 0.
            using var app = new ModelApp(("SettingModel_AutoShot", 5));

            CmdEnum.ModifySensitivity.Send(0.1f);
            CmdEnum.ModifySniperSensitivity.Send(0.2f);
            CmdEnum.ModifySoundEffect.Send(0.3f);
            CmdEnum.ModifyMusic.Send(0.4f);
            CmdEnum.ModifyAutomaticLocking.Send(false);
            Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0, 1], Stored());

            CmdEnum.ResetSetting.Send();
            Assert.Equal([0.18f, 0.3f, 1, 1, 1, 0], Stored());

            // Reads the store and not the model, to show that each command wrote at once. The
            // fallback of -1 tells a key that was never written from one stored as 0.
            static float[] Stored() =>
                [
                    .. "Sensitivity SniperSensitivity SoundEffect Music"
                        .Split()
                        .Select(key => App.Store.GetFloat("SettingModel_" + key)),
                    App.Store.GetInt("SettingModel_AutomaticLocking", -1),
                    App.Store.GetInt("SettingModel_AutoShot", -1),
                ];
        });
}
