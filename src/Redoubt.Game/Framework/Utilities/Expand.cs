/// <summary>Searches in a tree of objects.</summary>
public static class Expand
{
    /// <summary>
    /// The first object of that name, depth first, beginning with the object itself: a child's whole branch comes
    /// before the next child.
    /// </summary>
    public static SceneObject? FindAllChild(this SceneObject root, string name)
    {
        if (root.Name == name)
            return root;
        foreach (var child in root.Children)
        {
            if (child.IsAlive && child.FindAllChild(name) is { } found)
                return found;
        }
        return null;
    }
}
