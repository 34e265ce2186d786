namespace Redoubt.Engine.Navigation;

/// <summary>Marks a jump that agents may take from its object's place. It is read when the mesh is baked.</summary>
public sealed class JumpLink : Component
{
    /// <summary>The landing point, in the object's space.</summary>
    public required Vector3 End { get; init; }

    public bool TwoWay { get; init; } = true;
}
