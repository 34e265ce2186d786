using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons;

/// <summary>What a weapon looks like and how it sits in the hands.</summary>
/// <param name="Hip">Where the top of its grip is, in millimetres from the eye, when it is not aimed.</param>
internal sealed record WeaponLook(Handling Handling, float ReloadSeconds, Vector3 Hip)
{
    public static readonly WeaponLook Rifle = new(Handling.Magazine, ReloadSeconds: 2.2f, Hip: new(160, -122, 360));

    /// <summary>Fits its parts together.</summary>
    public Action<Gun> Build { get; init; } = null!;

    /// <summary>Its pitch, yaw and roll when it is not aimed.</summary>
    public Vector3 HipAngles { get; init; } = new(-1, -4.5f, -3);

    /// <summary>The point that the left forearm runs towards, in millimetres from the eye.</summary>
    public Vector3 LeftElbow { get; init; } = new(-190, -380, 260);

    public Vector3 RightElbow { get; init; } = new(390, -320, 60);

    /// <summary>How it is turned to be shown off: as a rule, side on with the muzzle to the right.</summary>
    public Vector3 DisplayAngles { get; init; } = new(0, 90, 0);

    /// <summary>The degrees by which it is rolled about its bore.</summary>
    public float Cant { get; init; }

    /// <summary>The fine detail over its paint.</summary>
    public Material Patina { get; init; } = Patinas.Handled;
}
