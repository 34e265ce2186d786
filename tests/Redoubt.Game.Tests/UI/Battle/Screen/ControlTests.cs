/*
 * Feeds touches, keys, wheel turns and mouse movement in through Hands and checks which commands
 * the battle screen sends in answer. Each test gets a running screen from Run, inside
 * Isolated.Run. ExpectSent compares the commands sent since the previous check, so the checks must
 * follow the input in order, and one without arguments demands silence.
 */
using Redoubt.Engine.Input;
using static Redoubt.Game.Tests.UI.Battle.Screen.ScreenApp;
using ViewEnum = Pimu.ViewEnum;

namespace Redoubt.Game.Tests.UI.Battle.Screen;

public sealed class ControlTests
{
    [Fact]
    public void A_finger_moves_on_the_left_and_looks_elsewhere_but_does_neither_by_the_trigger() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                var trigger = screen.Panel.FireButtons.BtnFireL.Position.AsVector2();
                Drag(new(447, 300), by: new(0, 250), "PlayerMove 0 1", "PlayerMove 0 0");
                // The starting point alone decides what a finger does: x 447 still moves, 448
                // already looks. Looking passes the drag on in pixels, while moving is scaled and
                // capped, so 50 pixels give 0.5 and the 250 above give 1.
                Drag(new(448, 300), by: new(7, -3), "PlayerRotate 7 -3", "PlayerRotate 0 0");
                // A touch 56 pixels from the middle of the trigger belongs to the trigger and
                // neither moves nor looks. One pixel further out it moves again.
                Drag(trigger + new Vector2(0, 56), by: new(50, 0));
                Drag(trigger + new Vector2(0, 57), by: new(50, 0), "PlayerMove 0.5 0", "PlayerMove 0 0");
                Assert.False(Shows("ImgRocker"));

                // The finger is down, moved and lifted before the game steps, so even so quick a
                // drag must send both its movement and the closing zero.
                void Drag(Vector2 from, Vector2 by, params string[] commands)
                {
                    Hands.BeginTouch(1, from);
                    Hands.MoveTouch(1, from + by);
                    Hands.EndTouch(1);
                    screen.Game.Step(4);
                    screen.ExpectSent(commands);
                }
            })
        );

    [Fact]
    public void Keys_work_the_controls_that_show_and_no_others() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                Key[] keys = [Key.R, Key.Space, Key.C, Key.G, Key.H, Key.Digit2, Key.Digit3, Key.Digit4, Key.E, Key.Q];
                Carry(WeaponEnum.RPG);
                Array.ForEach(keys, screen.Tap);
                // Ten keys give seven commands. The sniper slot is empty, so the three digits make
                // only two switches, and E and Q have nothing to act on.
                screen.ExpectSent("Reload", "Jump", "Squat", "Grenade", "Medkit", "SwitchWeapon 2", "SwitchWeapon 3");

                // The wheel passes over the empty sniper slot.
                Hands.Scroll(-1);
                screen.ExpectSent("SwitchWeapon 2");
                Hands.Scroll(1);
                screen.ExpectSent("SwitchWeapon 3");

                ViewEnum.GetDrowWweapon.Raise("M4");
                screen.Tap(Key.E);
                ViewEnum.LeaveDrowWweapon.Raise("M4");
                screen.ExpectSent("PickUpWeapon M4");

                // In the zombie layout the same keys no longer reload, throw a grenade or switch
                // weapons, and B opens the buffs.
                ViewEnum.ChangeZombieUI.Raise();
                Array.ForEach([.. keys, Key.B], screen.Tap);
                screen.ExpectSent("Jump", "Squat", "Medkit", "OpenZombieBuff");
            })
        );

    [Fact]
    public void A_trigger_aims_a_sniper_rifle_and_always_lets_go_of_what_it_pressed() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                Hands.Press(Key.MouseLeft);
                screen.ExpectSent("Fire True");
                // The weapon changes while the button is down. The release must still end the Fire
                // that the press began, or the shooting would never stop.
                ViewEnum.RefreshWeaponType.Raise(WeaponSlot.Sniper);
                Hands.Release(Key.MouseLeft);
                screen.ExpectSent("Fire False");

                screen.Tap(Key.MouseRight);
                screen.ExpectSent("Aim True", "Aim False");
                Assert.False(Shows("Star"));
            })
        );

    [Theory]
    [InlineData("offer")]
    [InlineData("pop-up")]
    [InlineData("advertisement")]
    [InlineData("focus")]
    [InlineData("game over")]
    public void An_interruption_frees_the_mouse_and_lets_everything_go(string interruption) =>
        Isolated.Run(() =>
            Run(screen =>
            {
                Hands.Press(Key.W);
                Hands.Press(Key.MouseLeft);
                Hands.Look(new Vector2(4, 0));
                screen.ExpectSent("PlayerMove 0 1", "PlayerRotate 4 0", "Fire True");

                // Every name without an arm of its own ends in the last one, the game over, so a
                // new InlineData row needs a new arm.
                Action interrupt = interruption switch
                {
                    "offer" => () => ViewEnum.OpenSupplyAmmoPanel.Raise(30),
                    "pop-up" => () => ViewInteractionEnum.OpenResurrectionGamePanel.Request(),
                    "advertisement" => () => App.Suspend(At(0, 0)),
                    "focus" => () => Hands.SetFocus(false),
                    _ => () => ViewEnum.WinTip.Raise(true),
                };
                interrupt();
                // The test releases nothing itself and steps no frame: the interruption alone must
                // stop the walking, the turning and the shooting, which is why all three were
                // started first.
                screen.ExpectSent("PlayerMove 0 0", "PlayerRotate 0 0", "Fire False");
                Assert.False(App.Input.IsMouseCaptured);
            })
        );

    [Fact]
    public void Taking_the_mouse_back_neither_turns_nor_fires_and_Escape_does_one_thing() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                Hands.SetFocus(false);
                screen.Game.Step(5);
                Hands.SetFocus(true);
                Hands.Look(new Vector2(300, 0));
                screen.Tap(Key.MouseLeft);
                screen.Tap(Key.MouseLeft);
                // Silence covers the 300 pixel swing and both clicks, while the next line makes
                // sure that the mouse was captured all the same.
                screen.ExpectSent();
                Assert.True(App.Input.IsMouseCaptured);

                ViewEnum.OpenSupplyAmmoPanel.Raise(30);
                screen.Game.Run(0.5f);
                // The first Escape only closes the offer. If it also reached the pause, GamePause
                // would turn up in the check that expects nothing.
                screen.Tap(Key.Escape);
                screen.ExpectSent();
                Assert.False(Shows("ImgAmmoOut"));
                screen.Tap(Key.Escape);
                screen.ExpectSent("GamePause");
            })
        );
}
