using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>
/// Counts the node's position in its template from a point of the sprite on its parent, such as a panel's corner.
/// </summary>
public sealed class Pin : Component
{
    private Vector2? _offset;

    public Anchor To { get; set; } = Anchor.MiddleCenter;

    protected override bool WakesEarly => true;

    /// <summary>Follows the sprite after its size has changed.</summary>
    public void Apply()
    {
        _offset ??= Node.LocalPosition.XY();
        if (Node.Parent?.Get<SpriteRenderer>() is { } frame)
            Node.SetLocalPositionXY(frame.LocalRect.At(To.Fraction()) + _offset.Value);
    }

    protected override void OnAwake() => Apply();
}
