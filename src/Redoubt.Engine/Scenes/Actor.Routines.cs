namespace Redoubt.Engine.Scenes;

public abstract partial class Actor
{
    // Routines remember the count they started under, so raising it ends them all without keeping a list.
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs <paramref name="body"/> up to its first wait, at once. It ends early when this actor is destroyed or its
    /// object is deactivated; disabling a component does not end it.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => App.Routines.Start(new Routine(this, body, false));

    /// <summary>Stops the routine in <paramref name="slot"/>, if any, and starts another in its place.</summary>
    public void RestartRoutine(ref Routine? slot, IEnumerator<Wait> body)
    {
        slot?.Stop();
        slot = StartRoutine(body);
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Makes a call after seconds of game time, even if the object is inactive by then.</summary>
    public Routine After(float seconds, Action call) => After(Wait.Seconds(seconds), call);

    /// <summary>Makes a call after any kind of wait, even if the object is inactive by then.</summary>
    public Routine After(Wait wait, Action call) => App.Routines.Start(new Routine(this, Delay(wait, call), true));

    private static IEnumerator<Wait> Delay(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}
