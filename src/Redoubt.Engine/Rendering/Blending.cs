/*
 * Lists how a surface mixes with the picture; Opaque, being zero, is the default.
 */
namespace Redoubt.Engine.Rendering;

public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
