/*
 * Models rocks from boulders to mountains by turning a profile of rings into a rough, faceted
 * body. The public methods choose a profile, a size and a number of sides and pass them to Mass.
 * Mass takes triangles from Facets, sorts them by how far they face up, and draws them in the
 * stone or the cap. Mesa and Mountain call Mass on a copy of the record with a changed stone, so
 * the record itself stays as it was.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Nature;

/// <summary>Stone as the weather left it. A cap, such as snow or sand, lies on whatever faces up.</summary>
internal sealed record Rocks(Material Stone, Material? Cap = null)
{
    /// <summary>
    /// Rings from the foot up, as shares of the size, where a radius of 1 means half the width. The
    /// first height is below zero, to bury the foot, and the last radius is zero, to close the top.
    /// </summary>
    private static readonly (float Radius, float Height)[] Lump =
    [
        (1, -0.1f),
        (1.05f, 0.35f),
        (0.92f, 0.75f),
        (0.6f, 0.97f),
        (0, 1.02f),
    ];
    private static readonly (float Radius, float Height)[] Table =
    [
        (1.7f, -0.05f),
        (1.1f, 0.3f),
        (0.98f, 0.42f),
        (0.95f, 0.7f),
        (0.86f, 0.74f),
        (0.84f, 0.98f),
        (0, 1),
    ];
    private static readonly (float Radius, float Height)[] Cone =
    [
        (1.2f, -0.05f),
        (0.9f, 0.14f),
        (0.68f, 0.33f),
        (0.5f, 0.48f),
        (0.33f, 0.68f),
        (0.17f, 0.82f),
        (0, 1),
    ];

    public Prop Boulder(float width, float height, float depth) =>
        site =>
        {
            // Three crossed boxes approximate the rounded body: a tall one in the middle, and two
            // lower ones that reach the full width and depth.
            site.Solid(Stone, default, new(width * 0.75f, height * 0.95f, depth * 0.75f));
            site.Solid(Stone, default, new(width, height * 0.8f, depth * 0.45f));
            site.Solid(Stone, default, new(width * 0.45f, height * 0.8f, depth));
            Mass(site, Lump, new(width, height, depth), sides: width > 3 ? 11 : 8);
        };

    /// <summary>Loose stones, too small to be in the way.</summary>
    public Prop Scree(float radius) =>
        site =>
        {
            var dice = site.Dice();
            // A radius of 2 gives 8 stones.
            for (var i = 0; i < 4 * radius; i++)
            {
                var (at, size) = (dice.InUnitCircle() * radius, dice.Range(0.15f, 0.45f));
                // Three of the lump's rings are enough for a small stone: foot, shoulder and tip.
                site.Place(
                    stone => Mass(stone, [Lump[0], Lump[2], Lump[^1]], new(size, size * 0.45f, size * 1.3f), sides: 5),
                    at.X,
                    at.Y,
                    dice.Range(0, 360)
                );
            }
        };

    /// <summary>A wall of crags for <see cref="Site.Run"/>, whose foot is on the path and whose bulk is to the left of it.</summary>
    public Func<float, Prop> Cliff(float height) =>
        length =>
            site =>
            {
                const float Crag = 7;
                var dice = site.Dice();
                site.Solid(Stone, new(length / 2, 0, 1.5f), new(length, height, 4));
                // Crags are 9.1 wide and set closer than that, so they overlap into a wall: a
                // length of 14 gives 2 + 2 = 4 crags. They sit 3.36 to the side, which leaves
                // their foot near the path.
                site.Row(
                    crag => Mass(crag, Lump, new(Crag * 1.3f, height * dice.Range(0.75f, 1.3f), Crag), sides: 11),
                    2 + (int)(length / Crag * 1.4f),
                    (0, Crag * 0.48f),
                    new(length, Crag * 0.48f)
                );
            };

    /// <summary>A table mountain, for the skyline.</summary>
    public Prop Mesa(float width, float height) =>
        site =>
            (this with { Stone = Stone with { TileMetres = height * 0.8f } }).Mass(
                site,
                Table,
                new(width, height, width * 0.7f),
                sides: 15
            );

    /// <summary>A peak, for the skyline.</summary>
    public Prop Mountain(float width, float height) =>
        site =>
            (this with { Stone = Stone.Shaded(0.68f) with { TileMetres = height / 2 } }).Mass(
                site,
                Cone,
                new(width, height, width),
                sides: 17,
                flattest: 0.66f
            );

    /// <param name="flattest">The least upward share of a face's normal at which the cap lies on it.</param>
    private void Mass(Site site, (float Radius, float Height)[] profile, Vector3 size, int sides, float flattest = 0.6f)
    {
        // The lookup runs Facets once and gives at most two groups, each drawn as one shape. A
        // face is capped when its unit normal's Y exceeds the limit: 0.6 admits slopes up to about
        // 53 degrees. Without a cap the key is false for all faces, so Cap is never null where the
        // key is true.
        var faces = Facets(site.Dice(), profile, size, sides)
            .ToLookup(face =>
                Cap is not null && Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0])).Y > flattest
            );
        foreach (var group in faces)
            site.Shape(
                group.Key ? Cap! : Stone,
                mesh =>
                {
                    foreach (var face in group)
                        mesh.Polygon(face);
                }
            );
    }

    private static IEnumerable<Vector3[]> Facets(
        RandomSource dice,
        (float Radius, float Height)[] profile,
        Vector3 size,
        int sides
    )
    {
        // One factor for each side, used on every ring, so bulges and hollows run from the foot to
        // the top.
        float[] ribs = [.. Enumerable.Range(0, sides).Select(_ => dice.Range(0.88f, 1.1f))];
        // Corners are rolled once and stored. Rolling them again for each face would tear
        // neighbouring faces apart.
        Vector3[][] rings =
        [
            .. profile.Select(ring => ribs.Select((rib, i) => Corner(ring.Radius * rib, ring.Height, i)).ToArray()),
        ];
        for (var ring = 1; ring < rings.Length; ring++)
        for (var i = 0; i < sides; i++)
        {
            var (low, high, next) = (rings[ring - 1], rings[ring], (i + 1) % sides);
            // Two triangles fill each side between two rings. Where the upper ring is a single
            // point the second would have no area, so it is left out: a lump of 8 sides has 56
            // triangles.
            yield return [low[i], low[next], high[next]];
            if (profile[ring].Radius > 0)
                yield return [low[i], high[next], high[i]];
        }

        Vector3 Corner(float radius, float height, int side)
        {
            // The shift is at most a quarter of a step either way, so neighbouring corners cannot
            // change places.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (side + dice.Range(-0.25f, 0.25f)) / sides);
            // A radius of zero gets no shift, so the corners of the last ring all meet in one tip.
            var (reach, lift) = radius > 0 ? (radius * dice.Range(0.46f, 0.54f), dice.Range(-0.045f, 0.045f)) : (0, 0);
            return new Vector3(sine * reach, height + lift, cosine * reach) * size;
        }
    }
}
