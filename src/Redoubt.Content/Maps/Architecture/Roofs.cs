using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>The roofs that a <see cref="Building"/> can have.</summary>
internal static class Roofs
{
    /// <summary>The thickness of a flat roof: one walks this far above the top of the walls.</summary>
    public const float Slab = 0.2f;

    /// <summary>A slab with a cornice, and a parapet of the given height around it.</summary>
    public static Action<Site, Building> Flat(float parapet = 0.4f) =>
        (site, building) =>
        {
            const float Cornice = 0.3f;
            const float Thickness = 0.25f;
            var (width, depth, walls) = (building.Width, building.Depth, building.Walls);
            site.Box(walls.Trim, default, new(width + Cornice, Slab, depth + Cornice), 0.03f);
            site.Patch(
                Surface.Concrete.Tinted(0x8E8C88),
                new(0, Slab + 0.01f, 0),
                width - Thickness,
                depth - Thickness
            );
            if (parapet <= 0)
                return;
            Site.BothSides(side =>
            {
                site.Box(walls.Face, new(0, Slab, side * (depth - Thickness) / 2), new(width, parapet, Thickness));
                site.Box(
                    walls.Face,
                    new(side * (width - Thickness) / 2, Slab, 0),
                    new(Thickness, parapet, depth - 2 * Thickness)
                );
            });
        };

    /// <summary>Two slopes with the ridge along z, so that the gables are over the front and the back.</summary>
    public static Action<Site, Building> Gabled(Material covering, float rise, float eaves = 0.45f) =>
        (site, building) =>
        {
            const float Thickness = 0.14f;
            var (half, walls) = (building.Width / 2, building.Walls);
            var length = building.Depth + 2 * eaves;
            var gable = Outline.Of((-half, 0), (half, 0), (0, rise));
            var ridge = new Vector3(0, rise + Thickness / 2, 0);
            Site.BothSides(side =>
            {
                var edge = new Vector3(side * (half + eaves), Thickness / 2 - rise * eaves / half, 0);
                var end = Vector3.UnitZ * length / 2;
                site.Shape(
                    walls.Face,
                    mesh => mesh.Extrude(gable, walls.Thickness, z: side * (building.Depth - walls.Thickness) / 2)
                );
                site.Beam(covering, edge, ridge, length, Thickness);
                site.SolidBeam(covering, edge, ridge, length, Thickness);
                site.Beam(walls.Trim, edge + end, ridge + end, 0.1f + side * 0.004f, 0.26f);
                site.Beam(walls.Trim, edge - end, ridge - end, 0.1f + side * 0.004f, 0.26f);
                site.Beam(walls.Trim, edge - end, edge + end, 0.14f, 0.18f);
            });
            site.Trim(covering.Shaded(0.8f), ridge - Vector3.UnitY * 0.04f, new(0.3f, 0.16f, length + 0.14f), 0.04f);
        };
}
