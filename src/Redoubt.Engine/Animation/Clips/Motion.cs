namespace Redoubt.Engine.Animation;

/// <summary>What a state plays: a <see cref="Clip"/>, or a <see cref="Blend"/> of motions.</summary>
public abstract class Motion
{
    internal abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Adds the clips that make up the motion at present, sharing out <paramref name="weight"/>.</summary>
    internal abstract void Gather(Animator animator, float weight, List<(Clip Clip, float Weight)> into);
}
