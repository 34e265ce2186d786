namespace Redoubt.Engine.Scenes;

/// <summary>
/// How to build a scene, as one detached tree. The builder may run on a loader thread, so it reads assets but touches
/// nothing on the stage and none of the shared random sources. It may report its progress, from 0 to 1.
/// </summary>
public sealed record SceneDefinition(Func<IProgress<float>, SceneObject> Build)
{
    public static string PathOf(string sceneName) => "Scenes/" + sceneName;
}
