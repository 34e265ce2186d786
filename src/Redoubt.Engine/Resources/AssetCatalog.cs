using System.Reflection;

namespace Redoubt.Engine.Resources;

/// <summary>
/// Every resource of the game by path. Each is made the first time it is asked for, and kept. One path can hold
/// resources of several types. It is filled before the engine starts; after that, any thread may read it.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<(Type Type, string Path), Lazy<object>> _assets = [];

    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        if (!_assets.TryAdd((typeof(T), path), new Lazy<object>(make)))
            throw new InvalidOperationException($"There is already a {typeof(T).Name} at \"{path}\".");
    }

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public void AddScene(string sceneName, Func<IProgress<float>, SceneObject> build) =>
        Add(SceneDefinition.PathOf(sceneName), () => new SceneDefinition(build));

    /// <summary>Adds an assembly's embedded files, each as a <see cref="PackagedFile"/> under its full name.</summary>
    public void AddFiles(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
            Add(name, () => new PackagedFile(() => assembly.GetManifestResourceStream(name)!));
    }

    /// <summary>Puts a resource in the place of another, or adds it.</summary>
    public void Replace<T>(string path, T asset)
        where T : class => _assets[(typeof(T), path)] = new Lazy<object>(asset);

    public bool Has<T>(string path)
        where T : class => _assets.ContainsKey((typeof(T), path));

    /// <summary>The resource, or null: for one that is allowed to be absent.</summary>
    public T? Find<T>(string path)
        where T : class => (T?)_assets.GetValueOrDefault((typeof(T), path))?.Value;

    /// <exception cref="MissingAssetException">There is no such resource.</exception>
    public T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new MissingAssetException(typeof(T), path);

    /// <summary>The paths of all resources of one type that start with <paramref name="prefix"/>, sorted.</summary>
    public IReadOnlyList<string> Paths<T>(string prefix = "")
        where T : class =>
        [
            .. _assets
                .Keys.Where(key => key.Type == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(key => key.Path)
                .Order(StringComparer.Ordinal),
        ];
}
