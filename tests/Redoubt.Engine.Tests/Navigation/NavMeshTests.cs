/*
 * Bakes navigation meshes from small maps and from the cluttered Yard, then queries them directly,
 * with no agents or running app. The tests cover where an agent fits, which surface is nearest to
 * a point, how long a path is and whether its legs stay on the mesh. Expected lengths and points
 * come from the yard's fixed layout, so moving a wall, stair or jump link there changes the
 * numbers here.
 */
using Redoubt.Engine.Navigation;
using static Redoubt.Engine.Tests.Physics.Scenery;

namespace Redoubt.Engine.Tests.Navigation;

public sealed class NavMeshTests
{
    /// <summary>
    /// Pairs of rows bracket a limit from both sides: a step between 0.3 and 0.4, headroom between
    /// 1.7 and 1.9, a slope between 40 and 50 degrees.
    /// </summary>
    [Theory]
    [InlineData("door", 1.1f, true)]
    [InlineData("door", 0.65f, false)]
    [InlineData("slanted door", 1.2f, true)]
    [InlineData("step", 0.3f, true)]
    [InlineData("step", 0.4f, false)]
    [InlineData("beam", 1.9f, true)]
    [InlineData("beam", 1.7f, false)]
    [InlineData("slope", 40, true)]
    [InlineData("slope", 50, false)]
    public void A_way_is_open_only_if_an_agent_fits(string way, float measure, bool open)
    {
        var map = new SceneObject().With(Floor(4));
        var goal = new Vector3(0, 0, 3);
        if (way.EndsWith("door", StringComparison.Ordinal))
        {
            // The wall reaches past the floor on both sides, so the gap of the given width is the
            // sole way through. One half is a box and the other a mesh, which tests both kinds of
            // collider at one door.
            var wall = new SceneObject { LocalAngles = new(0, way == "door" ? 0 : 40, 0) };
            map.Add(
                wall.With(
                    Block(new(-9, 0, 0), new(-measure / 2, 3, 0.3f)),
                    MeshBlock(new(measure / 2, 0, 0), new(9, 3, 0.3f))
                )
            );
        }
        else if (way == "beam")
        {
            map.Add(Block(new(-4, measure, 0), new(4, 3, 1)));
        }
        else
        {
            // For a slope the height follows from a run of 2: 40 degrees gives 2 · tan 40° = 1.68.
            // That is far above a step, so the goal on the block can be reached by the ramp alone.
            goal.Y = way == "step" ? measure : 2 * MathF.Tan(measure * Scalar.DegreesToRadians);
            map.Add(Block(new(-4, 0, 2), new(4, goal.Y, 4)));
            if (way == "slope")
                map.Add(Ramp(default, goal with { Z = 2 }, 3));
        }
        Assert.Equal(open, NavMesh.Bake(map).CanReach(new(0, 0, -3), goal));
    }

    [Fact]
    public void The_nearest_point_tells_levels_apart_and_is_never_inside_a_block()
    {
        var mesh = NavMesh.Bake(Yard.Create(1).With(Block(new(10, 0, 2), new(16, 6, 8))));
        Vector3 Nearest(Vector3 point) => mesh.TryFindNearest(point, 100, out var nearest) ? nearest : new(float.NaN);

        // The deck's top is at y = 3. A point at y = 1 is nearer to the ground (1 against 2), one
        // at y = 2 nearer to the deck.
        AssertNear(new(0, 0, 14), Nearest(new(0, 1, 14)));
        AssertNear(Yard.OnDeck, Nearest(new(0, 2, 14)));
        AssertNear(new(12, 1.5f, 14), Nearest(new(12, 1.5f, 14)), 0.03f);
        // This point is inside the added block, 2 from its nearest face at x = 10. The mesh ends
        // about 0.4 short of that face, which gives 9.6.
        AssertNear(new(9.6f, 0, 5), Nearest(new(12, 0, 5)), 0.08f);
        Assert.False(mesh.TryFindNearest(new(0, 0, 200), 100, out _));
    }

    [Fact]
    public void A_path_is_taut_and_takes_a_jump_only_the_way_it_leads()
    {
        var mesh = NavMesh.Bake(Yard.Create(1));
        float Length(Vector3 from, Vector3 to)
        {
            List<Vector3> corners = [];
            Assert.True(mesh.FindPath(from, to, corners));
            return corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
        }

        // The other door would cost more than 13.6, so the range also proves which door was taken.
        Assert.InRange(Length(new(1, 0, -1), new(1, 0, 1)), 10.3f, 10.8f); // through the nearer door
        // Down by the jump: 1.6 to the edge, √(3² + 2²) = 3.6 through the air and 2.4 on the
        // ground, 7.6 in all. The link is one-way, so the return has to go round by the stairs and
        // comes to about 21.
        Assert.InRange(Length(new(2, 3, 12), new(2, 0, 6)), 7.5f, 7.8f);
        Assert.InRange(Length(new(2, 0, 6), new(2, 3, 12)), 20, 22);
    }

    [Fact]
    public void No_leg_of_a_path_leaves_the_mesh_even_when_it_starts_at_a_wall()
    {
        var mesh = NavMesh.Bake(Yard.Create(3));
        var random = new RandomSource(3);
        Vector3 Anywhere() => new(random.Range(-20f, 20f), random.Range(0f, 2f), random.Range(-20f, 20f));
        List<Waypoint> path = [];
        for (var i = 0; i < 3000; i++)
        {
            // Sliding by up to 5 tends to leave the start pressed against an edge, the hard case
            // for a path's first leg.
            var from = mesh.Locate(Anywhere(), 100)!.Value.Slide(5 * random.InUnitCircle());
            // Limiting the target to the start's island guarantees that a path exists, so a failed
            // search is an error.
            Assert.True(mesh.PathFinder.Find(from, mesh.Locate(Anywhere(), 100, from.Polygon.Island)!.Value, path));
            foreach (var (to, isLanding) in path)
            {
                Assert.True(isLanding || from.CanWalkStraightTo(to), $"From {from.Position} to {to.Position}.");
                from = to;
            }
        }
    }

    /// <summary>
    /// The link ends 9 along x while the floor stops at 2, and the bake must throw for it.
    /// </summary>
    [Fact]
    public void A_jump_link_into_the_void_is_refused() =>
        Assert.Throws<InvalidOperationException>(() =>
            NavMesh.Bake(Floor(2).With(new JumpLink { End = new(9, 0, 0) }))
        );
}
