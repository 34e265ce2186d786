namespace Redoubt.Engine.Rendering;

/// <summary>Shows a mesh that bends with bones.</summary>
/// <param name="bones">The objects that the vertices' bone numbers refer to.</param>
/// <param name="meshToBone">For each bone, from the mesh's space into the bone's, in the pose that the mesh was modelled in.</param>
public sealed class SkinnedMeshView(Mesh mesh, SceneObject[] bones, Matrix4x4[] meshToBone, Material? material = null)
    : MeshView(mesh, material)
{
    public int BoneCount => bones.Length;

    /// <summary>Where a bone takes the vertices that follow it, from the mesh's space to the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => meshToBone[bone] * bones[bone].WorldMatrix;
}
