/*
 * Pictures the menu screens by starting the game and reaching each screen through clicks, commands
 * or a direct open. The first-run entries start the game and add no progress, whereas Entry writes
 * the guide's key, starts, and has PlayForAWhile fill in a campaign before the screen is shown.
 * Both kinds go through Settle, which gives the screen time to come to rest.
 */
using Kelo;

namespace Playtest.Gallery.Areas;

/// <summary>The screens from home to battle, as a player some way into the campaign finds them.</summary>
internal sealed class MenuPictures : IGalleryArea
{
    private const int LevelReached = 17;

    public IEnumerable<GalleryEntry> Entries =>
        [
            new("screens/HomePanel-first-run", studio => Settle(studio.Start, studio)),
            new("screens/PVEPanel-first-run", studio => Settle(() => EnterAfresh(studio), studio)),
            Entry<HomePanel>(_ => { }),
            Entry<MenuPanel>(ShowGuide),
            Entry<PVEPanel>(studio => Enter(studio, "MainBtn")),
            Entry<PVPPanel>(studio => Enter(studio, "PvpBtn")),
            Entry<ZombiePanel>(studio => Enter(studio, "ZombieBtn")),
            Entry<PromptPopPanel>(TryALockedMap),
            Entry<RatePanel>(RateFourStars),
            Entry<LoadingPanel>(_ => UIController.Instance.LoadPVEScene("Container")),
            Entry<PVPMatchPanel>(FindAMatch),
            Entry<StartLoadPanel>(_ => App.Panels.Open<StartLoadPanel>()),
            Entry<MapPanel>(ShowMapBar),
        ];

    private static GalleryEntry Entry<TPanel>(Action<Studio> show) =>
        new(
            $"screens/{typeof(TPanel).Name}",
            studio =>
            {
                // Written before Start, so that the game finds it in the store when it comes up.
                studio.Store.SetText("FirstPveGuide", "");
                studio.Start();
                PlayForAWhile();
                Settle(() => show(studio), studio);
            }
        );

    private static void Settle(Action show, Studio studio)
    {
        show();
        // A show that has taken pictures itself, as FindAMatch does, has already done its own
        // waiting.
        if (studio.ShotsTaken == 0)
            studio.Wait(1.3f);
    }

    private static void PlayForAWhile()
    {
        foreach (var level in PVELevelProxy.Instance.LeveList.Take(LevelReached))
        {
            level.Unlocked = true;
            // Levels with an id below 17 count as passed once; the rest of those taken are
            // unlocked only. Stars vary by id between 1 and 3: id 1 gives 1 + 5 % 3 = 3, id 2
            // gives 2 and id 3 gives 1.
            if (level.LeveId < LevelReached)
                (level.PassLevelCnt, level.StarCnt) = (1, 1 + level.LeveId * 5 % 3);
        }
        WeaponProxy.Instance.GetMainPlotUnlockWeapon()!.AddFragment(3);
        // Map 1 is sent twice and map 2 once, so that the maps differ in their counts.
        foreach (var mapId in new[] { 1, 1, 2 })
            CmdEnum.PVPMapObtainMVP.Send(mapId);
        CmdEnum.PlayerObtainCoin.Send(11_450);
    }

    private static void Enter(Studio studio, string modeButton)
    {
        studio.Click($"HomePanel/{modeButton}");
        studio.Click("MenuPanel/BtnStart");
    }

    private static void EnterAfresh(Studio studio)
    {
        studio.Start();
        Enter(studio, "MainBtn");
    }

    private static void ShowGuide(Studio studio)
    {
        Enter(studio, "MainBtn");
        App.Panels.Find<MenuPanel>()!.Guide();
    }

    private static void TryALockedMap(Studio studio)
    {
        // Sent before the panel is opened, so that map 6 is the current one when its button is
        // clicked.
        CmdEnum.PVPSwitchMap.Send(6);
        Enter(studio, "PvpBtn");
        studio.Click("PVPPanel/SwitchMapButton[6]/SwitchBtn");
    }

    private static void RateFourStars(Studio studio)
    {
        studio.Click("HomePanel/RateBtn");
        studio.Click("RatePanel/Star4Btn");
    }

    private static void FindAMatch(Studio studio)
    {
        Enter(studio, "PvpBtn");
        // Enter has already pressed this button once to reach the PVP panel; the second press
        // starts the search.
        studio.Click("MenuPanel/BtnStart");
        studio.Until("PVPMatchPanel/VSEffectRoot");
        studio.Wait(2);
        studio.Shot();
        studio.Until("PVPMatchPanel/MatchSuccessText");
        studio.Wait(0.5f);
        studio.Shot("-found");
    }

    private static void ShowMapBar(Studio studio)
    {
        // The bar is opened first, then told which panel it belongs to, and refreshed last so that
        // the refresh can use that.
        var bar = App.Panels.Open<MapPanel>(PanelLevel.PopUp);
        MapPanel.CurMapUIPanel = App.Panels.Find<PVEPanel>();
        bar.RefreshPanel();
    }
}
