namespace Kitchen.Engine;

/// <summary>The motion of one property of one part through a clip.</summary>
/// <param name="Value">Gives the property's value from the time and from its value without this track.</param>
internal sealed record RigTrack(int Part, PartProperty Property, Func<float, Vector4, Vector4> Value)
{
    /// <summary>A wave or a shake, which adds to the keys of its property instead of replacing them.</summary>
    public bool IsOverlay { get; init; }

    public RigTrack Reversed(float length) => this with { Value = (time, before) => Value(length - time, before) };

    /// <summary>The same motion with left and right exchanged.</summary>
    public RigTrack Mirrored()
    {
        if (Property is not (PartProperty.X or PartProperty.Pos or PartProperty.Rot))
            return this;
        var flip = new Vector4(-1, 1, 1, 1);
        return this with { Value = (time, before) => Value(time, before * flip) * flip };
    }
}
