/*
 * Starts the whole game on a small scene built in code, so that tests can play a real battle on
 * ground whose distances are known. The constructor sets the options and the player's profile,
 * sends the command that creates the match for the chosen mode, loads the scene and runs frames
 * until the player exists. The static members go through the game's own singletons, so they are of
 * use only once a yard has been built. Tests then add bots with Soldier, Armed or Zombie, and
 * Dispose ends the game.
 */
using Kelo;
using Redoubt.Content.Battle;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Game.Tests.Battle.Enemies;

/// <summary>
/// A real battle on open ground. The player starts at the origin, facing +z, without aim assistance; one wall stands
/// across the x axis, 6 m to his right.
/// </summary>
internal sealed class Yard : IDisposable
{
    private const string SceneName = "Yard";

    /// <param name="beforeBattle">Runs once the match information is made, before the battle begins.</param>
    public Yard(
        GameMode mode = GameMode.PVE,
        int level = 1,
        string playerName = "Tester",
        int seed = 1,
        Action? beforeBattle = null
    )
    {
        Game = new GameApp(configure: options => options with { Seed = seed }).Start();
        SettingProxy.Instance.Setting.AutoShot = SettingProxy.Instance.Setting.AutomaticLocking = false;
        PlayerModelProxy.Profile.CurName = playerName;
        PlayerModelProxy.Profile.CurPVELevelId = level;
        (
            mode switch
            {
                GameMode.PVE => CmdEnum.GameInfoGameModeToPVEAndCreatePVE,
                GameMode.PVP => CmdEnum.GameInfoGameModeToPVPAndCreatePVP,
                _ => CmdEnum.GameInfoGameModeToZombieAndCreateZombie,
            }
        ).Send();
        beforeBattle?.Invoke();

        App.Assets.AddScene(SceneName, _ => Build());
        App.Stage.Load(SceneName);
        // Callers use Player as soon as the constructor returns, so frames run here until the
        // battle has made him, and two more after that.
        Game.RunUntil(() => FPSPlayer.Current is not null);
        Game.Step(2);
    }

    public GameApp Game { get; }

    public static NpcManager Director => GameManager.Instance.NpcManager;
    public static FPSPlayer Player => FPSPlayer.Instance;
    public static PVPInfoModel Roster => GameInfoProxy.Instance.PVPInfo;

    /// <summary>Clears the field and stops the director, so that a test's own bots run only their current action.</summary>
    public static Yard Empty()
    {
        var yard = new Yard();
        App.Stage.Find<LevelManager>()!.Enabled = false;
        // The list is the way to the figures, so they are destroyed before it is emptied.
        Director.NpcList.ForEach(bot => bot.Object.Destroy());
        Director.NpcList.Clear();
        return yard;
    }

    public static SceneObject Point(float x, float z, float yaw = 0, string name = "Point") =>
        new(name) { LocalPosition = new(x, 0, z), LocalAngles = new(0, yaw, 0) };

    public static Npc Soldier(
        float x,
        float z,
        NpcCamp camp = NpcCamp.Terrorist,
        NpcWeapon weapon = NpcWeapon.AKMS,
        bool isPve = false
    ) => Armed(NpcSpawner.Soldier(camp, Point(x, z), new()), camp, weapon, isPve);

    /// <summary>Makes a bot that has just been given its figure a soldier of the yard, with 100 hit points.</summary>
    public static Npc Armed(
        Npc bot,
        NpcCamp camp = NpcCamp.Terrorist,
        NpcWeapon weapon = NpcWeapon.AKMS,
        bool isPve = false
    )
    {
        bot.Init(camp.ToString(), [], [], camp, maxHp: 100, isPve: isPve);
        bot.SetEquipWeapon(weapon, damageRatio: 0.2f);
        return Started(bot);
    }

    public static ZombieNpc Zombie(float x, float z)
    {
        var bot = NpcSpawner.Zombie(Point(x, z));
        bot.Init("Zombie", [], [], NpcCamp.Terrorist, maxHp: 100);
        return Started(bot);
    }

    /// <summary>
    /// The damage is whatever the bot has left, so one hit is enough at any health.
    /// </summary>
    public static void Kill(Npc bot, string killer, bool headShot = false) =>
        bot.Hit(killer, "M4", bot.Hp, headShot, Vector3.UnitZ, null);

    /// <summary>
    /// 1000 is far above the player's 200 points, so even the half that a helmet lets through is
    /// fatal. It does nothing while a revive still protects him.
    /// </summary>
    public static void KillPlayer(string killer) => Player.ApplyDamage(Vector3.UnitZ, killer, "AKMS", 1000, false);

    public void Dispose() => Game.Dispose();

    private static T Started<T>(T bot)
        where T : Npc
    {
        // The runner advances the bot's current action on each frame, which keeps a bot going even
        // when the director is stopped.
        bot.Object.Attach(new ActionRunner(bot));
        bot.Do(ActionEnum.Idle);
        return bot;
    }

    private static SceneObject Build()
    {
        var start = Point(0, 0, name: "Player02").With(Row(z: 25));
        // The ground slab is 1 m thick and centred at -0.5, so its top lies at y = 0. The wall
        // covers x from 5.75 to 6.25, z from -3 to 3, and is 4 m high.
        var map = new SceneObject(SceneName).With(
            Solid(new(0, -0.5f, 0), new(80, 1, 80)),
            Solid(new(6, 2, 0), new(0.5f, 4, 6)),
            new SceneObject("LevelPoint").With(start),
            new SceneObject("PVPPoint01").With(Row(z: 30, yaw: 180)),
            new SceneObject("PVPPoint02").With(Row(z: 0)),
            new SceneObject("AvoidPoint").With(Row(z: 15)),
            new SceneObject("StartPoint").With(Row(z: -20)),
            new SceneObject("StandPoint").With(Row(z: 15))
        );
        // The navigation mesh is baked from the map itself, so the solids must already be in it.
        map.Attach(NavMesh.Bake(map));
        BattleScene.Equip(map);
        return map;
    }

    /// <summary>
    /// Ten points 2 m apart, from x = 0 to x = -18, which leads away from the wall on the positive
    /// side.
    /// </summary>
    private static SceneObject[] Row(float z, float yaw = 0) =>
        [.. Enumerable.Range(0, 10).Select(i => Point(-2 * i, z, yaw))];

    private static SceneObject Solid(Vector3 centre, Vector3 size) =>
        new SceneObject("Solid")
        {
            Layer = Layers.Scenery,
            Tag = Tags.Stone,
            LocalPosition = centre,
        }.With(new BoxCollider { Size = size });

    private sealed class ActionRunner(Npc bot) : Component
    {
        protected override void OnFrame() => bot.ActionManager.FrameFun();
    }
}
