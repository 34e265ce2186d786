/*
 * Grows weeds, bushes and broad-leaved trees from the site's dice. Bush and Tree share Crown,
 * which fills a volume with leafy clumps, and Crown calls Fringe to roughen the outline of each
 * clump. On a far site, trees lose their boughs and have fewer clumps, and crowns lose their
 * fringes, which saves polygons where they would hardly be seen.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Nature;

/// <summary>What grows by itself in a temperate place.</summary>
internal static class Plants
{
    /// <summary>Tufts of grass along a line, for <see cref="Site.Run"/>: at the foot of a wall or a kerb.</summary>
    public static Func<float, Prop> Weeds(uint colour = 0x7C9440) =>
        length =>
            site =>
                site.Shape(
                    Finish.Plain(colour) with
                    {
                        TwoSided = true,
                    },
                    mesh =>
                    {
                        var dice = site.Dice();
                        // Starts at a random offset and leaves uneven gaps of 0.25 to 2.2, so a
                        // short stretch may get no tuft at all.
                        for (var x = dice.Value; x < length; x += dice.Range(0.25f, 2.2f))
                        {
                            var height = dice.Range(0.2f, 0.5f);
                            // This Push stays in force for all the blades of the tuft and is
                            // undone by the Pop after Around.
                            mesh.Paint(Colour.Grey(dice.Range(0.7f, 1)))
                                .Push(new Vector3(x, 0, dice.Range(-0.1f, 0.1f)), new(0, dice.Range(0, 360), 0));
                            // Each blade is one triangle whose tip leans outward. It rolls its own
                            // height and lean, so the seven differ.
                            mesh.Around(
                                    7,
                                    Vector3.UnitY,
                                    _ =>
                                        mesh.Polygon(
                                            new(-0.03f, 0, 0.03f),
                                            new(0, height * dice.Range(0.6f, 1), height * dice.Range(0.2f, 0.7f)),
                                            new(0.03f, 0, 0.03f)
                                        )
                                )
                                .Pop();
                        }
                    }
                );

    public static Prop Bush(float radius = 0.8f) => site => Crown(site, new(0, radius * 0.5f, 0), radius, clumps: 5);

    /// <summary>A broad-leaved tree.</summary>
    public static Prop Tree(float height = 7, Material? leaves = null) =>
        site =>
        {
            // The trunk forks at 40 per cent of the height, slightly off centre: a tree of 7 forks
            // at 2.8.
            var (bark, fork) = (Surface.Wood.Tinted(0x7A6A5C), new Vector3(0.1f, height * 0.4f, 0));
            site.Shape(bark, mesh => mesh.Cylinder(default, fork, height * 0.035f, 7, endRadius: height * 0.024f));
            site.SolidColumn(bark, default, height * 0.03f, fork.Y);
            // Boughs start at 0.9 of the way to the fork, inside the trunk, so no gap shows at the
            // joint. They are 120 degrees apart.
            for (var bough = 0; bough < 3 && !site.IsFar; bough++)
                site.Rod(
                    bark,
                    fork * 0.9f,
                    fork + Rotations.FromAngles(-55, bough * 120, 0).Turn(Vector3.UnitZ) * height * 0.3f,
                    height * 0.014f,
                    5
                );
            Crown(site, Vector3.UnitY * height * 0.7f, height * 0.36f, site.IsFar ? 4 : 13, leaves);
        };

    private static void Crown(Site site, Vector3 centre, float radius, int clumps, Material? leaves = null) =>
        site.Shape(
            leaves ?? Surface.Foliage,
            mesh =>
            {
                var dice = site.Dice();
                // Dividing by the cube root keeps the total volume alike for any count: 13 clumps
                // get 0.47 of the crown's radius and 4 get 0.69. A far tree thus keeps its bulk.
                var clump = radius / MathF.Cbrt(clumps) * 1.1f;
                for (var i = 0; i < clumps; i++)
                {
                    // Pulls the centres in by 0.7 of a clump, so clumps bulge only a little past
                    // the radius. The 0.65 flattens the crown.
                    var offset = dice.Direction() * new Vector3(1, 0.65f, 1) * (radius - clump * 0.7f);
                    // Higher clumps are painted lighter, as if lit from above: 0.88 at the crown's
                    // middle, and up to about 0.97 at the top with 13 clumps.
                    mesh.Paint(Colour.Grey(0.88f + 0.2f * offset.Y / radius))
                        .Push(centre + offset, dice.Direction() * 40)
                        .Ellipsoid(default, new Vector3(1, 0.8f, 1) * clump * dice.Range(0.85f, 1.15f), 7);
                    // Runs before Pop, so the sprays share the clump's place and tilt.
                    if (!site.IsFar)
                        Fringe(mesh, dice, new Vector3(1, 0.8f, 1) * clump);
                    mesh.Pop();
                }
            }
        );

    /// <summary>Sprays of leaves that stand out of a clump, and break its outline.</summary>
    private static void Fringe(MeshBuilder mesh, RandomSource dice, Vector3 radii)
    {
        // For a radius of 0.5 the size is 0.1 and the loop makes 15 sprays.
        var size = 0.06f + radii.X * 0.08f;
        for (var i = 0; i < 30 * radii.X; i++)
        {
            var outward = dice.Direction();
            // Crossing with a random direction gives a random line at right angles to the outward
            // one; the next cross product does the same for the leaf's length.
            var across = Vector3.Normalize(Vector3.Cross(outward, dice.Direction())) * size;
            var (middle, along) = (
                outward * radii * dice.Range(0.92f, 1.05f),
                Vector3.Normalize(Vector3.Cross(across, dice.Direction())) * size * 1.6f
            );
            var (root, tip) = (middle - along, middle + along);
            // The same four corners are drawn in both orders, so the spray is seen from either
            // side.
            mesh.Polygon(root, middle - across, tip, middle + across)
                .Polygon(root, middle + across, tip, middle - across);
        }
    }
}
