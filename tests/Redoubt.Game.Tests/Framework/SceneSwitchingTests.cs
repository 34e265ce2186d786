/*
 * Follows the game from the menus into a level and back, and checks what a restart does to a
 * weapon on trial. The first test swaps the loading panel for a handler that starts the load at
 * once, so the measured time is the controller's own delay. The trial test writes the store before
 * the menu scene loads, because the outcome is decided during that start.
 */
using Kelo;
using RyFramework.MVC;

namespace Redoubt.Game.Tests.Framework;

public class SceneSwitchingTests
{
    [Fact]
    public void A_level_starts_a_second_after_it_has_loaded_and_the_same_controller_brings_the_menus_back() =>
        Isolated.Run(() =>
        {
            using (var app = new GameApp())
            {
                App.Assets.AddScene("Range", _ => new SceneObject());
                App.Stage.Load("UIScene");
                app.Step();
                var controller = UIController.Instance;
                LoadWithoutAScreen();
                // Stops scaled time, so the one-second delay before the level must run on real
                // time.
                Clock.Scale = 0;

                controller.LoadPVEScene("Range");
                Assert.Equal(3, GameInfoProxy.Instance.PVEInfo.EnemyNum);
                Assert.InRange(app.RunUntil(() => App.Stage.SceneName == "Range"), 1, 1.1f);

                CmdEnum.EquipWeaponByWeaponEnum.Send(WeaponEnum.SCAR);
                controller.LoadUIScene();
                app.Step(2);

                Assert.Equal("UIScene", App.Stage.SceneName);
                Assert.Same(controller, Assert.Single(App.Stage.FindAll<UIController>()));
                Assert.Single(App.Stage.FindAll<RyMVCApplication>());
                // The SCAR requested during the level is not the equipped assault weapon once the
                // menus are back.
                Assert.Equal("AKMS", WeaponProxy.Instance.FindWeaponType(WeaponType.Assault)!.EquippedWeapon!.Name);
            }

            // Read after the using block, because the quit time has to be in the store once the
            // app is disposed.
            Assert.Equal(DateTimeUtil.Now, App.Store.GetInt("PlayerModel_QuitApplicationTime"));
        });

    [Theory]
    [InlineData(0, "AKMS")]
    [InlineData(1, "SCAR")]
    public void A_trial_spent_before_the_game_was_closed_ends_when_it_starts_again(int battlesLeft, string equipped) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp();
            App.Store.SetInt("WeaponTypeModel_EquipWeaponId_Assault", (int)WeaponEnum.SCAR);
            App.Store.SetInt("Weapon_TryUseCnt_" + (int)WeaponEnum.SCAR, battlesLeft);

            App.Stage.Load(UIController.MenuScene);
            app.Step();

            Assert.Equal(equipped, WeaponProxy.Instance.FindWeaponType(WeaponType.Assault)!.EquippedWeapon!.Name);
        });

    /// <summary>
    /// Call it after the menus have started, when the panel's own handler is registered, and before
    /// a level is loaded. The load is begun with activation held back and handed straight to the
    /// requester, which then decides when the scene may appear.
    /// </summary>
    private static void LoadWithoutAScreen()
    {
        const int key = (int)ViewInteractionEnum.OpenLoadingPanel;
        ViewInteractionDispacher.Instance.RemoveEventListener(key);
        ViewInteractionDispacher.Instance.AddEventListener(
            key,
            payload =>
            {
                var request = (QzCommonUIData<LoadingCarrier, SceneLoadOperation>)payload!;
                request.OnPanelHideCallBack!(
                    App.Stage.LoadInBackground(request.Data.SceneName, allowActivation: false)
                );
            }
        );
    }
}
