/*
 * Bakes from colliders that are switched on, are not triggers, have no group and lie under no
 * Body. All of them go through one Rasteriser into a shared SolidField. FloorField may read that
 * field only once it is complete, since headroom and ledges depend on whatever else stands in a
 * column and its neighbours.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Engine.Navigation.Baking;

/// <summary>Turns a map's colliders into polygons: solid columns first, then the floors on them, then rectangles.</summary>
internal static class Baker
{
    public static List<NavPolygon> Bake(SceneObject map, Bounds? area)
    {
        var scenery = map.GetAllBelow<Collider>().FindAll(IsScenery);
        if (scenery.Count == 0)
            return [];
        area ??= scenery.Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        // With a radius of 0.35 and three cells to it, a cell is about 0.117 wide.
        var solids = new SolidField(Grid.Covering(area.Value, AgentSize.Radius / FloorField.CellsPerRadius));
        var rasteriser = new Rasteriser(solids, AgentSize.SlopeLimit);
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var collider in scenery)
        {
            // The inside of a convex shape's box is filled as solid, whereas a mesh only adds the
            // surfaces of its triangles.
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
        return new PolygonBuilder(new FloorField(solids)).Build();
    }

    public static bool IsSwitchedOn(Component component)
    {
        // An inactive ancestor switches the component off too, whatever its own flag says.
        for (var holder = component.Object; holder is not null; holder = holder.Parent)
            if (!holder.Active)
                return false;
        return component.Enabled;
    }

    private static bool IsScenery(Collider collider) =>
        collider is { IsTrigger: false, Group: null }
        && collider.Object.GetAbove<Body>() is null
        && IsSwitchedOn(collider);
}
