namespace Redoubt.Desktop.Graphics.World;

/// <summary>The variants of the world's shaders. Each is defined for them by its name in capitals.</summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    Multisampled = 1 << 0,
    Shadowed = 1 << 1,
    Softened = 1 << 2,
    Shiny = 1 << 3,
    Skinned = 1 << 4,
    Textured = 1 << 5,
    Small = 1 << 6,
    Casting = 1 << 7,
    Stars = 1 << 8,
    Backdrop = 1 << 9,
    Lamplit = 1 << 10,
    Depth = 1 << 11,
    SoftShadows = Shadowed | Softened,
}
