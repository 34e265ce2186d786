namespace Redoubt.Engine.Scenes;

/// <summary>Everything that is alive: the current scene, and the objects that outlast scenes.</summary>
public sealed class Stage
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Actor> _awaitingFirstFrame = [];
    private readonly List<Actor> _destroyed = [];
    private readonly StepList[] _steps = [.. Enum.GetValues<Step>().Select(step => new StepList(step))];
    private SceneLoadOperation? _load;

    internal Stage() { }

    /// <summary>Raised with the name of a scene that could not be built. The current one goes on.</summary>
    public event Action<string>? LoadFailed;

    /// <summary>The name of the current scene; empty before the first one.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>How many scenes there have been, the current one included.</summary>
    public int SceneCount { get; private set; }

    /// <summary>Whether a scene is being built to replace the current one.</summary>
    public bool IsLoading => _load is not null;

    public ReadOnlyList<SceneObject> Roots => new(_roots);

    /// <summary>Brings a detached object to life in the current scene.</summary>
    public T Add<T>(T detached)
        where T : SceneObject
    {
        detached.JoinAsRoot();
        return detached;
    }

    /// <summary>Makes an object that carries just this component, in the current scene.</summary>
    public T Add<T>(string name, T component)
        where T : Component
    {
        Add(new SceneObject(name).With(component));
        return component;
    }

    /// <summary>The first object of that name, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
            if ((root.IsAlive && root.Name == name ? root : root.Find(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>The first component or object of that type, active or not.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in _roots)
            if (root.GetBelow<T>() is { } found)
                return found;
        return null;
    }

    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in _roots)
            root.GetAllBelow(found);
        return found;
    }

    /// <summary>Replaces the scene at the start of the next frame, and abandons any load that was under way.</summary>
    public void Load(string sceneName) => _load = new SceneLoadOperation(sceneName, inBackground: false);

    /// <summary>Builds a scene on another thread; it replaces the current one once it is ready and allowed to.</summary>
    public SceneLoadOperation LoadInBackground(string sceneName, bool allowActivation = true) =>
        _load = new SceneLoadOperation(sceneName, inBackground: true) { AllowActivation = allowActivation };

    /// <summary>
    /// Between frames, gets on with the scene that the next frame would have to wait for. False while it is not ready:
    /// the host can then attend to its window, and ask again.
    /// </summary>
    public bool AwaitScene(TimeSpan patience) => _load is not { IsInBackground: false } load || load.Await(patience);

    internal void SwitchScene()
    {
        if (_load is not { } load || !load.Poll() || !load.AllowActivation)
            return;
        _load = null;
        App.Graphics.Upcoming = null;
        App.Graphics.UpcomingViews = null;
        if (load.TakeScene() is not { } scene)
        {
            AnnounceFailure(load.SceneName);
            return;
        }

        foreach (var root in _roots.ToArray())
            if (!root.SurvivesSceneLoads)
                root.Destroy();
        RemoveDestroyed();
        SceneName = load.SceneName;
        SceneCount++;
        Add(scene);
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Enrol(Actor actor)
    {
        foreach (var list in _steps)
            list.Enrol(actor);
    }

    internal void AwaitFirstFrame(Actor actor) => _awaitingFirstFrame.Add(actor);

    internal void RemoveLater(Actor actor) => _destroyed.Add(actor);

    internal void Run(Step step) => _steps[(int)step].Run();

    // The list grows while it is walked: what a first-frame step creates has its own in the same pass.
    internal void RunFirstFrames()
    {
        var kept = 0;
        for (var i = 0; i < _awaitingFirstFrame.Count; i++)
        {
            var actor = _awaitingFirstFrame[i];
            if (!actor.IsAlive || !actor.IsRunning || actor.HadFirstFrame)
                continue;
            if (actor.IsSuspended)
                _awaitingFirstFrame[kept++] = actor;
            else
                actor.RunFirstFrame();
        }
        _awaitingFirstFrame.RemoveRange(kept, _awaitingFirstFrame.Count - kept);
    }

    internal void RemoveDestroyed()
    {
        if (_destroyed.Count == 0)
            return;
        for (var i = 0; i < _destroyed.Count; i++)
            _destroyed[i].Retire();
        _destroyed.Clear();
        foreach (var list in _steps)
            list.DropDestroyed();
    }

    private void AnnounceFailure(string sceneName) => Log.Guard(() => LoadFailed?.Invoke(sceneName));
}
