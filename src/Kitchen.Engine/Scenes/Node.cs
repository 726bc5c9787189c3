using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>An object of the scene: a name, a layer, a pose, components and children.</summary>
public sealed partial class Node : IMortal, IPlaced
{
    private static readonly List<Node> RootList = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private string? _scene;

    /// <summary>Makes a node at its parent's origin, or at the top of the active scene.</summary>
    public Node(string name = "Node", Node? parent = null, bool active = true)
    {
        Name = name;
        _parent = parent;
        _scene = Scenes.Active;
        Siblings.Add(this);
        IsActive = active;
        IsActiveInTree = active && (parent?.IsActiveInTree ?? true);
    }

    /// <summary>The nodes without a parent, of all scenes.</summary>
    public static IReadOnlyList<Node> Roots => RootList;

    public string Name { get; set; }

    /// <summary>Decides which cameras draw and pick this node; children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// Marks the top of a tree that stands in space: on a layer that several cameras show, a tilted one draws it.
    /// </summary>
    public bool IsSpatial { get; set; }

    /// <summary>The node's own switch; see <see cref="IsActiveInTree"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this node and all above it are active.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Setting it keeps the world pose.</summary>
    public Node? Parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Node Root => _parent?.Root ?? this;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene that owns this node; null for one that outlives scenes.</summary>
    public string? Scene => Root._scene;

    /// <summary>The names from the root down, joined with "/".</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    /// <summary>Counts deactivations, so that a frame routine can tell that its host went away and came back.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>For the walk over the whole tree in every frame, which changes nothing.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <inheritdoc cref="ChildSpan"/>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    Node IPlaced.Node => this;

    private List<Node> Siblings => _parent?._children ?? RootList;

    public void SetActive(bool active)
    {
        IsActive = active && !IsDestroyed;
        RefreshActivity();
    }

    /// <summary>Moves this node to the end of a parent's children, keeping either its world pose or its local values.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == _parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot be put under itself.");

        var (position, orientation, scale) = (Position, Orientation, Scale);
        _scene = Scene;
        Siblings.Remove(this);
        _parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
            RestoreWorldPose(position, orientation, scale);
        RefreshActivity();
    }

    /// <summary>Takes this root out of its scene, so that no unload destroys it.</summary>
    public Node KeepAcrossScenes()
    {
        _scene = null;
        return this;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>The nearest descendant of a name; "Panel/Title" is the nearest Title below the nearest Panel.</summary>
    public Node? Find(string path) => TreeSearch.Find(this, path, node => node.Name, node => node._children);

    public T Add<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>The first component of a type or interface on this node, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first such component on this node or above it, or null.</summary>
    public T? GetAbove<T>()
        where T : class =>
        Get<T>() ?? _parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, in the order of <see cref="Tree"/>.</summary>
    public List<T> GetAll<T>(bool includeInactive = true)
        where T : class =>
        [.. Tree().Where(node => includeInactive || node.IsActiveInTree).SelectMany(node => node._components.OfType<T>())];

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy() => FrameLoop.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node._components.ToList())
                component.MarkDestroyed();
        }

        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Node = this;
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);

    // All flags are set before any hook runs, since a hook may activate, move or destroy nodes itself.
    private void RefreshActivity()
    {
        if (IsActiveInTree == (IsActive && (_parent?.IsActiveInTree ?? true)))
            return;

        var touched = SpareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(!IsActiveInTree, touched);
        foreach (var component in touched)
        {
            if (component.WakesEarly)
                component.RefreshActivity();
        }

        touched.Clear();
        CollectChildrenFirst(touched);
        foreach (var component in touched)
            component.RefreshActivity();
        touched.Clear();
        SpareLists.Push(touched);
    }

    private void SpreadActivity(bool active, List<Component> touched)
    {
        IsActiveInTree = active;
        if (!active)
            Deactivations++;
        touched.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.IsActive)
                child.SpreadActivity(active, touched);
        }
    }

    private void CollectChildrenFirst(List<Component> components)
    {
        foreach (var child in _children)
        {
            if (child.IsActive)
                child.CollectChildrenFirst(components);
        }

        components.AddRange(_components);
    }
}
