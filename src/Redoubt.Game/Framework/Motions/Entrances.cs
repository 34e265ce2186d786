/// <summary>How the parts of a screen make their entrance.</summary>
internal static class Entrances
{
    public const float PopSeconds = 0.3f;

    /// <summary>The scale of a widget that has a width but no height yet.</summary>
    public static readonly Vector3 Flattened = new(1, 0, 1);

    /// <summary>Grows to its size, and a little beyond it on the way.</summary>
    public static Tween Pop(this SceneObject part, float scale = 1, float seconds = PopSeconds) =>
        part.ScaleTo(scale, seconds).Eased(Ease.OutBack);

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
