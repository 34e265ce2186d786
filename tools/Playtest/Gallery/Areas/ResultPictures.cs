/*
 * Pictures the result screens without playing a battle: it creates a match, writes invented scores
 * into it and opens the results panel on them. FinishLevel does this for the campaign and
 * FinishMatch for the two roster modes, and both close the advertisement that comes up. Entry
 * starts the game, clears the panels, runs one of these and then takes the pictures at the listed
 * moments.
 */
using Kelo;

namespace Playtest.Gallery.Areas;

/// <summary>The results of the three modes, won and lost, with frames of their presentations.</summary>
internal sealed class ResultPictures : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        [
            Entry<InsertAdPanel>("", studio => FinishLevel(studio, won: true), 0.15f),
            Entry<SettlementPanel>(
                "",
                studio => FinishLevel(studio, won: true, passes: 1),
                0.8f,
                1.35f,
                2.3f,
                4.4f,
                5.6f,
                8
            ),
            Entry<SettlementPanel>("-defeat", studio => FinishLevel(studio, won: false), 8),
            Entry<SettlementPanel>("-fragments", studio => FinishLevel(studio, won: true), 9),
            Entry<SettlementPanel>("-last-fragments", CompleteAWeapon, 9),
            Entry<PVPSettleMentPanel>("", studio => FinishMatch<PVPSettleMentPanel>(studio, won: true), 1, 2.1f, 8),
            Entry<PVPSettleMentPanel>("-defeat", studio => FinishMatch<PVPSettleMentPanel>(studio, won: false), 8),
            Entry<PVPSettleMentPanel>("-card", ShowCard<PVPSettleMentPanel>, 8),
            Entry<ZombieSettleMentPanel>("", studio => FinishMatch<ZombieSettleMentPanel>(studio, won: true), 8),
            Entry<ZombieSettleMentPanel>("-card", ShowCard<ZombieSettleMentPanel>, 8),
        ];

    /// <summary>A picture at each moment, in seconds after the interstitial; the last has the entry's own name.</summary>
    private static GalleryEntry Entry<TPanel>(string suffix, Action<Studio> open, params float[] moments) =>
        new(
            $"screens/{typeof(TPanel).Name}{suffix}",
            studio =>
            {
                studio.Start();
                App.Panels.CloseAll();
                open(studio);
                for (var i = 0; i < moments.Length; i++)
                {
                    // Moments count from when open returns, so each wait is the difference from
                    // the one before: 0.8, 1.35 and 2.3 become waits of 0.8, 0.55 and 0.95. They
                    // must be listed in rising order.
                    studio.Wait(moments[i] - (i == 0 ? 0 : moments[i - 1]));
                    studio.Shot(i == moments.Length - 1 ? "" : $"-{i + 1}");
                }
            }
        );

    /// <summary>
    /// With passes at 0 the win is a first clearance; 1 makes it a replay of a level already
    /// passed. The level is chosen before the match is created, and the scores are in place before
    /// the panel opens.
    /// </summary>
    private static void FinishLevel(Studio studio, bool won, int passes = 0)
    {
        CmdEnum.PVESwitchLevel.Send(7);
        CmdEnum.GameInfoGameModeToPVEAndCreatePVE.Send();
        PVELevelProxy.Instance.CurLevel.PassLevelCnt = passes;
        // A win takes 45 seconds and kills every enemy, with just over half by headshot: 9 enemies
        // give 9 / 2 + 1 = 5. A defeat runs to 60 seconds with 2 kills.
        var match = GameInfoProxy.Instance.PVEInfo;
        (match.IsClearance, match.ClearanceTime) = (won, won ? 45 : 60);
        (match.KillNumber, match.HeadKillNumber) = won ? (match.EnemyNum, match.EnemyNum / 2 + 1) : (2, 1);
        App.Panels.Open<SettlementPanel>();
        studio.CloseAd();
    }

    private static void CompleteAWeapon(Studio studio)
    {
        var weapon = WeaponProxy.Instance.GetMainPlotUnlockWeapon()!;
        // Left 10 fragments short, so that the reward for the win can complete the weapon.
        weapon.CurFragment = weapon.FragmentsNumber - 10;
        FinishLevel(studio, won: true);
    }

    private static void FinishMatch<TPanel>(Studio studio, bool won)
        where TPanel : MatchResultsPanel, new()
    {
        var isTeam = typeof(TPanel) == typeof(PVPSettleMentPanel);
        (isTeam ? CmdEnum.GameInfoGameModeToPVPAndCreatePVP : CmdEnum.GameInfoGameModeToZombieAndCreateZombie).Send();
        // Both modes keep their roster here, which is why the rest of the method does not ask
        // which one is running.
        var roster = GameInfoProxy.Instance.PVPInfo;
        // There are scores for ten entries, and a longer roster would run off the end. The first
        // has the most kills, 12, in a win and only 3 in a defeat.
        int[] kills = [won ? 12 : 3, 5, 7, 2, 4, 9, 3, 6, 0, 5];
        int[] deaths = [3, 4, 5, 6, 5, 4, 7, 5, 8, 6];
        foreach (var (index, entry) in roster.PVPList.Index())
            (entry.KillNumber, entry.DieNumber) = (kills[index], deaths[index]);
        roster.PlayerInfo.IsWin = won;
        App.Panels.Open<TPanel>();
        studio.CloseAd();
    }

    private static void ShowCard<TPanel>(Studio studio)
        where TPanel : MatchResultsPanel, new()
    {
        FinishMatch<TPanel>(studio, won: true);
        // This comes before the entry's own moments, so a card listed at 8 is pictured some 12
        // seconds after the advertisement closes.
        studio.Wait(4);
        App.Panels.Find<TPanel>()!.AllPlayerViewContinueOption();
    }
}
