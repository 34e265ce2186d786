/*
 * Makes gates, arcades, pavilions and arched openings from one curve. Curve gives the points of an
 * arch, and Surround joins two of them into the band round it. Gate cuts the arch out of a wall,
 * and Arcade and Pavilion only work out measures and place gates. The builders return functions
 * that do their work when given a site, so nothing is built at the time of the call.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>Round arches. An arch is as high as its springing and half its span together.</summary>
internal static class Arches
{
    private const int Segments = 10;

    /// <summary>A piece of wall along x, centred on the origin, with an arch to walk through.</summary>
    public static Prop Gate(Wall wall, float width, float height, float span, float springing) =>
        site =>
        {
            // For a width of 4, a span of 2 and a springing of 2, each pier is 1 wide and the
            // crown is at 3. The span must be less than the width, and the crown lower than the
            // height.
            var (depth, pier, crown) = (wall.Thickness, (width - span) / 2, springing + span / 2);
            // The opening reaches the ground, so wall and arch make one closed outline without a
            // hole: over the arch from left to right, then back round the outside.
            var face = new Outline([
                .. Curve(span, springing),
                new(width / 2, 0),
                new(width / 2, height),
                new(-width / 2, height),
                new(-width / 2, 0),
            ]);
            site.Shape(wall.Face, mesh => mesh.Extrude(face, depth));
            // The band starts 3 cm inside the opening to cover the wall's edge, and is kept to 0.8
            // of the pier so that it cannot run past a narrow one.
            site.Shape(
                wall.Trim,
                mesh =>
                    mesh.Extrude(Surround(span - 0.06f, springing, MathF.Min(pier * 0.8f, span * 0.11f)), depth + 0.1f)
            );
            site.Trim(
                wall.Trim,
                new(0, crown - 0.1f, 0),
                new(span * 0.11f, MathF.Min(span * 0.2f, height - crown), depth + 0.22f)
            );
            // Plain boxes stand in for the curve: one over the crown, and one for each pier.
            site.Solid(wall.Face, new(0, crown, 0), new(span, height - crown, depth));
            Site.BothSides(side =>
            {
                site.Solid(wall.Face, new(side * (span + pier) / 2, 0, 0), new(pier, height, depth));
                // Reaches 9 cm into the opening but stops 1 cm short of the wall's end.
                site.Trim(
                    wall.Trim,
                    new(side * (span + pier - 0.1f) / 2, springing - 0.16f, 0),
                    new(pier + 0.08f, 0.16f, depth + 0.2f)
                );
            });
        };

    /// <summary>A row of arches under a coping, for <see cref="Site.Run"/>.</summary>
    public static Func<float, Prop> Arcade(Wall wall, int bays, float height, float pier = 0.9f) =>
        length =>
            site =>
            {
                // Each gate has half a pier at either side, so neighbours make a whole one between
                // them. A length of 12 in 3 bays gives bays of 4, spans of 3.1 and centres at 2, 6
                // and 10. A bay must be wider than the pier.
                var bay = length / bays;
                var span = bay - pier;
                site.Row(
                    Gate(wall, bay, height, span, height - span * 0.7f),
                    bays,
                    (bay / 2, 0),
                    new(length - bay / 2, 0)
                );
                site.Trim(wall.Trim, new(length / 2, height, 0), new(length + 0.1f, 0.16f, wall.Thickness + 0.24f));
            };

    /// <summary>A square room with an arch in each wall and no roof: a belfry, a pavilion.</summary>
    public static Prop Pavilion(Wall wall, float width, float height, float span) =>
        site =>
        {
            // The inset puts the outer faces at half the width: 2.3 for a width of 5 and walls of
            // 0.4.
            var (inset, springing) = ((width - wall.Thickness) / 2, height - span * 0.8f);
            site.Place(Gate(wall, width, height, span, springing), (0, -inset), (0, inset));
            // Two thicknesses narrower, to fit between the front and back walls without
            // overlapping them.
            site.Place(
                Gate(wall, width - 2 * wall.Thickness, height, span, springing),
                (-inset, 0, 90),
                (inset, 0, 90)
            );
        };

    /// <summary>A round-headed door or window that is filled with boards or glass.</summary>
    public static Opening Filled(float at, float width, float height, Material filling, float sill = 0) =>
        new(
            at,
            sill,
            width,
            height,
            (site, _, wall) =>
            {
                var springing = height - width / 2;
                site.Shape(
                    filling,
                    mesh =>
                        mesh.Polygon([
                            .. Curve(width, springing).Select(point => new Vector3(point, site.IsFar ? -0.1f : -0.02f)),
                        ])
                );
                if (site.IsFar)
                    return;
                site.Shape(wall.Trim, mesh => mesh.Extrude(Surround(width, springing, 0.1f + width * 0.07f), 0.18f));
                // The bars lie at slightly different depths in front of the filling, so that no
                // two sheets share a plane where they cross.
                site.Sheet(Finish.Rubber, new(0, height / 2, -0.03f), 0.035f, height);
                site.Sheet(Finish.Rubber, new(0, springing, -0.035f), width, 0.06f);
                if (sill > 0)
                    site.Trim(wall.Trim, new(0, -0.1f, 0), new(width + 0.5f, 0.1f, 0.3f));
                else
                    site.Sheet(Finish.Rubber, new(0, 0.5f, -0.035f), width, 0.06f);
            }
        );

    private static Outline Surround(float span, float springing, float band) =>
        new([.. Curve(span, springing), .. Curve(span + 2 * band, springing).Reverse()]);

    /// <summary>From the ground on the left, over the crown, to the ground on the right.</summary>
    private static IEnumerable<Vector2> Curve(float span, float springing)
    {
        // Ten segments step by 18 degrees and have a point on the crown. Five step by 36 and have
        // none, so a small arch ends in a short flat edge at about 0.95 of its rise.
        var segments = span < 1.5f ? Segments / 2 : Segments;
        yield return new(-span / 2, 0);
        for (var i = 0; i <= segments; i++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.PI * i / segments);
            yield return new(-cosine * span / 2, springing + sine * span / 2);
        }
        yield return new(span / 2, 0);
    }
}
