/// <summary>Keeps its object looking at a target.</summary>
public sealed class CloseUpCamera : Component
{
    public required SceneObject Target { get; set; }

    public void SetTarget(SceneObject target) => Target = target;

    protected override void OnFrame() => Object.LookAt(Target.Position);
}
