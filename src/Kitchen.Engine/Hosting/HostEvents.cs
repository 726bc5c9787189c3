namespace Kitchen.Engine;

/// <summary>The keys that mean something to the game besides typing.</summary>
public enum HostKey
{
    Escape,
    Enter,
    Backspace,

    /// <summary>Ctrl+V or Shift+Insert, or what the system has for them: what the clipboard holds is typed.</summary>
    Paste,
}

/// <summary>Where a host reports what the user did. Events wait, in order, for <see cref="Input"/> to take them.</summary>
public static class HostEvents
{
    internal enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
        Focus,
    }

    internal static Queue<Event> Pending { get; } = new();

    /// <summary>The position is in canvas pixels from the bottom left, and may lie outside the canvas.</summary>
    public static void MovePointer(Vector2 position) => Pending.Enqueue(new Event(Kind.Move, position));

    public static void PressPointer() => Pending.Enqueue(new Event(Kind.Press));

    public static void ReleasePointer() => Pending.Enqueue(new Event(Kind.Release));

    public static void TurnWheel(float notches) => Pending.Enqueue(new Event(Kind.Wheel, Notches: notches));

    public static void PressKey(HostKey key) => Pending.Enqueue(new Event(Kind.Key, Key: key));

    public static void TypeText(string text) => Pending.Enqueue(new Event(Kind.Text, Text: text));

    public static void ChangeFocus(bool focused)
    {
        Pending.Enqueue(new Event(Kind.Focus, Focused: focused));

        // The button's release may go to the window that took the focus.
        if (!focused)
            ReleasePointer();
    }

    internal readonly record struct Event(
        Kind Kind, Vector2 Position = default, float Notches = 0, HostKey Key = default, string Text = "", bool Focused = false);
}
