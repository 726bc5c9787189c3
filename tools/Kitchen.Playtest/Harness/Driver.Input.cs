namespace Kitchen.Playtest;

// What the user does. Every step runs the frames that the game needs to see it.
public static partial class Driver
{
    public static void MovePointer(Spot to) => Send(() => HostEvents.MovePointer(to.Point));

    /// <summary>Moves the pointer there and holds the button down.</summary>
    public static void PressPointer(Spot on)
    {
        HostEvents.MovePointer(on.Point);
        Send(HostEvents.PressPointer);
    }

    public static void ReleasePointer() => Send(HostEvents.ReleasePointer);

    /// <summary>Presses and releases. Whatever lies on top at that spot gets the click, as it would a player's.</summary>
    public static void Click(Spot on)
    {
        PressPointer(on);
        ReleasePointer();
    }

    public static void HoldPointer(Spot on, float seconds)
    {
        PressPointer(on);
        RunFor(seconds);
        ReleasePointer();
    }

    /// <summary>Moves the pointer there in a straight line, a little in each frame.</summary>
    public static void GlidePointer(Spot to, float seconds = 0.2f)
    {
        var (start, end, frames) = (Input.PointerPosition, to.Point, Math.Max(1, FramesIn(seconds)));
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(start, end, (float)frame / frames));
    }

    public static void DragPointer(Spot from, Spot to, float seconds = 0.2f)
    {
        PressPointer(from);
        GlidePointer(to, seconds);
        ReleasePointer();
    }

    /// <summary>Presses on the first spot, visits each of the others for a frame, and releases on the last.</summary>
    public static void DragThrough(params IReadOnlyList<Spot> spots)
    {
        PressPointer(spots[0]);
        foreach (var spot in spots.Skip(1))
            MovePointer(spot);
        ReleasePointer();
    }

    public static void TurnWheel(float notches) => Send(() => HostEvents.TurnWheel(notches));

    public static void PressKey(HostKey key) => Send(() => HostEvents.PressKey(key));

    public static void PressBack() => PressKey(HostKey.Escape);

    public static void TypeText(string text) => Send(() => HostEvents.TypeText(text));

    public static void SetFocus(bool focused) => Send(() => HostEvents.ChangeFocus(focused));

    private static void Send(Action report)
    {
        report();
        RunFrames();
    }
}
