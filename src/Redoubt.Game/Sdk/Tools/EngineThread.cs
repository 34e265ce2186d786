namespace RySDK.Tools;

/// <summary>
/// The bridge from the services' threads: a job handed in on any thread runs on the main one, next frame.
/// </summary>
public sealed class EngineThread : Component
{
    private static readonly JobQueue FrameJobs = new();
    private static readonly JobQueue LateFrameJobs = new();
    private static readonly JobQueue PhysicsStepJobs = new();
    private static volatile EngineThread? instance;

    /// <summary>Main thread only. Jobs wait until this has been read once.</summary>
    public static EngineThread Instance =>
        instance ??= App.Stage.Find<EngineThread>() ?? App.Stage.Add("MainThreadExecuter", new EngineThread());

    public static void executeInUpdate(Action action) => FrameJobs.Add(action);

    public static void executeInLateUpdate(Action action) => LateFrameJobs.Add(action);

    public static void executeInFixedUpdate(Action action) => PhysicsStepJobs.Add(action);

    public static void executeCoroutine(IEnumerator<Wait> routine)
    {
        if (instance is { } host)
            executeInUpdate(() => host.StartRoutine(routine));
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        // An advertisement's reports are heard while it covers the game, so a reward is saved as soon as it is earned.
        Object.RunsWhileSuspended = true;
    }

    protected override void OnFrame() => FrameJobs.Drain();

    protected override void OnLateFrame() => LateFrameJobs.Drain();

    protected override void OnPhysicsStep() => PhysicsStepJobs.Drain();
}
