namespace Kitchen.Engine;

/// <summary>A type with a notation of its own in content files.</summary>
public interface IReadable<out TSelf>
{
    /// <summary>Reads a value, or throws the node's <see cref="DataNode.Error"/>.</summary>
    static abstract TSelf Read(DataNode node);
}
