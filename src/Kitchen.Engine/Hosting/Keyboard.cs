using System.Text;

namespace Kitchen.Engine;

public enum KeyboardStatus
{
    Visible,

    /// <summary>Ended by the game, as when another control is touched.</summary>
    Done,

    /// <summary>Ended with Enter.</summary>
    Submitted,
    Canceled,
}

/// <summary>
/// One spell of text entry: typing and pasting append, Backspace deletes, Enter ends it and Escape cancels it. A text that
/// starts out selected goes at the first key, as selected text does.
/// </summary>
public sealed class Keyboard
{
    private bool _isSelected;

    private Keyboard(string text, int characterLimit, bool isSelected)
    {
        Text = text;
        CharacterLimit = characterLimit;
        _isSelected = isSelected;
    }

    /// <summary>The keyboard that takes the keys now, if any.</summary>
    public static Keyboard? Current { get; private set; }

    /// <summary>What has been entered; cancelling keeps it.</summary>
    public string Text { get; private set; }

    /// <summary>The longest text in UTF-16 units; what does not fit is dropped, from the first character that does not.</summary>
    public int CharacterLimit { get; }

    public KeyboardStatus Status { get; private set; }

    /// <summary>Starts text entry, ending any that is in progress.</summary>
    public static Keyboard Open(string text, int characterLimit, bool isSelected = false)
    {
        Current?.Hide();
        Current = new Keyboard(text, characterLimit, isSelected);
        Application.Host.SetTextEntry(true);
        return Current;
    }

    /// <summary>Ends the entry, keeping the text; nothing happens once it has ended.</summary>
    public void Hide() => End(KeyboardStatus.Done);

    internal void Type(string typed)
    {
        if (typed.EnumerateRunes().Any(rune => !Rune.IsControl(rune)))
            Deselect();
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (Text.Length + rune.Utf16SequenceLength > CharacterLimit)
                break;
            Text += rune.ToString();
        }
    }

    internal void Press(HostKey key)
    {
        if (key == HostKey.Backspace && _isSelected)
        {
            Deselect();
        }
        else if (key == HostKey.Backspace)
        {
            Rune.DecodeLastFromUtf16(Text, out _, out var length);
            Text = Text[..^length];
        }
        else if (key == HostKey.Paste)
        {
            // Pasted text goes by the rules of typed text: line breaks and tabs are dropped, and the limit holds.
            Type(Application.Host.ReadClipboard());
        }
        else
        {
            End(key == HostKey.Enter ? KeyboardStatus.Submitted : KeyboardStatus.Canceled);
        }
    }

    private void Deselect()
    {
        if (_isSelected)
            (Text, _isSelected) = ("", false);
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
