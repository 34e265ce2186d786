using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Characters;

/// <summary>A look made into a mesh and a texture, which any number of skeletons can wear in one draw call each.</summary>
internal sealed record Costume(Mesh Mesh, Material Material)
{
    private static readonly Memo<(FigureLook, bool), Costume> Made = new();

    /// <param name="closeUp">Whether it is to be seen from nearer than any bot ever is, and so needs finer work.</param>
    public static Costume Of(FigureLook look, bool closeUp = false) =>
        Made.Get((look, closeUp), _ => Make(look, closeUp));

    /// <summary>A costume that is not kept.</summary>
    public static Costume Make(FigureLook look, bool closeUp)
    {
        var model = BodyModel.Build(look, detail: closeUp ? 3 : 1);
        var texture = FigureTexture.Create(look, model.Shadows, scale: closeUp ? 2 : 1);
        return new Costume(model.Build(), new Material { Texture = texture });
    }

    public SkinnedMeshView On(Skeleton skeleton) =>
        new(Mesh, skeleton.Bones, skeleton.MeshToBone, Material) { ShadesGround = true };
}
