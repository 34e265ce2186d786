using System.Runtime.InteropServices;

namespace Redoubt.Engine.Rendering.Baking;

/// <summary>A corner of the merged scenery, with its material's tint and gloss worked in.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct SceneryVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Vector2 LightmapUv;
    public uint Colour;
    public byte Gloss;
    public byte Metal;
    public byte Glow;

    /// <summary>Keeps the size a whole number of words, with no undefined byte to upset the fingerprint.</summary>
    public byte Padding;
}
