using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Kit;

// What is seen but not touched. A box is given by its foot, the middle of its underside.
internal sealed partial class Site
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();
    private static readonly Mesh Square = Sign.Face(1, 1);

    public void Trim(Material material, Vector3 foot, Vector3 size, float bevel = 0)
    {
        if (bevel > 0 && !IsFar)
            Shape(material, mesh => mesh.Box(CentreOf(foot, size), size, bevel));
        else
            Draw(Cube, material, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(CentreOf(foot, size)));
    }

    /// <summary>A bar of square or oblong section between two points.</summary>
    public void Beam(Material material, Vector3 from, Vector3 to, float width, float? height = null) =>
        Draw(
            Cube,
            material,
            Matrix4x4.CreateScale(width, height ?? width, Vector3.Distance(from, to)) * Between(from, to)
        );

    public void Rod(Material material, Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Shape(material, mesh => mesh.Cylinder(from, to, radius, sides));

    /// <summary>Any mesh. The action is not run when nothing is drawn.</summary>
    public void Shape(Material material, Action<MeshBuilder> model)
    {
        if (scenery is null)
            return;
        var mesh = new MeshBuilder();
        model(mesh);
        Draw(mesh.Build(), material, Matrix4x4.Identity);
    }

    /// <summary>An upright sheet that faces -z: a sign, a pane, a wire fence.</summary>
    public void Sheet(Material material, Vector3 centre, float width, float height) =>
        Draw(Square, material, Matrix4x4.CreateScale(width, height, 1) * Matrix4x4.CreateTranslation(centre));

    /// <summary>A level sheet that faces up, with the top of its picture towards +z.</summary>
    public void Patch(Material material, Vector3 centre, float width, float depth) =>
        Tilt(site => site.Sheet(material, default, width, depth), centre, new(90, 0, 0));

    /// <summary>Painted words that face -z.</summary>
    public void Words(string text, uint colour, Vector3 centre, float width, float height) =>
        Sheet(Sign.Stencil(text, MathF.Max(1, MathF.Round(width / height))).Tinted(colour), centre, width, height);

    /// <summary>A light that shines all around, or in a beam when it has a direction.</summary>
    /// <param name="cone">The beam's full angle in degrees: a narrow one gathers the light into a pool.</param>
    public void Light(
        Vector3 position,
        uint colour,
        float strength,
        float range,
        Vector3 direction = default,
        float cone = 160
    )
    {
        if (IsFar)
            return;
        scenery?.Add(
            new Lamp(Vector3.Transform(position, _frame), Colour.Hex(colour), strength, range)
            {
                Direction = Vector3.TransformNormal(direction, _frame),
                Cone = cone,
            }
        );
    }

    private void Draw(Mesh mesh, Material material, Matrix4x4 placement)
    {
        if (IsFar)
            scenery?.AddDistant(mesh, material, placement * _frame);
        else
            scenery?.Add(mesh, material, placement * _frame);
    }

    private static Vector3 CentreOf(Vector3 foot, Vector3 size) => foot + Vector3.UnitY * size.Y / 2;

    private static Matrix4x4 Between(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from)) * Matrix4x4.CreateTranslation((from + to) / 2);
}
