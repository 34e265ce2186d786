/*
 * Runs PathAgents in a simulated app and checks how they travel, avoid others, crowd together,
 * stop and resume. Stage bakes a map and puts it on the app's stage, Agent adds a walker, and the
 * tests then alternate orders with Step, Run or RunUntil. Time is the app's simulated clock,
 * advanced by those calls, so deadlines and speeds do not depend on the machine. A map is staged
 * before agents are added to it.
 */
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics;
using static Redoubt.Engine.Tests.Physics.Scenery;

namespace Redoubt.Engine.Tests.Navigation;

public sealed class PathAgentTests : TestApp
{
    [Theory]
    [InlineData(4, 20)]
    [InlineData(27, 60)]
    public void Ten_agents_roam_a_cluttered_yard_for_five_minutes_and_none_sticks(int seed, int framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        var mesh = Stage(Yard.Create(seed));
        var random = new RandomSource(seed);
        // The ten start on one and the same spot, so they must first work free of each other.
        var agents = Enumerable.Range(0, 10).Select(_ => Agent(Yard.OnDeck)).ToArray();
        // Deadlines start at 0, which works because a fresh agent counts as arrived and gets its
        // first order before its deadline is read.
        var deadlines = new float[agents.Length];
        // Apart from the deck, these are tight spots: in one door, on both sides of the other, and
        // halfway up the stairs. Drawn 40% of the time, they make agents meet where there is
        // little room.
        Vector3[] favourites = [Yard.OnDeck, new(6, 0, 0), new(-6, 0, -1), new(-6, 0, 1), new(-6, 1.5f, 8)];
        List<Vector3> path = [];
        var (trips, jumps) = (0, 0);

        while (Clock.Time < 300)
        {
            foreach (var (i, agent) in agents.Index())
            {
                var feet = agent.Object.Position;
                jumps += agent.IsOnJumpLink ? 1 : 0;
                // The capsule spans 0.67 to 1.68 above the feet, so stair treads and low ledges do
                // not count as walls. The check is skipped during a jump.
                Assert.True(
                    agent.IsOnJumpLink
                        || !App.Physics.IsCapsuleBlocked(
                            feet + 0.95f * Vector3.UnitY,
                            feet + 1.4f * Vector3.UnitY,
                            0.28f,
                            LayerMask.All
                        ),
                    $"In a wall at {feet}."
                );
                if (!agent.HasArrived)
                {
                    Assert.True(Clock.Time < deadlines[i], $"Stuck at {feet} on the way to {agent.Destination}.");
                    continue;
                }

                // The wide tolerance allows for agents that share a destination and have to stop
                // beside one another.
                AssertNear(agent.Destination, feet, 1.6f);
                Vector3 goal;
                // Draws again until the goal can be reached from here. The path of the accepted
                // goal stays in the list and sets the deadline below.
                do
                {
                    var wish = new Vector3(random.Range(-20f, 20f), random.Range(0f, 2.5f), random.Range(-20f, 20f));
                    mesh.TryFindNearest(random.Chance(0.4f) ? random.Pick(favourites) : wish, 100, out goal);
                } while (!mesh.FindPath(feet, goal, path));
                // Allows 1.5 seconds plus 25% over the ideal travel time. At a speed of 4, a path
                // of 16 would get 1.5 + 5 = 6.5 seconds.
                deadlines[i] = Clock.Time + 1.5f + 1.25f * path.Zip(path.Skip(1), Vector3.Distance).Sum() / agent.Speed;
                agent.MoveTo(goal);
                trips++;
            }
            Step();
        }
        // Guards against a run that passes because little happened. Jumps are counted in frames
        // spent on a link, not in separate leaps.
        Assert.True(trips > 400 && jumps > 0, $"{trips} trips, {jumps} frames of jumping");
    }

    [Theory]
    [InlineData("oncoming")]
    [InlineData("standing")]
    [InlineData("player")]
    public void In_the_open_it_passes_someone_dead_ahead_at_full_speed_without_touching(string who)
    {
        Stage(Floor(10));
        var walker = Agent(new(0, 0, -6));
        var other =
            who == "player"
                ? App.Stage.Add("Player", new PathObstacle { Radius = 0.5f })
                : Agent(new(0, 0, who == "oncoming" ? 6 : 0));
        if (who == "oncoming")
            ((PathAgent)other).MoveTo(new(0, 0, -6));
        walker.MoveTo(new(0, 0, 6));
        // Gives the walker time to get up to speed before its speed is checked in each frame.
        Run(0.3f);
        while (walker.Object.Position.Z < 5)
        {
            Assert.True(walker.Velocity.Length() > 3);
            Assert.True(
                Vector3.Distance(walker.Object.Position, other.Object.Position) > walker.Radius + other.Radius - 0.05f
            );
            Step();
        }
        Run(1);
        AssertNear(new(0, 0, 6), walker.Object.Position, 0.1f);
    }

    [Fact]
    public void Two_who_reach_the_same_spot_together_both_arrive()
    {
        Stage(Floor(10));
        // Both have 3 to go and cannot stand on one point, so arrival has to include stopping next
        // to whoever got there first.
        PathAgent[] rivals = [Agent(new(-3, 0, 0)), Agent(new(3, 0, 0))];
        Array.ForEach(rivals, agent => agent.MoveTo(default));
        RunUntil(() => rivals.All(agent => agent.HasArrived), timeout: 1.5f);
    }

    [Fact]
    public void A_pack_follows_a_runner_and_settles_round_him()
    {
        Stage(Yard.Create(1));
        var player = App.Stage.Add("Player", new PathObstacle { Radius = 0.5f }).Object;
        var pack = Enumerable.Range(0, 6).Select(i => Agent(new(i, 0, -1))).ToArray();
        // Moves the player by hand and repeats the order in every frame, so a new order must not
        // make an agent start over.
        void Chase(float seconds, Vector3 velocity)
        {
            for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
            {
                player.Position += velocity / FramesPerSecond;
                Array.ForEach(pack, agent => agent.MoveTo(player.Position));
                Step();
            }
        }

        // He runs 12 along x, from 10 to -2, beyond the wall from the pack, which must come
        // through a door. His y of 1 is above the ground, so the goal is off the mesh as well.
        player.Position = new(10, 1, 3);
        Chase(4, new(-3, 0, 0));
        Chase(5, default);
        foreach (var agent in pack)
        {
            Assert.Equal(Vector3.Zero, agent.Velocity);
            Assert.InRange((agent.Object.Position - player.Position).Flat().Length(), 0.8f, 1.4f);
            Assert.All(
                pack.Except([agent]),
                other => Assert.True(Vector3.Distance(agent.Object.Position, other.Object.Position) > 0.6f)
            );
        }
    }

    [Fact]
    public void It_stops_resumes_is_moved_by_code_and_gets_as_near_as_it_can()
    {
        // The block hangs 0.5 above the floor, too low to walk under. The goal lies inside it, and
        // its top is nearer but has no way up, so the best reachable point is on the floor beside
        // it.
        Stage(Floor(10).With(Block(new(2, 0.5f, -2), new(6, 2.5f, 2))));
        var agent = Agent(new(-8, 0.7f, 0));
        agent.MoveTo(new(3, 2, 0));
        Run(1);
        agent.Stop();
        var halt = agent.Object.Position;
        Run(1);
        Assert.Equal(halt, agent.Object.Position);
        Assert.Equal(0, halt.Y, 0.01f);

        agent.Object.Position = new(8, 0, 8);
        // Resuming keeps the earlier destination. The agent must carry on from where code put it
        // and not snap back to where it halted.
        agent.IsStopped = false;
        Run(0.1f);
        AssertNear(new(8, 0, 8), agent.Object.Position, 0.3f);
        RunUntil(() => agent.HasArrived, timeout: 5);
        // The block's face is at x = 2 and the mesh ends 0.4 short of it.
        AssertNear(new(1.6f, 0, 0), agent.Object.Position, 0.15f);
    }

    /// <summary>
    /// Bakes the map before it joins the stage and attaches the mesh to it; the mesh is also
    /// returned for direct queries.
    /// </summary>
    private static NavMesh Stage(SceneObject map)
    {
        var mesh = map.Attach(NavMesh.Bake(map));
        App.Stage.Add(map);
        return mesh;
    }

    /// <summary>
    /// Sets the position after the agent has joined the stage, so it relies on agents accepting a
    /// move made by code.
    /// </summary>
    private static PathAgent Agent(Vector3 position)
    {
        var agent = App.Stage.Add("Agent", new PathAgent());
        agent.Object.Position = position;
        return agent;
    }
}
