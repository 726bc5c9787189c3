using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>A finger, in canvas pixels.</summary>
public readonly record struct TouchData(Vector3 Position, int FingerId = -1)
{
    public static TouchData FromTouch(Touch touch) => new(touch.Position.WithZ(0), touch.FingerId);
}

/// <summary>The fingers that gestures are made of. Where there is none, the held mouse button counts as one.</summary>
public static class TouchWrapper
{
    public static bool IsMouse => Input.Touches.Count == 0 && Input.PointerHeld;

    public static int TouchCount => IsMouse ? 1 : Input.Touches.Count;

    public static bool IsFingerDown => TouchCount > 0;

    public static TouchData? Touch0 => IsMouse
        ? new TouchData(Input.PointerPosition.WithZ(0), InputManager.MousePointerFingerId)
        : IsFingerDown ? TouchData.FromTouch(Input.Touches[0]) : null;

    public static List<TouchData> Touches => IsMouse ? [Touch0!.Value] : Input.Touches.ConvertAll(TouchData.FromTouch);

    public static Vector2 AverageTouchPos =>
        Touches.Aggregate(Vector2.Zero, (sum, touch) => sum + touch.Position.XY()) / Math.Max(TouchCount, 1);
}
