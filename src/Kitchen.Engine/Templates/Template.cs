namespace Kitchen.Engine;

/// <summary>A tree of nodes and components as content describes it, checked once and then copied as often as needed.</summary>
public sealed class Template : IReadable<Template>
{
    private readonly List<NodePlan> _nodes = [];

    /// <summary>
    /// Reads a template; every mistake goes to <paramref name="report"/>, and without it the first one is thrown.
    /// </summary>
    public Template(string name, DataNode data, Action<ContentException>? report = null)
    {
        report ??= error => throw error;
        _ = new NodePlan(name, data, null, _nodes, report);
        foreach (var component in _nodes.SelectMany(node => node.Components))
            component.Resolve(_nodes[0], report);
    }

    /// <summary>The last part of its resource path, which its copies are named after.</summary>
    public string Name => _nodes[0].Name;

    /// <summary>The types of the components on its root.</summary>
    public IEnumerable<Type> RootComponents => _nodes[0].Components.Select(component => component.Type);

    public static Template Load(string path) =>
        Assets.Shared(path, static path => new Template(path[(path.LastIndexOf('/') + 1)..], Assets.Data(path)));

    public static Template Read(DataNode node) =>
        Assets.Exists(node.Text) ? Load(node.Text) : throw node.Error($"there is no template '{node.Text}'");

    /// <summary>
    /// Makes a copy whose pose is local to the parent. Its creation hooks run inside this call, with all fields bound.
    /// </summary>
    public Node Instantiate(Node? parent = null)
    {
        var root = InstantiateInactive(parent);
        root.SetActive(_nodes[0].IsActive);
        return root;
    }

    /// <summary>Makes a copy and gives the component of a type on its root.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class =>
        Instantiate(parent).Get<T>() ?? throw new ContentException($"The template '{Name}' has no {typeof(T).Name} on its root.");

    /// <summary>Makes a copy that has not woken yet: no hook has run.</summary>
    public Node InstantiateInactive(Node? parent = null)
    {
        var nodes = new Node[_nodes.Count];
        foreach (var plan in _nodes)
            nodes[plan.Index] = plan.Build(plan.Parent is null ? parent : nodes[plan.Parent.Index]);
        foreach (var plan in _nodes)
        {
            for (var i = 0; i < plan.Components.Count; i++)
                plan.Components[i].Apply(nodes[plan.Index].Components[i], nodes);
        }

        return nodes[0];
    }
}
