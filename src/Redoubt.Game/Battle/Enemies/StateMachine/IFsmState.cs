namespace Ry.AI;

/// <summary>One state of a state machine. It is entered and left many times.</summary>
public interface IFsmState<out TLabel>
{
    ActionExcuteState ExcuteState { get; }
    TLabel Label { get; }

    void Enter();
    void Execute();
    void Exit();
}
