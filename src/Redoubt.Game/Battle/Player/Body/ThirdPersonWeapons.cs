using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

/// <summary>The guns of the player's body, of which at most one shows. A falling body lets go of its gun.</summary>
public sealed class ThirdPersonWeapons(params MultiDimensionalWeapons[] thirdPersonWeaponModels)
{
    private const float Mass = 3.5f;
    private const float Friction = 0.9f;
    private const float SpinDrag = 1.5f;

    // The gun leaves the hand towards the body's right, clear of the limbs that fall after it.
    private const float ThrowSpeed = 0.7f;

    private BodyPose _pose;
    private SceneObject? _dropped;

    /// <summary>Puts the gun of that pose in the hand, or keeps it ready for the hand while the body lies dead.</summary>
    public void Show(BodyPose pose)
    {
        _pose = pose;
        foreach (var model in thirdPersonWeaponModels)
            model.weaponObject.Active = _dropped is null && model.Pose == pose;
    }

    /// <summary>Hides the gun in the hand and throws a loose one from where it was, which falls to the ground.</summary>
    /// <param name="velocity">The body's velocity as it begins to fall.</param>
    /// <param name="aside">The body's right, towards which the gun is thrown.</param>
    public void Drop(Vector3 velocity, Vector3 aside)
    {
        Retrieve();
        if (Array.Find(thirdPersonWeaponModels, model => model.weaponObject.IsActiveInHierarchy) is not { } model)
            return;
        var held = model.weaponObject;
        var mesh = held.Require<MeshView>().Mesh;
        var body = new Body
        {
            Mass = Mass,
            Friction = Friction,
            SpinDrag = SpinDrag,
        };
        var loose = App.Stage.Add(
            new SceneObject(held.Name) { Layer = Layers.Debris }.With(
                new MeshView(mesh),
                body,
                new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size }
            )
        );
        (loose.Position, loose.Rotation) = (held.Position, held.Rotation);
        body.Velocity = velocity + aside * ThrowSpeed;
        _dropped = loose;
        Show(_pose);
    }

    /// <summary>Puts the dropped gun back in the hand.</summary>
    public void Retrieve()
    {
        if (_dropped is not { } loose)
            return;
        loose.Destroy();
        _dropped = null;
        Show(_pose);
    }
}
