namespace Redoubt.Engine.Scenes;

/// <summary>A recipe for an object. Every copy is complete and in place before its creation steps run.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A detached copy, for a caller that wants to set it up before it comes to life.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy under <paramref name="parent"/>, or at the top of the scene, in its own local placement.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var copy = build();
        if (parent is null)
            return App.Stage.Add(copy);
        parent.Add(copy);
        return copy;
    }

    /// <summary>A copy at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = build();
        copy.Place(position, rotation);
        return App.Stage.Add(copy);
    }
}
