namespace Redoubt.Engine.Scenes;

/// <summary>
/// What scene objects and components share: a life on the stage, the steps of a frame, and routines that end with them.
/// </summary>
public abstract partial class Actor
{
    private bool _created;

    private protected Actor() { }

    /// <summary>False from the moment of <see cref="Destroy()"/>, or once its scene has been replaced.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>Whether it is on the stage, active and enabled: between its enable step and its disable step.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower orders take each step first; equal orders take it in the order of their creation.</summary>
    protected internal virtual int StepOrder => 0;

    /// <summary>The object that this is, or that carries it.</summary>
    internal abstract SceneObject Host { get; }

    internal bool HadFirstFrame { get; private set; }

    internal bool IsSuspended =>
        App.Foreground is { } foreground && !Host.IsWithin(foreground) && !Host.Root.RunsWhileSuspended;

    private protected abstract bool ShouldRun { get; }

    /// <summary>Ends its life. It takes no further step; its disable and destroy steps follow when the frame ends.</summary>
    public abstract void Destroy();

    /// <summary>Runs once, on joining the stage, active or not. Whatever joined with it can already be found.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first physics, frame or late step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every frame step, routine, tween and animation of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal static string MethodOf(Step step) =>
        step switch
        {
            Step.Physics => nameof(OnPhysicsStep),
            Step.Frame => nameof(OnFrame),
            Step.LateFrame => nameof(OnLateFrame),
            Step.Pause => nameof(OnAppPause),
            _ => nameof(OnAppQuit),
        };

    internal void Create()
    {
        if (_created)
            return;
        _created = true;
        App.Stage.Enrol(this);
        Guard(static actor => actor.OnCreate());
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = _created && IsAlive && ShouldRun;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !HadFirstFrame)
            App.Stage.AwaitFirstFrame(this);
        Guard(running ? static actor => actor.OnEnabled() : static actor => actor.OnDisabled());
    }

    internal void RunFirstFrame()
    {
        HadFirstFrame = true;
        Guard(static actor => actor.OnFirstFrame());
    }

    internal void Run(Step step) =>
        Guard(
            step switch
            {
                Step.Physics => static actor => actor.OnPhysicsStep(),
                Step.Frame => static actor => actor.OnFrame(),
                Step.LateFrame => static actor => actor.OnLateFrame(),
                Step.Pause => static actor => actor.OnAppPause(App.IsPaused),
                _ => static actor => actor.OnAppQuit(),
            }
        );

    /// <summary>Takes the last steps of a destroyed actor and unhooks it from whatever held it.</summary>
    internal virtual void Retire()
    {
        IsAlive = false;
        RefreshRunning();
        if (!_created)
            return;
        _created = false;
        Guard(static actor => actor.OnDestroyed());
    }

    private void Guard(Action<Actor> step)
    {
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
