/*
 * Edits the game's own models so that a soak starts from varied progress. Give turns a new player
 * into one of several kinds, using Advance for those with a campaign behind them. ChooseAnew then
 * picks the level, maps and weapons to play with, so it has to follow Give. Both need the game's
 * models loaded, and draw from the dice they are given, so a seed repeats them.
 */
using Kelo;

namespace Playtest.Soak;

/// <summary>Gives a new player a past, so that a soak meets the maps and weapons that take days to reach.</summary>
internal static class HeadStart
{
    private const int Fortune = 500_000;
    private const int LastLevelOfMidGame = 45;

    /// <returns>What kind of player he has become.</returns>
    public static string Give(RandomSource dice)
    {
        var levelCount = PVELevelProxy.Instance.LeveList.Count;
        // The default arm takes all the remaining draws, which makes a veteran likelier than any
        // other kind.
        switch (dice.Range(0, 5))
        {
            case 0:
                return "beginner";
            case 1:
                PlayerModelProxy.Instance.SetCoin(Fortune);
                return "rich beginner";
            case 2:
                Advance(dice, dice.Range(2, LastLevelOfMidGame), weaponsOwnedPercent: 30);
                return "regular";
            default:
                // The draw may overshoot the campaign and is then cut to its length. With 90
                // levels it runs from 45 to about 120, so roughly four veterans in ten have
                // reached the last level.
                Advance(
                    dice,
                    Math.Min(levelCount, dice.Range(LastLevelOfMidGame, 4 * levelCount / 3)),
                    weaponsOwnedPercent: 100
                );
                PlayerModelProxy.Instance.SetCoin(Fortune);
                return "veteran";
        }
    }

    /// <summary>Moves a campaign on, and selects maps and weapons among those that are unlocked.</summary>
    public static void ChooseAnew(RandomSource dice)
    {
        var profile = PlayerModelProxy.Profile;
        // A player still on the first level stays there, so that beginners remain beginners.
        if (profile.PVEUnLockMaxLevelId > 1)
        {
            // Skipping as many levels as the highest unlocked id takes ids to count from 1 in list
            // order: after level 7 this begins at level 8. At the end of the campaign nothing is
            // left to unlock.
            foreach (
                var level in PVELevelProxy.Instance.LeveList.Skip(profile.PVEUnLockMaxLevelId).Take(dice.Range(0, 4))
            )
                level.Unlocked = true;
        }
        profile.CurPVELevelId = profile.PVEUnLockMaxLevelId;
        profile.CurPVPMapId = dice.Pick(PVPMapProxy.Instance.MapList.FindAll(map => map.Unlocked)).MapId;
        profile.CurZombieMapId = dice.Pick(ZombieMapProxy.Instance.MapList.FindAll(map => map.Unlocked)).MapId;
        foreach (var type in WeaponProxy.Instance.WeaponTypeList.Where(type => type.WeaponType != WeaponType.Prop))
        {
            // A type with no unlocked weapon is passed over, as there is nothing to pick from.
            if (type.WeaponList.FindAll(weapon => weapon.UnLocked) is [_, ..] owned)
                WeaponProxy.Instance.EquipWeapon(dice.Pick(owned).Id);
        }
    }

    /// <summary>
    /// levelsReached must be at least 1 and no more than the number of levels, or the slices throw.
    /// </summary>
    private static void Advance(RandomSource dice, int levelsReached, int weaponsOwnedPercent)
    {
        var levels = PVELevelProxy.Instance.LeveList[..levelsReached];
        foreach (var level in levels)
            level.Unlocked = true;
        // The last level reached is unlocked but not passed, so it gets no stars: with 10 reached,
        // levels 1 to 9 are won.
        foreach (var level in levels[..^1])
            (level.StarCnt, level.PassLevelCnt) = (dice.Range(1, PVELevelModel.MostStars + 1), 1);
        foreach (var map in PVPMapProxy.Instance.MapList.Where(map => map.Unlocked))
            map.MVPCnt = dice.Range(0, map.MVPTopCnt + 1);
        foreach (var weapon in WeaponProxy.Instance.WeaponList.Where(_ => dice.Percent(weaponsOwnedPercent)))
            weapon.UnLocked = true;
        PlayerModelProxy.Profile.BattleNum = levelsReached;
    }
}
