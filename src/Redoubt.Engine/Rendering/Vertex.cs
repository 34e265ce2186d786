using System.Runtime.InteropServices;

namespace Redoubt.Engine.Rendering;

/// <summary>A corner of a mesh. Paint travels with the vertices, so a whole model can be one draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is a texture's top left. Surfaces textured in world space ignore it.</summary>
    public Vector2 Uv;

    /// <summary>As packed by <see cref="Maths.Colour.Packed"/>.</summary>
    public uint Colour;

    /// <summary>0 is matt, 255 polished.</summary>
    public byte Gloss;

    /// <summary>0 reflects like paint, 255 like bare metal.</summary>
    public byte Metal;

    /// <summary>0 is lit by the scene, 255 shines by itself.</summary>
    public byte Glow;

    /// <summary>In a skinned mesh, the bone that it follows.</summary>
    public byte Bone;

    /// <summary>A second bone, which has <see cref="SecondWeight"/> / 255 of the say.</summary>
    public byte SecondBone;

    public byte SecondWeight;
}
