namespace Redoubt.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private int _placementVersion;
    private bool _stale = true;

    /// <summary>Raised by the first move after its place in the world was read. Handlers must not read it again.</summary>
    internal event Action? Displaced;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePlacement();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees, relative to the parent.</summary>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(_localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPlacement();
            return _worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    /// <summary>Pitch, yaw and roll in degrees, each read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales above it; exact unless an unevenly scaled ancestor is turned.</summary>
    public Vector3 Scale => Parent is null ? _localScale : _localScale * Parent.Scale;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From local space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPlacement();
            return ref _world;
        }
    }

    /// <summary>Changes whenever it or an ancestor has been placed anew, so that followers can skip still objects.</summary>
    public int PlacementVersion
    {
        get
        {
            RefreshPlacement();
            return _placementVersion;
        }
    }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>Turns it about its own axes by pitch, yaw and roll.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotations.FromAngles(pitch, yaw, roll));

    /// <summary>Turns it about a point of the world, around an axis of the world, by degrees.</summary>
    public void TurnAbout(Vector3 point, Vector3 axis, float degrees)
    {
        if (degrees == 0)
            return;
        var turn = Rotations.About(axis, degrees);
        Position = point + turn.Turn(Position - point);
        Rotation = turn * Rotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Turn(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Turn(world);

    private void SetWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Place(position, rotation);
        var inherited = Parent?.Scale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    // Below a stale object everything is stale already, which keeps posing a whole skeleton linear.
    private void InvalidatePlacement()
    {
        if (_stale)
            return;
        _stale = true;
        Displaced?.Invoke();
        foreach (var child in _children)
            child.InvalidatePlacement();
    }

    private void RefreshPlacement()
    {
        if (!_stale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _placementVersion++;
        _stale = false;
    }
}
