using System.Collections;

namespace Driplet.Platform;

/// <summary>
/// An object's children, read-only. A <c>foreach</c> over it walks the list without allocating
/// (the tree is searched every frame by some components; an interface's enumerator would be a new
/// object each time).
/// </summary>
public readonly struct ChildList(List<SceneObject> children) : IReadOnlyList<SceneObject>
{
    public int Count => children.Count;

    public SceneObject this[int index] => children[index];

    public List<SceneObject>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
