using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Kit;

/// <summary>
/// A map under construction: it collects the scenery, the colliders and the loose objects. Everything is given in the
/// frame of the prop that is being placed. When nothing is drawn, only what a battle can touch is built.
/// </summary>
internal sealed partial class Site(SceneObject root, SceneryBuilder? scenery, bool isNight)
{
    private Matrix4x4 _frame = Matrix4x4.Identity;

    public bool IsNight => isNight;

    /// <summary>Whether this is the skyline, for which a prop leaves out its small parts.</summary>
    public bool IsFar { get; private set; }

    public void Place(Prop prop, float x, float z, float yaw = 0, float y = 0) =>
        Tilt(prop, new Vector3(x, y, z), new Vector3(0, yaw, 0));

    /// <summary>Places a prop at any angles: pitch, yaw and roll.</summary>
    public void Tilt(Prop prop, Vector3 position, Vector3 angles) =>
        Within(
            Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles)) * Matrix4x4.CreateTranslation(position),
            prop
        );

    /// <summary>Places a prop at each of several spots.</summary>
    public void Place(Prop prop, params ReadOnlySpan<Post> posts)
    {
        foreach (var post in posts)
            Place(prop, post.X, post.Z, post.Yaw, post.Y);
    }

    /// <summary>Places copies evenly along a line, one at each end.</summary>
    public void Row(Prop prop, int count, Post first, Vector2 last)
    {
        for (var i = 0; i < count; i++)
        {
            var at = Vector2.Lerp(new(first.X, first.Z), last, i / MathF.Max(1, count - 1));
            Place(prop, at.X, at.Y, first.Yaw, first.Y);
        }
    }

    /// <summary>Lays something that is made to measure, along +x from its origin, on each leg of a path.</summary>
    public void Run(Func<float, Prop> ofLength, float y, params ReadOnlySpan<(float X, float Z)> path)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var leg = new Vector3(path[i].X - path[i - 1].X, 0, path[i].Z - path[i - 1].Z);
            Place(ofLength(leg.Length()), path[i - 1].X, path[i - 1].Z, leg.Yaw() - 90, y);
        }
    }

    /// <summary>Builds something twice: the action is told -1 for the left side, then 1 for the right.</summary>
    public static void BothSides(Action<float> build)
    {
        build(-1);
        build(1);
    }

    /// <summary>Builds the skyline: out of reach, without colliders and without shadows.</summary>
    public void Far(Prop skyline)
    {
        if (scenery is null)
            return;
        var wasFar = IsFar;
        IsFar = true;
        skyline(this);
        IsFar = wasFar;
    }

    /// <summary>Chance that depends only on where the prop stands. Colliders must not depend on draws made for looks.</summary>
    public RandomSource Dice()
    {
        const float StepsPerMetre = 16;
        var at = Vector3.Round(_frame.Translation * StepsPerMetre);
        return new RandomSource(((int)at.X * 7919 + (int)at.Y) * 7907 + (int)at.Z);
    }

    /// <summary>Adds an object with a life of its own, such as a barrel that explodes.</summary>
    public void Add(SceneObject thing, Vector3 position = default)
    {
        thing.LocalPosition = Vector3.Transform(position, _frame);
        thing.LocalRotation = Quaternion.CreateFromRotationMatrix(_frame);
        root.Add(thing);
    }

    private void Within(Matrix4x4 frame, Prop prop)
    {
        var outer = _frame;
        _frame = frame * outer;
        prop(this);
        _frame = outer;
    }
}
