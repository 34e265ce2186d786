using Kelo;
using Redoubt.Engine.Input;

namespace Redoubt.Game.Tests.UI.Menus;

public sealed class StripTests
{
    // Each strip opens somewhere in its middle, so that it can move either way. The level strip rests on the highest
    // open level, and beyond that it springs back, so the wheel takes it towards the first.
    [Theory]
    [InlineData("PVEPanel/LevelSV", 2)]
    [InlineData("PVPPanel/MapSV", -2)]
    [InlineData("ZombiePanel/MapSV", -2)]
    [InlineData("WeaponPanel/WeaponScrollView", -2)]
    public void Every_strip_follows_the_wheel_and_a_drag(string path, float notches) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            Open(app, path.Split('/')[0]);
            var strip = (ScrollView)App.UI.Find(path)!;
            var centre = App.UI.ScreenCentreOf(strip);
            var start = strip.Progress;

            App.Input.Queue.MovePointer(centre);
            App.Input.Queue.Scroll(notches);
            app.Run(1);
            var wheeled = strip.Progress;
            var forward = -Math.Sign(notches);
            Assert.True((wheeled - start) * forward > 0.002f, $"the wheel left {path} at {wheeled}, from {start}");

            // Back against the wheel's way. A row moves on as it is dragged leftwards, a column as it is dragged up.
            var back = (strip.Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * forward;
            App.Input.Queue.Press(Key.MouseLeft);
            for (var frame = 1; frame <= 10; frame++)
            {
                app.Step();
                App.Input.Queue.MovePointer(centre + back * 24 * frame);
            }
            App.Input.Queue.Release(Key.MouseLeft);
            app.Run(1);
            Assert.True(
                (wheeled - strip.Progress) * forward > 0.002f,
                $"a drag left {path} at {strip.Progress}, from {wheeled}"
            );
        });

    private static void Open(GameApp app, string page)
    {
        switch (page)
        {
            case "PVEPanel":
                var levels = PVELevelProxy.Instance.LeveList;
                foreach (var level in levels.Take(40))
                    levels[level.LeveId].Unlocked = true;
                app.Enter<PVEPanel>("MainBtn");
                break;
            case "PVPPanel":
                app.Enter<PVPPanel>("PvpBtn");
                App.Panels.Find<PVPPanel>()!.MapSV.Progress = 0.5f;
                break;
            case "ZombiePanel":
                app.Enter<ZombiePanel>("ZombieBtn");
                App.Panels.Find<ZombiePanel>()!.MapSV.Progress = 0.5f;
                break;
            default:
                app.Click("HomePanel/WeaponBtn");
                app.Click("WeaponPanel/WeaponTypeItemUI[1]/WeaponTypeButton");
                App.Panels.Find<WeaponPanel>()!.WeaponScrollView.Progress = 0.5f;
                break;
        }
        app.Run(1);
    }
}
