namespace Kitchen.Narrative;

/// <summary>A node of an authoring graph. It holds one record, and exports it with those of the nodes on its outputs.</summary>
public abstract class GraphNode
{
    private readonly List<Port> _outputs = [];

    protected GraphNode(string? inputName = null) => Input = inputName is null ? null : new Port(this, inputName, isInput: true);

    /// <summary>Null on the root of a graph.</summary>
    public Port? Input { get; }

    public IReadOnlyList<Port> Outputs => _outputs;

    /// <summary>What the node hands along one of its outputs.</summary>
    public abstract Connection GetValue(Port port);

    /// <summary>A connection has been made from one port to another, one of which is this node's.</summary>
    protected internal virtual void OnConnected(Port from, Port to)
    {
    }

    protected Port AddOutput(string name)
    {
        _outputs.Add(new Port(this, name, isInput: false));
        return _outputs[^1];
    }
}
