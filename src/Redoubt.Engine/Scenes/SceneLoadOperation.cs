using System.Diagnostics;

namespace Redoubt.Engine.Scenes;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoadOperation : IProgress<float>
{
    /// <summary>The progress of a scene that is built and waits only for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    private static readonly TimeSpan PreparationTurn = TimeSpan.FromMilliseconds(5);

    private readonly Task<SceneObject> _build;
    private volatile float _built;

    internal SceneLoadOperation(string sceneName, bool inBackground)
    {
        (SceneName, IsInBackground) = (sceneName, inBackground);
        var definition = App.Assets.Load<SceneDefinition>(SceneDefinition.PathOf(sceneName));
        _build = new Task<SceneObject>(() => definition.Build(this), TaskCreationOptions.LongRunning);
        if (inBackground && App.Options.Draws)
            _build.ContinueWith(_ => GiveBackWorkings(), TaskScheduler.Default);
        if (inBackground)
            _build.Start(TaskScheduler.Default);
    }

    /// <summary>
    /// A drawn scene's build works with far more than it keeps: the laid-out pieces, the charts cut for its light and
    /// the tree of its triangles, the navigation's grids. Nothing would collect them before the scene's first frame,
    /// and meanwhile the frames behind the loading screen hand its meshes and pictures to the graphics card, which then
    /// comes on top. They go as soon as the scene is built, while the loading bar runs out, which takes real time.
    /// </summary>
    private static void GiveBackWorkings() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public string SceneName { get; }

    /// <summary>Rises to <see cref="ReadyProgress"/> while the scene is built, and to 1 when it is activated.</summary>
    public float Progress { get; private set; }

    /// <summary>The gate: while false, a built scene waits and the current one goes on.</summary>
    public bool AllowActivation { get; set; } = true;

    internal bool IsInBackground { get; }

    void IProgress<float>.Report(float value) => _built = value;

    /// <summary>Has it built on its own thread, and says whether that was over in time.</summary>
    internal bool Await(TimeSpan patience)
    {
        if (_build.Status == TaskStatus.Created)
            _build.Start(TaskScheduler.Default);
        return Wait(patience);
    }

    /// <summary>Brings <see cref="Progress"/> up to date, and says whether building is over.</summary>
    internal bool Poll()
    {
        // Built on this thread, unless it has something to draw meanwhile.
        if (_build.Status == TaskStatus.Created && App.Graphics.WhileWaiting is null)
            _build.RunSynchronously(TaskScheduler.Default);
        else if (_build.Status == TaskStatus.Created || App.Options.VirtualTime || !IsInBackground)
            Await(Timeout.InfiniteTimeSpan);

        var finished = _build.IsCompleted;
        Progress = finished ? ReadyProgress : Math.Clamp(_built * ReadyProgress, Progress, ReadyProgress - 0.01f);
        return finished;
    }

    /// <summary>Gives the drawing thread its own work for the scene meanwhile.</summary>
    private bool Wait(TimeSpan patience)
    {
        var (start, endless) = (Stopwatch.GetTimestamp(), patience == Timeout.InfiniteTimeSpan);
        while (App.Graphics.WhileWaiting is { } prepare && Task.WaitAny([_build], PreparationTurn) < 0)
        {
            prepare();
            if (!endless && Stopwatch.GetElapsedTime(start) >= patience)
                return false;
        }
        var left = endless ? patience : patience - Stopwatch.GetElapsedTime(start);
        return Task.WaitAny([_build], endless || left > TimeSpan.Zero ? left : TimeSpan.Zero) >= 0;
    }

    /// <summary>The built scene, or null after reporting why it could not be built.</summary>
    internal SceneObject? TakeScene()
    {
        Progress = 1;
        if (_build.Exception is not { InnerException: var cause })
            return _build.Result;
        Log.Fault(new InvalidOperationException($"The scene {SceneName} could not be built.", cause));
        return null;
    }
}
