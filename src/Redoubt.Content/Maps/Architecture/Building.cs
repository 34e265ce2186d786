using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>Four walls and a roof, centred on the origin. With a hole in any wall it has an inside; else it is a block.</summary>
internal sealed record Building(float Width, float Depth, float Height, Wall Walls)
{
    /// <summary>The top of an inner floor, just clear of the ground.</summary>
    public const float FloorLevel = 0.012f;

    /// <summary>The openings of the wall towards -z.</summary>
    public Opening[] Front { get; init; } = [];

    public Opening[] Back { get; init; } = [];

    /// <summary>The openings of the wall towards -x.</summary>
    public Opening[] Left { get; init; } = [];

    public Opening[] Right { get; init; } = [];

    /// <summary>Builds the roof, with the origin on top of the walls.</summary>
    public Action<Site, Building> Roof { get; init; } = Roofs.Flat();

    public Material Floor { get; init; } = Surface.Concrete.Tinted(0xB5B2AA);

    /// <summary>The greatest distance between the pilasters on its walls; 0 for none but those on the corners.</summary>
    public float Bays { get; init; }

    public static implicit operator Prop(Building building) => building.Build;

    private void Build(Site site)
    {
        var isHollow = Front.Concat(Back).Concat(Left).Concat(Right).Any(opening => opening.IsHole);
        if (isHollow)
            site.Box(Floor, new(0, FloorLevel - 0.1f, 0), new(Width - 0.02f, 0.1f, Depth - 0.02f));
        else
            site.Box(Walls.Face, default, new(Width, Height, Depth));

        site.Place(Side(Width, Front), 0, -Depth / 2);
        site.Place(Side(Width, Back), 0, Depth / 2, 180);
        site.Place(Side(Depth, Left), -Width / 2, 0, 90);
        site.Place(Side(Depth, Right), Width / 2, 0, -90);
        site.Place(top => Roof(top, this), 0, 0, y: Height);

        Prop Side(float length, Opening[] openings) =>
            face =>
            {
                // Each wall stops inside the corner posts, so that no two faces share a plane.
                if (isHollow)
                    Walls.Of(length - Walls.Thickness, Height, openings)(face);
                else
                    Walls.Dress(face, length, openings);
                AddPilasters(face, length, openings);
            };
    }

    private void AddPilasters(Site face, float length, Opening[] openings)
    {
        const float Proud = 0.07f;
        const float Wide = 0.36f;
        var post = Walls.Thickness + 2 * Proud;
        face.Box(
            Walls.Trim,
            new((Walls.Thickness - length) / 2, 0, Walls.Thickness / 2),
            new(post, Height - 0.01f, post)
        );
        var bays = Bays > 0 ? (int)MathF.Ceiling(length / Bays) : 0;
        for (var i = 1; i < bays; i++)
        {
            var x = length * ((float)i / bays - 0.5f);
            if (!openings.Any(opening => MathF.Abs(opening.At - x) < (opening.Width + Wide) / 2))
                face.Trim(Walls.Trim, new(x, 0, Walls.Thickness / 2), new(Wide, Height - 0.01f, post));
        }
    }
}
