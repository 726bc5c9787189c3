namespace Kitchen.Foundation;

/// <summary>One sample of a finger or the mouse. The default value is the empty sample.</summary>
/// <param name="Position">Canvas pixels from the bottom left.</param>
/// <param name="DeltaPosition">For the mouse only: the press point minus the current point.</param>
/// <param name="DeltaTime">For the mouse only: the frame's unscaled seconds.</param>
public readonly record struct InputTouch(
    TouchPhase Phase, int FingerId, Vector2 Position, Vector2 DeltaPosition = default, float DeltaTime = 0)
{
    public InputTouch(Touch touch)
        : this(touch.Phase, touch.FingerId, touch.Position)
    {
    }

    public override string ToString() => $"{Phase}, {FingerId}, {Position}, {DeltaPosition}, {DeltaTime}";
}
