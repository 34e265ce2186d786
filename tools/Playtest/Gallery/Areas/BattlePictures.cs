/*
 * Brings a level or a match to a moment worth showing and pictures the battle screen there. Some
 * entries let an Autoplayer fight until certain widgets are visible; others raise the view's
 * events or fill in its panels directly. The battle entries start their level or match before
 * anything else, since the player and the panel are looked up in the running game. Where an entry
 * takes several shots, suffixes tell them apart.
 */
using Kelo;
using Pimu;
using Playtest.Autoplay;
using Redoubt.Engine.Input;
using CmdEnum = Pimu.CmdEnum;
using ViewEnum = Pimu.ViewEnum;

namespace Playtest.Gallery.Areas;

/// <summary>The battle screen in a fight in each mode, its offers, and the pop-ups that open over it.</summary>
internal sealed class BattlePictures : IGalleryArea
{
    private const string Map = "Container";
    /// <summary>
    /// In seconds. Reaching it is no failure: the fight or the wait stops, and the picture is taken
    /// of whatever is on the screen.
    /// </summary>
    private const float LongestFight = 80;

    public IEnumerable<GalleryEntry> Entries =>
        [
            Screen.Of<GamePanel>(Campaign),
            Screen.Of<GamePanel>(TeamMatch, "-team"),
            Screen.Of<GamePanel>(ZombieMatch, "-zombie"),
            Screen.Of<GamePanel>(Warnings, "-warnings"),
            Screen.Of<GamePanel>(Offers, "-offer"),
            Screen.Of<ContinueGameByWatchAdPanel>(studio =>
            {
                StartLevel(studio);
                ViewInteractionEnum.OpenResurrectionGamePanel.Request();
            }),
            Screen.Of<GuidePanel>(_ => Screen.PopUp<GuidePanel>()),
        ];

    private static GamePanel Panel => App.Panels.Find<GamePanel>()!;

    private static void Campaign(Studio studio)
    {
        StartLevel(studio);
        FightUntil(studio, "TxtDamageNum");
        studio.Shot();
    }

    private static void TeamMatch(Studio studio)
    {
        studio.StartMatch(GameMode.PVP, Map);

        // Both widgets have to be visible in the same frame; seeing one after the other does not
        // end the fight.
        FightUntil(studio, "GpKillTips[1]", "TxtDamageNum");
        studio.Shot();
    }

    private static void ZombieMatch(Studio studio)
    {
        studio.StartMatch(GameMode.Zombie, Map);
        studio.Wait(2);
        studio.Shot("-start");
        FightUntil(studio, "TxtDamageNum");
        studio.Shot();
        FPSPlayer.Instance.Infected();
        studio.Until("GamePanel/BtnZombieSkill");
        studio.Wait(2);
        studio.Shot("-infected");
        studio.Hold(Key.Q);
        studio.Wait(1);
        studio.Shot("-skill");
        studio.WaitFor(() => GameManager.Instance.IsGameOver, LongestFight);
        studio.Wait(1);
        studio.Shot("-verdict");
    }

    // Things that seldom come together.
    private static void Warnings(Studio studio)
    {
        StartLevel(studio);
        var view = FPSPlayer.Instance.View.Camera.Object;
        ViewEnum.AddGrebadeTip.Raise(new List<object> { Ahead(new Vector3(-1.5f, -1, 4)), 2f });
        ViewEnum.AddPveSniperTip.Raise(new List<object> { Ahead(new Vector3(5, 0, 14)), 2f });
        // The two tips get a head start: the shot comes 1.2 seconds after them but only 0.4 after
        // the hit, which brings them together in one picture.
        studio.Wait(0.8f);
        ViewEnum.HeadShoot.Raise();
        ViewEnum.GetDrowWweapon.Raise(nameof(WeaponEnum.SCAR));
        ViewEnum.AddKillTips.Raise(new List<object> { "Player", "Quartermaster", true, nameof(WeaponEnum.AWM), true });
        FPSPlayer.Instance.hitPoints = FPSPlayer.Instance.maximumHitPoints / 4;
        ViewEnum.AddHitTip.Raise(-view.Right);
        studio.Wait(0.4f);
        ViewEnum.NoMoreAmmo.Raise();
        studio.Shot();

        ViewEnum.LeaveDrowWweapon.Raise(nameof(WeaponEnum.SCAR));
        var rifle = WeaponProxy.Instance.FindWeaponByWeaponNameEnum(WeaponEnum.AWM)!;
        CmdEnum.SwitchEquipWeapon.Send(new List<object> { rifle.WeaponType, rifle.Id });
        studio.Hold(Key.Digit2);

        studio.Wait(2);
        App.Input.Queue.Press(Key.MouseRight);
        studio.Until("GamePanel/ImgSniperMirror");
        studio.Wait(0.15f);
        studio.Shot("-scope");

        // The offset is in the camera's own space, so (5, 0, 14) lands 14 units deep and 5 to the
        // side of the view, whichever way the player faces.
        SceneObject Ahead(Vector3 offset) => App.Stage.Add(new SceneObject { Position = view.ToWorldPoint(offset) });
    }

    private static void Offers(Studio studio)
    {
        StartLevel(studio);
        Show("-trial", () => ViewEnum.OpenTestWeaponPanle.Raise(true));
        Show("-ammunition", () => ViewEnum.OpenSupplyAmmoPanel.Raise(120));
        Show("-grenades", () => Panel.ImgGetGrenade.Active = true);
        Show(
            "-revive",
            () =>
            {
                Panel.gamePageData.RandomReviveWeapon();
                Panel.ImgSwitchWeapon.ReviveSwitchWeaponType(WeaponType.Assault);
                Panel.SwitchWeaponCountDown(5);
                Panel.ImgSwitchWeapon.Active = true;
            }
        );

        // Gives the offer 0.8 seconds to appear, and holds Escape once it is pictured, so that the
        // next offer does not open over it.
        void Show(string suffix, Action open)
        {
            open();
            studio.Wait(0.8f);
            studio.Shot(suffix);
            studio.Hold(Key.Escape);
        }
    }

    private static void StartLevel(Studio studio)
    {
        studio.StartLevel(1);
        studio.Wait(2);
    }

    private static void FightUntil(Studio studio, params string[] widgets)
    {
        var player = new Autoplayer(studio);
        // WaitFor tests its condition before each step, so the condition also plays: the
        // autoplayer acts ahead of the frame that its input is meant for.
        studio.WaitFor(
            () =>
            {
                player.PlayFrame();
                return widgets.All(widget => studio.IsVisible($"GamePanel/{widget}"));
            },
            LongestFight
        );
        // The autoplayer may be firing when the wait ends; without the release the button would
        // stay down through the shots that follow.
        App.Input.Queue.Release(Key.MouseLeft);
    }
}
