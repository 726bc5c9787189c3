namespace Kitchen.Boards;

/// <summary>One link of the chain: a chip, the cell before it and the connector between them; the first has neither.</summary>
public readonly record struct SequenceConnectionData(
    Chip Chip, byte From = Cells.None, SequenceConnectorView? ConnectorView = null)
{
    public byte To => Chip.Index;
}
