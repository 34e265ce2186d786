namespace RyFramework;

/// <summary>Loads resources for callers that can do without them: a missing one is logged and comes back as null.</summary>
public sealed class LoadManager : Singleton<LoadManager>, ILoad
{
    public T? Load<T>(string path)
        where T : class
    {
        var resource = App.Assets.Find<T>(path);
        if (resource is not null)
            return resource;
        Log.Error($"Load path :{path} is null");
        Log.Fault(new MissingAssetException(typeof(T), path));
        return null;
    }

    public T? Load<T>(string path, string name)
        where T : class => Load<T>(path + name);

    public SceneObject? LoadAndInstaniate(string path, SceneObject? parent) => Load<Template>(path)?.Spawn(parent);

    public T[] LoadAll<T>(string path)
        where T : class => [.. App.Assets.Paths<T>(path).Select(App.Assets.Load<T>)];
}
