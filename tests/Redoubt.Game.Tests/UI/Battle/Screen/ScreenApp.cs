/*
 * Stands up a GamePanel on a bare stage and writes down as text each command that its code sends.
 * Run starts a GameApp, hands the test a ScreenApp built on it and disposes of the app when the
 * test returns, so a ScreenApp must not be kept beyond its callback. A test acts through taps,
 * view events and stage objects, and then calls ExpectSent, which steps a frame, compares the
 * record and empties it for the next check.
 */
using Kelo;
using Pimu;
using Redoubt.Engine.Input;
using Redoubt.Engine.Rendering;
using Redoubt.Services.Advertising;
using RyFramework.MVC;
using CmdEnum = Pimu.CmdEnum;
using ViewEnum = Pimu.ViewEnum;

namespace Redoubt.Game.Tests.UI.Battle.Screen;

/// <summary>The battle screen without a battle: a player at the origin with a camera, and a record of the commands.</summary>
internal sealed class ScreenApp
{
    private readonly List<string> _sent = [];

    private ScreenApp(GameApp app, GameMode mode)
    {
        Game = app;
        // The mode is in place before the panel opens, and the player event follows because the
        // panel has to be there to hear it.
        GameInfoProxy.Instance.GameMode = mode;
        App.Panels.CloseAll();
        Panel = App.Panels.Open<GamePanel>();
        ViewEnum.SetPlayer.Raise(App.Stage.Add("Player", new Camera { Depth = 9 }).Object);
        ViewEnum.SetGameModeIsPve.Raise(mode == GameMode.PVE);
        foreach (var command in Enum.GetValues<CmdEnum>())
            CommandDispatcher.Instance.AddEventListener(
                (int)command,
                payload =>
                {
                    if (IsRecording)
                        _sent.Add($"{command} {Describe(payload)}".TrimEnd());
                }
            );
        // Recording is already on during this half second, so anything sent here would turn up in
        // the first ExpectSent.
        app.Run(0.5f);
    }

    public static InputQueue Hands => App.Input.Queue;
    public GameApp Game { get; }
    public GamePanel Panel { get; }
    public bool IsRecording { get; set; } = true;

    public static void Run(Action<ScreenApp> test, GameMode mode = GameMode.PVE, AdBehaviour ads = AdBehaviour.Fill)
    {
        using var app = new GameApp(ads).Start();
        test(new ScreenApp(app, mode));
    }

    public static bool Shows(string path) => GameApp.IsVisible($"GamePanel/{path}");

    public static SceneObject At(float x, float z) =>
        App.Stage.Add(new SceneObject { Position = new Vector3(x, 0, z) });

    public static void Raise(ViewEnum viewEvent, params List<object> payload) => viewEvent.Raise(payload);

    public static void Carry(WeaponEnum name)
    {
        var weapon = WeaponProxy.Instance.FindWeaponByWeaponNameEnum(name)!;
        Raise(ViewEnum.SwitchEquipWeapon, weapon.WeaponType, weapon.Id, weapon.Name, weapon.UnLocked, weapon.TryWeapon);
    }

    public void Tap(Key key)
    {
        Hands.Tap(key);
        Game.Step(2);
    }

    /// <summary>Runs a frame, and checks the commands that were sent since the last check.</summary>
    public void ExpectSent(params string[] commands)
    {
        Game.Step();
        Assert.Equal(commands, _sent);
        _sent.Clear();
    }

    /// <summary>
    /// A null payload reaches the last arm and gives no text, and the listener's TrimEnd then drops
    /// the separator, leaving the bare command name.
    /// </summary>
    private static string Describe(object? payload) =>
        payload switch
        {
            Vector2 vector => $"{vector.X.ToText()} {vector.Y.ToText()}",
            Vector3 vector => Describe(vector.AsVector2()),
            List<object> list => string.Join(' ', list),
            _ => $"{payload}",
        };
}
