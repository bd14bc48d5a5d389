using System.Collections;

namespace Marktide.Engine.Scene;

/// <summary>
/// A read-only view of a list. Code that walks a node's children every frame does so with foreach, and through the
/// interface alone that would box an enumerator at every walk.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
