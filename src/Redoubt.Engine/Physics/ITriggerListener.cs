using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Engine.Physics;

/// <summary>
/// A component that is told, after a physics step, when a trigger and a solid collider meet or part. Both sides are told.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Also runs when the other collider has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
