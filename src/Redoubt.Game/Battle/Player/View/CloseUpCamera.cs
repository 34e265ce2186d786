/// <summary>Keeps its object looking at a target.</summary>
public sealed class CloseUpCamera : Component
{
    public required SceneObject Target { get; set; }

    protected override void OnFrame() => Object.LookAt(Target.Position);
}
