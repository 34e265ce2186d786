/*
 * Plants tended greenery, with leaves and blossoms scattered by the site's dice. WindowBox and
 * FlowerPot build a container and place the Prop from Flowers in it; the other methods stand
 * alone. Most of them return a Prop, a function that draws nothing until it is given a Site. Leaf
 * and blossom counts grow with the size asked for, so larger beds cost more polygons.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Nature;

/// <summary>What is planted and tended.</summary>
internal static class Gardens
{
    /// <summary>
    /// One of these is picked for a whole bed, so a bed has a single colour of blossom.
    /// </summary>
    private static readonly uint[] Blooms = [0xE8403C, 0xF07AA8, 0xF6D048, 0xB070D8];
    private static readonly Material Green = Surface.Leaves.Tinted(0x5E8C40) with { TileMetres = 1.3f };

    public static void WindowBox(Site site)
    {
        site.Trim(Finish.Plain(0xA85C3C), default, new(1, 0.2f, 0.22f));
        // Flowers centres its cushion on its origin, so the lower half sinks into the box and only
        // the upper part rises from it.
        site.Place(Flowers(1, 0.3f), 0, 0, y: 0.22f);
    }

    /// <summary>A cushion of leaves, dotted with blossom.</summary>
    public static Prop Flowers(float width, float depth) =>
        site =>
        {
            // The radii exceed half of the bed, so leaves hang over its edges: a bed of 1 by 0.3
            // gets 0.55 across x, 0.19 up and 0.18 across z.
            var (dice, radii) = (site.Dice(), new Vector3(width * 0.55f, 0.1f + depth * 0.3f, depth * 0.6f));
            site.Shape(Green, mesh => mesh.Ellipsoid(default, radii, 6));
            site.Shape(
                Finish.Plain(dice.Pick(Blooms)),
                mesh =>
                {
                    // A bed of 1 by 0.3 gives a bound of 28.6, hence 29 blossoms.
                    for (var i = 0; i < 22 * (width + depth); i++)
                    {
                        var outward = dice.Direction();
                        // Folds downward directions up, so that no blossom is spent on the hidden
                        // underside.
                        outward.Y = MathF.Abs(outward.Y);
                        // The left matrix applies first: the blossom is turned to face outward at
                        // the origin, then moved to the surface of the cushion. In the other order
                        // it would swing away from its spot.
                        mesh.Push(
                                Matrix4x4.CreateFromQuaternion(Rotations.Facing(-outward))
                                    * Matrix4x4.CreateTranslation(outward * radii)
                            )
                            .Polygon(new(-0.04f, 0, 0), new(0, 0.04f, -0.02f), new(0.04f, 0, 0), new(0, -0.04f, 0.02f))
                            .Pop();
                    }
                }
            );
        };

    public static void FlowerPot(Site site)
    {
        // Pairs of radius and height: the wall widens to 0.28, steps out to a rim of 0.32, and the
        // last point closes the top at 0.5, which hides the inside.
        site.Shape(
            Surface.Plaster.Tinted(0xC87450),
            mesh =>
                mesh.Lathe(
                    default,
                    Vector3.UnitY,
                    8,
                    (0.18f, 0),
                    (0.28f, 0.42f),
                    (0.32f, 0.42f),
                    (0.32f, 0.5f),
                    (0, 0.5f)
                )
        );
        site.Place(Flowers(0.65f, 0.6f), 0, 0, y: 0.58f);
    }

    /// <summary>A stone trough with a clipped hedge in it, along x: low cover.</summary>
    public static Prop Planter(float length) =>
        site =>
        {
            // One solid covers trough and hedge together. It is 1.1 high, while the hedge, from
            // 0.6 to 1.16, rises slightly above it.
            site.Solid(Finish.Concrete, default, new(length, 1.1f, 1));
            site.Trim(Surface.StoneBlocks, default, new(length, 0.6f, 1));
            site.Trim(Finish.Concrete, new(0, 0.6f, 0), new(length + 0.12f, 0.12f, 1.12f), 0.03f);
            site.Trim(Green, new(0, 0.6f, 0), new(length - 0.2f, 0.56f, 0.82f), 0.13f);
        };

    /// <summary>Vines on a wire, for <see cref="Site.Run"/>: they hide a crouching soldier.</summary>
    public static Prop Vines(float length) =>
        site =>
        {
            var dice = site.Dice();
            site.Solid(Green, new(length / 2, 0, 0), new(length, 1.4f, 0.5f));
            site.Trim(Surface.Dirt, new(length / 2, 0, 0), new(length + 0.6f, 0.04f, 1.3f));
            // At least two stakes, and one more for each full 2 of length: a length of 5 gives
            // four.
            site.Row(
                stake => stake.Trim(Surface.Wood, default, new(0.08f, 1.75f, 0.08f)),
                2 + (int)(length / 2),
                (0, 0),
                new(length, 0)
            );
            // Clumps are 1.04 wide but only 0.55 apart, so they overlap into a continuous row.
            // Each gets its own shade, height and tilt.
            for (var x = 0.4f; x < length; x += 0.55f)
                site.Tilt(
                    vine =>
                        vine.Shape(
                            Green.Shaded(dice.Range(0.9f, 1.25f)),
                            mesh => mesh.Ellipsoid(default, new(0.52f, 0.62f, 0.36f), 6)
                        ),
                    new(x, dice.Range(0.65f, 1), 0),
                    dice.Direction() * 30
                );
        };

    /// <summary>A creeper on a wall at z = 0.</summary>
    public static Prop Creeper(float width, float height, uint colour = 0x5E8C40) =>
        site =>
            site.Shape(
                Green.Tinted(colour),
                mesh =>
                {
                    var dice = site.Dice();
                    // The count follows the area, 60 leaves to a square metre: 3 by 2 gives 360.
                    for (var i = 0; i < width * height * 60; i++)
                    {
                        // Kept in a variable because the same height must set both the leaf's
                        // place and how far the creeper spreads there.
                        var up = dice.Value;
                        // The difference of two rolls gathers leaves near the middle and thins
                        // them to the sides. The sine shapes the outline: the reach is 0.25 of the
                        // width at the foot, 0.75 at about 60 per cent of the height and 0.51 at
                        // the top.
                        var at = new Vector3(
                            (dice.Value - dice.Value) * width * (0.25f + 0.5f * MathF.Sin(up * 2.6f)),
                            up * height,
                            dice.Range(-0.2f, -0.09f)
                        );
                        mesh.Paint(Colour.Grey(dice.Range(0.7f, 1)))
                            .Push(at, new(dice.Range(0, 40), dice.Range(-25, 25), dice.Range(-40, 40)))
                            .Polygon(new(-0.13f, 0, 0), new(0, 0.1f, 0), new(0.13f, 0, 0), new(0, -0.18f, 0))
                            .Pop();
                    }
                }
            );

    /// <summary>Leaves that have fallen.</summary>
    public static Prop FallenLeaves(float radius, uint colour) =>
        site =>
            site.Shape(
                Finish.Plain(colour),
                mesh =>
                {
                    var dice = site.Dice();
                    // Grows with the square of the radius to keep the density even: a radius of 2
                    // gives 48 leaves.
                    for (var i = 0; i < radius * radius * 12; i++)
                    {
                        var at = dice.InUnitCircle() * radius;
                        // The small spread in height keeps overlapping leaves out of one plane,
                        // where they would flicker. The circle's Y serves as z on the ground.
                        mesh.Paint(new Colour(1, dice.Range(0.6f, 1), 0.8f))
                            .Push(new Vector3(at.X, dice.Range(0.03f, 0.04f), at.Y), new(0, dice.Range(0, 360), 0))
                            .Polygon(new(-0.05f, 0, 0), new(0, 0, 0.09f), new(0.05f, 0, 0), new(0, 0, -0.07f))
                            .Pop();
                    }
                }
            );
}
