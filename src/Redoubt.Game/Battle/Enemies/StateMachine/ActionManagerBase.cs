using Ry.AI;

/// <summary>An action manager over a state machine. Only the actions that <see cref="InitActions"/> adds can run.</summary>
public abstract class ActionManagerBase<TAction> : IActionManager<TAction>
    where TAction : struct
{
    private readonly Dictionary<TAction, IAction<TAction>> _actionDic = [];
    private readonly ActionStateFSM<TAction> _actionFsm = new();

    protected ActionManagerBase(Blackboard gameData)
    {
        GameData = gameData;
        InitActions();
        foreach (var (label, action) in _actionDic)
            _actionFsm.AddState(label, action);
    }

    public TAction CurActionLabel { get; private set; }
    public IAction<TAction>? PreAction { get; private set; }
    public IAction<TAction>? CurAction { get; private set; }

    /// <summary>Raised by every switch, and lowered by whoever has brought the animations up to date.</summary>
    public bool SwitchAni { get; set; }

    protected Blackboard GameData { get; }

    /// <summary>The first action under a label stays.</summary>
    public virtual void AddAction(IAction<TAction> action) => _actionDic.TryAdd(action.Label, action);

    public virtual void Remove(TAction actionLabel) => _actionDic.Remove(actionLabel);

    public virtual IAction<TAction>? GetAction(TAction actionLabel) => _actionDic.GetValueOrDefault(actionLabel);

    public virtual void FrameFun() => _actionFsm.FrameFun();

    /// <summary>Switches to an action, or restarts it. The old one's exit step already sees the new label.</summary>
    public virtual void ExcuteNewState(TAction actionLabel)
    {
        if (!_actionDic.TryGetValue(actionLabel, out var action))
        {
            Log.Error($"动作{actionLabel}不在当前动作缓存内");
            return;
        }

        (PreAction, CurActionLabel, CurAction) = (CurAction, actionLabel, action);
        _actionFsm.ExcuteNewState(actionLabel);
        SwitchAni = true;
    }

    /// <summary>Always fails: an action's end is seen by reading <see cref="IAction{TAction}.IsFinished"/>.</summary>
    public virtual void AddActionCompleteListener(Action<TAction> complete) =>
        throw new NotImplementedException("Actions do not announce their end. Read CurAction.IsFinished.");

    protected abstract void InitActions();
}
