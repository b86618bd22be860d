namespace Driplet.Platform;

/// <summary>A part attached to a <see cref="SceneObject"/>: a picture, a text, a button, a controller.</summary>
public abstract class Component
{
    private SceneObject? _owner;

    public SceneObject Object => _owner ?? throw new InvalidOperationException("component is not attached");

    public Engine Engine => Object.Engine;

    internal void Attach(SceneObject owner)
    {
        if (_owner != null) throw new InvalidOperationException($"{GetType().Name} is attached to '{_owner.Name}' already");
        _owner = owner;
    }
}
