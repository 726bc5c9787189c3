/*
 * Checks the order of callbacks and the queue of message boxes, with Dialog as the box that takes
 * time to open and close and Monolog as the instant one. Boxes opened while another is up wait in
 * BaseMessageBox and follow when it has closed. Ask opens a dialog whose answers write to the
 * shared Trace.
 */
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Tests.UI;

public sealed class MessageBoxTests : InterfaceTest
{
    private readonly Dialog _dialog;

    /// <summary>
    /// Successive questions reuse this one dialog, so its buttons can be fetched once, before a box
    /// is open.
    /// </summary>
    public MessageBoxTests() => _dialog = BaseMessageBox.Get<Dialog>()!;

    [Fact]
    public void AnInstantBoxCompletesBeforeItsStartIsAnnouncedAndIsClosedOnce()
    {
        BaseMessageBox.OpenStart += _ => Trace.Add("OpenStart");
        BaseMessageBox.OpenComplete += _ => Trace.Add("OpenComplete");
        BaseMessageBox.CloseComplete += _ => Trace.Add("CloseComplete");

        // The whole opening happens inside this call, so Opened and OpenComplete come before
        // OpenStart is raised.
        MessageBoxManager.Open<Monolog>(new MonologData("Hello") { Opened = Note("Opened"), Closed = Note("Closed") });
        Click(At(9, 6));

        AssertTrace("Opened", "OpenComplete", "OpenStart", "Closed", "CloseComplete");
        Assert.Equal(Recycler.ParkingPosition, BaseMessageBox.Get<Monolog>()!.Position2D);
    }

    [Fact]
    public void TwoDialogsInARowEachAnswerTheirOwnCallerAfterClosing()
    {
        Audio.Played += Trace.Add;
        Ask("first");
        Ask("second");
        RunFor(1);

        // The sound is traced at the click itself, but the answer only after the dialog has
        // closed, which is why the trace is checked before and after the wait.
        Click(_dialog.PositiveButton);
        AssertTrace("event:/UI/UIButtonNormal");
        RunFor(1);
        AssertTrace("first: yes");
        Assert.Equal("second", FindComponent<Text>("Message").Value);

        Click(_dialog.NegativeButton);
        RunFor(1);
        AssertTrace("event:/UI/UIButtonBack", "second: no");
        Assert.True(BaseMessageBox.IsQueueEmpty);
    }

    [Fact]
    public void ABoxAskedForWhileTheOnlyOneClosesIsOpenedAfterIt()
    {
        Ask("first");
        RunFor(1);
        // Only starts the closing, so the next box is asked for while the first is still on its
        // way out and must not be lost.
        BaseMessageBox.CloseLast();
        MessageBoxManager.Open<Monolog>(new MonologData("Next"));
        RunFor(1);

        Assert.True(BaseMessageBox.Head is Monolog { State: ViewState.Open });
        Assert.False(IsBlocked);
    }

    [Fact]
    public void AnAnswerMayAskTheNextQuestion()
    {
        // The callback opens a box while the first one is finishing, so the queue has to accept a
        // new entry from inside its own closing.
        MessageBoxManager.Open<Dialog>(new DialogData("first", () => Ask("second")));
        for (var i = 0; i < 2; i++)
        {
            RunFor(1);
            Click(_dialog.PositiveButton);
        }

        RunFor(1);
        AssertTrace("second: yes");
    }

    /// <summary>
    /// Covers a dialog still opening at 0.1 seconds, one fully open, and one already closing when
    /// CloseAll arrives.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void CloseAllAnswersNoAndDropsTheWaitingBoxes(float after, bool isClosing)
    {
        Ask("shown");
        Ask("waiting");
        RunFor(after);
        if (isClosing)
            BaseMessageBox.CloseLast();
        BaseMessageBox.CloseAll(Note("all closed"));
        RunFor(2);

        // The shown dialog answers no after the common callback, while the waiting one gives no
        // answer at all, as it was never opened.
        AssertTrace("all closed", "shown: no");
        Assert.True(BaseMessageBox.IsQueueEmpty);
        Assert.Equal((ViewState.Close, false), (_dialog.State, IsBlocked));
    }

    [Fact]
    public void ACallbackThatThrowsDoesNotJamTheQueue()
    {
        ExpectError("burnt");
        Action burn = () => throw new InvalidOperationException("burnt");
        // Each of the four stages throws, so an exception at any of them must neither stop the box
        // from closing nor keep the next one waiting.
        MessageBoxManager.Open<Monolog>(new MonologData("Oops") { Open = burn, Opened = burn, Close = burn, Closed = burn });
        Ask("next");
        Click(At(0, 0));
        RunFor(1);

        Assert.Equal((ViewState.Open, false), (_dialog.State, IsBlocked));
    }

    private static void Ask(string question) =>
        MessageBoxManager.Open<Dialog>(new DialogData(question, Note($"{question}: yes"), Note($"{question}: no")));
}
