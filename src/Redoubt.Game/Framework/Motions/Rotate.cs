/// <summary>Turns an object steadily about the vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnFirstFrame() => angle = Object.LocalAngles;

    protected override void OnFrame()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Clock.Delta) % 360;
        Object.LocalAngles = angle;
    }
}
