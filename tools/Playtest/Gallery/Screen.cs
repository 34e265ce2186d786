namespace Playtest.Gallery;

/// <summary>Gallery entries for the panels of the running game.</summary>
internal static class Screen
{
    private const float SecondsToSettle = 2.2f;

    /// <summary>Starts the game and shows a panel. Unless that takes shots of its own, one is taken once it is at rest.</summary>
    public static GalleryEntry Of<TPanel>(Action<Studio> show, string suffix = "") =>
        new(
            $"screens/{typeof(TPanel).Name}{suffix}",
            studio =>
            {
                studio.Start();
                show(studio);
                if (studio.ShotsTaken == 0)
                    studio.Wait(SecondsToSettle);
            }
        );

    public static void PopUp<TPanel>(PanelData? data = null)
        where TPanel : Panel, new() => App.Panels.Open<TPanel>(PanelLevel.PopUp, data);
}
