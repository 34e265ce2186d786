/// <summary>What the rig's full-screen overlays share.</summary>
internal static class Overlays
{
    /// <summary>Fades in real time, so that no overlay hangs behind a pop-up that pauses the game.</summary>
    public static void ShowAndFade(this Image overlay, Colour colour, float seconds)
    {
        overlay.StopTweens();
        (overlay.Colour, overlay.Alpha, overlay.Active) = (colour, 1, true);
        overlay.FadeTo(0, seconds).InRealTime().OnComplete(() => overlay.Active = false);
    }
}
