using System.Collections;

namespace Redoubt.Engine.Scenes;

/// <summary>A view of a list that cannot change it and, unlike an interface, can be walked without allocating.</summary>
public readonly struct ReadOnlyList<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
