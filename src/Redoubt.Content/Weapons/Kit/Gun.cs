using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>
/// A weapon on the bench: its shapes, and the points that its parts mark as they are fitted. Everything is in
/// millimetres; z runs towards the muzzle from the top of the grip, and y is the height above the bore.
/// </summary>
/// <param name="detailed">False for a weapon seen from afar, which does without bevels and small parts.</param>
internal sealed partial class Gun(bool detailed = true)
{
    public const float MetresPerUnit = 0.001f;

    private readonly Vector3[] _pivots = new Vector3[Enum.GetValues<Bone>().Length];

    public MeshBuilder Shapes { get; private set; } = NoShapes();

    public bool Detailed => detailed;

    public Vector3 Muzzle { get; set; }

    public Vector3 Ejection { get; set; }

    /// <summary>Where the eye is when it looks through the sights.</summary>
    public Vector3 Eye { get; set; }

    public bool HasScope { get; set; }

    public Hold Grip { get; set; } = Hold.Upright(default);

    public HandShape GripShape { get; set; } = HandShape.OnTrigger;

    public Hold Support { get; set; } = Hold.Upright(default);

    public HandShape SupportShape { get; set; } = HandShape.Fist;

    public Hold MagazineHold { get; set; } = Hold.Upright(default);

    /// <summary>How far, and which way, the magazine travels until it is clear of the weapon.</summary>
    public Vector3 MagazineTravel { get; set; }

    /// <summary>The knob or handle by which a hand works the action.</summary>
    public Vector3 ActionHandle { get; set; }

    /// <summary>How far back the action travels.</summary>
    public float Stroke { get; set; }

    /// <summary>Whether the action flies back with every shot.</summary>
    public bool Reciprocates { get; set; }

    public Vector3 PivotOf(Bone bone) => _pivots[(int)bone];

    /// <summary>Makes the shapes that <paramref name="add"/> adds move with a bone, which turns about a pivot.</summary>
    public Gun Moving(Bone bone, Vector3 pivot, Action<Gun> add)
    {
        _pivots[(int)bone] = pivot;
        Shapes.Skin((int)bone);
        add(this);
        Shapes.Skin((int)Bone.Frame);
        return this;
    }

    /// <summary>Adds shapes in a frame of their own, which is placed and turned on the weapon.</summary>
    public Gun At(Vector3 position, Vector3 angles, Action<Gun> add)
    {
        Shapes.Push(position, angles);
        add(this);
        Shapes.Pop();
        return this;
    }

    public Gun BothSides(Action<Gun> add)
    {
        Shapes.Mirrored(_ => add(this));
        return this;
    }

    /// <summary>Repeats shapes along the barrel.</summary>
    public Gun Row(int count, float pitch, Action<Gun> add)
    {
        Shapes.Row(count, new(0, 0, pitch), _ => add(this));
        return this;
    }

    /// <summary>Repeats shapes round a line parallel to the bore; they are given as if that line were the bore.</summary>
    public Gun Around(int count, float y, Action<Gun> add)
    {
        Shapes.Push(new Vector3(0, y, 0)).Around(count, Vector3.UnitZ, _ => add(this)).Pop();
        return this;
    }

    /// <summary>Hands the shapes over as a mesh. A gun that is kept for its measurements need not keep them too.</summary>
    public Mesh TakeMesh()
    {
        var mesh = Shapes.Build();
        Shapes = NoShapes();
        return mesh;
    }

    private static MeshBuilder NoShapes() => new MeshBuilder().Push(Matrix4x4.CreateScale(MetresPerUnit));
}
