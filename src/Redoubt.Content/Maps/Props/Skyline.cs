/*
 * Makes large, simple scenery for the distance: a ground sheet, hills, tower blocks and sheds. The
 * methods return Props, so nothing is drawn until a site runs them. Tower and Shed work out rows
 * of openings from the wall lengths and hand them to a Building, while Hills scatters cones by
 * dice.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props;

/// <summary>What is seen beyond the walls. Place these inside <see cref="Site.Far"/>.</summary>
internal static class Skyline
{
    /// <summary>
    /// Half the side of the square that Plain lays, which is 1120 across.
    /// </summary>
    private const float Reach = 560;

    /// <summary>Land or sea out to the horizon, at the origin's height. Put it a little below the map's own ground.</summary>
    public static Prop Plain(Material material) => site => site.Patch(material, default, 2 * Reach, 2 * Reach);

    /// <summary>A ridge of hills along x.</summary>
    public static Prop Hills(Material material, float length, float height) =>
        site =>
            site.Shape(
                material with
                {
                    TileMetres = height,
                },
                mesh =>
                {
                    var dice = site.Dice();
                    // Height is also the step, so it must be above zero or the loop never ends.
                    // The narrowest foot, 2.2 heights, is wider than the 1.6 step, so neighbours
                    // merge into a ridge. The end hills spread past the given length.
                    for (var x = -length / 2; x <= length / 2; x += height * 1.6f)
                    {
                        var (peak, foot) = (height * dice.Range(0.55f, 1), height * dice.Range(2.2f, 3.2f));
                        mesh.Lathe(
                            new(x, 0, dice.Range(-height, height)),
                            Vector3.UnitY,
                            9,
                            (foot, -1),
                            (foot * 0.55f, peak * 0.5f),
                            (foot * 0.22f, peak * 0.9f),
                            (0, peak)
                        );
                    }
                }
            );

    /// <summary>A block of offices or flats with bands of windows.</summary>
    public static Prop Tower(float width, float depth, int storeys, uint colour) =>
        site =>
        {
            const float Storey = 3.2f;
            // The count allows 3.2 m a window but the spacing is 3, so the row fits its wall: 20 m
            // gives 6 windows spanning 17 m. A wall under 3.2 m gets none.
            Opening[] Windows(float length) =>
                [.. Openings.Window(0, 2, 1.5f, 1.4f).Times((int)(length / 3.2f), 3, storeys, Storey)];
            var walls = new Wall(Surface.Plaster.Tinted(colour), Finish.Concrete);
            var (front, side) = (Windows(width), Windows(depth));
            site.Place(
                new Building(width, depth, storeys * Storey + 1, walls)
                {
                    Front = front,
                    Back = front,
                    Left = side,
                    Right = side,
                },
                0,
                0
            );
            // The extra metre in the wall height puts this block's foot exactly on the roof.
            site.Trim(Finish.Concrete, new(width / 6, storeys * Storey + 1, 0), new(width / 3, 2.6f, depth / 3));
        };

    /// <summary>A long shed, with its ridge along z.</summary>
    public static Prop Shed(float width, float depth, float height, uint colour)
    {
        // Sills hang from the eaves, not the ground: the 1.2 m panes end 1 m below the top at
        // whatever height. A depth of 30 gives 6 windows.
        Opening[] windows = [.. Openings.Window(0, 3, 1.2f, height - 2.2f).Times((int)(depth / 5), 4.6f)];
        Opening[] gate = [Openings.Shutter(0, 0x8C969C, 5, height * 0.6f)];
        return new Building(width, depth, height, new(Surface.CorrugatedSteel.Tinted(colour), Finish.Galvanised))
        {
            Front = gate,
            Back = gate,
            Left = windows,
            Right = windows,
            Roof = Roofs.Gabled(Surface.CorrugatedSteel.Tinted(0x7C858C), width / 6),
        };
    }
}
