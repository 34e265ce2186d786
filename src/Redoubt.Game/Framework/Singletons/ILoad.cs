/*
 * A lookup of one resource can give null, so callers must check the result.
 */
namespace RyFramework;

/// <summary>Loads resources by path.</summary>
public interface ILoad
{
    T? Load<T>(string path)
        where T : class;

    SceneObject? LoadAndInstaniate(string path, SceneObject? parent);

    T[] LoadAll<T>(string path)
        where T : class;
}
