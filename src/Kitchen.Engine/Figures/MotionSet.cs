namespace Kitchen.Engine;

/// <summary>Everything that a kind of figure can do.</summary>
public sealed class MotionSet : IReadable<MotionSet>
{
    public Motion Idle { get; set; } = new();

    /// <summary>Two steps, at <see cref="WalkSpeed"/>.</summary>
    public Motion Walk { get; set; } = new();

    /// <summary>World units a second.</summary>
    public float WalkSpeed { get; set; } = 1;

    /// <summary>What is played by name, over standing or walking.</summary>
    public Dictionary<string, Motion> Actions { get; set; } = [];

    /// <summary>Reads a set written in place, or loads the one that a resource path names.</summary>
    public static MotionSet Read(DataNode node)
    {
        if (node.Kind == DataKind.Scalar)
            return Assets.Load<MotionSet>(node);

        var set = new MotionSet();
        DataBinder.Fill(set, node);
        return set;
    }
}
