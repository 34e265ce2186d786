namespace Kelo;

/// <summary>A horizontal strip that tells when the player lets go of it, and when it has come to rest.</summary>
public sealed class ScrollRectExtension : ScrollView
{
    private Routine? stopCheck;

    public ScrollRectExtension()
        : base(Axis.Horizontal)
    {
        DragBegan += _ =>
        {
            stopCheck?.Stop();
            onBeginDrag?.Invoke();
        };
        DragEnded += _ =>
        {
            onEndDrag?.Invoke();
            RestartRoutine(ref stopCheck, AwaitRest());
        };
        WheelEnded += () => onStopMove?.Invoke();
    }

    public event Action? onBeginDrag;
    public event Action? onEndDrag;

    /// <summary>Raised once after each drag, and after each turn of the wheel.</summary>
    public event Action? onStopMove;

    private IEnumerator<Wait> AwaitRest()
    {
        yield return Wait.Until(() => Velocity == 0);
        onStopMove?.Invoke();
    }
}
