/*
 * Drives a WalkingBody over small maps and checks how far it moves in a step, whether it is
 * grounded and where it ends up. The constructor lays a floor, spawns the body at the origin and
 * lets it settle; a test then builds its obstacles into the same stage. Walk does the driving and
 * returns the displacement of each step but the first two, which the tests compare with speed
 * times step length.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using static Redoubt.Engine.Tests.Physics.Scenery;

namespace Redoubt.Engine.Tests.Physics;

public sealed class WalkingBodyTests : TestApp
{
    private readonly WalkingBody _body;
    /// <summary>
    /// The centre lies one unit above the object's position, which lets Feet read that position as
    /// the point that touches the ground.
    /// </summary>
    private readonly CapsuleCollider _capsule = new() { Centre = Vector3.UnitY };

    public WalkingBodyTests()
    {
        FramesPerSecond = 50;
        Build(Floor());
        _body = Spawn(new WalkingBody { Friction = 0 }, _capsule, default);
        Run(0.2f);
    }

    private Vector3 Feet => _body.Object.Position;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_slides_along_a_wall_of_many_pieces_at_full_speed(bool mesh)
    {
        Func<Vector3, Vector3, SceneObject> piece = mesh ? MeshBlock : Block;
        for (var z = -2; z < 20; z++)
            Build(
                piece(new(0.5f, 0, z), new(1, 0.2f, z + 1)),
                piece(new(0.5f, 0.2f, z), new(1, 3, z + 1)),
                piece(new(-2, -0.1f, z), new(1, 0, z + 1))
            );
        // At 50 steps a second, 3 units a second make 0.06 a step. The wall has to swallow the x
        // speed at no cost to z.
        foreach (var move in Walk(new(4, 0, 3), seconds: 5))
            AssertNear(new(0, 0, 0.06f), move, 0.002f);
    }

    [Theory]
    [InlineData("ramp", 0.5f, 5)]
    [InlineData("stairs", 0.5f, 5)]
    [InlineData("stairs", 0.5f, 1)]
    [InlineData("stairs", 0.3f, 5)]
    [InlineData("mesh stairs", 0.4f, 5)]
    [InlineData("tall stairs", 0.5f, 5)]
    [InlineData("tall stairs", 0.35f, 2)]
    public void It_goes_up_and_down_without_slowing_bobbing_or_leaving_the_ground(string way, float radius, float speed)
    {
        _capsule.Radius = radius;
        var foot = new Vector3(0, 0, 1);
        // The ways all climb 2.9 over 3.6 units of z, as 15 * 0.24 and 10 * 0.36 do, and so end
        // flush with the landing block at z 4.6.
        var climb = way switch
        {
            "ramp" => Ramp(foot, new(0, 2.9f, 4.6f), 2),
            "tall stairs" => Stairs(foot, 10, 0.29f, 0.36f, 2),
            _ => Stairs(foot, 15, 2.9f / 15, 0.24f, 2, mesh: way == "mesh stairs"),
        };
        Build(climb, Block(new(-1, 0, 4.6f), new(1, 2.9f, 9)));

        foreach (var sense in new[] { 1, -1 })
        {
            foreach (var move in Walk(new(0, 0, sense * speed), seconds: 6 / speed))
            {
                AssertNear(new(0, 0, sense * speed * Clock.PhysicsStep), move.Flat(), 0.002f);
                // Multiplied by sense, a climb and a descent both count as positive, so a dip on
                // the way up or a hop on the way down fails.
                Assert.InRange(sense * move.Y, -0.002f, 0.3f);
                Assert.True(_body.IsGrounded);
            }
            Assert.Equal(sense > 0 ? 2.9f : 0, Feet.Y, 0.01f);
        }
    }

    /// <summary>
    /// The ledge of 0.4 is higher than the 0.29 steps that the body does climb, and the steep slope
    /// rises 6 over 4, about 56 degrees.
    /// </summary>
    [Theory]
    [InlineData("ledge")]
    [InlineData("steep slope")]
    [InlineData("low ceiling")]
    [InlineData("narrowing corner")]
    public void It_stops_dead_at_what_it_cannot_pass(string obstacle)
    {
        if (obstacle == "narrowing corner")
            foreach (var side in new[] { -1, 1 })
                Build(Block(new(-0.1f, 0, -5), new(0.1f, 3, 5)))
                    .Place(new(side, 0, 2), Rotations.FromAngles(0, -15 * side, 0));
        else
            Build(
                obstacle switch
                {
                    "ledge" => Block(new(-5, 0, 2), new(5, 0.4f, 9)),
                    "steep slope" => Ramp(new(0, 0, 2), new(0, 6, 6), 10),
                    _ => Ramp(new(0, 3, 0), new(0, 0, 9), 10),
                }
            );
        Walk(new(0, 0, 5), seconds: 2);
        foreach (var move in Walk(new(0, 0, 5), seconds: 1))
            AssertNear(default, move, 0.003f);
        Assert.True(Feet is { Z: < 4.5f, Y: > -0.01f and < 0.01f }, $"{Feet}");
    }

    [Fact]
    public void It_stands_still_on_a_ramp_jumps_and_survives_a_long_fall_onto_a_thin_floor()
    {
        Build(Ramp(new(0, 0, 1), new(0, 3, 6), 2), MeshBlock(new(9, 5, -1), new(11, 5.01f, 1)));
        Walk(new(0, 0, 3), seconds: 1);
        foreach (var move in Walk(default, seconds: 1))
            AssertNear(default, move, 0.0005f);

        var start = Feet;
        _body.Velocity = new(0, 5, 0);
        Run(0.5f);
        Assert.False(_body.IsGrounded);
        Assert.Equal(start.Y + 1.25f, Feet.Y, 0.1f);
        Run(1);
        AssertNear(start, Feet);

        // After a fall of 195 units the body covers far more in one step than the 0.01 thickness
        // of the mesh floor.
        _body.Object.Position = new(10, 200, 0);
        Run(8);
        AssertNear(new(10, 5.01f, 0), Feet);
    }

    [Fact]
    public void It_cannot_jump_its_way_up_a_steep_slope_but_finds_a_footing_between_two()
    {
        Build(
            Ramp(new(0, 0, 1), new(0, 9, 7), 4),
            Ramp(new(9, 1, 0), new(9, 5, 2), 4),
            Ramp(new(9, 1, 0), new(9, 5, -2), 4)
        );
        Walk(new(0, 0, 5), seconds: 0.5f);
        _body.Velocity = new(0, 5, 0);
        Walk(new(0, 0, 5), seconds: 2);
        Assert.Equal(0, Feet.Y, 0.02f);

        _body.Object.Position = new(9, 5, 0.3f);
        Walk(default, seconds: 2);
        Assert.True(_body.IsGrounded);
        // Between sides that rise 2 for 1, a ball of radius 0.5 rests with its centre 0.5 * √5, or
        // 1.12, above the bottom at height 1, which puts the feet at 1.62.
        AssertNear(new(9, 1.62f, 0), Feet, 0.05f);
    }

    [Fact]
    public void A_figure_that_walks_into_it_cannot_press_it_through_a_wall()
    {
        Build(MeshBlock(new(-5, 0, 0.6f), new(5, 3, 0.62f)));
        // The figure covers 60 * 0.07 = 4.2 units, from z -2 to 2.2, and so goes on past the body
        // and the wall.
        var figure = Spawn(new Body { IsKinematic = true }, new CapsuleCollider(), new(0, 1, -2));
        for (var i = 0; i < 60; i++)
        {
            figure.Object.Position += new Vector3(0, 0, 0.07f);
            Step();
            Assert.True(Feet.Z < 0.11f, $"{Feet}");
        }
    }

    /// <summary>
    /// The time has to span at least two steps, because the first two moves are cut off.
    /// </summary>
    private List<Vector3> Walk(Vector3 velocity, float seconds)
    {
        List<Vector3> moves = [];
        for (var i = 0; i < MathF.Round(seconds * FramesPerSecond); i++)
        {
            var before = Feet;
            // Y stays what gravity or a jump made it; setting it here would spoil falls and jumps.
            _body.Velocity = velocity with { Y = _body.Velocity.Y };
            Step();
            moves.Add(Feet - before);
        }

        // The object is shown one step behind the body.
        return moves[2..];
    }
}
