/*
 * Pins the numbers behind enemy behaviour: what a roll makes a fighting bot do next, how enemies
 * grow by level, and how far a stored shot spread is obeyed.
 */
using static ActionEnum;

namespace Redoubt.Game.Tests.Battle.Enemies;

public class TuningTests
{
    /// <summary>
    /// At 50 the rows fit bands 23 rolls wide, so 22 and 23 fall on either side of an edge; at 80
    /// the two moving actions reach up to at least 73.
    /// </summary>
    [Theory]
    [InlineData(50, 22, 10, MoveRunShoot)]
    [InlineData(50, 23, 10, MoveReload)]
    [InlineData(50, 46, 10, Shoot)]
    [InlineData(50, 69, 10, Reload)]
    [InlineData(50, 92, 10, ThrowGrenades)]
    [InlineData(80, 36, 10, MoveRunShoot)]
    [InlineData(80, 73, 10, MoveReload)]
    [InlineData(80, 82, 10, Shoot)]
    [InlineData(80, 91, 10, Reload)]
    [InlineData(80, 99, 5.9f, MoveRunShoot)] // a near target overrides the roll
    public void The_roll_picks_how_a_fight_goes_on(float moveProbability, int roll, float metres, ActionEnum next) =>
        Assert.Equal(next, new Tactics(50, moveProbability).Fight(roll, metres));

    /// <summary>
    /// The ratios fit 0.1 a level up to 7 and 0.02 a level after it: 0.7 + 91 * 0.02 = 2.52 at
    /// level 98.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 0.1f)]
    [InlineData(7, 210, 0.7f)]
    [InlineData(8, 222, 0.72f)]
    [InlineData(98, 400, 2.52f)]
    public void Enemies_grow_with_the_level(int level, int hitPoints, float damageRatio)
    {
        Assert.Equal(hitPoints, CampaignDifficulty.HitPoints(level));
        Assert.Equal(damageRatio, CampaignDifficulty.DamageRatio(level), 0.0001f);
    }

    [Theory]
    [InlineData(0.01f, 0.15f)]
    [InlineData(1.44f, 1.44f)]
    [InlineData(40, 3)]
    public void The_stored_spread_governs_a_team_match_within_bounds(float stored, float applied) =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.PVP);
            AIConfig.PvpShootDeviation = stored;

            Yard.Soldier(0, 30);

            // Only the applied value is bounded, here to 0.15 and 3; the store keeps what was
            // written.
            Assert.Equal(applied, AIConfig.ShootDeviation);
            Assert.Equal(stored, App.Store.GetFloat("PvpShootDeviation"));
        });
}
