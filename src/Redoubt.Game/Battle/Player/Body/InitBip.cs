using Redoubt.Engine.Rendering;

/// <summary>Dresses a body's skeleton in the skins of other models, matching their bones by name.</summary>
public sealed class InitBip(IReadOnlyList<SceneObject> model) : Component
{
    protected override void OnFirstFrame()
    {
        var skeleton = Object.Require(BodyName.Root);
        foreach (var skin in model.SelectMany(source => source.GetAllBelow<SkinnedMeshView>()))
            Object.Add(new SceneObject(skin.Object.Name).With(skin.CopyOnto(Counterpart)));

        // What hangs from a bone that this skeleton lacks moves with its root.
        SceneObject Counterpart(SceneObject bone) => skeleton.Find(bone.Name) ?? skeleton;
    }
}
