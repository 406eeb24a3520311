namespace Burraco.Engine;

/// <summary>
/// An object of the scene: a name, a transform, children and attached behaviours. A tree is inert while it is being built, and
/// comes to life when it is added to a node of the running scene.
/// </summary>
public partial class Node(string name = "") : IDestroyable
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddAll(value);
    }

    public IReadOnlyList<Behaviour> Behaviours
    {
        get => behaviours;
        init
        {
            foreach (var behaviour in value)
            {
                Attach(behaviour);
            }
        }
    }

    /// <summary>
    /// An inactive node is not drawn, takes no room and no input, and its behaviours rest; the same goes for all below it.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Whether the node is in the running scene, with itself and all its ancestors active.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the scene down to this node; unnamed nodes are left out.</summary>
    public string Path => string.Join('/', Lineage().Reverse().Select(node => node.Name).Where(name => name != ""));

    internal Stage? Stage { get; private set; }

    /// <summary>The children, for loops that run every frame and must not allocate.</summary>
    internal List<Node> ChildList => children;

    /// <summary>Adds a child after the others, taking it from its old parent if it has one.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        Insert(children.Count, child);
        return child;
    }

    public void AddAll(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            Add(node);
        }
    }

    public void Insert(int index, Node child)
    {
        if (IsDestroyed || child.IsDestroyed)
        {
            child.Destroy();
            return;
        }

        child.Detach();
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        InvalidateLayout();
        if (Stage is not null && child.Stage is null)
        {
            child.Enter(Stage);
        }

        child.RefreshActivity();
    }

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.Bind(this);
        Stage?.Scheduler.Create(behaviour);
        return behaviour;
    }

    /// <summary>Destroys the node and everything below it, at once. Their fields stay readable.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        DestroyChildren();
        foreach (var behaviour in behaviours.ToArray())
        {
            behaviour.Retire();
        }

        Detach();
        Stage = null;
    }

    public void DestroyChildren()
    {
        // A callback on the way may move a later child elsewhere.
        foreach (var child in children.ToArray().Where(child => child.Parent == this))
        {
            child.Destroy();
        }
    }

    /// <summary>Moves the node out of its scene, so that it lives on when another is loaded.</summary>
    public void KeepAcrossScenes() => GameLoop.Current.Stage.Root.Add(this);

    /// <summary>This node as a <typeparamref name="T"/>, or else its first behaviour of that type.</summary>
    public T? Get<T>()
        where T : class
    {
        var found = this as T;
        for (var i = 0; found is null && i < behaviours.Count; i++)
        {
            found = behaviours[i] as T;
        }

        return found;
    }

    /// <summary>The first active node or behaviour of a type, here or below.</summary>
    public T? Find<T>()
        where T : class
    {
        var found = Active ? Get<T>() : null;
        for (var i = 0; Active && found is null && i < children.Count; i++)
        {
            found = children[i].Find<T>();
        }

        return found;
    }

    /// <summary>The first active node of a name, here or below.</summary>
    public Node? Find(string name)
    {
        var found = Active && Name == name ? this : null;
        for (var i = 0; Active && found is null && i < children.Count; i++)
        {
            found = children[i].Find(name);
        }

        return found;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (node.Active || includeInactive)
            {
                found.AddRange(node.behaviours.Prepend<object>(node).OfType<T>());
                node.children.ForEach(Collect);
            }
        }
    }

    /// <summary>This node, its parent, and so on to the top.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    public override string ToString() => $"{GetType().Name} {Path}";

    internal void Remove(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void BecomeRootOf(Stage stage) => (Stage, ActiveInTree) = (stage, true);

    private void Enter(Stage stage)
    {
        // The whole tree is in place before the first callback runs, so any behaviour can find any other.
        var arrivals = new List<Behaviour>();
        foreach (var node in FindAll<Node>(includeInactive: true))
        {
            node.Stage = stage;
            arrivals.AddRange(node.behaviours);
        }

        arrivals.ForEach(stage.Scheduler.Create);
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && Parent is { ActiveInTree: true };
        if (active == ActiveInTree)
        {
            return;
        }

        // Callbacks may add and remove, hence the copies.
        ActiveInTree = active;
        foreach (var behaviour in behaviours.ToArray())
        {
            behaviour.RefreshRunning();
        }

        foreach (var child in children.ToArray())
        {
            child.RefreshActivity();
        }
    }
}
