/*
 * Checks what hurts, heals, kills and revives the player, and what an infection makes of him. Most
 * tests open a FiringRange, which has no panels, no helmet and no other bots; the one about the
 * screen uses a bare Yard because it needs the battle panel, and the one about infection needs a
 * zombie match. Each then changes the player through the game's static access, runs a stretch of
 * game time and compares his state. Times are chosen just before and just after a limit, so
 * changing a wait can move a check to its wrong side.
 */
using Redoubt.Engine.Rendering;
using Redoubt.Game.Tests.Battle.Enemies;
using static Redoubt.Game.Tests.Battle.FiringRange;
using static Redoubt.Game.Tests.ViewEvents;
using CmdEnum = Pimu.CmdEnum;
using ViewEnum = Pimu.ViewEnum;

namespace Redoubt.Game.Tests.Battle;

public class HealthTests
{
    [Fact]
    public void The_helmet_shares_the_damage() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            (int Helmet, int Damage, bool HeadShot, int HelmetLeft, int Lost)[] cases =
            [
                (100, 30, false, 85, 15),
                (100, 30, true, 70, 30),
                (100, 15, false, 93, 7),
                (10, 40, false, 0, 30),
                (0, 30, false, 0, 30),
            ];
            // A worn helmet takes half of a body shot, rounded down: 15 costs helmet and player 7
            // each. It can't take more than it has left, so with 10 left a hit of 40 takes those
            // 10 and the player loses the other 30. A head shot of 30 costs both of them the full
            // 30.
            foreach (var (helmet, damage, headShot, helmetLeft, lost) in cases)
            {
                (Player.PlayerEntity.HelmetDurability, Player.hitPoints) = (helmet, 200);
                Player.ApplyDamage(Vector3.UnitZ, "Enemy", "AKMS", damage, headShot);
                Assert.Equal((helmetLeft, 200f - lost), (Player.PlayerEntity.HelmetDurability, Player.hitPoints));
            }
        });

    [Theory]
    [FrameRates]
    public void A_death_is_reported_once_and_a_revive_protects_for_three_seconds(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            var feed = Record(ViewEnum.AddKillTips);
            Player.ApplyDamage(Vector3.UnitZ, "Enemy", "M9", 200, false);
            // He is already dead from the 200 above, so this second kill must add nothing to the
            // feed.
            Yard.KillPlayer("Another");
            range.Game.Run(1);
            Assert.Equal(new List<object> { "Enemy", Player.Name, false, "M9", false }, Assert.Single(feed));
            Assert.Same(Player.DeathCamera.Camera, App.Graphics.ScreenCamera);

            // The body lets go of its gun, which comes to lie on the ground instead of propping up the hand.
            Assert.Empty(GunsInHand());
            var dropped = Assert.Single(App.Stage.Roots, root => root.Layer == Layers.Debris);
            Assert.InRange(dropped.Position.Y, 0, 0.3f);

            Player.Revive(Yard.Point(-5, 5, yaw: 120));
            range.Game.Step();
            Assert.False(dropped.IsAlive);
            Assert.Single(GunsInHand());
            // With the single step before it this makes at most 2.94 s since the revive, even at
            // 30 frames per second, so the next kill still falls within the protection. The 0.2 s
            // further down carry the time past three seconds.
            range.Game.Run(2.9f);
            Yard.KillPlayer("Enemy");
            Assert.Equal(200, Player.hitPoints);
            // Position and heading must both come from the revive point, which was turned by 120
            // degrees.
            Assert.Equal(120, Player.View.Object.Angles.Y, 0.1f);
            Assert.Equal(0, Vector3.Distance(new(-5, 0, 5), Player.Object.Position), 0.05f);

            range.Game.Run(0.2f);
            Yard.KillPlayer("Enemy");
            range.Game.Run(3);
            Assert.True(Player.Character.Ragdoll.IsLimp);
            Assert.False(Player.Character.anim.Enabled);

            // Skinned meshes are left out, so only rigid ones such as a gun are counted, and only
            // while they are shown.
            static List<MeshView> GunsInHand() =>
                Player
                    .Character.Object.GetAllBelow<MeshView>()
                    .FindAll(view => view is not SkinnedMeshView && view.Object.IsActiveInHierarchy);
        });

    [Fact]
    public void The_sights_the_marks_of_hits_and_the_offer_of_a_gun_stay_off_the_death_camera() =>
        Isolated.Run(() =>
        {
            // FiringRange closes the panels, and this test looks at them, so it takes the yard
            // directly.
            using var yard = Yard.Empty();
            ViewEnum.GetDrowWweapon.Raise("AKMS");
            yard.Game.Run(1);
            Assert.True(Shows("Star") && Shows("BtnPickupWeapon"));

            Yard.KillPlayer("Enemy");
            yard.Game.Step();
            Assert.Same(Player.DeathCamera.Camera, App.Graphics.ScreenCamera);
            Assert.False(Shows("Star") || Shows("ImgHitTip") || Shows("BtnPickupWeapon"));

            // They were only put away: an arc from the last second of the fight is back with the player.
            Player.Revive(Yard.Point(-5, 5));
            yard.Game.Step();
            Assert.True(Shows("Star") && Shows("ImgHitTip") && Shows("BtnPickupWeapon"));

            static bool Shows(string path) => GameApp.IsVisible($"GamePanel/{path}");
        });

    [Fact]
    public void The_stored_stock_pays_for_gear_and_for_medkits_that_are_needed() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            Assert.Equal((2, 2), (Row(WeaponEnum.Helmet).ObtainCount, Row(WeaponEnum.Boots).ObtainCount));
            // Sent at full health, so it must not use up a kit. The stock is read only after the
            // second, needed one, where a wasted kit would show as a lower count.
            CmdEnum.Medkit.Send();
            Player.hitPoints = 120;
            CmdEnum.Medkit.Send();
            Assert.Equal((200, 2), (Player.hitPoints, Row(WeaponEnum.BloodPack).ObtainCount));
        });

    [Fact]
    public void Bullets_hit_at_point_blank_spare_their_own_side_and_end_beyond_the_map() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var (enemy, ally) = (Target(-5, 5), Target(-8, 5, NpcCamp.Police));
            // Both bullets start 1 m in front of the chest and fly at it. Only the enemy's 20
            // points may count, which gives 180, and the ally's bullet must be gone after the 3 s
            // as well.
            foreach (var shooter in (Npc[])[enemy, ally])
                Bullet.CreateBullet(Player.ChestPosition + Vector3.UnitZ, Player.ChestPosition, shooter, 20);
            range.Game.Run(3);
            Assert.Equal(180, Player.hitPoints);
            Assert.Null(App.Stage.Find<Bullet>());
        });

    [Fact]
    public void An_infected_player_has_claws_that_infect_and_a_skill() =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.Zombie);
            App.Panels.CloseAll();
            // Yard.Empty makes a campaign yard, so here the level manager is stopped by hand.
            App.Stage.Find<LevelManager>()!.Enabled = false;
            Player.Walker.PlaceAt(new(20, 0, 20));
            Player.Infected();
            yard.Game.Run(2.5f);
            Assert.Equal((600, "ZombieArm", NpcCamp.Terrorist), (Player.hitPoints, Weapon.WeaponName, Player.Camp));
            Assert.True(Player.Character.ZombieBody is { Active: true });

            // The human stands 1.2 m in front of the player, within reach of the claws. The
            // trigger stays held until he is infected.
            var human = Target(20, 21.2f, NpcCamp.Police);
            LookAt(human.Object.Position + Vector3.UnitY * 1.2f);
            CmdEnum.Fire.Send(true);
            yard.Game.RunUntil(() => human.CurrentAction == ActionEnum.Infected, timeout: 0.5f);

            CmdEnum.OpenZombieBuff.Send();
            yard.Game.Run(1);
            // One second after use 29 are left, so the skill's wait starts at 30 seconds.
            Assert.Equal(29, Player.zombieBuffCD, 0.05f);
        });
}
