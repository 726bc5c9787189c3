namespace Kitchen.Engine;

/// <summary>A node, or something on one.</summary>
public interface IPlaced
{
    Node Node { get; }
}
