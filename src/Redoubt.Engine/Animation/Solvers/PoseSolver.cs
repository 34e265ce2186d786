namespace Redoubt.Engine.Animation;

/// <summary>Corrects the animated pose each frame, after every animator has run.</summary>
public abstract class PoseSolver : Component
{
    /// <summary>What the solver aims at or reaches for. While it is missing, the solver does nothing.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>From 0, the pose as animated, to 1, fully solved.</summary>
    public float Weight { get; set; } = 1;

    public void Solve()
    {
        if (Weight > 0 && Target is { IsAlive: true })
            Solve(Target, Math.Min(Weight, 1));
    }

    protected abstract void Solve(SceneObject target, float weight);

    protected override void OnEnabled() => App.Animation.Solvers.Add(this);

    protected override void OnDisabled() => App.Animation.Solvers.Remove(this);
}
