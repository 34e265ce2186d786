namespace RySDK.Ad;

/// <summary>A manager's standing wish, which decides what happens to a unit that loads later.</summary>
public enum TriggerAdState
{
    None,
    Show,
    Hide,
}
