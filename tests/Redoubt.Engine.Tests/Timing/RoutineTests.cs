/*
 * Checks how long routines wait on the scaled and the real clock, and what ends them when their
 * owner changes.
 */
namespace Redoubt.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Comes before _owner, as field initialisers run in order and _owner is added to App.Stage.
    /// </summary>
    private readonly TestApp _app = new();
    private readonly SceneObject _owner = App.Stage.Add(new SceneObject());
    private int _calls;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1f, false, 60)]
    [InlineData(0.5f, false, 120)]
    [InlineData(0f, true, 60)]
    public void A_second_is_measured_on_the_chosen_clock(float scale, bool real, int frames)
    {
        Clock.Scale = scale;
        _owner.StartRoutine(Outer());
        _app.RunUntil(() => _calls == 2);
        // At scale 0.5 one scaled second takes 120 frames, and the inner and outer steps must both
        // finish in that last frame.
        Assert.Equal(frames, Clock.FrameCount);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(CallAfter(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));
            _calls++;
        }
    }

    [Theory]
    [InlineData(false, 1)] // the delayed call outlasts deactivation
    [InlineData(true, 0)]
    public void Routines_end_with_their_owner(bool destroy, int calls)
    {
        _owner.StartRoutine(CallAfter(Wait.Seconds(1)));
        _owner.After(1, () => _calls++);
        _owner.Active = false;
        // Being active again does not revive the routine, or _calls would reach 2.
        _owner.Active = true;
        if (destroy)
            _owner.Destroy();
        _app.Run(2);
        Assert.Equal(calls, _calls);
    }

    private IEnumerator<Wait> CallAfter(Wait wait)
    {
        yield return wait;
        _calls++;
    }
}
