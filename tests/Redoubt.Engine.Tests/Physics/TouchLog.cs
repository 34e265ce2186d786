/*
 * Writes down contact and trigger callbacks in the order they arrive, as one word and the other
 * object's name, so that a test can compare Entries with the sequence it expects.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Engine.Tests.Physics;

internal sealed class TouchLog : Component, IContactListener, ITriggerListener
{
    public List<string> Entries { get; } = [];

    public void OnContactBegin(Contact contact) => Entries.Add("touch " + contact.Other.Object.Name);

    public void OnContactEnd(Collider other) => Entries.Add("part " + other.Object.Name);

    public void OnTriggerEnter(Collider other) => Entries.Add("enter " + other.Object.Name);

    public void OnTriggerExit(Collider other) => Entries.Add("exit " + other.Object.Name);
}
