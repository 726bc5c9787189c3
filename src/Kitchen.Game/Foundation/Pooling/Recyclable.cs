namespace Kitchen.Foundation;

/// <summary>A pooled template and how many copies of it to make while loading, at one frame each.</summary>
public sealed class Recyclable
{
    public Template? Template { get; set; }

    public int Count { get; set; } = 1;

    /// <summary>The type that the template is pooled under; null if its root has no pooled component.</summary>
    public Type? PooledType => Template?.RootComponents.FirstOrDefault(type => type.ImplementsInterface<IRecyclable>());
}
