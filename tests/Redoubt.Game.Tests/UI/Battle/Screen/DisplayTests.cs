/*
 * Checks what the battle screen draws in answer to events and direct panel calls: radar, hit
 * indicator, kill feed, warnings, health bars and weapon slots. Each test places objects with At,
 * raises an event or calls the panel, then runs game time and reads the scene back. Most of the
 * waits are chosen to fall just before or just after a limit, so changing one means adding up all
 * the time already run in that test.
 */
using Kelo;
using Pimu;
using Redoubt.Engine.Input;
using static Redoubt.Game.Tests.UI.Battle.Screen.ScreenApp;
using ViewEnum = Pimu.ViewEnum;

namespace Redoubt.Game.Tests.UI.Battle.Screen;

public sealed class DisplayTests
{
    [Fact]
    public void The_radar_and_the_hit_indicator_turn_with_the_player() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                var page = screen.Panel.gamePageData;
                var (far, near) = (At(80, 0), At(0, -10));
                Raise(ViewEnum.AddNpcToRader, far, true);
                Raise(ViewEnum.AddNpcToRader, near, false);
                ViewEnum.AddHitTip.Raise(-Vector3.UnitZ);
                // Turned by 90 degrees the player faces along X. The far bot, 80 units along X, is
                // then straight ahead, and the near one, at Z -10, is to the right.
                page.Player!.Angles = new Vector3(0, 90, 0);
                screen.Game.Step();

                // The radar draws two units for each unit of distance, so 10 becomes 20. The far
                // bot would land at 160 and is held at the rim, at 100.
                AssertNear(new Vector3(0, 100, 0), page.NpcRadarDic[far].LocalPosition);
                AssertNear(new Vector3(20, 0, 0), page.NpcRadarDic[near].LocalPosition);
                AssertNear(Vector3.UnitX, App.UI.Find("GamePanel/ImgHitTip")!.Up);
                Assert.True(Assert.Single(page.NpcPosDic).Value.Active);

                // Now the far bot is directly behind, so its marker on the screen has to go. The
                // 2.1 seconds also outlast the hit indicator.
                page.Player.Angles = new Vector3(0, -90, 0);
                screen.Game.Run(2.1f);
                Assert.False(Shows("ImgNpcPos") || Shows("ImgHitTip"));
                ViewEnum.RemoveNpcToRader.Raise(far);
                Assert.False(Shows("ImgEnemy"));
            })
        );

    [Fact]
    public void The_kill_feed_keeps_the_last_two_kills_for_four_seconds() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                // Three kills for two rows push out the first. The others try awkward input: a
                // name with markup, which must be read back as typed, and a kill without killer or
                // weapon.
                foreach (var killer in (string[])["First", "<b>Second", ""])
                    Raise(ViewEnum.AddKillTips, killer, "Victim", true, killer == "" ? "" : "M4", false);
                screen.Game.Run(3.9f);
                Assert.Equal(["<b>Second", ""], Rows().Select(row => row.TxtKiller.ReadText()));
                AssertNear(new Vector3(0, -50, 0), new Vector3(Rows()[1].AnchoredPosition, 0));
                // This makes 4.1 seconds in all, just past the limit that the 3.9 above stayed
                // under.
                screen.Game.Run(0.2f);
                Assert.Empty(Rows());

                // A faded row comes back for the next kill as good as new.
                Raise(ViewEnum.AddKillTips, "Third", "Victim", true, "M4", false);
                screen.Game.Run(0.5f);
                var row = Assert.Single(Rows());
                Assert.Equal(("Third", 1f), (row.TxtKiller.ReadText(), row.Alpha));
                // The top place again, so neither the faded alpha nor the offset of 50 for the
                // second place may stick to a reused row.
                AssertNear(Vector3.Zero, new Vector3(row.AnchoredPosition, 0));

                // Faded rows stay in the column, switched off, so only active ones count as shown.
                List<KillFeedRow> Rows() =>
                    [.. screen.Panel.ImgKillTipsColumn.GetAllBelow<KillFeedRow>().Where(shown => shown.Active)];
            })
        );

    [Fact]
    public void Warnings_run_down_with_their_dangers() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                Raise(ViewEnum.AddGrebadeTip, At(0, 5), 3f);
                Raise(ViewEnum.AddPveSniperTip, At(0, 20), 2f);
                screen.Game.Run(1.1f);
                // The grenade has 1.9 seconds left and gives no warning yet. A second later, with
                // 0.9 left, it does, just after the sniper's two seconds have run out.
                Assert.False(Shows("ImgGrenadeTip"));
                Assert.Equal("0.9", App.UI.Find("GamePanel/ImgSniperTip")!.ReadText());
                screen.Game.Run(1);
                Assert.True(Shows("ImgGrenadeTip") && !Shows("ImgSniperTip"));
                screen.Game.Run(1);
                Assert.False(Shows("ImgGrenadeTip"));
            })
        );

    [Fact]
    public void A_bots_bar_stays_until_it_is_aimed_at_and_a_hit_does_not_prolong_it() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                var head = At(0, 15);
                screen.Panel.ShowNpcHp(head, 1, "Bot", isEnemy: true);
                screen.Game.Run(3);
                Assert.Equal(0.5f, App.UI.Find("GamePanel/CgEnemyHp")!.Zoom, 0.01f);

                // The first call put the bar up without a time limit, as the three seconds show.
                // This second call starts the countdown.
                screen.Panel.ShowNpcHp(head, 1, "Bot", isEnemy: true);
                screen.Game.Run(0.9f);
                screen.Panel.ShowNpcHp(head, 0.5f, "Bot", isEnemy: true);
                Assert.Equal(0.5f, ((CgEnemyHp)App.UI.Find("GamePanel/CgEnemyHp")!).ImgEnemyHp.Fill);
                // That is 1.15 seconds after the second call. Had the hit at 0.9 restarted the
                // countdown, the bar would still be there.
                screen.Game.Run(0.25f);
                Assert.False(Shows("CgEnemyHp"));

                // The bar that faded is the one that comes back, and it comes back whole.
                screen.Panel.ShowNpcHp(head, 0.5f, "Bot", isEnemy: true);
                screen.Game.Step();
                Assert.True(Shows("CgEnemyHp"));
                Assert.Equal(1, App.UI.Find("GamePanel/CgEnemyHp")!.Alpha);
            })
        );

    [Fact]
    public void Of_bars_that_meet_only_the_nearer_bots_is_shown() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                // Seen from the player, Behind is almost in line with Near, while Aside stands
                // clear. Behind is added first below, so the order of the calls cannot decide who
                // wins.
                var (near, behind, aside) = (At(0, 8), At(0.3f, 10), At(-6, 10));
                foreach (
                    var (head, name) in (ReadOnlySpan<(SceneObject, string)>)
                        [(behind, "Behind"), (near, "Near"), (aside, "Aside")]
                )
                    screen.Panel.ShowNpcHp(head, 1, name, isEnemy: true);
                screen.Game.Run(0.2f);
                Assert.Equal(["Aside", "Near"], ShownNames());

                // Three units to the side are enough to part the two bars, and the hidden one must
                // return without another ShowNpcHp.
                near.Position = new Vector3(3, 0, 8);
                screen.Game.Step(2);
                Assert.Equal(["Aside", "Behind", "Near"], ShownNames());

                // Sorted by name, so the comparison does not depend on the order of the bars in
                // the scene.
                List<string> ShownNames() =>
                    [
                        .. screen
                            .Panel.NpcHpBars.GetAllBelow<CgEnemyHp>()
                            .Where(bar => bar.IsVisible)
                            .Select(bar => bar.TxtName.ReadText())
                            .Order(),
                    ];
            })
        );

    [Fact]
    public void Slots_show_their_locks_and_only_a_lockable_one_hides_an_empty_reserve() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                Carry(WeaponEnum.AWM);
                Raise(ViewEnum.SwitchEquipWeapon, WeaponType.RPG, -1, "", false, 0);
                screen.Panel.RefreshMagazine(WeaponType.Sniper, 5, 0);
                screen.Panel.RefreshMagazine(WeaponType.Pistol, 7, 0);
                ViewEnum.RefreshWeaponType.Raise(WeaponSlot.Sniper);
                // Choosing the grenade after the rifle must leave the sniper slot marked and the
                // star showing, as the last check demands.
                ViewEnum.RefreshWeaponType.Raise(WeaponSlot.Grenade);
                screen.Game.Run(0.3f);

                Assert.True(Shows("BtnBlasting/ImgLock") && !Shows("BtnSniper/ImgLock"));
                // Both reserves are zero, yet only the sniper's text disappears. The pistol keeps
                // its "/0".
                Assert.True(Shows("TxtSniperClipAmmo") && !Shows("TxtSniperAmmo"));
                Assert.Equal("/0", App.UI.Find("GamePanel/TxtPistolAmmo")!.ReadText());
                Assert.True(Shows("BtnSniper/ImgEquip") && Shows("Star"));
            })
        );

    [Fact]
    public void A_frame_of_walking_among_markers_allocates_nothing() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                // Logging and the recording of commands would add allocations of their own to the
                // count.
                Log.Enabled = false;
                screen.IsRecording = false;
                var bot = At(2, 10);
                Raise(ViewEnum.AddNpcToRader, bot, true);
                // Sixty seconds, so that the warning lasts through both rounds, which together
                // take one second.
                Raise(ViewEnum.AddPveSniperTip, bot, 60f);
                screen.Panel.ShowNpcHp(bot, 1, "Bot", isEnemy: true);
                Hands.Press(Key.W);
                // A first round outside the measurement, so that whatever is created once and then
                // kept is not counted.
                Play();
                var before = GC.GetAllocatedBytesForCurrentThread();
                Play();
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

                void Play()
                {
                    for (var frame = 0; frame < 30; frame++)
                    {
                        Hands.Look(Vector2.One);
                        screen.Panel.ZombieCountDown(9);
                        // The count falls from 50 to 21, so the text changes on every frame. Both
                        // rounds use the same values, so text kept from the first round costs
                        // nothing in the second.
                        screen.Panel.RefreshMagazine(WeaponType.Assault, 50 - frame, 90);
                        App.Frame(1 / 60.0);
                    }
                }
            })
        );

    /// <summary>
    /// Allows a hundredth of a unit, since positions that went through a rotation are seldom exact.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
