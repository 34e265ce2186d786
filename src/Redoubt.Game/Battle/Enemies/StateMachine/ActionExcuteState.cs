namespace Ry.AI;

/// <summary>The phase that a state last went through.</summary>
public enum ActionExcuteState
{
    INIT = 0,
    ENTER = 1,
    EXCUTE = 2,
    EXIT = 3,
}
