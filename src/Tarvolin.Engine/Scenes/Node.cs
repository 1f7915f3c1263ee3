namespace Tarvolin.Engine.Scenes;

/// <summary>An object of a scene: a place in the tree, a transform with an anchored rectangle, and components.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;
    private int _builders;
    private bool _dying;

    /// <summary>Makes an active node under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Link(parent, null);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Scene Scene => Parent?.Scene ?? _rootOf!;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, with every ancestor active.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children; later ones draw on top. A place past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            TouchParentLayout();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDestroyed { get; private set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>Counts deactivations, so that a sequence can tell that its node has been off since it started.</summary>
    internal int Activation { get; private set; }

    private List<Node> Siblings => Parent?._children ?? _rootOf!.RootList;

    private bool ShouldBeActive => ActiveSelf && !_dying && Parent is null or { IsActive: true, _builders: 0 };

    public Node Child(string name) => new(name, this);

    /// <summary>
    /// Adds a component. <paramref name="configure"/> runs first and then the component's own template; no hook of anything
    /// they make runs before both are done.
    /// </summary>
    public T Add<T>(Action<T>? configure = null)
        where T : Component, new() =>
        Add(new T(), configure);

    public T Add<T>(T component, Action<T>? configure = null)
        where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        _builders++;
        try
        {
            configure?.Invoke(component);
            component.RunBuild();
        }
        finally
        {
            _builders--;
        }

        if (IsActive && _builders == 0)
            SyncActivation();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class =>
        Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> FindBelow<T>()
        where T : class
    {
        List<T> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            foreach (var component in node._components)
            {
                if (component is T match)
                    found.Add(match);
            }

            foreach (var child in node._children)
                Visit(child);
        }
    }

    /// <summary>This node and everything below it, in tree order.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Visit(this, nodes);
        return nodes;

        // Nothing allocated for each node: home holds eleven thousand of them when it is torn down.
        static void Visit(Node node, List<Node> nodes)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                Visit(child, nodes);
        }
    }

    public Node SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return this;

        ActiveSelf = active;
        TouchParentLayout();
        SyncActivation();
        return this;
    }

    /// <summary>Moves the node under another, or with null to the root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true) => Relink(parent, Scene, keepWorldPose);

    /// <summary>Lifts the node out of its scene, so that it survives every scene switch.</summary>
    public void KeepAcrossScenes() => Relink(null, Runtime.Current.Scenes.Kept, keepWorldPose: true);

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Runtime.Current.Lifecycle.Doom(this);
    }

    public void DestroyNow()
    {
        if (_dying || IsDestroyed)
            return;

        _dying = true;
        SyncActivation();
        var nodes = Tree();
        var snapshot = Runtime.Current.Lifecycle.Snapshot;
        var first = snapshot.Count;
        foreach (var node in nodes)
            snapshot.AddRange(node._components);
        for (int i = first, end = snapshot.Count; i < end; i++)
            snapshot[i].Destroy();
        snapshot.RemoveRange(first, snapshot.Count - first);

        foreach (var node in nodes)
            node.IsDestroyed = true;
        Siblings.Remove(this);
        TouchParentLayout();
        Runtime.Current.Lifecycle.NoteDestruction();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToList())
            child.DestroyNow();
    }

    public override string ToString() => Path;

    internal void Detach(Component component)
    {
        _components.Remove(component);
        Runtime.Current.Lifecycle.NoteDestruction();
    }

    private void Relink(Node? parent, Scene scene, bool keepWorldPose)
    {
        if (IsDestroyed || (parent == Parent && (parent is not null || scene == _rootOf)))
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        TouchParentLayout();
        Link(parent, scene);
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        if (IsActive != ShouldBeActive)
            SyncActivation();
    }

    private void Link(Node? parent, Scene? scene)
    {
        Parent = parent;
        _rootOf = parent is null ? scene ?? Runtime.Current.Scenes.Active : null;
        Siblings.Add(this);
        TouchParentLayout();
    }

    // All flags are updated before any hook runs, and the hooks walk a snapshot, because they are free to change the tree.
    private void SyncActivation()
    {
        var snapshot = Runtime.Current.Lifecycle.Snapshot;
        var first = snapshot.Count;
        UpdateActivation(snapshot);
        for (int i = first, end = snapshot.Count; i < end; i++)
            snapshot[i].Sync();
        snapshot.RemoveRange(first, snapshot.Count - first);
    }

    private void UpdateActivation(List<Component> snapshot)
    {
        var wasActive = IsActive;
        IsActive = ShouldBeActive;
        if (!IsActive && !wasActive)
            return;

        if (!IsActive)
            Activation++;
        snapshot.AddRange(_components);
        foreach (var child in _children)
            child.UpdateActivation(snapshot);
    }
}
