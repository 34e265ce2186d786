/*
 * Plays the same crowd in two processes and demands identical results down to the last bit. Each
 * run places ten soldiers on one real map, sends them to random places for five minutes, then
 * turns them limp and reports where their heads lie. On the way, Walk fails the run if a soldier
 * stands in a wall or makes no headway. Anything that alters the order of random draws or of
 * updates between two runs shows up as a difference in the reports.
 */
using System.Globalization;
using Redoubt.Content.Characters;
using Redoubt.Content.Maps;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics;

namespace Redoubt.Content.Tests.Maps;

public sealed class CrowdOnMapTests
{
    private const int Soldiers = 10;
    private const int Minutes = 5;
    private const float PatienceSeconds = 5;

    // Two processes, each with its own hashing of texts and its own timing of threads, as two starts of the game have.
    [Fact]
    public async Task Soldiers_roam_a_real_map_unhindered_then_fall_and_lie_still_the_same_way_every_time()
    {
        var ends = await Task.WhenAll(
            ChildProcess.Run(typeof(CrowdOnMapTests), nameof(RoamAndFall)),
            ChildProcess.Run(typeof(CrowdOnMapTests), nameof(RoamAndFall))
        );
        // Without this, two empty reports would count as equal.
        Assert.Equal(Soldiers, ends[0].Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Equal(ends[0], ends[1]);
    }

    /// <summary>Where each soldier's head comes to rest, one to a line, to the last bit.</summary>
    private static string RoamAndFall()
    {
        using var app = new TestApp(options => options with { Assets = GameContent.CreateCatalog() });
        var map = MapContent.All.Single(map => map.Name == "Container");
        var spawns = App.Stage.Add(map.BuildPlace()).Require("AvoidPoint").Children;
        // ToArray matters: Soldier adds a figure to the stage, so running the lazy query again
        // would add ten more.
        var agents = spawns.Take(Soldiers).Select(Soldier).ToArray();

        // Five minutes in stretches of 5 seconds make 60 rounds.
        for (var round = 0; round < Minutes * 60 / PatienceSeconds; round++)
        {
            // Only those who have arrived get a new goal; the others keep walking to their old
            // one.
            foreach (var agent in agents.Where(agent => agent.HasArrived))
                agent.MoveTo(Somewhere(map));
            Walk(app, agents);
        }

        var ragdolls = Array.ConvertAll(agents, agent => agent.Object.Require<Ragdoll>());
        foreach (var (agent, ragdoll) in agents.Zip(ragdolls))
        {
            // Animator and agent are switched off before the body goes limp, which leaves the fall
            // to the ragdoll.
            agent.Object.Require<Animator>().Enabled = agent.Enabled = false;
            ragdoll.GoLimp(agent.Velocity);
        }
        app.RunUntil(() => ragdolls.All(ragdoll => ragdoll.IsAtRest), timeout: 10);
        return string.Concat(
            agents.Select(agent => agent.Object.Require(BodyName.Head).Position).Select(at => $"{Exact(at)}\n")
        );
    }

    /// <summary>
    /// Writes the raw bits of each number in hex, so 1 becomes 3F800000 and no rounding can hide a
    /// difference.
    /// </summary>
    private static string Exact(Vector3 at) =>
        string.Join(
            ' ',
            new[] { at.X, at.Y, at.Z }.Select(c =>
                BitConverter.SingleToInt32Bits(c).ToString("X8", CultureInfo.InvariantCulture)
            )
        );

    private static PathAgent Soldier(SceneObject at, int number)
    {
        var soldier = Figures.Soldier(number % Figures.SoldierCount).Root;
        soldier.Position = at.Position;
        return App.Stage.Add(soldier).Attach(new PathAgent());
    }

    /// <summary>
    /// The map is centred on the origin, so each axis runs from minus half its size to plus half.
    /// </summary>
    private static Vector3 Somewhere(BattleMap map) =>
        new Vector3(Rng.Rules.Range(-0.5f, 0.5f) * map.Size.X, 0, Rng.Rules.Range(-0.5f, 0.5f) * map.Size.Y);

    private static void Walk(TestApp app, PathAgent[] agents)
    {
        var starts = Array.ConvertAll(agents, agent => agent.Object.Position);
        var farthest = new float[agents.Length];
        // Looks 20 times in 5 seconds, four times a second.
        for (var time = 0f; time < PatienceSeconds; time += 0.25f)
        {
            app.Run(0.25f);
            foreach (var (i, agent) in agents.Index())
            {
                var feet = agent.Object.Position;
                farthest[i] = MathF.Max(farthest[i], Vector3.Distance(feet, starts[i]));
                // The capsule reaches from 0.55 to 1.65 above the feet, clear of the floor and low
                // steps. Soldiers on a jump link are left out.
                Assert.False(
                    !agent.IsOnJumpLink
                        && App.Physics.IsCapsuleBlocked(
                            feet + Vector3.UnitY * 0.7f,
                            feet + Vector3.UnitY * 1.5f,
                            0.15f,
                            Layers.Sight
                        ),
                    $"A soldier is in a wall at {feet}."
                );
            }
        }
        // Uses the farthest distance reached, not the last, so a soldier who went out and came
        // back is not called stuck.
        foreach (var (i, agent) in agents.Index())
            Assert.True(agent.HasArrived || farthest[i] >= 0.5f, $"A soldier is stuck at {starts[i]}.");
    }
}
