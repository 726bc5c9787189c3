namespace Kitchen.Narrative;

/// <summary>A named input or output of a graph node, with its connections in the order they were made.</summary>
public sealed class Port(GraphNode node, string name, bool isInput)
{
    private readonly List<Port> _connections = [];

    public GraphNode Node => node;

    public string Name => name;

    public bool IsInput => isInput;

    public IReadOnlyList<Port> Connections => _connections;

    /// <summary>The nodes at the other ends.</summary>
    public IEnumerable<GraphNode> Nodes => _connections.Select(port => port.Node);

    /// <summary>What an output hands on, or what the first connection of an input hands to it.</summary>
    public Connection? Value => isInput ? _connections.FirstOrDefault()?.Value : node.GetValue(this);

    /// <summary>Joins an output and an input, and tells the nodes at both ends.</summary>
    public void Connect(Port other)
    {
        if (other.IsInput == isInput)
            throw new ArgumentException("A connection joins an output and an input.", nameof(other));
        if (_connections.Contains(other))
            return;

        _connections.Add(other);
        other._connections.Add(this);
        node.OnConnected(this, other);
        if (_connections.Contains(other))
            other.Node.OnConnected(this, other);
    }

    public void Disconnect(Port other)
    {
        _connections.Remove(other);
        other._connections.Remove(this);
    }
}
