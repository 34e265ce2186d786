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

    /// <summary>Another roof, turned so that its ridge runs along the front.</summary>
    public static Action<Site, Building> Sideways(Action<Site, Building> roof) =>
        (site, building) =>
            site.Place(top => roof(top, building with { Width = building.Depth, Depth = building.Width }), 0, 0, 90);

    /// <summary>Four slopes on a cornice. They meet in a ridge, or leave a flat top if each spans less than half the building.</summary>
    public static Action<Site, Building> Hipped(Material covering, float rise, float run = float.MaxValue) =>
        (site, building) =>
        {
            const float Eaves = 0.4f;
            var plan = new Vector2(building.Width, building.Depth) + new Vector2(2 * Eaves);
            var top = Vector2.Max(plan - new Vector2(MathF.Min(2 * run, MathF.Min(plan.X, plan.Y))), new(0.1f));
            site.Box(building.Walls.Trim, default, new(plan.X - 0.2f, Slab, plan.Y - 0.2f));
            site.Shape(
                covering,
                mesh => mesh.TaperedBox(new(0, Slab + rise / 2, 0), new(plan.X, rise, plan.Y), top / plan)
            );
        };

    /// <summary>A chimney with two pots. Sink it into a roof.</summary>
    public static Prop Chimney(Material stack, float height) =>
        site =>
        {
            site.Trim(stack, default, new(0.9f, height, 0.6f));
            site.Trim(Finish.Concrete, new(0, height, 0), new(1.05f, 0.12f, 0.75f));
            if (!site.IsFar)
                Site.BothSides(side =>
                    site.Rod(
                        Finish.Plain(0xA85C3C),
                        new(side * 0.22f, height, 0),
                        new(side * 0.22f, height + 0.5f, 0),
                        0.11f,
                        6
                    )
                );
        };
}
