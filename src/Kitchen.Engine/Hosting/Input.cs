namespace Kitchen.Engine;

/// <summary>The pointer, the wheel and the back key, as they stand for the whole of this frame.</summary>
public static class Input
{
    /// <summary>A hand shakes a little during a click; this many pixels do not yet make it a drag.</summary>
    private const float ClickTolerance = 4;

    private static Vector2 _truePosition;
    private static bool _restsOnPress;

    /// <summary>Canvas pixels from the bottom left; outside the canvas when the pointer is.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The button went down in this frame. Never true together with <see cref="PointerUp"/>.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld { get; private set; }

    public static bool PointerUp { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Escape was pressed in this frame, and no open <see cref="Keyboard"/> took it.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The fingers on the screen. The desktop has none; whoever adds one also removes it.</summary>
    public static List<Touch> Touches { get; } = [];

    /// <summary>Takes the host's events up to the first press or release, so that each is seen where it happened.</summary>
    internal static void BeginFrame()
    {
        PointerDown = PointerUp = BackPressed = false;
        Wheel = 0;
        while (!PointerDown && !PointerUp && HostEvents.Pending.TryDequeue(out var next))
            Apply(next);
    }

    private static void Apply(in HostEvents.Event next)
    {
        switch (next.Kind)
        {
            case HostEvents.Kind.Move:
                _truePosition = next.Position;
                _restsOnPress &= Vector2.Distance(_truePosition, PointerPosition) < ClickTolerance;
                if (!_restsOnPress)
                    PointerPosition = _truePosition;
                break;
            case HostEvents.Kind.Press when !PointerHeld:
                PointerPosition = _truePosition;
                PointerDown = PointerHeld = _restsOnPress = true;
                break;
            case HostEvents.Kind.Release when PointerHeld:
                PointerUp = true;
                PointerHeld = _restsOnPress = false;
                break;
            case HostEvents.Kind.Wheel:
                Wheel += next.Notches;
                break;
            case HostEvents.Kind.Key when Keyboard.Current is { } keyboard:
                keyboard.Press(next.Key);
                break;
            case HostEvents.Kind.Key:
                BackPressed |= next.Key == HostKey.Escape;
                break;
            case HostEvents.Kind.Text:
                Keyboard.Current?.Type(next.Text);
                break;
            case HostEvents.Kind.Focus:
                Application.SetFocus(next.Focused);
                break;
        }
    }
}
