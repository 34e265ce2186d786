/*
 * Checks the things in a battle that explode, break, open or fall, together with the pooled
 * objects they leave behind. Each test places props or bots at measured distances, sets them off
 * by a throw, a shot or by walking, and runs the game long enough for the effect to finish. Pooled
 * grenades, marks and bolts are meant to be used again, so the tests look for objects that are
 * inactive but still alive, where ordinary props are destroyed. Place builds the props, each with
 * a plain box for its look.
 */
using Redoubt.Content.Battle;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;
using static Redoubt.Game.Tests.Battle.FiringRange;
using static Redoubt.Game.Tests.ViewEvents;
using CmdEnum = Pimu.CmdEnum;
using ViewEnum = Pimu.ViewEnum;

namespace Redoubt.Game.Tests.Battle;

public class PropTests
{
    [Theory]
    [FrameRates]
    public void A_grenade_weakens_with_distance_spares_its_side_and_the_sheltered_and_returns_to_the_pool(
        int framesPerSecond
    ) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            // Measured from the grenade at (3, 0), near is 3.5 m away and far is 6 m, on opposite
            // sides. The sheltered bot is 5 m away behind the wall, and the ally only 2.5 m away
            // in the open.
            var (near, far) = (Target(3, 3.5f), Target(3, -6));
            var (sheltered, ally) = (Target(8, 0), Target(1.5f, 2, NpcCamp.Police));
            var warnings = Record(ViewEnum.AddGrebadeTip);
            var grenade = Drop(NpcCamp.Police);
            // The expected harm fits 200 × (1 - distance / 7): 100 at 3.5 m, about 28 at 6 m, and
            // about 114 for the player at 3 m further down.
            Assert.Equal(100, TargetHp - near.Hp, 1f);
            Assert.Equal(28, TargetHp - far.Hp, 1f);
            Assert.Equal((TargetHp, TargetHp, 200), (sheltered.Hp, ally.Hp, Player.hitPoints));
            Assert.Empty(warnings);
            range.Game.RunUntil(() => !grenade.Active, timeout: 6);

            // Now the other side throws from the same place, so the player is hurt and warned,
            // whereas a grenade of his own side did neither.
            Drop(NpcCamp.Terrorist);
            Assert.Equal(200 - 114, Player.hitPoints, 1f);
            Assert.Single(warnings);

            SceneObject Drop(NpcCamp camp)
            {
                var thrown = WexObjectPool.instance.SpawnPooledObj(
                    PoolEntry.BotGrenade,
                    new(3, 0.07f, 0),
                    Quaternion.Identity
                )!;
                thrown.Require<GrenadeObject>().SetNpcInformation(camp, "Thrower");
                // Long enough for the fuse to run out, so callers can check the harm as soon as
                // Drop returns.
                range.Game.Run(2.1f);
                return thrown;
            }
        });

    [Fact]
    public void A_barrel_goes_off_at_the_third_hit_its_chain_counts_for_the_shooter_and_both_scorch_the_ground() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var (first, second) = (Place(PropKit.ExplosiveBarrel, 0, 6), Place(PropKit.ExplosiveBarrel, 0, 9));
            var (crate, bot) = (Place(look => PropKit.Breakable(look, Tags.Wood), 1.5f, 6), Target(0, 13));
            range.Draw(WeaponEnum.M1911);
            for (var shot = 0; shot < 3; shot++)
            {
                // Checked before each shot, so neither the first nor the second hit may set the
                // barrel off.
                Assert.False(first.Require<Explosive>().detonated);
                LookAt(new(0, 0.5f, 6));
                range.Tap();
                range.Game.Run(0.5f);
            }

            // The bot stands 7 m from the first barrel but only 4 m from the second, which the
            // first sets off.
            Assert.True(bot.Hp < TargetHp);
            var scorches = WexObjectPool.instance.objRegistry[PoolEntry.Scorch].pooledObjs;
            range.Game.RunUntil(() => !first.IsAlive && !second.IsAlive && !crate.IsAlive, timeout: 6);
            // Bullet marks belong to the pool, so they must be put away when the thing they were
            // on is destroyed, and not be destroyed with it.
            Assert.All(
                WexObjectPool.instance.objRegistry[PoolEntry.MetalMark].pooledObjs,
                mark => Assert.True(mark is { IsAlive: true, Active: false })
            );

            // One wide patch of soot on the open ground under each barrel, none on the crate, and all gone in time.
            var burnt = scorches.Where(mark => mark.Active).OrderBy(mark => mark.Position.Z).ToList();
            Assert.Equal(2, burnt.Count);
            // Sorted by z, the patches pair up with the barrels at 6 and 9. They lie 0.02 m above
            // the ground, facing up.
            foreach (var (mark, z) in burnt.Zip([6f, 9f]))
            {
                Assert.Equal(0, Vector3.Distance(new(0, 0.02f, z), mark.Position), 0.05f);
                Assert.InRange(Vector3.Dot(mark.Up, Vector3.UnitY), 0.999f, 1);
                Assert.InRange(mark.LocalScale.X, 2, 4);
            }
            range.Game.Run(12);
            Assert.All(scorches, mark => Assert.False(mark.Active));
        });

    [Fact]
    public void A_blast_against_a_wall_scorches_the_wall_too_and_one_high_in_the_air_scorches_nothing() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            App.Stage.Add(
                new SceneObject { Layer = Layers.Scenery, Position = new(5, 0, 10) }.With(
                    new BoxCollider { Size = new(6, 3, 0.4f), Centre = new(0, 1.5f, 0) }
                )
            );
            var scorches = WexObjectPool.instance.objRegistry[PoolEntry.Scorch].pooledObjs;

            // Six metres above the ground nothing is near enough to be marked.
            Player.Effects.Scorch(new(-5, 6, 0));
            Assert.DoesNotContain(scorches, mark => mark.Active);

            Player.Effects.Scorch(new(5, 0.5f, 9.3f));
            // The two marks are told apart by the way they face: up from the ground, and towards
            // -z from the wall.
            var (ground, wall) = (
                scorches.Single(mark => mark.Active && mark.Up.Y > 0.99f),
                scorches.Single(mark => mark.Active && mark.Up.Z < -0.99f)
            );
            Assert.Equal(0, Vector3.Distance(new(5, 0.02f, 9.3f), ground.Position), 0.01f);
            // The wall is 0.4 m thick around z = 10, so its near face is at 9.8 and the mark
            // stands 0.02 m in front of it.
            Assert.Equal(0, Vector3.Distance(new(5, 0.5f, 9.78f), wall.Position), 0.01f);
        });

    [Fact]
    public void Doors_open_mines_go_off_and_hanging_things_fall() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var lamp = Place(look => PropKit.Falling(look), -3, 5, y: 3);
            var door = Place(leaf => PropKit.Door(leaf, DoorType.Iron), 1.5f, 5);
            Place(PropKit.Mine, -1.2f, 10);
            // A second without any touch shows that the lamp hangs and the door stays shut by
            // themselves.
            range.Game.Run(1);
            Assert.Equal((3, 0), (lamp.Position.Y, door.Children[0].Angles.Y));

            LookAt(lamp.Position + Vector3.UnitY / 2);
            range.Tap();
            // The shot at the lamp turned the view aside, and walking follows the view, so he must
            // face +z again to pass the door and the mine.
            SmoothMouseLook.Instance.Face(Vector3.UnitZ);
            CmdEnum.PlayerMove.Send(Vector3.UnitY);
            range.Game.Run(3);
            Assert.True(lamp.Position.Y < 1);
            Assert.Equal(100, door.Children[0].Angles.Y, 1f);
            // He passes 1.2 m beside the mine without stepping on its box, and it still costs him
            // 90 of his 200 points.
            Assert.Equal(110, Player.hitPoints);
        });

    [Fact]
    public void Walking_into_one_trigger_arms_another() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            // Only the Enabled flag of this collider is looked at, so it needs no object or place
            // of its own.
            var ledge = new BoxCollider { IsTrigger = true, Enabled = false };
            App.Stage.Add(
                new SceneObject { Layer = Layers.Zone, Position = new(0, 1, 3) }.With(
                    new BoxCollider { IsTrigger = true },
                    new EdgeClimbTriggerActivate(ledge)
                )
            );
            range.Game.Run(0.2f);
            Assert.False(ledge.Enabled);
            CmdEnum.PlayerMove.Send(Vector3.UnitY);
            // The zone is 3 m ahead, which takes about 0.6 s at walking speed, so one second is
            // enough.
            range.Game.RunUntil(() => ledge.Enabled, timeout: 1);
        });

    [Fact]
    public void An_arrow_outlives_the_bot_that_it_stuck_in() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var bot = Target(0, 10);
            var row = range.Draw(WeaponEnum.CROSSBOW);
            LookAt(bot.Object.Position + Vector3.UnitY * 1.1f);
            range.Tap();
            range.Game.Run(0.5f);
            Assert.Equal(TargetHp - (int)row.Damage, bot.Hp);

            // The bolt is stuck in the bot at this point. It must survive the bot's end, since it
            // belongs to the pool, and drop to the ground.
            bot.Object.Destroy();
            range.Game.Run(2);
            var bolt = WexObjectPool.instance.objRegistry[PoolEntry.Bolt].pooledObjs[0];
            Assert.True(bolt.IsAlive);
            Assert.InRange(bolt.Position.Y, -0.1f, 0.5f);
        });

    private static SceneObject Place(Func<SceneObject, SceneObject> prop, float x, float z, float y = 0)
    {
        // The box stands on the ground: its centre is at half its height of 0.9 m, so a shot at y
        // = 0.5 hits it near the middle.
        var box = new MeshBuilder().Box(new(0, 0.45f, 0), new(0.6f, 0.9f, 0.6f)).Build();
        var placed = prop(new SceneObject().With(new MeshView(box)));
        // The position is set before the prop joins the stage, so it is never at the origin, where
        // the player stands.
        placed.Position = new(x, y, z);
        return App.Stage.Add(placed);
    }
}
