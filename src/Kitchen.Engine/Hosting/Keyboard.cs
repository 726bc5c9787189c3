using System.Text;

namespace Kitchen.Engine;

public enum KeyboardStatus
{
    Visible,
    Done,
    Canceled,
}

/// <summary>One spell of text entry: typing appends, Backspace deletes, Enter ends it and Escape cancels it.</summary>
public sealed class Keyboard
{
    private Keyboard(string text, int characterLimit)
    {
        Text = text;
        CharacterLimit = characterLimit;
    }

    /// <summary>The keyboard that takes the keys now, if any.</summary>
    public static Keyboard? Current { get; private set; }

    /// <summary>What has been entered; cancelling keeps it.</summary>
    public string Text { get; private set; }

    /// <summary>The longest text in UTF-16 units; characters that do not fit are dropped.</summary>
    public int CharacterLimit { get; }

    public KeyboardStatus Status { get; private set; }

    /// <summary>Starts text entry, ending any that is in progress.</summary>
    public static Keyboard Open(string text, int characterLimit)
    {
        Current?.Hide();
        Current = new Keyboard(text, characterLimit);
        Application.Host.SetTextEntry(true);
        return Current;
    }

    /// <summary>Ends the entry as Enter does; nothing happens once it has ended.</summary>
    public void Hide() => End(KeyboardStatus.Done);

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= CharacterLimit)
                Text += rune.ToString();
        }
    }

    internal void Press(HostKey key)
    {
        if (key == HostKey.Backspace)
        {
            Rune.DecodeLastFromUtf16(Text, out _, out var length);
            Text = Text[..^length];
        }
        else
        {
            End(key == HostKey.Enter ? KeyboardStatus.Done : KeyboardStatus.Canceled);
        }
    }

    private void End(KeyboardStatus status)
    {
        if (Current != this)
            return;

        Status = status;
        Current = null;
        Application.Host.SetTextEntry(false);
    }
}
