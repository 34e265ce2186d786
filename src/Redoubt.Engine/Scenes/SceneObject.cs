namespace Redoubt.Engine.Scenes;

/// <summary>
/// A named place in the hierarchy that carries components. A new object is detached: it can be put together freely,
/// on any thread, and comes to life when it is added to the <see cref="Stage"/> or to an object that is on it.
/// </summary>
public partial class SceneObject(string name = "") : Actor
{
    private readonly List<SceneObject> _children = [];
    private bool _isStageRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Decides what collides with the object, and which casts and cameras see it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public ReadOnlyList<SceneObject> Children => new(_children);

    public SceneObject Root => Parent?.Root ?? this;

    public bool IsOnStage { get; private set; }

    /// <summary>On an object at the top of the stage: it and all below it go on while the game is suspended.</summary>
    public bool RunsWhileSuspended { get; set; }

    /// <summary>The object's own switch. An inactive object hides and stops everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>Whether it is on the stage and active, along with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Its place among its parent's children. Setting it moves it there, clamped to the ends.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal override SceneObject Host => this;

    internal bool SurvivesSceneLoads { get; private set; }

    private protected override bool ShouldRun => IsActiveInHierarchy;

    /// <summary>Adopts children, which keep their local placement.</summary>
    public void Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPlacement: false);
    }

    /// <summary>Moves it under another object, or with null to the top of the stage that it is on.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");
        if (IsOnStage && parent is { IsOnStage: false, IsAlive: true })
            throw new InvalidOperationException($"{Name} is on the stage, and {parent.Name} is not.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Unlink();
        Link(parent);
        InvalidatePlacement();
        if (keepWorldPlacement)
            SetWorldPlacement(position, rotation, scale);

        if (parent is { IsAlive: false })
            Destroy();
        else if (parent is { IsOnStage: true } && !IsOnStage)
            Join();
        else
            RefreshActivity();
    }

    /// <summary>Moves it to the top of the stage and exempts it from scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfTree(layer);
    }

    public override void Destroy()
    {
        if (!IsAlive)
            return;
        MarkDead();
        if (IsOnStage)
            App.Stage.RemoveLater(this);
        else
            Retire();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void JoinAsRoot()
    {
        if (IsOnStage || Parent is not null)
            throw new InvalidOperationException($"{this} is not a detached object.");
        IsOnStage = true;
        Link(null);
        Join();
    }

    internal override void Retire()
    {
        base.Retire();
        while (_components.Count > 0)
            _components[0].Retire();
        while (_children.Count > 0)
            _children[^1].Retire();
        Unlink();
        IsOnStage = IsActiveInHierarchy = false;
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        _isStageRoot = parent is null && IsOnStage;
        if (_isStageRoot)
            App.Stage.AddRoot(this);
    }

    private void Unlink()
    {
        if (_isStageRoot)
            App.Stage.RemoveRoot(this);
        _isStageRoot = false;
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    // The whole tree is on the stage before the first creation step runs, and those steps may rearrange it.
    private void Join()
    {
        var newcomers = new List<Actor>();
        Enter(newcomers);
        foreach (var actor in newcomers)
            actor.Create();
    }

    private void Enter(List<Actor> newcomers)
    {
        IsOnStage = true;
        IsActiveInHierarchy = Active && (Parent?.IsActiveInHierarchy ?? true);
        newcomers.Add(this);
        newcomers.AddRange(_components);
        foreach (var child in _children)
            child.Enter(newcomers);
    }

    private void RefreshActivity()
    {
        if (PropagateActivity())
            AnnounceActivity();
    }

    private bool PropagateActivity()
    {
        var active = IsOnStage && Active && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return false;
        IsActiveInHierarchy = active;
        if (!active)
        {
            StopRoutines();
            foreach (var component in _components)
                component.StopRoutines();
        }
        foreach (var child in _children)
            child.PropagateActivity();
        return true;
    }

    private void AnnounceActivity()
    {
        RefreshRunning();
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.AnnounceActivity();

            // A step may have moved the child away, letting its next sibling slip into this place.
            if (i >= _children.Count || _children[i] != child)
                i--;
        }
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var component in _components)
            component.MarkDead();
        foreach (var child in _children)
            child.MarkDead();
    }
}
