namespace Redoubt.Engine.Tweening;

/// <summary>Starts tweens. Each belongs to the actor that it is called on.</summary>
public static class Tweens
{
    public static Sequence Sequence(this Actor owner) => new(owner);

    /// <summary>Hands <paramref name="show"/> a number that runs between two given values.</summary>
    public static ValueTween TweenNumber(this Actor owner, float from, float to, float seconds, Action<float> show) =>
        new(owner, seconds, () => t => show(float.Lerp(from, to, t)));

    /// <summary>Takes a property from whatever it holds when the tween begins to <paramref name="to"/>.</summary>
    public static ValueTween TweenValue<T>(
        this Actor owner,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> lerp
    ) =>
        new(
            owner,
            seconds,
            () =>
            {
                var from = get();
                return t => set(t == 1 ? to : lerp(from, to, t));
            }
        );

    public static ValueTween ScaleTo(this SceneObject subject, float scale, float seconds) =>
        subject.ScaleTo(new Vector3(scale), seconds);

    public static ValueTween ScaleTo(this SceneObject subject, Vector3 scale, float seconds) =>
        subject.TweenValue(() => subject.LocalScale, value => subject.LocalScale = value, scale, seconds, Vector3.Lerp);

    /// <summary>Turns it by pitch, yaw and roll from where it is, the long way if need be: 360 is a whole turn.</summary>
    public static ValueTween TurnBy(this SceneObject subject, Vector3 angles, float seconds) =>
        subject.TweenTurn(seconds, t => angles * t);

    /// <summary>Swells it by <paramref name="amount"/> and lets it ring back to the scale it had.</summary>
    public static ValueTween PunchScale(this SceneObject subject, float amount, float seconds, Punch punch) =>
        subject.PunchScale(new Vector3(amount), seconds, punch);

    public static ValueTween PunchScale(this SceneObject subject, Vector3 amount, float seconds, Punch punch) =>
        new(
            subject,
            seconds,
            () =>
            {
                var rest = subject.LocalScale;
                return t => subject.LocalScale = rest + amount * punch.At(t, seconds);
            }
        );

    public static ValueTween PunchRotation(this SceneObject subject, Vector3 angles, float seconds, Punch punch) =>
        subject.TweenTurn(seconds, t => angles * punch.At(t, seconds));

    /// <summary>Stops every tween that it owns, save those inside another actor's sequence.</summary>
    public static void StopTweens(this Actor owner) => App.Tweens.StopOwnedBy(owner);

    private static ValueTween TweenTurn(this SceneObject subject, float seconds, Func<float, Vector3> anglesAt) =>
        new(
            subject,
            seconds,
            () =>
            {
                var rest = subject.LocalRotation;
                return t => subject.LocalRotation = rest * Rotations.FromAngles(anglesAt(t));
            }
        );
}
