namespace Ry.AI;

/// <summary>A set of labelled states, of which one at a time is current.</summary>
public interface IFSM<TLabel>
{
    void AddState(TLabel label, IFsmState<TLabel> state);
    void ExcuteNewState(TLabel newState);
    void FrameFun();
}
