namespace Kitchen.Foundation;

/// <summary>A family of effects that can be released together.</summary>
public sealed record EffectGroup(string Name) : IReadable<EffectGroup>
{
    public static EffectGroup Read(DataNode node) => new(node.Text);
}

/// <summary>The groups of the game's effects.</summary>
public static class EffectGroups
{
    public static EffectGroup Location { get; } = new(nameof(Location));

    public static EffectGroup Core { get; } = new(nameof(Core));
}
