using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Engine.Physics;

/// <summary>A component that is told, after a physics step, what its object's colliders or its body touch.</summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact) { }

    /// <summary>Runs in every further step of the touch, unless the body has come to rest.</summary>
    void OnContactStay(Contact contact) { }

    void OnContactEnd(Collider other) { }
}
