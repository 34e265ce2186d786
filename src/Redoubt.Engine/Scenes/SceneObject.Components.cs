namespace Redoubt.Engine.Scenes;

public partial class SceneObject
{
    private readonly List<Component> _components = [];

    public ReadOnlyList<Component> Components => new(_components);

    /// <summary>Adds a component. On the stage, its creation step runs before this returns.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{typeof(T).Name} already belongs to {component.Object}.");
        component.Object = this;
        _components.Add(component);
        if (!IsAlive)
            component.MarkDead();
        else if (IsOnStage)
            component.Create();
        return component;
    }

    /// <summary>The first living component that is a <typeparamref name="T"/>, or the object itself if it is one.</summary>
    public T? Get<T>()
        where T : class
    {
        if (IsAlive && this is T self)
            return self;
        foreach (var component in _components)
            if (component.IsAlive && component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="GetBelow{T}"/>, for what must be there: its absence is a fault.</summary>
    public T Require<T>()
        where T : class => GetBelow<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Like <see cref="Get{T}"/>, going on to its ancestors.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Like <see cref="Get{T}"/>, going on to its descendants, active or not.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every <typeparamref name="T"/> here and below, active or not, appended to a list.</summary>
    public List<T> GetAllBelow<T>(List<T>? found = null)
        where T : class
    {
        found ??= [];
        if (IsAlive && this is T self)
            found.Add(self);
        foreach (var component in _components)
            if (component.IsAlive && component is T match)
                found.Add(match);
        foreach (var child in _children)
            child.GetAllBelow(found);
        return found;
    }

    /// <summary>The first descendant of that name, at any depth, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in _children)
            if (child.IsAlive && child.Name == name)
                return child;
        foreach (var child in _children)
            if (child.Find(name) is { } found)
                return found;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for what must be there: its absence is a fault.</summary>
    public SceneObject Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"{this} has no descendant named {name}.");

    internal void Forget(Component component) => _components.Remove(component);
}
