namespace Redoubt.Engine.Scenes;

/// <summary>A piece of behaviour or data carried by a <see cref="SceneObject"/>.</summary>
public abstract class Component : Actor
{
    /// <summary>The object that carries it; set when it is attached.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    internal override SceneObject Host => Object;

    private protected override bool ShouldRun => Enabled && Object.IsActiveInHierarchy;

    /// <summary>Removes this component alone. <c>Object.Destroy()</c> removes the whole object.</summary>
    public override void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (Object.IsOnStage)
            App.Stage.RemoveLater(this);
        else
            Retire();
    }

    internal void MarkDead() => IsAlive = false;

    internal override void Retire()
    {
        base.Retire();
        Object.Forget(this);
    }
}
