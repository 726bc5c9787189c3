/*
 * Sends raw host events and checks what the game sees of them through `Input` and `Keyboard`.
 * Pointer events queue up in `HostEvents` and are handed out frame by frame, which the first test
 * does step by step; the others use the helpers of the base class. The keyboard tests open a text
 * entry, type, paste or press keys, and read the text and status from the object that
 * `Keyboard.Open` returned.
 */
namespace Kitchen.Tests.Engine;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ADoubleClickWithinOneFrameArrivesOverFourFramesWhereEachPartHappened()
    {
        foreach (var x in new[] { 100, 200 })
        {
            HostEvents.MovePointer(new Vector2(x, 0));
            HostEvents.PressPointer();
            HostEvents.MovePointer(new Vector2(x + 50, 0));
            HostEvents.ReleasePointer();
        }

        (bool Down, bool Held, bool Up, float X)[] frames =
        [
            (true, true, false, 100), (false, false, true, 150), (true, true, false, 200), (false, false, true, 250),
            (false, false, false, 250),
        ];
        foreach (var expected in frames)
        {
            RunFrames();
            Assert.Equal(expected, (Input.PointerDown, Input.PointerHeld, Input.PointerUp, Input.PointerPosition.X));
        }
    }

    [Fact]
    public void ASmallMovementAfterAPressCountsAsNoneUntilThePointerHasOnceLeft()
    {
        PressPointer(new Vector2(100, 100));
        // Movement of less than 4 from the press is hidden. After 104 has been seen, 101 is
        // reported as it is, although it is close to the start again.
        foreach (var (moved, seen) in new[] { (102f, 100f), (103.9f, 100f), (104f, 104f), (101f, 101f) })
        {
            MovePointer(new Vector2(moved, 100));
            Assert.Equal(seen, Input.PointerPosition.X);
        }
    }

    [Fact]
    public void LosingTheFocusIsReportedOnceAndLetsGoOfTheButton()
    {
        var changes = new List<bool>();
        Application.FocusChanged += changes.Add;
        PressPointer(Vector2.Zero);

        SetFocus(false);
        Assert.True(Input.PointerUp);
        SetFocus(false);
        // The lost focus already ended the press, so the real release that follows must not count
        // as a second one.
        ReleasePointer();
        Assert.False(Input.PointerUp);
        SetFocus(true);

        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void TypingKeepsToTheLimitDropsControlCharactersAndNeverSplitsAPair()
    {
        var keyboard = Keyboard.Open("A", characterLimit: 4);

        // The tab is dropped. Each emoji takes two chars, so "A" and one emoji make three, and the
        // second would need a fifth char; it is left out whole, as half a pair is not valid text.
        TypeText("\t😀😀");
        Assert.Equal("A😀", keyboard.Text);
        PressKey(HostKey.Backspace);
        Assert.Equal("A", keyboard.Text);
        PressKey(HostKey.Backspace);
        // The text is already empty here, and the key must do no harm.
        PressKey(HostKey.Backspace);
        TypeText("Maria");
        Assert.Equal("Mari", keyboard.Text);
    }

    [Fact]
    public void ASelectedTextGoesAtTheFirstKeyAndOnlyThen()
    {
        var typed = Keyboard.Open("Chef12", characterLimit: 16, isSelected: true);
        // A tab types nothing, so it must not wipe the selected text either.
        TypeText("\t");
        Assert.Equal("Chef12", typed.Text);
        TypeText("Ro");
        TypeText("b");
        PressKey(HostKey.Backspace);
        Assert.Equal("Ro", typed.Text);

        var erased = Keyboard.Open("Chef12", characterLimit: 16, isSelected: true);
        PressKey(HostKey.Backspace);
        // Backspace removes the whole selection, not just its last character, so the new name
        // starts from nothing.
        TypeText("Sam");
        Assert.Equal("Sam", erased.Text);
    }

    [Fact]
    public void APasteIsTypedFromTheClipboardAndOnlyIntoAKeyboard()
    {
        Host.Clipboard = "Ann\r\nLee 😀x";
        PressKey(HostKey.Paste);
        Assert.False(Input.BackPressed);

        var keyboard = Keyboard.Open("Chef12", characterLimit: 8, isSelected: true);
        PressKey(HostKey.Paste);

        // The line break is dropped and does not submit the text. Seven chars fit, the emoji would
        // need two more, and the paste ends there, although the "x" after it would still have
        // fitted.
        Assert.Equal(("AnnLee ", KeyboardStatus.Visible), (keyboard.Text, keyboard.Status));
    }

    [Theory]
    [InlineData(HostKey.Enter, KeyboardStatus.Submitted)]
    [InlineData(HostKey.Escape, KeyboardStatus.Canceled)]
    public void TheKeyThatEndsTextEntryKeepsTheTextAndIsNotTheBackKey(HostKey key, KeyboardStatus status)
    {
        var keyboard = Keyboard.Open("Sam", characterLimit: 10);

        PressKey(key);
        Assert.False(Input.BackPressed);
        // Neither typing nor hiding may change the text or the status once the entry has ended.
        TypeText("x");
        keyboard.Hide();
        Assert.Equal(("Sam", status, false), (keyboard.Text, keyboard.Status, Host.IsTextEntryActive));

        PressBack();
        Assert.True(Input.BackPressed);
    }
}
