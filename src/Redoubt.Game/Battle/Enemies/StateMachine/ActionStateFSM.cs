namespace Ry.AI;

/// <summary>A state machine whose states never choose their successor.</summary>
public class ActionStateFSM<TLabel> : IFSM<TLabel>
    where TLabel : notnull
{
    private readonly Dictionary<TLabel, IFsmState<TLabel>> _stateDic = [];
    private IFsmState<TLabel>? _currentState;
    private IFsmState<TLabel>? _previousState;

    public virtual void AddState(TLabel label, IFsmState<TLabel> state) => _stateDic[label] = state;

    /// <summary>Leaves the current state and enters the new one, even if they are the same.</summary>
    public virtual void ExcuteNewState(TLabel newState)
    {
        if (!_stateDic.TryGetValue(newState, out var state))
        {
            Log.Error("状态机内不包含此状态对象:" + newState);
            return;
        }

        (_previousState, _currentState) = (_currentState, state);
        _previousState?.Exit();
        _currentState.Enter();
    }

    public virtual void FrameFun()
    {
        if (_currentState is { ExcuteState: not ActionExcuteState.EXIT })
            _currentState.Execute();
    }
}
