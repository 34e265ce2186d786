/// <summary>Makes an icon pulse, also while the game is paused.</summary>
public sealed class IconAni : Component
{
    private static readonly Curve ani = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    private float curTime;
    private Vector3 startSize;

    public float maxSize { get; set; } = 1;
    public float minSize { get; set; } = 0.92f;
    public float loopTime { get; set; } = 1;

    protected override void OnFirstFrame() => startSize = Object.LocalScale;

    protected override void OnFrame()
    {
        // The curve runs 0, 1, 0, so with the defaults the factor goes from 1 to 0.92 at half a
        // second and back to 1.
        Object.LocalScale = startSize * (maxSize - (maxSize - minSize) * ani.At(curTime));
        // loopTime only wraps the clock; it does not stretch the curve, whose last key is at 1.
        curTime = (curTime + Clock.RealDelta) % loopTime;
    }
}
