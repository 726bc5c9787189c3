/*
 * Checks how tutorial bubbles open, take taps and close, driven through TutorialController and the
 * message box queue. Say opens a bubble whose callbacks write its message and the event to the
 * shared Trace, and AssertTrace compares that list and empties it, so each check sees only what
 * happened since the last one. Opening and closing take time, which is why the tests run frames
 * between an action and its check.
 */
using Kitchen.Foundation;
using Kitchen.Tests.UI;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Tests.Tutorials;

public sealed class TutorialDialogTests : InterfaceTest
{
    [Fact]
    public void QueuedBubblesRunTheirOwnCallbacksInTurn()
    {
        Say("first");
        Say("second");
        for (var i = 0; i < 2; i++)
        {
            // The half second covers the opening of the bubble at the head, and on the second pass
            // also the closing of the first.
            RunFor(0.5f);
            Click(At(9, 6));
        }

        RunFor(0.5f);
        AssertTrace("first opened", "first tapped", "first closed", "second opened", "second tapped", "second closed");
        Assert.True(BaseMessageBox.IsQueueEmpty);
    }

    [Fact]
    public void ABubbleThatTapsDoNotCloseReportsOnlyTheFirstAndIgnoresBack()
    {
        Say("stay", tapToClose: false);
        RunFor(0.5f);
        Click(At(0, 0));
        Click(At(0, 0));
        PressBack();
        // Calls the box directly as well, so that the bubble itself must refuse and not merely the
        // route PressBack takes.
        BaseMessageBox.Head!.BackPressed();
        RunFor(0.5f);

        AssertTrace("stay opened", "stay tapped");
    }

    [Fact]
    public void ClosingDuringTheOpeningCompletesItFirst()
    {
        Say("quick", tapToClose: false);
        // Three frames leave the opening unfinished; closing then has to report opened at once,
        // while closed follows only after the closing has run.
        RunFrames(3);
        TutorialController.CloseMonolog();
        AssertTrace("quick opened");

        RunFor(0.3f);
        AssertTrace("quick closed");
        Assert.False(IsBlocked || !BaseMessageBox.IsQueueEmpty);
    }

    /// <summary>
    /// The control wins without a touch area, loses to an active one lying in front, and wins again
    /// once the area is disabled; the trace holds one name, so a tap never reaches both.
    /// </summary>
    [Theory]
    [InlineData(false, false, "button")]
    [InlineData(true, false, "area")]
    [InlineData(true, true, "button")]
    public void AHighlightedControlLiesBetweenTheTouchAreasTwoDepths(bool useTouchArea, bool disableTouchArea, string taker)
    {
        var button = MakeControl<Button>(new Vector2(5, 5), Vector2.One);
        // Puts the control on the message box layer, where its depth can be weighed against that
        // of the bubble's touch area.
        button.SetLayer(LayerHelper.MessageBox);
        button.Click += Note("button");

        TutorialController.OpenMonolog(
            "Here", Vector3.Zero, true, useTouchArea,
            setTutorialLayer: false, disableTouchArea: disableTouchArea, clicked: Note("area"));
        RunFor(0.5f);
        Click(button);

        AssertTrace(taker);
    }

    [Fact]
    public void AnOpeningWithoutPropertiesRunsNoOldCallbackAndCanBeDismissed()
    {
        ExpectError("Tutorial dialog data cannot be null.");
        Say("old");
        TutorialController.CloseMonolog();
        // The parameter carries no dialog data, hence the expected error; the later tap must
        // dismiss the box without adding an "old tapped" or a second "old closed" to the trace.
        MessageBoxManager.Open<TutorialDialog>(new ViewParam());
        RunFor(1);
        Click(At(0, 0));
        RunFor(1);

        AssertTrace("old opened", "old closed");
        Assert.True(BaseMessageBox.IsQueueEmpty);
    }

    private static void Say(string message, bool tapToClose = true) => TutorialController.OpenMonolog(
        message,
        Vector3.Zero,
        tapToClose: tapToClose,
        setTutorialLayer: false,
        opened: Note($"{message} opened"),
        closed: Note($"{message} closed"),
        clicked: Note($"{message} tapped"));
}
