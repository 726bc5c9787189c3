namespace Kitchen.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger on the screen: where it is and how far it moved in this frame, in canvas pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, int FingerId, Vector2 Position, Vector2 DeltaPosition = default);
