namespace Kitchen.Engine;

/// <summary>Nothing below this node is drawn or picked outside its rectangle.</summary>
public sealed class ClipRegion : Component
{
    /// <summary>In the node's local units.</summary>
    public Rect Rect { get; set; } = Rect.Unit;
}
