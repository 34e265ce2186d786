/*
 * Plays tweens on one scene object by stepping a TestApp for exact spans of time, then compares
 * scale, angle and callbacks with hand-worked values.
 */
namespace Redoubt.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SceneObject _subject = App.Stage.Add(new SceneObject());

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_sequence_plays_its_parts_in_turn_each_from_where_the_last_ended(int framesPerSecond)
    {
        // At 10 frames per second one step of 0.1 s outlasts the first tween of 0.05 s, so the
        // surplus must pass on to the pause.
        _app.FramesPerSecond = framesPerSecond;
        var seen = new List<float>();
        var sequence = _subject
            .Sequence()
            .Then(_subject.ScaleTo(3, 0.05f))
            .Call(() => seen.Add(_subject.LocalScale.X))
            .Pause(0.45f)
            .Then(_subject.ScaleTo(5, 1).Eased(Ease.Linear))
            .Join(_subject.TurnBy(new Vector3(0, 90, 0), 0.5f))
            .OnComplete(() => seen.Add(_subject.LocalScale.X));

        _app.Run(1);
        // The second scaling starts at 0.05 + 0.45 = 0.5 s, so at 1 s it is halfway from 3 to 5,
        // while the joined turn has just ended.
        Assert.Equal(4, _subject.LocalScale.X, 2);
        Assert.Equal(90, _subject.LocalAngles.Y, 2);
        _app.Run(0.5f);
        Assert.False(sequence.IsPlaying);
        Assert.Equal([3, 5], seen);
    }

    [Fact]
    public void An_endless_punch_returns_to_rest_every_loop_until_its_tag_is_stopped()
    {
        var loops = 0;
        Clock.Scale = 0;
        _subject
            .Sequence()
            .Then(_subject.PunchScale(0.2f, 0.5f, new Punch(6, 1)))
            .Call(() => loops++)
            .Pause(0.5f)
            .Looped()
            .InRealTime()
            .Tagged("pulse");

        _app.Run(2.1f);
        Assert.True(_subject.LocalScale.X > 1.1f);
        _app.Run(0.6f);
        // At 2.7 s the third loop is in its pause, and the scale must be exactly one, with no
        // drift from earlier punches.
        Assert.Equal(Vector3.One, _subject.LocalScale);
        App.Tweens.Stop("pulse");
        _app.Run(2);
        Assert.Equal(3, loops);
    }

    [Fact]
    public void A_call_that_destroys_the_owner_ends_the_sequence()
    {
        _subject.Sequence().Call(_subject.Destroy).Call(() => Assert.Fail("It went on."));
        _app.Step(2);
        Assert.False(_subject.IsAlive);
    }
}
