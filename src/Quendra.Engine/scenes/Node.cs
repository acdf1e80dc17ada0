namespace Quendra.Engine;

/// <summary>
/// Anything in a scene: a place, a picture, a control or a piece of behaviour. A template is a constructor that builds
/// a tree of nodes; a component is a node added to the node that it serves.
/// </summary>
public partial class Node
{
    readonly List<Node> _children = [];
    bool _active = true;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Set in an initializer or a constructor, it adds the nodes in order. Later children are drawn on top.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>An inactive node and all below it are not stepped, drawn, laid out, tapped or found.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.OnChildrenChanged();
            UpdateLife();
        }
    }

    /// <summary>Whether the node is in the running scene, and it and everything above it are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The children for loops that run every frame, where the interface would allocate an enumerator.</summary>
    internal List<Node> ChildList => _children;

    /// <summary>Adds a last child. If that makes it live, its creation step has run when this returns.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        child.UpdateLife();
        return child;
    }

    /// <summary>Moves the node to just before one of its siblings.</summary>
    public void MoveBehind(Node sibling)
    {
        if (Parent is not { } parent || sibling.Parent != parent)
            throw new ArgumentException($"{sibling} is no sibling of {this}.", nameof(sibling));
        parent._children.Remove(this);
        parent._children.Insert(parent._children.IndexOf(sibling), this);
        parent.OnChildrenChanged();
    }

    /// <summary>The first node of a type, depth first from this one on.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (this is T self)
            return self;
        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.Find<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All nodes of a type, depth first from this one on.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest node of a type, from this one upward.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Parent?.FindAbove<T>();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    private protected virtual void OnChildrenChanged() { }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        if (this is T self)
            found.Add(self);
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.Collect(found, includeInactive);
        }
    }

    void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
