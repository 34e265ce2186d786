namespace Kelo;

/// <summary>Progress towards a count, in words.</summary>
internal static class Tally
{
    /// <summary>Such as 3/5, with the first number in white.</summary>
    public static string Of(int count, int goal) => $"<color=#FFFFFF>{count.ToText()}</color>/{goal.ToText()}";
}
