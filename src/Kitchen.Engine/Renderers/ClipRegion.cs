namespace Kitchen.Engine;

/// <summary>Nothing below this node is drawn or picked outside its rectangle.</summary>
public sealed class ClipRegion : Component
{
    private readonly Dictionary<object, Rect> _hidden = [];

    /// <summary>In the node's local units.</summary>
    public Rect Rect { get; set; } = Rect.Unit;

    /// <summary>What is left of the rectangle beside the hidden strips.</summary>
    public Rect Visible
    {
        get
        {
            var visible = Rect;
            foreach (var strip in _hidden.Values)
                visible = visible.Overlaps(strip) ? LargestSide(visible, strip.Intersect(visible)) : visible;
            return visible;
        }
    }

    /// <summary>Cuts a strip off an edge, in place of the one that the same owner cut before.</summary>
    public void Hide(object owner, Rect strip) => _hidden[owner] = strip;

    private static Rect LargestSide(Rect whole, Rect strip)
    {
        Rect largest = default;
        foreach (var side in (ReadOnlySpan<Rect>)
        [
            whole with { Width = strip.X - whole.X },
            whole with { Height = strip.Y - whole.Y },
            whole with { X = strip.MaxX, Width = whole.MaxX - strip.MaxX },
            whole with { Y = strip.MaxY, Height = whole.MaxY - strip.MaxY },
        ])
        {
            if (side.Width * side.Height > largest.Width * largest.Height)
                largest = side;
        }

        return largest;
    }
}
