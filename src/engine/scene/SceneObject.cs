namespace Engine;

/// <summary>A named node of the scene tree. It is inert until it hangs below the world's root.</summary>
public sealed partial class SceneObject(string name) : INode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Higher layers are drawn over, and touched before, lower ones. Null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>Multiplies the colours of everything drawn on and below this object.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>A centred window, in pixels, outside which nothing below this object is drawn or touched.</summary>
    public Vector2? ClipSize { get; set; }

    /// <summary>A centred box, in pixels, around all that is below this object; out of sight, none of it is drawn.</summary>
    internal Vector2? Extent { get; set; }

    SceneObject INode.Object => this;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        _world?.Register(component);
        component.Sync();
        return component;
    }

    /// <summary>Makes the node this object's last child. It keeps its local position, rotation and scale.</summary>
    public T Adopt<T>(T node) where T : INode
    {
        var child = node.Object;
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.InvalidateMatrix();
        if (_world is not null && child._world is null)
            child.Enter(_world);
        child.Refresh();
        return node;
    }

    /// <summary>Moves the object behind its siblings in the tree, which draws it over them.</summary>
    public void BringToFront()
    {
        Parent?._children.Remove(this);
        Parent?._children.Add(this);
    }

    /// <summary>Moves the object to that place among its siblings, or as near to it as there are places.</summary>
    public void MoveToPlace(int place)
    {
        Parent?._children.Remove(this);
        Parent?._children.Insert(Math.Clamp(place, 0, Parent._children.Count), this);
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first object of that name below this one, shown or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in _children)
        {
            if (!child.IsDestroyed && (child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and everything below it, in tree order.</summary>
    /// <remarks>Walked with a stack of its own: nested iterators would cost a few objects per level for every object.</remarks>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                waiting.Push(next._children[i]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
