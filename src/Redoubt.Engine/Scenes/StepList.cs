/*
 * Finds which actors override one step and runs that step on them by ascending StepOrder. Enrol
 * only queues an actor; the outermost Run merges the queue into the running list before walking
 * it, so actors enrolled during a run wait for a later one.
 */
using System.Reflection;

namespace Redoubt.Engine.Scenes;

/// <summary>The actors that override one step, in the order in which they take it.</summary>
internal sealed class StepList(Step step)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Actor> _actors = [];
    private readonly List<Actor> _newcomers = [];
    private int _depth;

    public void Enrol(Actor actor)
    {
        var type = actor.GetType();
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            // Reflection finds the most derived version, so a declaring type other than Actor
            // means an override. The answer is cached by type.
            var method = type.GetMethod(Actor.MethodOf(step), BindingFlags.Instance | BindingFlags.NonPublic);
            _overrides[type] = overrides = method!.DeclaringType != typeof(Actor);
        }
        if (overrides)
            _newcomers.Add(actor);
    }

    public void Run()
    {
        // A pause step may itself pause or resume; the list must not shift under the outer run.
        if (_depth++ == 0)
            AdmitNewcomers();
        var isNotice = step is Step.Pause or Step.Quit;
        foreach (var actor in _actors)
            if (actor.IsRunning && actor.IsAlive && (isNotice || (actor.HadFirstFrame && !actor.IsSuspended)))
                actor.Run(step);
        _depth--;
    }

    public void DropDestroyed()
    {
        _actors.RemoveAll(static actor => !actor.IsAlive);
        _newcomers.RemoveAll(static actor => !actor.IsAlive);
    }

    private void AdmitNewcomers()
    {
        foreach (var actor in _newcomers)
        {
            // Searching from the end keeps equals in order of enrolment: into orders 0, 5, 5 a new
            // 5 goes last.
            var index = _actors.Count;
            while (index > 0 && _actors[index - 1].StepOrder > actor.StepOrder)
                index--;
            _actors.Insert(index, actor);
        }
        _newcomers.Clear();
    }
}
