/*
 * Puts each requested weapon through a full cycle in a running battle and throws PlaytestFailure
 * at the first one that misbehaves. The step first puts the battle's director and bots to rest,
 * then sends a grenade to Throw and other weapons to the private Prove. Both put up their own bot
 * with PutUpTarget, read the harm from the hit points it lost, and destroy it. The game moves on
 * between key presses through the session's Step, Wait and WaitFor, so their order matters.
 */
using Kelo;
using Playtest.Driving;
using Playtest.Scripts;
using Redoubt.Engine.Input;
using CmdEnum = Pimu.CmdEnum;

namespace Playtest.Autoplay;

/// <summary>
/// Tries weapons one after another against a bot that stands in front of the player: each is taken from the battle's
/// store, drawn with its key, fired through the mouse until its magazine is empty, and left to reload.
/// </summary>
internal static class ProvingSteps
{
    private const float TargetMetres = 9;
    /// <summary>
    /// Harm is this number minus the bot's remaining Hp, so it has to exceed what a whole magazine
    /// can do.
    /// </summary>
    private const int TargetHp = 1_000_000;
    private const float FiringPatience = 60;
    private const float ReloadPatience = 20;

    // Long enough for a bow to be drawn and for a scope to settle, short enough for a pistol to be fired in turn.
    private const int FramesHeld = 40;
    /// <summary>
    /// Together with FramesHeld this makes a cycle of 42 frames: the button is down in frames 0 to
    /// 39 and up in 40 and 41, so a gun that fires once a pull gets a new pull.
    /// </summary>
    private const int FramesLetGo = 2;

    [Step("prove")]
    public static void Prove(Session session, ScriptLine line)
    {
        if (FPSPlayer.Current is null || GameManager.Instance.IsGameOver)
            throw new PlaytestFailure("prove needs a battle that is running");

        // The director rests, so that only the bot put up here is shot at, and nobody shoots back. It and its bots
        // come back afterwards, so that the battle can be played on.
        var director = App.Stage.Find<LevelManager>()!;
        // ToList fixes the selection now, because the filter reads Active, which the loop below
        // clears; a lazy query would find nobody to wake afterwards. Bots that were already
        // inactive are left out and stay inactive.
        var resting = GameManager.Instance.NpcManager.NpcList.Where(bot => bot.Object.Active).ToList();
        director.Enabled = false;
        foreach (var bot in resting)
            bot.Object.Active = false;

        // Arguments are parsed at once and case-sensitively, so an unknown name throws before the
        // first weapon is drawn.
        IEnumerable<WeaponEnum> weapons =
            line.ArgumentCount == 0
                ? WeaponProxy.Instance.WeaponList.Select(row => row.WeaponNameEnum)
                : [.. Enumerable.Range(0, line.ArgumentCount).Select(i => Enum.Parse<WeaponEnum>(line[i]))];
        foreach (var weapon in weapons)
        {
            // A prop, or a weapon without a row in the weapon list, matches neither branch and is
            // passed over without a message.
            if (weapon == WeaponEnum.Grenade)
                Console.WriteLine(Throw(session));
            else if (WeaponProxy.Instance.FindWeaponByWeaponNameEnum(weapon) is { WeaponType: not WeaponType.Prop } row)
                Console.WriteLine(Prove(session, row));
        }

        foreach (var bot in resting.Where(bot => bot.IsAlive))
            bot.Object.Active = true;
        director.Enabled = true;
    }

    private static string Prove(Session session, WeaponModel row)
    {
        var player = FPSPlayer.Current!;
        player.hitPoints = player.maximumHitPoints;
        CmdEnum.SwitchEquipWeapon.Send(new List<object> { row.WeaponType, row.Id });
        // The sum relies on the digit keys being consecutive in Key: a sniper rifle gives Digit1 +
        // 1, which is Digit2, and a slot not named here gives Digit4.
        var key =
            Key.Digit1
            + WeaponSlot.Of(row.WeaponType) switch
            {
                WeaponSlot.Assault => 0,
                WeaponSlot.Sniper => 1,
                WeaponSlot.RPG => 2,
                _ => 3,
            };
        session.Step();
        Controls.Tap(key);
        if (!session.WaitFor(() => player.Weapon.WeaponName == row.Name && !player.PlayerWeaponsComponent.switching, 5))
            throw new PlaytestFailure($"{row.Name} was not drawn with {key}");
        session.Wait(1.2f);

        var weapon = player.Weapon;
        var target = PutUpTarget(player);
        // Both are read before the first shot, since the check after the reload compares the
        // reserve with what it was here.
        var (magazine, reserve) = (weapon.bulletsLeft, weapon.ammo);
        var controls = new Controls();
        var started = Clock.Time;
        for (var frame = 0; weapon.bulletsLeft > 0; frame++, session.Step())
        {
            if (Clock.Time - started > FiringPatience)
                throw new PlaytestFailure($"{row.Name} still has {weapon.bulletsLeft} of {magazine} after a minute");
            var chest = target.Head.Position - Vector3.UnitY * Situation.ChestBelowHead;
            Controls.TurnTowards(player.View.Camera.Object, chest);
            controls.Hold(Key.MouseLeft, frame % (FramesHeld + FramesLetGo) < FramesHeld);
        }
        controls.LetGo();
        var emptiedIn = Clock.Time - started;

        started = Clock.Time;
        // No reload key is pressed, so the weapon has to begin reloading by itself once its
        // magazine is empty.
        if (!session.WaitFor(() => weapon.bulletsLeft == weapon.bulletsPerClip && !weapon.IsReloading, ReloadPatience))
            throw new PlaytestFailure($"{row.Name} did not reload: {weapon.bulletsLeft} of {weapon.bulletsPerClip}");
        var reloadedIn = Clock.Time - started;
        session.Wait(1);

        var harm = TargetHp - target.Hp;
        target.Object.Destroy();
        if (harm <= 0)
            throw new PlaytestFailure($"{row.Name} emptied its magazine without harming the bot");
        // The magazine was empty, so the reload must cost exactly one full clip: from a reserve of
        // 90 with clips of 30, 60 must be left.
        if (weapon.ammo != reserve - weapon.bulletsPerClip)
            throw new PlaytestFailure($"{row.Name} reloaded {reserve - weapon.ammo} from its reserve of {reserve}");
        return FormattableString.Invariant(
            $"{row.Name}: {magazine} shots in {emptiedIn:0.00} s, {harm} harm, reloaded in {reloadedIn:0.00} s, {weapon.ammo} left"
        );
    }

    private static string Throw(Session session)
    {
        var player = FPSPlayer.Current!;
        var (inHand, grenades) = (player.Weapon.WeaponName, player.PlayerEntity.GrenadeNum);
        var target = PutUpTarget(player);
        Controls.Tap(Key.G);
        if (!session.WaitFor(() => player.Weapon == player.PlayerWeaponsComponent.GrenadeWeaponBehaviorComponent, 2))
            throw new PlaytestFailure("no grenade came to hand with G");
        session.Wait(1);
        var controls = new Controls();
        controls.Hold(Key.MouseLeft, true);
        session.Wait(0.5f);
        controls.LetGo();
        // Harm is read only after this wait, so a grenade that goes off later than that counts as
        // harmless.
        session.Wait(4);

        var harm = TargetHp - target.Hp;
        target.Object.Destroy();
        if (harm <= 0 || player.PlayerEntity.GrenadeNum != grenades - 1 || player.Weapon.WeaponName != inHand)
            throw new PlaytestFailure(
                $"a throw did {harm} harm, left {player.PlayerEntity.GrenadeNum} of {grenades} and handed back {player.Weapon.WeaponName}"
            );
        return $"Grenade: thrown, {harm} harm, {grenades - 1} left, {inHand} back in hand";
    }

    private static Npc PutUpTarget(FPSPlayer player)
    {
        var body = player.Object;
        var bot = App
            .Assets.Load<Template>("Npc/Police/3")
            .Spawn(body.Position + body.Forward * TargetMetres, Rotations.Facing(-body.Forward))
            .Attach(new Npc());
        // The bot must be in another camp than the player to count as an enemy; a player of any
        // camp but Police faces a Police bot.
        var camp = player.Camp == NpcCamp.Police ? NpcCamp.Terrorist : NpcCamp.Police;
        bot.Init("Target", [], [], camp, maxHp: TargetHp);
        return bot;
    }
}
