using System.Numerics;

namespace Driplet.Platform;

/// <summary>
/// One object of a place: a name, a tag, a place in the tree, a transform, a rectangle for
/// drawing and touching, and the components a layout gave it.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;

    internal SceneObject(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Size of the object's rectangle in world units, before scale; zero means "the picture's own size".</summary>
    public Vector2 Size { get; set; }

    public SceneObject? Parent { get; private set; }
    public ChildList Children => new(_children);
    public IReadOnlyList<Component> Components => _components;

    /// <summary>True once destroyed; a destroyed object is out of the tree and never called again.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Set by <see cref="KeepAcrossPlaces"/>: the object outlives place changes.</summary>
    public bool Survives { get; internal set; }

    /// <summary>The place that built this object; surviving objects keep the one they came from.</summary>
    internal int PlaceGeneration { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (SceneObject? o = this; o != null; o = o.Parent)
                if (!o._activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public void SetActive(bool shown) => _activeSelf = shown;

    public SceneObject Root
    {
        get
        {
            SceneObject o = this;
            while (o.Parent != null) o = o.Parent;
            return o;
        }
    }

    // ---- transform -------------------------------------------------------------------------

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    /// <summary>Rotation around the view axis in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Local scale; only x and y are used for drawing, z is kept as it was set.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    public void SetLocalXY(float x, float y) => _localPosition = new Vector3(x, y, _localPosition.Z);
    public void SetScaleXY(float x, float y) => _localScale = new Vector3(x, y, _localScale.Z);

    public Vector2 WorldScale
    {
        get
        {
            Vector2 s = new(_localScale.X, _localScale.Y);
            for (SceneObject? p = Parent; p != null; p = p.Parent)
                s *= new Vector2(p._localScale.X, p._localScale.Y);
            return s;
        }
    }

    public float WorldRotation
    {
        get
        {
            float r = LocalRotation;
            for (SceneObject? p = Parent; p != null; p = p.Parent) r += p.LocalRotation;
            return r;
        }
    }

    /// <summary>World position: the parent's transform applied to the local position.</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent == null) return _localPosition;
            Vector3 parentPos = Parent.Position;
            Vector2 scaled = new Vector2(_localPosition.X, _localPosition.Y) * Parent.WorldScale;
            Vector2 turned = Rotate(scaled, Parent.WorldRotation);
            return new Vector3(parentPos.X + turned.X, parentPos.Y + turned.Y, _localPosition.Z);
        }
        set
        {
            if (Parent == null)
            {
                _localPosition = value;
                return;
            }
            Vector3 parentPos = Parent.Position;
            Vector2 offset = new(value.X - parentPos.X, value.Y - parentPos.Y);
            Vector2 unturned = Rotate(offset, -Parent.WorldRotation);
            Vector2 scale = Parent.WorldScale;
            Vector2 local = new(scale.X == 0 ? 0 : unturned.X / scale.X, scale.Y == 0 ? 0 : unturned.Y / scale.Y);
            _localPosition = new Vector3(local.X, local.Y, value.Z);
        }
    }

    public void SetWorldXY(float x, float y) => Position = new Vector3(x, y, Position.Z);

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        float rad = degrees * MathF.PI / 180f;
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    // ---- tree --------------------------------------------------------------------------------

    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent) return;
        if (Parent != null) Parent._children.Remove(this);
        else Engine.RemoveRoot(this);
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else Engine.AddRoot(this);
    }

    internal void DetachFromParent()
    {
        if (Parent != null) Parent._children.Remove(this);
        Parent = null;
    }

    /// <summary>The first descendant (depth first, this object excluded) with the given name.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (SceneObject child in _children)
        {
            if (child.Name == name) return child;
            SceneObject? deeper = child.FindChild(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    // ---- components --------------------------------------------------------------------------

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>
    /// Attaches a component made by the caller, so a feature component can take its view and its
    /// collaborators in its constructor: <c>o.Add(new Purifier(view, effects))</c>.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Engine.OnComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component c in _components)
            if (c is T t) return t;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    /// <summary>The object's own text, a text field's, or the first text among its children (depth first).</summary>
    public string? FirstText()
    {
        if (Get<Label>() is Label label) return label.Text;
        if (Get<TextField>() is TextField field) return field.Text;
        foreach (SceneObject child in _children)
            if (child.FirstText() is string inner) return inner;
        return null;
    }

    /// <summary>Hides or shows the object; the same as <see cref="SetActive"/>, read as a sentence.</summary>
    public bool Shown
    {
        get => _activeSelf;
        set => _activeSelf = value;
    }

    /// <summary>Marks the object (with its children) to outlive place changes.</summary>
    public void KeepAcrossPlaces() => Engine.KeepAcrossPlaces(this);

    public override string ToString() => Name;
}
