namespace Redoubt.Content.Weapons;

/// <summary>A weapon in the player's hands, ready to be hung under a camera.</summary>
public sealed record FirstPersonRig
{
    /// <summary>The vertical field of view for which the weapons are placed and their motions staged.</summary>
    public const float FieldOfView = 48;

    /// <summary>The name of the clip events whose argument names a handling sound.</summary>
    public const string SoundEvent = "PlayerSound";

    /// <summary>The animator's flag for an empty magazine that is not being refilled.</summary>
    public const string Empty = "Empty";

    /// <summary>The animator's flag for a weapon held at the sights, where it has to point dead ahead.</summary>
    public const string Aiming = "Aiming";

    /// <summary>Detached, and not itself animated.</summary>
    public required SceneObject Root { get; init; }

    public required Animator Animator { get; init; }

    public required SceneObject Muzzle { get; init; }

    public required SceneObject Ejection { get; init; }

    /// <summary>Carries the magazine or the loaded rocket. It rests where the muzzle does, under the same parent.</summary>
    public required SceneObject MagazinePoint { get; init; }

    /// <summary>Where the root goes, relative to the camera, when the weapon is not aimed.</summary>
    public required Vector3 HipPosition { get; init; }

    /// <summary>Where the root goes to put the sights on the camera's axis.</summary>
    public required Vector3 AimPosition { get; init; }

    /// <summary>The time to allow for a reload, so that it ends with its motion.</summary>
    public required float ReloadSeconds { get; init; }

    /// <summary>Whether it is aimed through a telescope, which cannot be seen through: an overlay has to stand in.</summary>
    public required bool HasScope { get; init; }
}
