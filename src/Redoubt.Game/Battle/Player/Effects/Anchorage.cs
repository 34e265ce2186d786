using Redoubt.Engine.Physics.Colliders;

/// <summary>
/// Holds a pooled object to the collider that it is stuck in. Unlike a child, it outlives that collider, so the pool
/// never loses it.
/// </summary>
internal readonly struct Anchorage(SceneObject stuck, Collider host)
{
    private readonly Vector3 _position = host.Object.ToLocalPoint(stuck.Position);
    private readonly Quaternion _rotation = Quaternion.Conjugate(host.Object.Rotation) * stuck.Rotation;
    private readonly int _firstPlacement = host.Object.PlacementVersion;

    /// <summary>Moves the object along with its host; false once the host is gone or switched off.</summary>
    public bool Follow()
    {
        if (!host.IsAlive || !host.IsRunning)
            return false;
        if (host.Object.PlacementVersion != _firstPlacement)
            stuck.Place(host.Object.ToWorldPoint(_position), host.Object.Rotation * _rotation);
        return true;
    }
}
