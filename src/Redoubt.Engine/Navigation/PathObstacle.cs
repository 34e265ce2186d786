namespace Redoubt.Engine.Navigation;

/// <summary>Someone whom agents walk round, and stop in front of when he stands at their destination.</summary>
public class PathObstacle : Component
{
    public float Radius { get; set; } = 0.35f;

    /// <summary>The velocity that others reckon with; null if it is not going anywhere.</summary>
    internal virtual Vector2? Heading => null;

    protected override void OnEnabled() => App.Navigation.Members.Add(this);

    protected override void OnDisabled() => App.Navigation.Members.Remove(this);
}
