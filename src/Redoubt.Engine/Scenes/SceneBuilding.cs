/*
 * Each call changes its subject at once and returns it under its own type, so calls can chain and
 * nest.
 */
namespace Redoubt.Engine.Scenes;

/// <summary>Lets a tree of objects be written as one nested expression.</summary>
public static class SceneBuilding
{
    public static T With<T>(this T parent, params ReadOnlySpan<SceneObject> children)
        where T : SceneObject
    {
        parent.Add(children);
        return parent;
    }

    public static T With<T>(this T host, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        // Attach throws on a component that already has an owner; those before it stay attached.
        foreach (var component in components)
            host.Attach(component);
        return host;
    }

    public static T Named<T>(this T subject, string name)
        where T : SceneObject
    {
        subject.Name = name;
        return subject;
    }

    /// <summary>Starts it inactive.</summary>
    public static T Hidden<T>(this T subject)
        where T : SceneObject
    {
        // On joining the stage OnCreate still runs, but OnEnabled waits for activation.
        subject.Active = false;
        return subject;
    }
}
