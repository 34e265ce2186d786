/*
 * Checks how weapons are lent, unlocked by fragments and handed out as rewards. Each body runs
 * inside Isolated.Run and makes its ModelApp first, because the commands, WeaponProxy.Instance and
 * App.Store are reached through statics that all steps of a test share. Commands go in through
 * CmdEnum, and the outcome is read from the models, the recorded view events or the saved keys.
 */
using Kelo;

namespace Redoubt.Game.Tests.Data;

public class InventoryTests
{
    /// <summary>
    /// The second loan ends the first, whose TryUseCnt reads 0 at once. The last column is what the
    /// type holds when the loan is over: AKMS again for SCAR's type, None for AWM's.
    /// </summary>
    [Theory]
    [InlineData(WeaponEnum.SCAR, WeaponEnum.AUG, WeaponEnum.AKMS)]
    [InlineData(WeaponEnum.AWM, WeaponEnum.BOW, WeaponEnum.None)]
    public void A_trial_lasts_one_battle(WeaponEnum lent, WeaponEnum lentEarlier, WeaponEnum afterwards) =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            var type = WeaponProxy.Instance.FindWeaponType(Find(lent).WeaponType)!;

            CmdEnum.TryUseWeapon.Send((int)lentEarlier);
            CmdEnum.TryUseWeapon.Send((int)lent);
            CmdEnum.EquipWeaponByWeaponEnum.Send(lent);
            // The trial is still unspent here, so this command leaves the lent weapon equipped in
            // its type.
            CmdEnum.UnEquipTryUseWeapon.Send();
            Assert.Equal(
                (0, (int)lent, -1),
                (Find(lentEarlier).TryUseCnt, type.EquipWeaponId, PlayerWeapons.firstWeapon)
            );
            Assert.Equal(type.WeaponType, PlayerModelProxy.Profile.LastEquipWeaponType);

            // Spending the trial does not take the weapon away by itself. The UnEquipTryUseWeapon
            // after it does, so the order of the two commands matters.
            CmdEnum.ReduceEquippedWeaponTryUseCnt.Send();
            Assert.Equal((int)lent, type.EquipWeaponId);

            CmdEnum.UnEquipTryUseWeapon.Send();
            Assert.Equal((int)afterwards, App.Store.GetInt("WeaponTypeModel_EquipWeaponId_" + type.WeaponType));
        });

    [Fact]
    public void Complete_fragments_unlock_a_weapon_without_equipping_it() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            var weapon = WeaponProxy.Instance.GetMainPlotUnlockWeapon()!;
            var unlocks = ViewEvents.Record(ViewEnum.WeaponUnLock);

            // The payload is a weapon id and an amount. One fragment short of FragmentsNumber
            // raises no event; the single one after it completes the set.
            CmdEnum.WeaponObtainFragment.Send(new[] { weapon.Id, weapon.FragmentsNumber - 1 });
            Assert.Empty(unlocks);
            CmdEnum.WeaponObtainFragment.Send(new[] { weapon.Id, 1 });

            Assert.Equal([weapon.Id], unlocks);
            Assert.Equal(1, App.Store.GetInt($"Weapon_UnLocked_{weapon.Id}"));
            Assert.NotSame(weapon, WeaponProxy.Instance.GetMainPlotUnlockWeapon());
            Assert.NotSame(weapon, WeaponProxy.Instance.FindWeaponType(weapon.WeaponType)!.EquippedWeapon);
        });

    [Fact]
    public void Fragments_beyond_a_weapons_need_count_as_complete_and_unlock_it_with_the_next_grant() =>
        Isolated.Run(() =>
        {
            // The 12345 stored fragments are cut to FragmentsNumber on load, but loading does not
            // unlock. The grant does, even one of 0.
            using var app = new ModelApp(("Weapon_CurFragment_28", 12345));
            var weapon = WeaponProxy.Instance.WeaponList[28];
            Assert.Equal((weapon.FragmentsNumber, false), (weapon.CurFragment, weapon.UnLocked));

            CmdEnum.WeaponObtainFragment.Send(new[] { weapon.Id, 0 });

            Assert.Equal((weapon.FragmentsNumber, true), (weapon.CurFragment, weapon.UnLocked));
        });

    [Fact]
    public void A_list_of_rewards_is_granted_record_by_record() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp(("Weapon_ObtainCount_23", -3));
            var coins = ViewEvents.Record(ViewEnum.PlayerCoinChanged);
            var equipped = ViewEvents.Record(ViewEnum.WeaponEquip);
            var fragments = RewardItemCarrier.DrawProp(PropEnum.Fragments, 4)!;

            CmdEnum.ObtainRewardItemListCmd.Send(
                new List<RewardItemCarrier>
                {
                    RewardItemCarrier.ForProp(PropEnum.Gold, 100),
                    RewardItemCarrier.ForProp(PropEnum.LargeGold, 50),
                    RewardItemCarrier.ForProp(PropEnum.GrenadeMore, 10),
                    RewardItemCarrier.ForProp(PropEnum.Helmet, 5),
                    RewardItemCarrier.ForProp(PropEnum.Bullet, 9),
                    RewardItemCarrier.ForWeapon(Find(WeaponEnum.M9)),
                    RewardItemCarrier.ForWeapon(Find(WeaponEnum.M1911)),
                    fragments,
                }
            );

            // The purse starts at 1000, so 100 Gold and 50 LargeGold give two events, 1100 and
            // 1150, not one with the sum. Only M9 raises WeaponEquip, and GrenadeMore adds to the
            // count kept under Grenade.
            Assert.Equal([1100, 1150], coins);
            Assert.Equal([(int)WeaponEnum.M9], equipped);
            Assert.Equal((15, 5), (Find(WeaponEnum.Grenade).ObtainCount, Find(WeaponEnum.Helmet).ObtainCount));
            Assert.Equal(4, Find(fragments.WeaponNameEnum).CurFragment);
        });

    private static WeaponModel Find(WeaponEnum weapon) => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(weapon)!;
}
