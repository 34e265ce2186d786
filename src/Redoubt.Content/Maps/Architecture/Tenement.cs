/*
 * Stacks two Building values into one block of flats and scatters small details over it by dice. A
 * Tenement turns into a Prop through its implicit conversion, and Build then places the ground
 * floor, the upper storeys on its slab, and the roof clutter on top. The upper windows follow from
 * the ground-floor openings through WindowsOver, and LivedIn dresses each of them when it is
 * built.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>A back-street block: a ground floor as given, and above it storeys of lived-in windows on the named sides.</summary>
internal sealed record Tenement(float Width, float Depth, int Storeys, Material Face)
{
    public const float GroundFloor = 3.6f;
    public const float Storey = 2.9f;

    private const float WindowSpacing = 2.9f;

    private static readonly Material Stone = Surface.Concrete.Tinted(0xE0DACB);
    private static readonly uint[] BlindColours = [0xE8DFC8, 0xB8563E, 0x6E9484, 0xD9B45A];

    /// <summary>
    /// The empty default matters, as WindowsOver reads the length of each side's array and leaves a
    /// side without openings blank all the way up.
    /// </summary>
    public Opening[] Front { get; init; } = [];

    public Opening[] Back { get; init; } = [];

    public Opening[] Left { get; init; } = [];

    public Opening[] Right { get; init; } = [];

    /// <summary>The facing of the ground floor, if it differs.</summary>
    public Material? Base { get; init; }

    /// <summary>
    /// Up to the top of the upper walls, without their roof slab or parapet: four storeys give 3.6
    /// + 0.2 + 3 * 2.9 = 12.5 m.
    /// </summary>
    public float Height => GroundFloor + Roofs.Slab + (Storeys - 1) * Storey;

    public static implicit operator Prop(Tenement tenement) => tenement.Build;

    // Only a side with something on its ground floor faces a street; the others are party walls.
    private void Build(Site site)
    {
        var lower = new Wall(Base ?? Face, Stone) { Plinth = Surface.Concrete.Tinted(0x85817A), PlinthHeight = 0.5f };
        site.Place(
            new Building(Width, Depth, GroundFloor, lower)
            {
                Front = Front,
                Back = Back,
                Left = Left,
                Right = Right,
                Roof = Roofs.Flat(0),
                Floor = Surface.Paving.Tinted(0xC8BCA8),
            },
            0,
            0
        );
        // The flat roof of the lower building, which has no parapet, is the floor this one stands
        // on, so it starts one slab higher, at 3.8 m. Height adds up the same parts and must
        // change with them.
        site.Place(
            new Building(Width, Depth, (Storeys - 1) * Storey, new Wall(Face, Stone))
            {
                Front = WindowsOver(Front, Width),
                Back = WindowsOver(Back, Width),
                Left = WindowsOver(Left, Depth),
                Right = WindowsOver(Right, Depth),
                Roof = Roofs.Flat(0.55f),
            },
            0,
            0,
            y: GroundFloor + Roofs.Slab
        );
        site.Place(RoofClutter, 0, 0, y: Height + Roofs.Slab);
    }

    /// <summary>
    /// Sills are measured from the foot of the upper building, so the first row is at 0.8 m and not
    /// above GroundFloor. A 12 m side gets (int)(12 / 2.9) = 4 windows to a storey, from -4.35 to
    /// 4.35.
    /// </summary>
    private Opening[] WindowsOver(Opening[] groundFloor, float length) =>
        groundFloor.Length == 0
            ? []
            :
            [
                .. new Opening(0, 0.8f, 1.15f, 1.5f, LivedIn).Times(
                    (int)(length / WindowSpacing),
                    WindowSpacing,
                    Storeys - 1,
                    Storey
                ),
            ];

    private static void LivedIn(Site site, Opening window, Wall wall)
    {
        Openings.Glaze(site, window, wall);
        var dice = site.Dice();
        // Both are rolled before the test that may not use them, so the rolls that follow are the
        // same with or without a blind. At -0.022 the blind hangs between the glass, at -0.026,
        // and the curtains, at -0.014, that Glaze puts up close to.
        var (blind, drawn) = (dice.Pick(BlindColours), dice.Range(0.2f, 0.9f));
        if (dice.Percent(55))
            site.Sheet(Surface.Cloth.Tinted(blind), new(0, window.Height - drawn / 2, -0.022f), window.Width, drawn);
        // The second roll is made only when the first fails, so flower boxes come to 0.86 * 16, or
        // about 14 in 100 windows, and no window has both.
        if (dice.Percent(14))
        {
            site.Place(Fittings.AirConditioner, 1.3f, 0, y: 0.3f);
        }
        else if (dice.Percent(16))
        {
            site.Trim(Finish.Plain(0xA85A3C), new(0, -0.1f, -0.24f), new(1.1f, 0.22f, 0.26f));
            site.Shape(Surface.Foliage, mesh => mesh.Ellipsoid(new(0, 0.18f, -0.24f), new(0.6f, 0.2f, 0.2f), 6));
        }
    }

    private void RoofClutter(Site site)
    {
        var dice = site.Dice();
        // The aerial takes the opposite x and z, so it stays at least 0.6 of the depth away from
        // the stack wherever the dice put that.
        var stack = new Vector3(Width * dice.Range(-0.35f, 0.35f), 0, -Depth * 0.3f);
        site.Trim(Surface.Brick, stack, new(1.2f, 1.9f, 0.6f));
        site.Trim(Stone, stack + Vector3.UnitY * 1.9f, new(1.4f, 0.14f, 0.8f));
        var aerial = new Vector3(-stack.X, 0, Depth * 0.3f);
        site.Trim(Finish.DarkSteel, aerial, new(0.05f, 3.4f, 0.05f));
        // Three bars at 2.5, 2.85 and 3.2 m, shortening from 1.3 to 0.7 m, below the top of the
        // 3.4 m mast.
        for (var i = 0; i < 3; i++)
            site.Trim(
                Finish.DarkSteel,
                aerial + Vector3.UnitY * (2.5f + 0.35f * i),
                new(1.3f - 0.3f * i, 0.035f, 0.035f)
            );
    }
}
