using Redoubt.Engine.Physics;

namespace Redoubt.Engine.Navigation.Baking;

/// <summary>Turns a map's colliders into polygons: solid columns first, then the floors on them, then rectangles.</summary>
internal static class Baker
{
    public static List<NavPolygon> Bake(SceneObject map, NavSettings settings)
    {
        var scenery = map.GetAllBelow<Collider>().FindAll(collider => IsScenery(collider, settings));
        if (scenery.Count == 0)
            return [];
        var area = settings.Area ?? scenery.Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        var solids = new SolidField(Grid.Covering(area, settings.AgentRadius / FloorField.CellsPerRadius));
        var rasteriser = new Rasteriser(solids, settings.SlopeLimit);
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var collider in scenery)
        {
            if (collider is ConvexCollider convex)
            {
                convex.Shape.GetCorners(corners);
                rasteriser.AddBox(corners);
            }
            else if (collider is MeshCollider mesh)
            {
                for (var i = 0; i < mesh.TriangleCount; i++)
                {
                    var (a, b, c) = mesh.TriangleAt(i);
                    rasteriser.AddTriangle(a, b, c);
                }
            }
        }
        return new PolygonBuilder(new FloorField(solids, settings)).Build();
    }

    public static bool IsSwitchedOn(Component component)
    {
        for (var holder = component.Object; holder is not null; holder = holder.Parent)
            if (!holder.Active)
                return false;
        return component.Enabled;
    }

    private static bool IsScenery(Collider collider, NavSettings settings) =>
        collider is { IsTrigger: false, Group: null }
        && settings.Layers.Contains(collider.Object.Layer)
        && collider.Object.GetAbove<Body>() is null
        && IsSwitchedOn(collider);
}
