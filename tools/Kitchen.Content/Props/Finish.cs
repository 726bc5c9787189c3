namespace Kitchen.Content.Props;

/// <summary>The colours and pattern of a surface, and how it takes the light.</summary>
internal sealed record Finish
{
    public Vector3 Color { get; init; } = Vector3.One;

    /// <summary>The other colour of the pattern.</summary>
    public Vector3 Second { get; init; } = Vector3.One;

    public Pattern Pattern { get; init; }

    public Vector2 PatternSize { get; init; }

    /// <summary>The radius that a pattern is wrapped round; 0 lays it flat on each side.</summary>
    public float WrapRadius { get; init; }

    public bool Glossy { get; init; }

    public bool Glows { get; init; }

    public bool Worn { get; init; }

    public bool Outlined { get; init; } = true;

    /// <summary>Leaves: lit as one soft mass, without lines between them.</summary>
    public bool Leafy { get; init; }
}
