/// <summary>One entry of the pool: some copies of one object, which take turns.</summary>
public sealed class MultiDimensionalPool(int poolSize, Func<SceneObject> build)
{
    private int nextActive;

    public IReadOnlyList<SceneObject> pooledObjs { get; } =
    [.. Enumerable.Range(0, poolSize).Select(_ => build().Hidden())];

    /// <summary>The copy whose turn it is, in use or not; null if it has been destroyed.</summary>
    public SceneObject? TakeNext()
    {
        var copy = pooledObjs[nextActive];
        nextActive = (nextActive + 1) % poolSize;
        return copy.IsAlive ? copy : null;
    }
}
