using Kelo;
using Redoubt.Content.Weapons;
using Redoubt.Game.Tests.Battle.Enemies;
using CmdEnum = Pimu.CmdEnum;

namespace Redoubt.Game.Tests.Battle;

/// <summary>The player alone in the yard, past the battle's opening seconds, with no battle screen to interfere.</summary>
internal sealed class FiringRange : IDisposable
{
    public const int TargetHp = 1_000_000;

    private readonly Yard _yard = Yard.Empty();

    private FiringRange(int framesPerSecond)
    {
        App.Panels.CloseAll();
        Clock.Scale = 1;
        Game.FramesPerSecond = framesPerSecond;
        Player.PlayerEntity.HelmetDurability = 0;
        Player.PlayerEntity.ShoesDurability = 0;
        Game.Run(2.1f);
    }

    public static FPSPlayer Player => FPSPlayer.Instance;
    public static WeaponBehavior Weapon => Player.Weapon;
    public static PlayerWeapons Slots => Player.PlayerWeaponsComponent;

    public GameApp Game => _yard.Game;

    public static FiringRange Open(int framesPerSecond = 60) => new(framesPerSecond);

    public static WeaponModel Row(WeaponEnum weapon) => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(weapon)!;

    /// <summary>An enemy that stands still and cannot be killed.</summary>
    public static Npc Target(float x, float z, NpcCamp camp = NpcCamp.Terrorist)
    {
        var bot = NpcSpawner.Soldier(camp, Yard.Point(x, z, yaw: 180), new());
        bot.Init("Target", [], [], camp, TargetHp, isPve: true);
        bot.SetEquipWeapon(NpcWeapon.AKMS, damageRatio: 1);
        return bot;
    }

    public static void LookAt(Vector3 point) =>
        SmoothMouseLook.Instance.Face(point - SmoothMouseLook.Instance.Object.Position);

    /// <summary>Puts a weapon into the player's hand, ready to fire.</summary>
    public WeaponModel Draw(WeaponEnum weapon)
    {
        var row = Row(weapon);
        Slots.CreateWeapon(WeaponSlot.Of(row.WeaponType), row, row.Ammo);
        Game.Run(1.1f);
        return row;
    }

    /// <summary>The same for a rifle that handles in a way of its own.</summary>
    public void Draw(WeaponTuning tuning, bool isPair = false)
    {
        var rig = FirstPersonRigs.Create(WeaponEnum.M4);
        var model = new HeldModel
        {
            Animator = rig.Animator,
            Muzzle = rig.Muzzle,
            OtherMuzzle = isPair ? rig.Ejection : null,
            shellEjectPosition = rig.Ejection,
        };
        App.Assets.Replace("WeaponPrefab/M4", new Template(() => rig.Root.With(new WeaponBehavior(tuning, model))));
        Draw(WeaponEnum.M4);
    }

    /// <summary>Pulls the trigger for one frame, and releases it for one.</summary>
    public void Tap()
    {
        CmdEnum.Fire.Send(true);
        Game.Step();
        CmdEnum.Fire.Send(false);
        Game.Step();
    }

    public void Dispose() => _yard.Dispose();
}
