using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>Ways up and along. Stairs start at the origin and climb towards +z.</summary>
internal static class Walkways
{
    /// <summary>How far stairs run for each metre that they rise.</summary>
    public const float RunPerRise = 1.6f;

    private const float TallestRiser = 0.2f;
    private const float RailHeight = 1.05f;
    private const float Bar = 0.05f;

    /// <summary>Open steel stairs with a handrail on both sides.</summary>
    public static Prop Stairs(float rise, Material paint, float width = 1.7f) =>
        site =>
        {
            var top = new Vector3(0, rise, rise * RunPerRise);
            var steps = (int)MathF.Ceiling(rise / TallestRiser);
            for (var i = 1; i <= steps; i++)
                site.Trim(
                    Surface.TreadPlate,
                    top * i / steps - new Vector3(0, 0.045f, top.Z / steps / 2),
                    new(width - 0.1f, 0.04f, top.Z / steps)
                );
            Slope(site, Surface.TreadPlate, top, width);
            Site.BothSides(side =>
            {
                var edge = Vector3.UnitX * side * width / 2;
                var rail = Vector3.UnitY * RailHeight;
                Stringer(site, paint, edge, edge + top - Vector3.UnitY * 0.05f, side);
                site.Beam(paint, edge + rail, edge + top + rail, Bar + 0.01f);
                site.Beam(paint, edge + rail / 2, edge + top + rail / 2, Bar - 0.01f);
                const int Bays = 3;
                for (var i = 0; i <= Bays; i++)
                    site.Trim(paint, edge + top * i / Bays, new(Bar, RailHeight, Bar));
                for (var i = 0; i < Bays; i++)
                    site.Barrier(edge + top * (i + 0.5f) / Bays, new(Bar, RailHeight, top.Z / Bays));
            });
        };

    /// <summary>Solid steps of stone or timber.</summary>
    public static Prop Steps(float rise, Material material, float width = 2) =>
        site =>
        {
            var steps = (int)MathF.Ceiling(rise / TallestRiser);
            var tread = rise * RunPerRise / steps;
            for (var i = 0; i < steps; i++)
                site.Box(material, new(0, 0, tread * (i + 0.5f)), new(width, rise * (i + 1) / steps, tread));
        };

    /// <summary>A steel floor on four legs, whose top is at the given height.</summary>
    public static Prop Platform(float width, float depth, float height) =>
        site =>
        {
            const float Leg = 0.18f;
            site.Box(Surface.TreadPlate, new(0, height - 0.06f, 0), new(width, 0.06f, depth));
            site.Box(Finish.DarkSteel, new(0, height - 0.26f, 0), new(width - 0.04f, 0.2f, depth - 0.04f));
            Site.BothSides(x =>
                Site.BothSides(z =>
                    site.Box(
                        Finish.DarkSteel,
                        new(x * (width / 2 - Leg), 0, z * (depth / 2 - Leg)),
                        new(Leg, height - 0.26f, Leg)
                    )
                )
            );
        };

    /// <summary>For <see cref="Site.Run"/>.</summary>
    public static Func<float, Prop> Railing(Material paint) =>
        length =>
            site =>
            {
                const float PostSpacing = 1.8f;
                site.Beam(paint, new(0, RailHeight, 0), new(length, RailHeight, 0), Bar + 0.015f);
                site.Beam(paint, new(0, RailHeight / 2, 0), new(length, RailHeight / 2, 0), Bar - 0.015f);
                var posts = 1 + (int)MathF.Ceiling(length / PostSpacing);
                site.Row(post => post.Trim(paint, default, new(Bar, RailHeight, Bar)), posts, (0, 0), new(length, 0));
                site.Barrier(new(length / 2, 0, 0), new(length, RailHeight, 2 * Bar));
            };

    /// <summary>A ladder against a wall at z = 0. It is only for show.</summary>
    public static Prop Ladder(float height, Material paint) =>
        site =>
        {
            Site.BothSides(side => site.Trim(paint, new(side * 0.24f, 0, -0.12f), new(Bar, height, Bar)));
            for (var y = 0.3f; y < height; y += 0.4f)
                site.Sheet(paint, new(0, y, -0.12f), 0.48f, 0.04f);
        };

    /// <summary>
    /// A channel in the stairs' paint along one side, its web against the treads and its flanges turned out, so that
    /// up close it shows lit, chamfered edges and a shaded recess. Far off it is a plain bar.
    /// </summary>
    private static void Stringer(Site site, Material paint, Vector3 from, Vector3 to, float side)
    {
        const float Depth = 0.3f;
        const float Flange = 0.07f;
        const float Web = 0.012f;
        const float Lip = 0.016f;
        const float Chamfer = 0.008f;
        if (site.IsFar)
        {
            site.Beam(paint, from, to, Flange, Depth);
            return;
        }
        const float X = Flange / 2;
        const float Y = Depth / 2;
        // Drawn for the right-hand side, whose flanges point to +x; the left-hand one is its mirror.
        (float X, float Y)[] section =
        [
            (-X, -Y + Chamfer),
            (-X + Chamfer, -Y),
            (X - Chamfer, -Y),
            (X, -Y + Chamfer),
            (X, -Y + Lip),
            (-X + Web, -Y + Lip),
            (-X + Web, Y - Lip),
            (X, Y - Lip),
            (X, Y - Chamfer),
            (X - Chamfer, Y),
            (-X + Chamfer, Y),
            (-X, Y - Chamfer),
        ];
        var outline = Outline.Of([.. section.Select(point => (point.X * side, point.Y))]);
        // The section's height is laid level, across the slope, so that both ends are cut level: the foot stands on
        // the floor and the head lies under the landing, rather than running into them.
        var along = Vector3.Normalize(to - from) * MathF.Sign(to.Y - from.Y);
        var frame = Matrix4x4.Identity with
        {
            M22 = 0,
            M23 = -1 / along.Y,
            M31 = along.X,
            M32 = along.Y,
            M33 = along.Z,
            Translation = (from + to) / 2,
        };
        site.Shape(paint, mesh => mesh.Push(frame).Extrude(outline, Vector3.Distance(from, to)).Pop());
    }

    private static void Slope(Site site, Material material, Vector3 top, float width)
    {
        const float Thickness = 0.12f;
        var under = Vector3.Normalize(new(0, -top.Z, top.Y)) * Thickness / 2;
        site.SolidBeam(material, under, top + under, width, Thickness);
    }
}
