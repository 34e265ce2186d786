namespace Kelo;

/// <summary>The pulse with which an icon says that it has something to collect.</summary>
internal static class Beckoning
{
    private const float Swell = 0.2f;
    private const float PunchSeconds = 0.8f;
    private const float RestSeconds = 0.5f;
    private const int Vibrations = 6;

    /// <summary>Puts the icon at rest, and starts the pulse afresh if it is wanted.</summary>
    public static void Beckon(this Widget icon, bool isWanted, float elasticity = 1)
    {
        icon.StopTweens();
        icon.Zoom = 1;
        if (isWanted)
            icon.Sequence()
                .Then(icon.PunchScale(Swell, PunchSeconds, new Punch(Vibrations, elasticity)).Eased(Ease.InCubic))
                .Pause(RestSeconds)
                .Looped();
    }
}
