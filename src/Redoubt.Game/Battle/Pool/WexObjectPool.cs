/// <summary>The battle's stock of short-lived objects, all built with the scene.</summary>
public sealed class WexObjectPool : Component
{
    private const float HeardFully = 3;

    public static WexObjectPool instance { get; private set; } = null!;

    /// <summary>By <see cref="PoolEntry"/>.</summary>
    public required IReadOnlyDictionary<int, MultiDimensionalPool> objRegistry { get; init; }

    /// <summary>The next copy of an entry, started afresh even if it was still in use.</summary>
    public SceneObject? SpawnPooledObj(int entry, Vector3 position, Quaternion rotation)
    {
        if (objRegistry[entry].TakeNext() is not { } copy)
            return null;
        RecyclePooledObj(copy);
        copy.Place(position, rotation);
        copy.Active = true;
        return copy;
    }

    public void RecyclePooledObj(SceneObject copy) => copy.Hidden().SetParent(Object);

    /// <summary>Plays a battle sound from a place in the world.</summary>
    /// <param name="minDistance">How far it carries at full volume, in metres.</param>
    public void PlayAt(string sound, Vector3 position, float minDistance = HeardFully) =>
        SpawnPooledObj(PoolEntry.Sound, position, Quaternion.Identity)?.Require<PooledSound>().Play(sound, minDistance);

    protected override void OnCreate()
    {
        instance = this;
        foreach (var entry in objRegistry.Values)
            Object.Add([.. entry.pooledObjs]);
    }
}
