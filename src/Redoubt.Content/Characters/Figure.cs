using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Characters;

/// <summary>A dressed and animated figure, not yet on the stage. Its origin is between its feet, and it faces +z.</summary>
public sealed class Figure
{
    internal Figure(string name, Costume costume, Animator animator, string bodyName = "Body")
    {
        Body = costume.On(Skeleton);
        Animator = animator;
        Root = new SceneObject(name).With(Skeleton.Root, new SceneObject(bodyName).With(Body)).With(animator);
    }

    /// <summary>Carries the animator. Its first child is the skeleton, and its second the body.</summary>
    public SceneObject Root { get; }

    public Skeleton Skeleton { get; } = new();

    public SkinnedMeshView Body { get; }

    public Animator Animator { get; }
}
