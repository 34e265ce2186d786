using Ry.AI;

/// <summary>A state that says when it has done its job. It goes on running until somebody switches.</summary>
public interface IAction<out TAction> : IFsmState<TAction>
{
    int Priority { get; }
    bool IsFinished { get; }
}
