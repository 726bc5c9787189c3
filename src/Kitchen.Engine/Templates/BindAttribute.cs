namespace Kitchen.Engine;

/// <summary>
/// Binds a node or component field, or a list of them, to objects of the template. <c>_title</c> takes the nearest
/// descendant named Title unless <paramref name="path"/> or the template (<c>title: Panel/Heading</c>) names another;
/// "." is the component's own node. A list takes the paths that the template gives, or else the children of the node
/// of its name. A field that cannot be bound fails the build, unless its type is nullable.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BindAttribute(string? path = null) : Attribute
{
    public string? Path { get; } = path;
}
