/*
 * Builds palms, firs and cypresses, and scatters any such tree into a wood. Palm and YoungPalm
 * share PalmHead, which arranges leaves from Frond; Fir stacks cones from Skirt, once in green and
 * once in snow. Wood takes a function from height to Prop and calls it for each tree. Palms, firs
 * and cypresses use fewer parts when the site is far.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Nature;

/// <summary>The trees that tell one region from another.</summary>
internal static class Trees
{
    private static readonly Material Bark = Surface.Wood.Tinted(0x90908C);

    /// <summary>A date palm that leans to the front.</summary>
    public static Prop Palm(float height) =>
        site =>
        {
            const int Rings = 12;

            // A parabola: the trunk leaves the ground upright and leans more as it rises. At a
            // height of 10 the top is 1.4 to the front, the middle only 0.35.
            Vector3 Spine(float share) => new(0, height * share, -height * 0.14f * share * share);
            // The solid is upright and covers just the lower half, where the trunk has hardly
            // begun to lean.
            site.SolidColumn(Bark, default, 0.24f, height / 2);
            site.Shape(
                Surface.Wood.Tinted(0xC8C8C4),
                mesh =>
                {
                    // A float on purpose: as an integer, i / rings would be zero for every ring.
                    var rings = site.IsFar ? 3f : Rings;
                    // Each ring is wider at its top than the next is at its base, which gives the
                    // stepped bark, and runs 5 per cent over to hide the seam.
                    for (var i = 0; i < rings; i++)
                        mesh.Paint(Colour.Grey(i % 2 == 0 ? 1 : 0.86f))
                            .Cylinder(
                                Spine(i / rings),
                                Spine((i + 1.05f) / rings),
                                0.22f - 0.07f * i / rings,
                                6,
                                endRadius: 0.28f - 0.07f * i / rings
                            );
                }
            );
            PalmHead(site, Spine(1), fronds: 19, spread: 85, scale: 1);
        };

    public static void YoungPalm(Site site) => PalmHead(site, default, fronds: 10, spread: 30, scale: 0.5f);

    /// <summary>A fir with snow on its boughs.</summary>
    public static Prop Fir(float height) =>
        site =>
        {
            var (tiers, boughs) = site.IsFar ? (5, 6) : (8, 9);
            // Bare trunk below the boughs, capped at 2.4 for tall trees seen from near.
            var lowest = site.IsFar ? height * 0.1f : MathF.Min(2.4f, height * 0.3f);
            site.Column(Bark, default, height * 0.028f, height / 2, site.IsFar ? 3 : 7);
            site.Shape(
                Surface.Leaves.Tinted(0x35604A) with
                {
                    TileMetres = 1.1f,
                },
                mesh => Crown(mesh, 1, closed: true)
            );
            site.Shape(
                Surface.Snow.Tinted(site.IsFar ? 0xC8D8E0u : 0xFFFFFFu),
                mesh => Crown(mesh, site.IsFar ? 0.62f : 0.74f, closed: false)
            );

            void Crown(MeshBuilder mesh, float share, bool closed)
            {
                var dice = site.Dice();
                for (var tier = 0; tier < tiers; tier++)
                {
                    // Each tier is 1.9 steps deep and hangs from its tip, so the last tip lands
                    // exactly at the full height. For a near fir of 10: a step of 0.854, a drop of
                    // 1.62, and 2.4 + 7 * 0.854 + 1.62 = 10.
                    var step = (height - lowest) / (tiers + 0.9f);
                    var (radius, drop) = (height * 0.27f * (1 - tier / (tiers + 0.6f)), step * 1.9f);
                    // Snow is a smaller share of the same cone, raised by 0.07 so that it lies on
                    // top of the green.
                    mesh.Push(
                        new Vector3(0, lowest + tier * step + drop + (closed ? 0 : 0.07f), 0),
                        new(dice.Range(-4f, 4), dice.Range(0, 360), 0),
                        new Vector3(radius, drop, radius) * share
                    );
                    Skirt(mesh, boughs, closed && !site.IsFar);
                    mesh.Pop();
                }
            }
        };

    public static Prop Cypress(float height) =>
        site =>
        {
            site.Column(Bark, default, 0.16f, height * 0.3f, 5);
            site.Shape(
                Surface.Leaves.Tinted(0x466A38),
                mesh =>
                    mesh.Push(default(Vector3), scale: new(height))
                        .Lathe(
                            default,
                            Vector3.UnitY,
                            site.IsFar ? 5 : 9,
                            (0, 0.1f),
                            (0.08f, 0.14f),
                            (0.11f, 0.3f),
                            (0.09f, 0.55f),
                            (0.05f, 0.82f),
                            (0, 1)
                        )
                        .Pop()
            );
        };

    /// <summary>A stretch of woodland for the skyline: the trees stand in loose rows.</summary>
    public static Prop Wood(Func<float, Prop> tree, float height, float width, float depth, float spacing) =>
        site =>
        {
            // Stray is at most 0.4 of the spacing, so trees from neighbouring rows keep their
            // distance.
            var dice = site.Dice();
            // Spacing must be above zero, or the loops would not advance. Both edges count: a
            // width of 40 at a spacing of 10 gives five columns.
            for (var x = -width / 2; x <= width / 2; x += spacing)
            for (var z = -depth / 2; z <= depth / 2; z += spacing)
            {
                var stray = dice.InUnitCircle() * spacing * 0.4f;
                site.Place(tree(height * dice.Range(0.7f, 1.25f)), x + stray.X, z + stray.Y, dice.Range(0, 360));
            }
        };

    private static void PalmHead(Site site, Vector3 heart, int fronds, float spread, float scale) =>
        site.Shape(
            Finish.Plain(0x6E9638) with
            {
                TwoSided = true,
            },
            mesh =>
            {
                var dice = site.Dice();
                for (var i = 0; i < fronds; i++)
                {
                    // Runs from 0 for the youngest frond towards 1 for the oldest. Older ones are
                    // browner and hang lower: with a spread of 85 they go from -65 degrees to
                    // about 15.
                    var age = (float)i / fronds;
                    mesh.Paint(Colour.Lerp(Colour.White, new(1, 0.78f, 0.6f), age * age))
                        .Push(heart, new(-65 + spread * age, i * 137.5f, 0), new(scale));
                    Frond(mesh, dice.Range(2.6f, 3.3f), site.IsFar ? 4 : 11);
                    mesh.Pop();
                }
            }
        );

    private static void Frond(MeshBuilder mesh, float length, int leaflets)
    {
        // The rib droops as a parabola, by 0.42 of its length at the tip.
        Vector3 Rib(float share) => new(0, -length * 0.42f * share * share, length * share);
        for (var i = 0f; i < leaflets; i++)
        {
            var (from, to) = (Rib(i / leaflets), Rib((i + 1.1f) / leaflets));
            // Leaflets are longest halfway along: with 11 of them the middle one reaches 0.65 and
            // the first 0.26.
            var reach = 0.2f + 0.45f * MathF.Sin(MathF.PI * (i + 0.5f) / leaflets);
            mesh.Mirrored(_ => mesh.Polygon(from, to, to + new Vector3(reach, -reach * 0.5f, 0.2f)));
        }
    }

    /// <summary>A star-shaped cone of unit size that hangs from the origin.</summary>
    private static void Skirt(MeshBuilder mesh, int boughs, bool closed)
    {
        // Even points are the long tips of the boughs and odd ones the notches between them. With
        // 9 boughs they are 20 degrees apart, and point 18 falls on point 0, which closes the
        // ring.
        Vector3 Hem(int i) =>
            Rotations.About(Vector3.UnitY, 180f * i / boughs).Turn(i % 2 == 0 ? new(0, -1, 1) : new(0, -0.86f, 0.62f));
        for (var i = 0; i < 2 * boughs; i++)
        {
            mesh.Polygon(Hem(i), Hem(i + 1), default);
            // The underside takes the points in reverse order to face down. Its middle, at -0.7,
            // is above the hem, so the cone looks hollow from below.
            if (closed)
                mesh.Polygon(Hem(i + 1), Hem(i), new(0, -0.7f, 0));
        }
    }
}
