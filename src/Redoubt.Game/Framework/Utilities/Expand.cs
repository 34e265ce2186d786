/// <summary>Searches in a tree of objects.</summary>
public static class Expand
{
    /// <summary>The first object of that name, depth first, beginning with the object itself.</summary>
    public static SceneObject? FindAllChild(this SceneObject root, string name) =>
        root.Name == name ? root : root.Find(name);
}
