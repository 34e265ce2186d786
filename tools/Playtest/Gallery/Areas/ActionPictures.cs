/*
 * Pictures single actions of the player as numbered frames. Nothing happens until an entry's
 * callback runs: Begin then starts the game and sets up a battle with one target, and the entry's
 * act sends the commands of its action. The acts lead to Series, which takes shots -1 to -8 at an
 * even spacing; the rocket goes on numbering after that, and the death puts a -0 before it. Begin
 * has to come first, since the acts work on the player that it brings into the game.
 */
using Kelo;
using Redoubt.Engine.Particles;
using CmdEnum = Pimu.CmdEnum;

namespace Playtest.Gallery.Areas;

/// <summary>Series of frames from the player's own eyes, in a battle whose enemies stand still.</summary>
internal sealed class ActionPictures : IGalleryArea
{
    private const int FramesInSeries = 8;

    public IEnumerable<GalleryEntry> Entries =>
        [
            Entry("rifle", WeaponEnum.AKMS, studio => Fire(studio, framesApart: 2)),
            Entry("pistol", WeaponEnum.DesertEagle, studio => Fire(studio, framesApart: 2)),
            Entry("shotgun", WeaponEnum.M870, studio => Fire(studio, framesApart: 5)),
            Entry("rocket", WeaponEnum.RPG, FireRocket),
            Entry("bow", WeaponEnum.BOW, studio => Aim(studio, framesApart: 9)),
            Entry("scope", WeaponEnum.AWM, studio => Aim(studio, framesApart: 4)),
            Entry("walk", WeaponEnum.AKMS, studio => Walk(studio, aims: false)),
            Entry("walk-aimed", WeaponEnum.AKMS, studio => Walk(studio, aims: true)),
            Entry("jump", WeaponEnum.AKMS, Jump),
            Entry("reload", WeaponEnum.M4A1, studio => Reload(studio, framesApart: 16)),
            Entry("shells", WeaponEnum.M870, studio => Reload(studio, framesApart: 21)),
            Entry("impacts", WeaponEnum.RPD, SprayWall),
            Entry("grenade", WeaponEnum.AKMS, Throw),
            Entry("death", WeaponEnum.AKMS, Die),
        ];

    private static FPSPlayer Player => FPSPlayer.Instance;

    private static GalleryEntry Entry(string name, WeaponEnum weapon, Action<Studio> act) =>
        new(
            "action/" + name,
            studio =>
            {
                Begin(studio, weapon);
                act(studio);
            }
        );

    private static void Begin(Studio studio, WeaponEnum weapon)
    {
        // This has to precede the start, which commits the store and hands it to the game.
        studio.Store.SetText("FirstGuide", "");
        studio.Start();
        WeaponProxy.Instance.EquipWeapon(WeaponProxy.Instance.FindWeaponByWeaponNameEnum(weapon)!.Id);
        GameInfoProxy.Instance.GameModeToPVEAndCreatePVE();
        App.Stage.Load("Container");
        studio.Step();
        App.Stage.Find<LevelManager>()!.Enabled = false;

        var body = Player.Object;
        // The target stands 9 units straight ahead of the player and faces back along the same
        // line, so an act that does not turn the player has it in view.
        var target = App
            .Assets.Load<Template>("Npc/Police/3")
            .Spawn(body.Position + body.Forward * 9, Rotations.Facing(-body.Forward))
            .Attach(new Npc());
        target.Init("Target", [], [], NpcCamp.Terrorist, maxHp: 150);
        target.SetEquipWeapon(NpcWeapon.AKMS, damageRatio: 1);
        SmoothMouseLook.Instance.SetNpcList([target.Object], Layers.EnemiesOf(Player.Camp));
        studio.Wait(2.5f);
    }

    /// <summary>
    /// The trigger is still held when this returns, so it is down all through the series, and a
    /// caller that wants it released must do so itself.
    /// </summary>
    private static void Fire(Studio studio, int framesApart)
    {
        CmdEnum.Fire.Send(true);
        Series(studio, framesApart);
    }

    // The launch and the blast frame by frame, then the smoke more slowly, up to a frame in which the last of it is gone.
    private static void FireRocket(Studio studio)
    {
        const int SmokeFramesApart = 15;
        // Counted in shots: 40 of them, 15 frames apart, give the smoke 600 frames, or ten
        // seconds, before shot -49 would be due and the entry fails.
        const int LongestLinger = 40;
        Fire(studio, framesApart: 5);
        CmdEnum.Fire.Send(false);
        var frame = FramesInSeries;
        do
        {
            if (++frame > FramesInSeries + LongestLinger)
                throw new InvalidOperationException("The smoke of the rocket never cleared.");
            studio.Step(SmokeFramesApart - 1);
            studio.Shot($"-{frame}");
        } while (SmokeInTheAir());
    }

    // The blast's clouds, fire and sparks, and the trail of a rocket that has not yet gone.
    private static bool SmokeInTheAir() =>
        Player.Effects.explosion.Children.Any(part => part.Get<ParticleEmitter>() is { Particles.Length: > 0 })
        || App.Stage.FindAll<Shell>().Exists(rocket => rocket.Trail.Particles.Length > 0);

    private static void Aim(Studio studio, int framesApart)
    {
        CmdEnum.Aim.Send(true);
        Series(studio, framesApart);
    }

    // Eight frames over one stride, backing away from the target, which bobs and sways the weapon once each way.
    private static void Walk(Studio studio, bool aims)
    {
        CmdEnum.Aim.Send(aims);
        CmdEnum.PlayerMove.Send(new Vector3(0, -1, 0));
        studio.Wait(1);
        Series(studio, framesApart: 5);
    }

    private static void Jump(Studio studio)
    {
        CmdEnum.Jump.Send();
        Series(studio, framesApart: 8);
    }

    private static void Reload(Studio studio, int framesApart)
    {
        // No reload command is sent: the empty magazine alone brings the reload on. With 16 frames
        // between shots the last falls 112 frames after the first, with 21 it falls 147 after.
        Player.Weapon.bulletsLeft = 0;
        Series(studio, framesApart);
    }

    private static void SprayWall(Studio studio)
    {
        // The target is taken off the list before the view turns to the wall, about 52 degrees
        // away from the body's z axis and 7 degrees down.
        SmoothMouseLook.Instance.SetNpcList([], Layers.Sight);
        SmoothMouseLook.Instance.Face(Player.Object.ToWorldDirection(new(-1.3f, -0.2f, 1)));
        Fire(studio, framesApart: 18);
    }

    private static void Throw(Studio studio)
    {
        CmdEnum.Grenade.Send();
        studio.Wait(1);
        CmdEnum.Fire.Send(true);
        studio.Wait(1.9f);
        CmdEnum.Fire.Send(false);
        Series(studio, framesApart: 11);
    }

    private static void Die(Studio studio)
    {
        // The first hit, of 60, is pictured a frame later as -0, which leaves -1 to -8 to the
        // series after the second hit, of 1000.
        Player.ApplyDamage(Player.Object.Forward, "Target", nameof(WeaponEnum.AKMS), 60, headShoot: false);
        studio.Step();
        studio.Shot("-0");
        Player.ApplyDamage(Player.Object.Forward, "Target", nameof(WeaponEnum.AKMS), 1000, headShoot: false);
        Series(studio, framesApart: 12);
    }

    private static void Series(Studio studio, int framesApart)
    {
        for (var frame = 1; frame <= FramesInSeries; frame++)
        {
            studio.Shot($"-{frame}");
            // Taking a shot runs a frame of its own, so one less is stepped here; a spacing of 1
            // would step none.
            studio.Step(framesApart - 1);
        }
    }
}
