using Ry.AI;

/// <summary>An action over its owner's blackboard. Overrides of the three steps call their base, which keeps the phase.</summary>
public abstract class ActionBase<TAction>(Blackboard gameData) : IAction<TAction>
{
    protected readonly Blackboard _gameData = gameData;

    public ActionExcuteState ExcuteState { get; private set; } = ActionExcuteState.INIT;
    public abstract TAction Label { get; }
    public abstract int Priority { get; }
    public abstract bool IsFinished { get; protected set; }

    public virtual void Enter() => ExcuteState = ActionExcuteState.ENTER;

    public virtual void Execute() => ExcuteState = ActionExcuteState.EXCUTE;

    public virtual void Exit() => ExcuteState = ActionExcuteState.EXIT;
}
