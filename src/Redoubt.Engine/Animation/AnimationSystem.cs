namespace Redoubt.Engine.Animation;

/// <summary>Poses everything once a frame: first the animators, then the solvers that correct them.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator> _due = [];

    public List<Animator> Animators { get; } = [];

    /// <summary>The solvers of one object run in the order in which they were attached.</summary>
    public List<PoseSolver> Solvers { get; } = [];

    public void Step()
    {
        // Whoever hears a clip's event may show or hide animators, so the walk is over a copy.
        _due.AddRange(Animators);
        foreach (var animator in _due)
            Run(animator, static one => one.Advance(one.UsesUnscaledTime ? Clock.RealDelta : Clock.Delta));
        _due.Clear();

        foreach (var solver in Solvers)
            Run(solver, static one => one.Solve());
    }

    private static void Run<T>(T component, Action<T> step)
        where T : Component
    {
        if (!component.IsRunning || !component.IsAlive || component.IsSuspended)
            return;
        try
        {
            step(component);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
