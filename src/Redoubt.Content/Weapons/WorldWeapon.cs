using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons;

/// <summary>A weapon as one mesh, in metres, with its bore on the z axis.</summary>
/// <param name="Grip">The middle of what the right fist closes round.</param>
/// <param name="Support">The same for the left.</param>
public sealed record WorldWeapon(Mesh Mesh, Vector3 Grip, Vector3 Support, Vector3 Muzzle, Vector3 Ejection);
