namespace Redoubt.Engine.Animation;

/// <summary>
/// Motions set out along a float parameter, in rising order. The two on either side of its value play together and
/// in step, so cycles of different lengths keep their footfalls aligned.
/// </summary>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] motions) : Motion
{
    internal override IEnumerable<Clip> Clips => motions.SelectMany(entry => entry.Motion.Clips);

    internal override void Gather(Animator animator, float weight, List<(Clip Clip, float Weight)> into)
    {
        var value = animator.GetFloat(parameter);
        var next = 0;
        while (next < motions.Length - 1 && motions[next].At < value)
            next++;

        var share = 1f;
        if (next > 0 && value < motions[next].At)
        {
            share = (value - motions[next - 1].At) / (motions[next].At - motions[next - 1].At);
            motions[next - 1].Motion.Gather(animator, weight * (1 - share), into);
        }
        motions[next].Motion.Gather(animator, weight * share, into);
    }
}
