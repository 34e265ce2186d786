namespace Kelo;

/// <summary>How things appear on the results screens.</summary>
internal static class Entrances
{
    public const float PopSeconds = 0.3f;

    /// <summary>Grows to its size, and a little beyond it on the way.</summary>
    public static Tween Pop(this Widget widget, float scale = 1, float seconds = PopSeconds) =>
        widget.ScaleTo(scale, seconds).Eased(Ease.OutBack);

    public static void Shrink(params ReadOnlySpan<Widget> widgets)
    {
        foreach (var widget in widgets)
            widget.Zoom = 0;
    }

    public static void SetActive(bool active, params ReadOnlySpan<Widget> widgets)
    {
        foreach (var widget in widgets)
            widget.Active = active;
    }
}
