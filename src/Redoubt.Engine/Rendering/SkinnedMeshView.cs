namespace Redoubt.Engine.Rendering;

/// <summary>Shows a mesh that bends with bones.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MaxBones = 64;

    private readonly SceneObject[] _bones;
    private readonly Matrix4x4[] _meshToBone;

    /// <param name="bones">The objects that the vertices' bone numbers refer to.</param>
    /// <param name="meshToBone">For each bone, from the mesh's space into the bone's, in the pose that the mesh was modelled in.</param>
    public SkinnedMeshView(Mesh mesh, SceneObject[] bones, Matrix4x4[] meshToBone, Material? material = null)
        : base(mesh, material)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        (_bones, _meshToBone) = (bones, meshToBone);
        ShadesGround = true;
    }

    public int BoneCount => _bones.Length;

    /// <summary>The same skin, bent by other bones: one in the place of each of its own.</summary>
    public SkinnedMeshView CopyOnto(Converter<SceneObject, SceneObject> counterpart) =>
        new(Mesh, Array.ConvertAll(_bones, counterpart), _meshToBone, Material);

    /// <summary>Follows the bones, so it holds also when a ragdoll has left its object behind.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            var all = Bounds.Empty;
            foreach (var (bone, bounds) in Mesh.BoneBounds)
                all = all.Including(bounds.Transformed(SkinMatrix(bone)));
            return all;
        }
    }

    /// <summary>Where a bone takes the vertices that follow it, from the mesh's space to the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => _meshToBone[bone] * _bones[bone].WorldMatrix;

    public override Vector3 WorldPosition(in Vertex vertex) =>
        Vector3.Transform(vertex.Position, SkinMatrix(vertex.Bone));
}
