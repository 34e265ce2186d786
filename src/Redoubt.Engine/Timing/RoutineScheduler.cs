namespace Redoubt.Engine.Timing;

/// <summary>The moments of a frame at which waiting routines can go on.</summary>
internal enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes the waiting routines, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Routine routine)
    {
        routine.Resume(phase: null);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started along the way have just run, and wait for a later turn.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i].IsRunning)
                _routines[i].Resume(phase);
        if (phase == RoutinePhase.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
