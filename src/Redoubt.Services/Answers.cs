namespace Redoubt.Services;

/// <summary>
/// How the local services answer. An outside service calls back from a thread of its own, and so do these; but the
/// engine's clock decides when, and the frame waits for the call, so that the same seed still gives the same run.
/// </summary>
internal sealed class Answers
{
    /// <summary>
    /// Owns the services' waits. It outlasts scenes, and runs behind a full-screen advertisement too.
    /// </summary>
    public SceneObject Host => field ??= CreateHost();

    public static void FromAnotherThread(Action answer)
    {
        var thread = new Thread(() => Log.Guard(answer)) { Name = "Local service", IsBackground = true };
        thread.Start();
        thread.Join();
    }

    public void After(float seconds, Action answer) =>
        Host.After(Wait.RealSeconds(seconds), () => FromAnotherThread(answer));

    private static SceneObject CreateHost()
    {
        var host = App.Stage.Add(new SceneObject("LocalServices") { RunsWhileSuspended = true });
        host.KeepAcrossScenes();
        return host;
    }
}
