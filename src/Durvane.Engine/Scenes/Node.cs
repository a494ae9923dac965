namespace Durvane.Engine.Scenes;

/// <summary>
/// An object of the scene. Its constructor is its creation step; it comes alive when it is added under an active parent.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private bool _active = true;
    private bool _everEnabled;

    public Node()
    {
        Scene = Scene.Current;
        Serial = Scene.NextSerial();
        Name = GetType().Name;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Children in drawing order: a later widget covers an earlier one.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>This node's own switch. It runs and shows only while every parent is active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                RefreshActivity();
            }
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the moment <see cref="Destroy"/> is called on this node or a parent.</summary>
    public bool IsDestroyed { get; private set; }

    internal long Serial { get; }

    /// <summary>Starts before the other nodes that start in the same frame.</summary>
    protected internal virtual bool StartsFirst => false;

    protected Clock Time => Scene.Time;

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its present parent. Its local transform is kept.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.RefreshActivity();
        return child;
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Switches the node and its children off now and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        RefreshActivity();
        Scene.ScheduleRemoval(this);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node or the nearest of its parents that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>()
        where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>This node and all beneath it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node._children[i]);
            }
        }
    }

    public override string ToString() => Name;

    /// <summary>Runs once, at the start of the first frame in which the node is active, in order of creation.</summary>
    protected internal virtual void Start()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Remove()
    {
        while (_children.Count > 0)
        {
            _children[^1].Remove();
        }

        Parent?._children.Remove(this);
        Parent = null;
        OnDestroy();
    }

    internal void RefreshActivity()
    {
        var active = _active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? this == Scene.Root);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActivity();
        }

        if (active)
        {
            Enable();
        }
        else
        {
            StopRoutines();
            OnDisable();
        }
    }

    private void Enable()
    {
        if (!_everEnabled)
        {
            _everEnabled = true;
            Scene.ScheduleStart(this);
        }

        OnEnable();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(child => child.MarkDestroyed());
    }
}
