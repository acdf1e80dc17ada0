namespace Quendra.Engine;

public partial class Node
{
    bool _isRoot, _isCreated, _isStarted;

    /// <summary>True from the end of the frame in which the node, or its scene, was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Removes the node and all below it at the end of the frame; the caller's code runs on.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the node after so many seconds of scaled time.</summary>
    public void Destroy(float delay) => new Sequence(this).Wait(delay).Call(Destroy);

    /// <summary>Starts a step-wise task. It runs at once up to its first wait, and dies with this node.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs once, when the node first becomes live, after the creation steps of its active children.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs every time the node becomes live; the first time, after its creation step.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Runs once, before the node's first per-frame step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every frame while the node is live.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Runs every frame after tweens and timed tasks: the place for animation and particles.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Runs once at the end of a node whose creation step has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the keyboard.</summary>
    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>The window was minimised or came back. The game plays on either way.</summary>
    protected internal virtual void OnPause(bool isPaused) { }

    internal static Node CreateRoot() => new() { _isRoot = true, IsLive = true };

    internal void Start()
    {
        if (_isStarted || !IsLive)
            return;
        _isStarted = true;
        OnStart();
    }

    // Any step may add children, so these loops go by index. Removal waits for the end of the frame.
    internal void UpdateTree()
    {
        if (_isStarted)
            OnUpdate();
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].IsLive)
                _children[i].UpdateTree();
        }
    }

    internal void AnimateTree()
    {
        OnAnimate();
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].IsLive)
                _children[i].AnimateTree();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Detach();
        MarkDestroyed();
        DestroyTree();
    }

    // The whole tree is gone before any of it hears so. Effects end all the time, so this allocates nothing.
    void MarkDestroyed()
    {
        (IsDestroyed, IsLive) = (true, false);
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    void DestroyTree()
    {
        if (_isCreated)
            OnDestroy();
        for (int i = 0; i < _children.Count; i++)
            _children[i].DestroyTree();
    }

    // The whole tree turns live before any creation step runs, so that each step finds all the others.
    void UpdateLife()
    {
        if (SpreadLife() && IsLive)
            CreateTree();
    }

    bool SpreadLife()
    {
        bool isLive = _active && !IsDestroyed && (Parent?.IsLive ?? _isRoot);
        if (IsLive == isLive)
            return false;
        IsLive = isLive;
        foreach (var child in _children)
            child.SpreadLife();
        return true;
    }

    void CreateTree()
    {
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].IsLive)
                _children[i].CreateTree();
        }
        if (!_isStarted)
            Scene.QueueStart(this);
        if (!_isCreated)
        {
            _isCreated = true;
            OnCreate();
        }
        OnActivate();
    }
}
