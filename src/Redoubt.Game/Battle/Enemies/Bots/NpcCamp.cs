/// <summary>A side, with the numbers of the roster's camps.</summary>
public enum NpcCamp
{
    /// <summary>Red.</summary>
    Terrorist = 0,

    /// <summary>Blue.</summary>
    Police = 1,
}
