/// <summary>Moves the whole world back when the player strays so far that positions would lose their precision.</summary>
public sealed class WorldRecenter : PlayerPart
{
    private const float threshold = 700;

    protected override void OnLateFrame()
    {
        var offset = -Object.Position;
        if (offset.LengthSquared() <= threshold * threshold)
            return;
        foreach (var root in App.Stage.Roots)
            if (root.Layer != Layers.Fixed && root is not Widget)
                root.Position += offset;
        App.Particles.Shift(offset);
        Walker.ShiftFall(offset.Y);
        View.Snap();
    }
}
