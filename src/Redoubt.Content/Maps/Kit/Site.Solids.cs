using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Kit;

// What is walked on, hidden behind and shot at.
internal sealed partial class Site
{
    private readonly List<SceneObject> _keptClear = [];

    public SightLines SightLines { get; } = new();

    /// <summary>A box that is both seen and solid.</summary>
    public void Box(Material material, Vector3 foot, Vector3 size, float bevel = 0)
    {
        Trim(material, foot, size, bevel);
        Solid(material, foot, size);
    }

    /// <summary>An upright cylinder that is both seen and solid.</summary>
    public void Column(Material material, Vector3 foot, float radius, float height, int sides = 12)
    {
        Rod(material, foot, foot + Vector3.UnitY * height, radius, sides);
        SolidColumn(material, foot, radius, height);
    }

    /// <summary>A collider alone, which sounds and chips like the material.</summary>
    public void Solid(Material material, Vector3 foot, Vector3 size) =>
        AddCollider(Layers.Scenery, SurfaceTags.Of(material), Matrix4x4.CreateTranslation(CentreOf(foot, size)), size);

    /// <summary>The collider of a <see cref="Beam"/>: a ramp, a sloping roof, a pipe.</summary>
    public void SolidBeam(Material material, Vector3 from, Vector3 to, float width, float height) =>
        AddCollider(
            Layers.Scenery,
            SurfaceTags.Of(material),
            Between(from, to),
            new(width, height, Vector3.Distance(from, to))
        );

    /// <summary>The collider of an upright cylinder: one box if it is thin, else a ring of crossed ones.</summary>
    public void SolidColumn(Material material, Vector3 foot, float radius, float height)
    {
        var boxes = radius switch
        {
            < 0.35f => 2,
            < 1.2f => 4,
            _ => 8,
        };
        var (sine, cosine) = MathF.SinCos(MathF.PI / boxes / 2);
        var size = new Vector3(2 * radius * cosine, height, 2 * radius * (boxes > 2 ? sine : cosine));
        var turns = boxes > 2 ? boxes : 1;
        for (var i = 0; i < turns; i++)
            Tilt(site => site.Solid(material, default, size), foot, new(0, 180f * i / boxes, 0));
    }

    /// <summary>Stops bodies, but neither sight nor shots: for railings and wire.</summary>
    public void Barrier(Vector3 foot, Vector3 size) =>
        AddCollider(Layers.Barrier, Tags.Metal, Matrix4x4.CreateTranslation(CentreOf(foot, size)), size);

    /// <summary>Leaves a box out of the navigation mesh, though nothing stands there yet.</summary>
    public void KeepBotsOff(Vector3 foot, Vector3 size)
    {
        var blocker = new SceneObject().With(new BoxCollider { Size = size });
        Add(blocker, CentreOf(foot, size));
        _keptClear.Add(blocker);
    }

    /// <summary>Finds the ground that bots can walk on, once everything stands.</summary>
    public NavMesh Survey(Vector2 size)
    {
        var ground = NavMesh.Bake(root, Bounds.Around(default, new(size.X, 0, size.Y)));
        _keptClear.ForEach(blocker => blocker.SetParent(null));
        return ground;
    }

    /// <summary>Lets bots jump down from one spot to another, and up again if it is low enough.</summary>
    public void Jump(Vector3 from, Vector3 to)
    {
        const float HighestLeap = 1.3f;
        var link = new JumpLink { End = to - from, TwoWay = MathF.Abs(to.Y - from.Y) <= HighestLeap };
        Add(new SceneObject("Jump").With(link), from);
    }

    private void AddCollider(int layer, string tag, Matrix4x4 placement, Vector3 size)
    {
        if (IsFar)
            return;
        var solid = new SceneObject(tag) { Layer = layer, Tag = tag }.With(new BoxCollider { Size = size });
        if (layer == Layers.Scenery)
            SightLines.AddBox(Matrix4x4.CreateScale(size) * placement * _frame);
        Within(placement, site => site.Add(solid));
    }
}
