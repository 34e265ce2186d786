/// <summary>Holds a set of actions by label, and runs one of them.</summary>
public interface IActionManager<TAction>
{
    TAction CurActionLabel { get; }
    IAction<TAction>? CurAction { get; }
    IAction<TAction>? PreAction { get; }

    void AddAction(IAction<TAction> action);
    void Remove(TAction actionLabel);
    IAction<TAction>? GetAction(TAction actionLabel);
    void FrameFun();
    void ExcuteNewState(TAction actionLabel);
    void AddActionCompleteListener(Action<TAction> complete);
}
