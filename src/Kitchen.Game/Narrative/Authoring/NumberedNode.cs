namespace Kitchen.Narrative;

/// <summary>A node that takes an id from its parent when it is attached, and numbers what hangs on it.</summary>
public abstract class NumberedNode(string inputName) : GraphNode(inputName)
{
    public string Id { get; set; } = "";

    public override Connection GetValue(Port port) => new(Id, port.Connections.Count);

    /// <summary>Takes the place <paramref name="index"/>, from 1, under <paramref name="id"/>.</summary>
    public virtual void SetId(string id, int index) => NodeHelper.SetupIds(Outputs, id);

    protected internal override void OnConnected(Port from, Port to)
    {
        if (from.IsInput && !AcceptsInputOf(from.Node))
        {
            from.Disconnect(to);
            return;
        }

        if (Id.Length == 0 && Input!.Value is { } parent)
            Id = IdUnder(parent);
        NodeHelper.SetupIds(Outputs, Id);
    }

    protected abstract string IdUnder(Connection parent);

    /// <summary>Whether a connection may start at an input of that node.</summary>
    protected virtual bool AcceptsInputOf(GraphNode node) => true;
}
