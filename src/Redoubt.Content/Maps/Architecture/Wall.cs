using Redoubt.Content.Maps.Kit;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>A way of building walls. One stands along x about the origin, its outer face at z = 0, looking to -z.</summary>
internal sealed record Wall(Material Face, Material Trim)
{
    // The wall goes on below the floor, so that a doorway is a hole like any other.
    private const float Footing = 0.1f;
    private const float PlinthProud = 0.04f;

    public float Thickness { get; init; } = 0.3f;

    /// <summary>A band along the foot of the wall.</summary>
    public Material? Plinth { get; init; }

    public float PlinthHeight { get; init; } = 0.8f;

    public Prop Of(float length, float height, params Opening[] openings) =>
        site =>
        {
            Opening[] holes = [.. openings.Where(opening => opening.IsHole)];
            site.Shape(Face, mesh => mesh.Extrude(Elevation(length, height, holes), Thickness, z: Thickness / 2));
            foreach (var (foot, size) in Pieces(length, height, holes))
                site.Solid(Face, new(foot, Thickness / 2), new(size, Thickness));
            Dress(site, length, openings);
        };

    /// <summary>A free-standing wall with piers and a coping, for <see cref="Site.Run"/>.</summary>
    public Func<float, Prop> Boundary(float height, float pierSpacing = 4) =>
        length =>
            site =>
            {
                site.Box(Face, new(length / 2, 0, 0), new(length, height, Thickness));
                site.Trim(Trim, new(length / 2, height, 0), new(length, 0.12f, Thickness + 0.14f), 0.03f);
                if (Plinth is not null)
                    site.Trim(
                        Plinth,
                        new(length / 2, 0, 0),
                        new(length - 0.02f, PlinthHeight, Thickness + 2 * PlinthProud)
                    );
                var pier = new Vector3(Thickness + 0.24f, height + 0.25f, Thickness + 0.24f);
                site.Row(
                    at => at.Box(Trim, default, pier, 0.03f),
                    1 + (int)MathF.Ceiling(length / pierSpacing),
                    (0, 0),
                    new(length, 0)
                );
            };

    /// <summary>Puts the plinth, doors and windows on a face that is already there.</summary>
    public void Dress(Site site, float length, Opening[] openings)
    {
        foreach (var opening in openings)
            site.Place(at => opening.Dress(at, opening, this), opening.At, 0, y: opening.Sill);
        if (Plinth is null)
            return;
        Opening[] doors = [.. openings.Where(opening => opening.Sill < PlinthHeight)];
        foreach (var (foot, size) in Pieces(length, PlinthHeight, doors))
            site.Trim(Plinth, new(foot, -PlinthProud / 2), new(size, PlinthProud));
    }

    private static Outline Elevation(float length, float height, Opening[] holes) =>
        holes.Aggregate(
            Outline.Rectangle(-length / 2, -Footing, length / 2, height),
            (outline, hole) =>
                outline.WithHole(Outline.Rectangle(hole.Left, hole.Sill - Footing / 2, hole.Right, hole.Top))
        );

    /// <summary>The rectangles that are left of a wall around its holes.</summary>
    private static IEnumerable<(Vector2 Foot, Vector2 Size)> Pieces(float length, float height, Opening[] holes)
    {
        float[] edges =
        [
            -length / 2,
            .. holes.SelectMany(hole => (float[])[hole.Left, hole.Right]).Distinct().Order(),
            length / 2,
        ];
        foreach (var (left, right) in edges.Zip(edges.Skip(1)))
        {
            var (middle, bottom) = ((left + right) / 2, 0f);
            foreach (
                var hole in holes.Where(hole => hole.Left < middle && middle < hole.Right).OrderBy(hole => hole.Sill)
            )
            {
                if (hole.Sill > bottom)
                    yield return (new(middle, bottom), new(right - left, hole.Sill - bottom));
                bottom = hole.Top;
            }
            if (bottom < height)
                yield return (new(middle, bottom), new(right - left, height - bottom));
        }
    }
}
