/*
 * Builds solids with MeshBuilder and judges the finished Mesh by geometry alone: signed volume,
 * normals, shared corners and baked vertex colours. A table pairs a recipe for each solid with its
 * volume worked out by hand, and one theory runs through the table by name. Two outlines, one
 * concave and one with holes, feed several of the recipes.
 */
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.Tests.Modelling;

public class MeshBuilderTests
{
    /// <summary>
    /// A 3 by 3 square with a notch 1 wide and 2 deep in its top: area 9 - 2 = 7.
    /// </summary>
    private static readonly Outline Comb = Outline.Of((0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0));

    /// <summary>
    /// Area 21 - 3 = 18. The holes are added out of left-to-right order, so the result must not
    /// depend on their order.
    /// </summary>
    private static readonly Outline Pierced = Outline
        .Rectangle(0, 0, 7, 3)
        .WithHole(Outline.Rectangle(1, 1, 2, 2))
        .WithHole(Outline.Rectangle(5, 1, 6, 2))
        .WithHole(Outline.Rectangle(3, 1, 4, 2));

    /// <summary>
    /// Expected volumes follow from plain formulas. The bevelled box loses 12 edge prisms (0.384)
    /// and 8 corners (0.053) from 8; the tapered box has a mean section of 3 over height 2; the
    /// stepped loft is a cylinder of π under a cone of 4π. Curved solids use 64 sides, which keeps
    /// their faceting error well inside the 1% tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3), new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(default, new(2), 0.2f), 7.56f),
        ["tapered box"] = (b => b.TaperedBox(default, new(2), new(0.5f, 1), 0, new(1, 0)), 6),
        ["concave outline"] = (b => b.Extrude(Comb, 2), 14),
        ["outline with holes"] = (b => b.ExtrudeSide(Pierced, 1), 18),
        ["rounded, bevelled outline"] = (b => b.ExtrudePlan(Pierced.Rounded(0.1f), 1, 0.02f), 18),
        ["cylinder"] = (b => b.Cylinder(default, new(2, 0, 0), 1, 64, 0.02f), 2 * MathF.PI),
        ["cone"] = (b => b.Cylinder(default, new(0, 0, -3), 1, 64, endRadius: 0), MathF.PI),
        ["pipe"] = (b => b.Lathe(default, Vector3.UnitY, 64, (1, 0), (2, 0), (2, 1), (1, 1), (1, 0)), 3 * MathF.PI),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(1, 2, 3), 64), 8 * MathF.PI),
        ["bent tube"] = (b => b.Tube(1, 64, new Vector3(0), new(0, 10, 0), new(1, 20, 0)), 20 * MathF.PI),
        ["stepped loft"] = (
            b =>
                b.Loft(64, new Section(default, 1), new(Vector3.UnitZ, 1), new(Vector3.UnitZ, 2), new(new(0, 0, 4), 0)),
            5 * MathF.PI
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Only a closed surface wound outwards has the right signed volume wherever it stands.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored_or_copied(string name)
    {
        (Action<MeshBuilder> add, float volume) = Solids[name];
        var original = new MeshBuilder();
        add(original);
        var builder = new MeshBuilder().Push(new(5, -7, 3), new(20, 30, 40));
        // The solid goes in twice, once copied from the finished builder and once built afresh,
        // and mirroring doubles both. That makes four solids, hence the division by 4 below.
        builder.Mirrored(_ => add(builder.Add(original)));
        Mesh mesh = builder.Build();

        float measured = 0;
        foreach (Vertex[] triangle in mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3))
        {
            Vector3 a = triangle[0].Position;
            var area = Vector3.Cross(triangle[1].Position - a, triangle[2].Position - a);
            // Signed volume of the tetrahedron from the world origin to this triangle. On a closed
            // surface the parts outside the solid cancel; a hole or a flipped face spoils the sum.
            measured += Vector3.Dot(a, area) / 6;
            Assert.All(triangle, corner => Assert.Equal(1, corner.Normal.Length(), 0.001f));
            // The small negative margin lets triangles of no area pass, as their cross product is
            // zero.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, area) > -1e-5f));
        }
        Assert.Equal(volume, measured / 4, volume * 0.01f);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 16)]
    public void A_cylinder_shares_normals_round_its_wall_unless_it_is_flat(bool flat, int cornersPerRing)
    {
        var builder = new MeshBuilder();
        Mesh mesh = (flat ? builder.Flat() : builder).Cylinder(default, Vector3.UnitY, 1, 8).Build();

        // Picks the wall's corners on the bottom ring; the cap's corners there have vertical
        // normals and drop out. Smooth walls need one vertex per corner, flat ones two, one for
        // each adjoining face.
        var wall = mesh.Vertices.Where(v => v.Position.Y == 0 && MathF.Abs(v.Normal.Y) < 0.001f);
        Assert.Equal(cornersPerRing, wall.Count());
    }

    [Fact]
    public void Cavities_darken_and_open_faces_do_not()
    {
        // The long box sits in the comb's notch and shades the notch floor at y = 1, while the
        // comb's underside at y = 0 faces open space and must keep full brightness.
        Mesh mesh = new MeshBuilder()
            .Extrude(Comb, 0.2f)
            .Box(new(1.5f, 1.5f, 0), new(0.8f, 0.8f, 4))
            .DarkenCavities(1)
            .Build();

        Assert.All(
            mesh.Vertices.Where(v => v.Normal.Y < -0.9f && v.Position.Y < 0.01f),
            v => Assert.Equal(1, Colour.Unpack(v.Colour).R)
        );
        Assert.All(
            mesh.Vertices.Where(v => v.Normal.Y > 0.9f && v.Position.Y < 1.01f),
            v => Assert.True(Colour.Unpack(v.Colour).R < 0.9f)
        );
    }
}
