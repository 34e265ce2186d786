/*
 * Puts weapons through firing, reloading, switching, throwing and dropping on a firing range, and
 * checks ammo counts, harm done, timing and the view events raised. A test opens the range, places
 * targets, draws a weapon or sends a command, then steps the game so that the change takes effect
 * before it asserts. Player, Weapon and Slots are reached statically, so Weapon means whatever is
 * in hand at that moment, and the bodies that use a range run inside Isolated.Run. Recorders have
 * to be started before the events they count. Tests marked FrameRates repeat at several rates, and
 * their timings allow for about one frame.
 */
using Kelo;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Game.Tests.Battle.Enemies;
using static Redoubt.Game.Tests.Battle.FiringRange;
using static Redoubt.Game.Tests.ViewEvents;
using CmdEnum = Pimu.CmdEnum;
using ViewEnum = Pimu.ViewEnum;

namespace Redoubt.Game.Tests.Battle;

public class WeaponTests
{
    [Fact]
    public void Every_weapon_wounds_a_bot_empties_and_reloads() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var bot = Target(0, 8);
            // Both sides are sorted, so only membership counts: a weapon in the table without a
            // model, or a model without a row, fails here, and the loop below then covers the
            // whole table apart from props and zombie weapons.
            Assert.Equal(
                WeaponProxy
                    .Instance.WeaponList.Where(row => row.WeaponType is not (WeaponType.Prop or WeaponType.Zombie))
                    .Select(row => row.WeaponNameEnum)
                    .Order(),
                WeaponModels.All.Order()
            );
            foreach (var weapon in WeaponModels.All)
            {
                // The bot is not replaced between weapons, so its health is read afresh to measure
                // each weapon's harm alone.
                var (row, hp) = (range.Draw(weapon), bot.Hp);
                Assert.Equal(row.Name, Weapon.WeaponName);
                // The limit on taps turns a weapon that never fires into a failure that names it,
                // instead of an endless loop.
                for (var taps = 0; Weapon.bulletsLeft > 0; taps++)
                {
                    Assert.True(taps < 2000, $"{weapon} does not fire");
                    // Aim is taken again before each tap, so a view moved by earlier shots cannot
                    // carry the later ones off the bot.
                    LookAt(bot.Object.Position + Vector3.UnitY * 1.2f);
                    range.Tap();
                }

                // No reload is asked for: the empty magazine has to refill by itself, taking one
                // full magazine out of the reserve.
                range.Game.RunUntil(() => Weapon.bulletsLeft == row.MagazineCapacity, timeout: 5);
                Assert.Equal(row.Ammo - row.MagazineCapacity, Weapon.ammo);
                Assert.True(bot.Hp < hp, $"{weapon} does no harm");
            }
        });

    [Theory]
    [FrameRates]
    public void Rates_of_fire_and_reload_times_hold_at_any_frame_rate(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            // One frame of leeway, with a hundredth more for rounding.
            var frame = 1.01f / framesPerSecond;
            foreach (var weapon in (WeaponEnum[])[WeaponEnum.M4A1, WeaponEnum.P90, WeaponEnum.M134GOLD])
            {
                var row = range.Draw(weapon);
                CmdEnum.Fire.Send(true);
                range.Game.Step();

                // The second shot comes a fifth early, and all the others on time after it.
                var seconds = range.Game.RunUntil(() => Weapon.bulletsLeft == row.MagazineCapacity - 25);
                // The step above fires the first of the 25 rounds, which leaves 24 gaps. The first
                // lasts 0.8 of a normal one and the other 23 are whole, so the wait is 23.8 gaps
                // of 1 / FireRate seconds.
                Assert.Equal(23.8f / row.FireRate, seconds, frame);

                CmdEnum.Fire.Send(false);
                range.Game.Run(0.2f);
                CmdEnum.Reload.Send();
                // The reload has to be under way before the wait begins, or RunUntil could find
                // IsReloading still false and time nothing.
                range.Game.Step();
                Assert.Equal(Weapon.Tuning.reloadTime, range.Game.RunUntil(() => !Weapon.IsReloading), frame);
            }
        });

    [Theory]
    [InlineData(38, 9.9f, 38)]
    [InlineData(38, 25, 28)]
    [InlineData(27, 90, 0)] // never heals
    public void Damage_falls_with_range(int damage, float metres, int expected) =>
        Assert.Equal(expected, WeaponBehavior.DamageAt(damage, metres));

    [Theory]
    [FrameRates]
    public void Shots_weaken_with_range_count_double_on_the_head_and_pass_through_allies(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            // Both stand on the line x = 0, so the shot has to pass through the ally at 5 m to
            // reach the bot at 25 m.
            var (ally, bot) = (Target(0, 5, NpcCamp.Police), Target(0, 25));
            var row = range.Draw(WeaponEnum.AWM);
            LookAt(bot.Head.Require<Collider>().Bounds.Centre);
            range.Tap();
            // The loss of 10 points at 25 m comes off before the head doubles the rest. Doubling
            // first would take off 2 * Damage - 10, which is 10 more.
            Assert.Equal((TargetHp, TargetHp - 2 * ((int)row.Damage - 10)), (ally.Hp, bot.Hp));
        });

    [Theory]
    [FrameRates]
    public void Reloads_take_what_the_reserve_has_and_shotguns_load_three_shells_at_a_time(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            // The magazine has room for more than the reserve holds, so all 10 rounds go in: 5 +
            // 10 = 15, with none left over.
            Reload(WeaponEnum.AKMS, magazine: 5, reserve: 10);
            range.Game.RunUntil(() => !Weapon.IsReloading);
            Assert.Equal((15, 0), (Weapon.bulletsLeft, Weapon.ammo));

            Reload(WeaponEnum.XM1014, magazine: 4, reserve: 20);
            // The first three shells are in as soon as the reload starts, within the one step that
            // Reload runs: 4 + 3 = 7.
            Assert.Equal(7, Weapon.bulletsLeft);
            var (time, frame) = (Weapon.Tuning.reloadTime, 1.01f / framesPerSecond);
            // The second load brings only two shells, as the magazine is full at 9. The reload
            // thus uses 3 + 2 = 5 of the 20 in reserve and leaves the 15 checked below.
            Assert.Equal(time - 1.6f, range.Game.RunUntil(() => Weapon.bulletsLeft == 9), frame);
            // RunUntil times only its own wait, so the weapon stays busy for a whole reloadTime
            // counted from the second load, not from the start of the reload.
            Assert.Equal(time, range.Game.RunUntil(() => !Weapon.IsReloading), frame);
            Assert.Equal(15, Weapon.ammo);

            // The counts are set after the draw, because only then does Weapon refer to the drawn
            // weapon. The closing step starts the reload, so callers can wait for IsReloading to
            // end.
            void Reload(WeaponEnum weapon, int magazine, int reserve)
            {
                range.Draw(weapon);
                (Weapon.bulletsLeft, Weapon.ammo) = (magazine, reserve);
                CmdEnum.Reload.Send();
                range.Game.Step();
            }
        });

    [Fact]
    public void A_spent_weapon_brings_an_offer_then_the_next_slot_then_a_complaint() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var (offers, complaints) = (Record(ViewEnum.OpenSupplyAmmoPanel), Record(ViewEnum.NoMoreAmmo));
            (Weapon.bulletsLeft, Weapon.ammo) = (0, 0);

            range.Tap();
            // The offer carries the amount of ammo in the weapon's own table row.
            Assert.Equal([Row(WeaponEnum.AKMS).Ammo], offers);
            range.Tap();
            // The second tap moves the current slot on to the sniper's, although the hands keep
            // the AKMS because nothing is there to draw.
            Assert.Equal(WeaponSlot.IndexOf(WeaponSlot.Sniper), Slots.CurWeaponId);
            Assert.Equal("AKMS", Weapon.WeaponName); // that slot is empty
            range.Tap();
            // Recording began before the first tap, so a single entry also shows that the two
            // earlier taps raised no complaint.
            Assert.Single(complaints);

            CmdEnum.SupplyAmmo.Send();
            CmdEnum.Fire.Send(true);
            range.Game.Run(0.5f);
            // From a full 30, half a second of held fire uses 3 to 6 rounds. A weapon left in
            // single fire by the empty taps would stop at 29.
            Assert.InRange(Weapon.bulletsLeft, 24, 27); // automatic again
        });

    [Fact]
    public void A_burst_weapon_fires_one_whole_burst_for_each_press() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            range.Draw(new WeaponTuning { burstFire = true });
            // The tap is over long before the burst is, yet all three rounds leave: 30 - 3 = 27.
            range.Tap();
            range.Game.Run(1);
            Assert.Equal(27, Weapon.bulletsLeft);
            // This time the trigger stays down for the whole second, and still only one burst
            // follows: 27 - 3 = 24.
            CmdEnum.Fire.Send(true);
            range.Game.Run(1);
            Assert.Equal(24, Weapon.bulletsLeft);
        });

    [Fact]
    public void A_pair_of_guns_fire_in_turn() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            range.Draw(new WeaponTuning(), isPair: true);
            // The other muzzle goes first, and the third shot coming back to it shows that the
            // guns alternate rather than change over once.
            foreach (
                var muzzle in (SceneObject?[])[Weapon.Model.OtherMuzzle, Weapon.Model.Muzzle, Weapon.Model.OtherMuzzle]
            )
            {
                range.Tap();
                range.Game.Run(0.2f);
                Assert.Same(muzzle, Weapon.muzzleFlash);
            }
        });

    [Fact]
    public void A_guard_lessens_a_blow_from_ahead_and_is_knocked_down_by_it() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            range.Draw(new WeaponTuning { Block = new(blockDefenseAmt: 0.75f, Cone: 60, hitCancelsBlock: true) });
            // A guard takes off 0.75 of a blow from ahead, so 40 costs 10. From behind, outside
            // the cone, or with no guard up, the whole 40 is lost. The guard falls in both guarded
            // cases, including the blow it did not soften.
            foreach (
                var (isGuarding, z, lost) in ((bool, float, float)[])[(true, 2, 10), (true, -2, 40), (false, 2, 40)]
            )
            {
                (Player.hitPoints, Player.zoomed) = (200, isGuarding);
                Player.ApplyDamageMessage([40f, Yard.Point(0, z), true]);
                Assert.Equal((200 - lost, false), (Player.hitPoints, Player.zoomed));
            }
        });

    [Fact]
    public void A_shot_goes_on_through_water() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var bot = Target(0, 8);
            var water = new SceneObject
            {
                Layer = Layers.Liquid,
                Tag = Tags.Water,
                Position = new(0, 1, 8),
            };
            // The block of water is 4 across and centred at the bot's distance, from z = 6 to z =
            // 10, so the bot stands inside it and the shot must enter the water to hit.
            App.Stage.Add(water.With(new BoxCollider { Size = new(4) }));
            LookAt(bot.Object.Position + Vector3.UnitY * 1.1f);
            range.Tap();
            // At 8 m range takes nothing off, so losing exactly one shot's damage shows that water
            // neither stops nor weakens it.
            Assert.Equal(TargetHp - Weapon.damage, bot.Hp);
        });

    [Fact]
    public void A_rocket_strikes_what_the_crosshair_rests_on() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var post = new SceneObject { Layer = Layers.Scenery, Position = new(0, 1.5f, 8) };
            // The post is only 0.1 wide, so a rocket that strays a little from the crosshair
            // passes it by.
            App.Stage.Add(post.With(new BoxCollider { Size = new(0.1f, 3, 0.1f) }));
            // Standing about 2.2 from the post and off the line of fire, the bystander can be hurt
            // only by the blast.
            var bystander = Target(-2, 7);
            range.Draw(WeaponEnum.RPG);
            range.Tap();
            range.Game.Run(0.5f);
            Assert.True(bystander.Hp < TargetHp);
        });

    [Fact]
    public void A_rocket_launcher_on_trial_is_put_away_after_its_one_rocket() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var offers = Record(ViewEnum.OpenSupplyAmmoPanel);
            // With no reserve, the rocket already loaded is the only one.
            Slots.CreateWeapon(WeaponSlot.RPG, Row(WeaponEnum.RPG), ammo: 0);
            // The launcher is still in hand 0.3 s after its shot; by the end of the second round
            // the AKMS has taken its place.
            foreach (var inHand in (string[])["RPG", "AKMS"])
            {
                range.Game.Run(1.1f);
                range.Tap();
                range.Game.Run(0.3f);
                Assert.Equal(inHand, Weapon.WeaponName);
            }
            Assert.Equal(9, Row(WeaponEnum.RPGbullet).ObtainCount);
            // Unlike an ordinary spent weapon, the launcher on trial goes without an offer of more
            // ammo.
            Assert.Empty(offers);
        });

    [Fact]
    public void A_bow_looses_its_last_arrow() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            range.Draw(WeaponEnum.BOW);
            // Emptied after the draw, the reserve leaves only the arrow that is already on the
            // bow.
            Weapon.ammo = 0;
            range.Tap();
            range.Game.Run(1);
            Assert.Equal(0, Weapon.bulletsLeft);
        });

    [Fact]
    public void A_throw_costs_one_grenade_and_hands_back_the_weapon_even_after_the_last() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            Player.PlayerEntity.GrenadeNum = 2;
            CmdEnum.SwitchWeapon.Send(WeaponSlot.Sniper); // empty, so there is no last slot to return to
            foreach (var left in (int[])[1, 0])
            {
                CmdEnum.Grenade.Send();
                range.Game.Run(0.3f);
                Assert.Same(Slots.GrenadeWeaponBehaviorComponent, Weapon);
                // The throw takes a press and a release; the 2 s after the release give it time to
                // finish and the AKMS time to return.
                CmdEnum.Fire.Send(true);
                range.Game.Run(1);
                CmdEnum.Fire.Send(false);
                range.Game.Run(2);
                Assert.Equal((left, "AKMS"), (Row(WeaponEnum.Grenade).ObtainCount, Weapon.WeaponName));
            }

            var complaints = Record(ViewEnum.NoMoreGrenade);
            CmdEnum.Grenade.Send();
            range.Game.Step();
            // A grenade that arrives just after the refusal must not set off the throw that was
            // refused, so the AKMS stays in hand.
            CmdEnum.GetGrenade.Send(1);
            range.Game.Run(1);
            Assert.Single(complaints);
            Assert.Equal("AKMS", Weapon.WeaponName);
        });

    [Theory]
    [FrameRates]
    public void A_drawn_weapon_fires_once_it_is_up(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            range.Draw(WeaponEnum.M9);
            CmdEnum.SwitchWeapon.Send(WeaponSlot.Assault);
            CmdEnum.Fire.Send(true);
            // Fire is held from the moment of the switch, so this measures the earliest possible
            // shot. The name is checked too, since the M9's own count could otherwise end the wait
            // before the switch is done.
            var firstShot = range.Game.RunUntil(() => Weapon.WeaponName == "AKMS" && Weapon.bulletsLeft < 30);
            Assert.True(firstShot >= Weapon.Tuning.readyTime);
            Assert.Equal(0.87f, firstShot, 1.01f / framesPerSecond); // the switch itself takes longest
        });

    [Theory]
    [FrameRates]
    public void A_sniper_rifle_fires_by_itself_at_the_scope_and_leaves_it_while_it_cycles(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            var bot = Target(0, 20);
            range.Draw(WeaponEnum.AWM);
            var sights = Record(ViewEnum.ShowSight);
            LookAt(bot.Object.Position + Vector3.UnitY * 1.2f);
            CmdEnum.Aim.Send(true);
            // Fire is never sent: aiming at the bot is all that sets off the shot.
            Assert.InRange(range.Game.RunUntil(() => bot.Hp < TargetHp), 0.3f, 0.45f);
            // The three entries are the scope going up, down after the shot, and up again 0.1 s
            // before the next shot is due. Weapon.fireRate is in seconds per shot here, whereas
            // the row's FireRate counts shots per second.
            Assert.Equal(Weapon.fireRate - 0.1f, range.Game.RunUntil(() => sights.Count == 3), 0.04f);
            Assert.Equal([true, false, true], sights);
        });

    [Fact]
    public void A_dropped_weapon_is_offered_nearby_and_comes_with_one_magazine() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var (offered, withdrawn) = (Record(ViewEnum.GetDrowWweapon), Record(ViewEnum.LeaveDrowWweapon));
            DropWeapon.CreateDropWeapon(new(1, 0.5f, 0), "AWM");
            DropWeapon.CreateDropWeapon(new(0, 0.5f, 9), "M9");
            // A bot stands right at the M9, which must not be offered, since only the player's
            // nearness counts.
            Target(0, 9);
            range.Game.Run(0.2f);
            Assert.Equal(["AWM"], offered);

            CmdEnum.PickUpWeapon.Send("AWM");
            range.Game.Run(10);
            Assert.Equal(("AWM", 5, 0), (Weapon.WeaponName, Weapon.bulletsLeft, Weapon.ammo));
            Assert.Contains("M9", withdrawn);
            // The AWM was picked up and the M9, left lying, has gone by itself within the 10 s.
            Assert.Null(App.Stage.Find<DropWeapon>());
        });

    [Fact]
    public void The_held_weapon_leans_into_a_strafe_and_takes_the_crouched_place() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var hold = Weapon.Tuning.Hold;
            // The standing place has to be averaged before the squat is sent, as the later offsets
            // are taken from it.
            var standing = HeldAt(0, 0);
            var (right, left) = (HeldAt(1, 0), HeldAt(-1, 0));
            // Each strafe shifts the weapon by a tenth of strafeSideUnzoom to its own side, so the
            // two places lie twice that apart; the next check puts the standing place midway
            // between them.
            Assert.Equal(2 * 0.1f * hold.strafeSideUnzoom, right.X - left.X, 0.0015f);
            Assert.Equal(standing.X, (right.X + left.X) / 2, 0.0015f);

            CmdEnum.Squat.Send();
            var crouched = HeldAt(0, 0) - standing;
            Assert.Equal(hold.crouchXPosition, crouched.X, 0.001f);
            Assert.Equal(hold.crouchYPosition, crouched.Y, 0.001f);
            // Walking forwards while crouched keeps the crouched offset.
            Assert.Equal(hold.crouchXPosition, HeldAt(0, 1).X - standing.X, 0.0015f);

            // Averaged over some seconds, which evens out the wander at rest and the bob of the walk.
            Vector3 HeldAt(float x, float y)
            {
                CmdEnum.PlayerMove.Send(new Vector3(x, y, 0));
                // A second passes before the sum begins, so the weapon's move to its new place
                // does not pull the average.
                range.Game.Run(1);
                var (sum, frames) = (Vector3.Zero, (int)(4.2f * range.Game.FramesPerSecond));
                for (var frame = 0; frame < frames; frame++)
                {
                    range.Game.Step();
                    sum += Weapon.Object.LocalPosition;
                }
                return sum / frames;
            }
        });
}
