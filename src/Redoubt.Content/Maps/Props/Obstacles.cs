/*
 * Builds road barriers, sandbag walls, bollards, cones, tyre stacks and refuse bins from simple
 * shapes on a Site. Those of fixed form are plain methods that draw at once; those with a length,
 * count or colour return a Prop that draws when it is run. Several pair one plain solid with finer
 * shapes of about the same bounds, so the two have to be resized together. Sandbags places the
 * Sack mesh many times, with dice to make the sacks differ.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Maps.Props;

/// <summary>Things put in the way on purpose. The long ones lie along x.</summary>
internal static class Obstacles
{
    /// <summary>A concrete road barrier, 2.4 m long: low cover.</summary>
    public static void RoadBlock(Site site)
    {
        var section = Outline.Of(
            (-0.34f, 0),
            (0.34f, 0),
            (0.34f, 0.16f),
            (0.15f, 0.42f),
            (0.11f, 1.1f),
            (-0.11f, 1.1f),
            (-0.15f, 0.42f),
            (-0.34f, 0.16f)
        );
        site.Shape(Finish.Concrete, mesh => mesh.ExtrudeSide(section, 2.4f, 0.025f));
        // The stripes are 0.28 deep, while the sloping wall is about 0.265 deep at their foot and
        // thinner above, so they stand proud of it.
        site.Trim(Surface.HazardStripes, new(0, 0.72f, 0), new(2.1f, 0.24f, 0.28f));
        site.Solid(Surface.Concrete, default, new(2.4f, 1.1f, 0.5f));
    }

    /// <summary>A wall of sandbags for <see cref="Site.Run"/>: low cover.</summary>
    public static Prop Sandbags(float length) =>
        site =>
        {
            const int Courses = 5;
            const float Course = 0.21f;
            site.Solid(Surface.Sand, new(length / 2, 0, 0), new(length, Courses * Course, 0.5f));
            site.Trim(
                Surface.Cloth.Tinted(0x6E6248),
                new(length / 2, 0, 0),
                new(length - 0.7f, (Courses - 0.5f) * Course, 0.36f)
            );
            // There are at least two sacks, or the odd courses below, which start at 1, would be
            // empty. A 5 m wall gives 5 / 0.7 = 7.1, so 7 sacks of 0.714 that fill the length
            // exactly.
            var (dice, bags) = (site.Dice(), MathF.Max(2, MathF.Round(length / 0.7f)));
            var bag = length / bags;
            // Odd courses shift by half a sack so that the joints do not line up. With 7 sacks an
            // even course holds 7 and an odd one 6, which leaves half a sack's length bare at each
            // end.
            for (var course = 0; course < Courses; course++)
            for (var i = 0.5f + course % 2 * 0.5f; i < bags; i++)
            {
                var cloth = Surface.Cloth.Tinted(0xD2C29C).Shaded(dice.Range(0.82f, 1.05f));
                site.Place(
                    one => one.Shape(cloth, mesh => Sack(mesh, bag)),
                    i * bag,
                    dice.Range(-0.03f, 0.03f),
                    dice.Range(-6f, 6f),
                    (course + 0.5f) * Course
                );
            }
        };

    public static void Bollard(Site site)
    {
        site.Column(Finish.YellowSteel, default, 0.1f, 1, 8);
        site.Rod(Finish.Rubber, new(0, 0.65f, 0), new(0, 0.82f, 0), 0.105f);
    }

    public static void Cone(Site site)
    {
        var orange = Finish.Plain(0xF0641E);
        site.Trim(Finish.Rubber, default, new(0.38f, 0.04f, 0.38f));
        site.Shape(orange, mesh => mesh.Cylinder(default, new(0, 0.68f, 0), 0.15f, 8, endRadius: 0.025f));
        // The band follows the cone's taper about 6 mm further out: the cone's radius is 0.095 at
        // a height of 0.3 and 0.065 at 0.46. Both have 8 sides, so their flats line up.
        site.Shape(
            Finish.Plain(Finish.White),
            mesh => mesh.Cylinder(new(0, 0.3f, 0), new(0, 0.46f, 0), 0.101f, 8, endRadius: 0.072f)
        );
    }

    public static Prop Tyres(int count) =>
        site =>
        {
            const float Tread = 0.28f;
            site.SolidColumn(Surface.Cloth, default, 0.48f, count * Tread);
            var dice = site.Dice();
            for (var i = 0; i < count; i++)
            {
                // A tyre may slip up to 0.05 from the stack's axis along x and z, but its height
                // is exact: the profile's highest point is Tread, where the next foot starts.
                var foot = new Vector3(dice.Range(-0.05f, 0.05f), i * Tread, dice.Range(-0.05f, 0.05f));
                site.Shape(
                    Finish.Rubber,
                    mesh =>
                        mesh.Lathe(
                            foot,
                            Vector3.UnitY,
                            12,
                            (0.4f, 0),
                            (0.5f, 0.06f),
                            (0.5f, 0.22f),
                            (0.4f, Tread),
                            (0.26f, 0.25f),
                            (0.26f, 0)
                        )
                );
            }
        };

    /// <summary>A wheeled refuse bin, 1.9 m wide.</summary>
    public static Prop Bin(uint colour) =>
        site =>
        {
            var paint = Finish.Steel(colour);
            site.Solid(paint, default, new(1.9f, 1.3f, 1.1f));
            // The box is placed by its centre, so it spans 0.16 to 1.16 in height. The last pair
            // scales its top: 1.7 by 0.9 grows to about 1.84 by 1.06.
            site.Shape(paint, mesh => mesh.TaperedBox(new(0, 0.66f, 0), new(1.7f, 1, 0.9f), new(1.08f, 1.18f), 0.03f));
            site.Trim(paint.Shaded(0.75f), new(0, 1.08f, 0), new(1.95f, 0.1f, 1.15f));
            site.Sheet(Finish.Plain(Finish.White), new(0, 0.75f, -0.53f), 0.5f, 0.3f);
            Site.BothSides(x =>
            {
                site.Shape(
                    Finish.Rubber,
                    mesh => mesh.TaperedBox(new(x * 0.47f, 1.25f, 0), new(0.9f, 0.14f, 1.1f), new(0.9f, 0.5f))
                );
                Site.BothSides(z =>
                    site.Rod(
                        Finish.Rubber,
                        new(x * 0.66f, 0.09f, z * 0.35f),
                        new(x * 0.74f, 0.09f, z * 0.35f),
                        0.09f,
                        6
                    )
                );
            });
        };

    // A filled sack is a rounded pillow, full in the middle and gathered at its ends, which sag a little.
    private static void Sack(MeshBuilder mesh, float length)
    {
        const float Full = 0.45f;
        var half = Vector3.UnitX * length / 2;
        var sag = -Vector3.UnitY * 0.02f;
        mesh.Loft(
            8,
            Vector3.UnitZ,
            new Section(-half + sag, 0.2f, 0.06f) { Squareness = Full },
            new Section(-half * 0.74f, 0.29f, 0.14f) { Squareness = Full },
            new Section(half * 0.74f, 0.29f, 0.14f) { Squareness = Full },
            new Section(half + sag, 0.2f, 0.06f) { Squareness = Full }
        );
    }
}
