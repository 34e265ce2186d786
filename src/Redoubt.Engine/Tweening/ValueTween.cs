namespace Redoubt.Engine.Tweening;

/// <summary>A tween of one value.</summary>
/// <param name="begin">
/// Called when it first plays, which in a sequence may be long after it was made. It notes where the value starts, and
/// returns what shows the value at an eased progress.
/// </param>
public sealed class ValueTween(Actor owner, float seconds, Func<Action<float>> begin) : Tween(owner)
{
    private Action<float>? _show;
    private Ease _ease = Ease.OutQuad;

    private protected override double Length => seconds;

    /// <summary>Replaces the usual ease, which is <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays it once forwards and once backwards.</summary>
    public ValueTween BackAndForth()
    {
        (Loops, ComesBack) = (2, true);
        return this;
    }

    private protected override void Show(double time) =>
        (_show ??= begin())(time >= seconds ? 1 : _ease.At((float)(time / seconds)));
}
