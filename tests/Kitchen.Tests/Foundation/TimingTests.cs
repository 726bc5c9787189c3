/*
 * Checks the timing and threading helpers by letting each callback append a word to one shared
 * list, then comparing the list with the expected sequence. Time moves only when a test runs
 * frames or seconds, so each test sets the time scale, schedules its calls, advances the clock and
 * reads the list last.
 */
using Kitchen.Foundation;

namespace Kitchen.Tests.Foundation;

public sealed class TimingTests : FoundationTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// With 2.5 s the ticks report 1.5, 0.5 and -0.5 before the end, so the last tick may overshoot
    /// zero. With 0 s there is no tick, only the end. Stopping at 0 in the last row also suppresses
    /// "done".
    /// </summary>
    [Theory]
    [InlineData(2.5f, -1, "1.5 0.5 -0.5 done")]
    [InlineData(0, -1, "done")]
    [InlineData(2, 0, "1 0")]
    public void ATickTimerCountsRealTimeUntilItEndsOrIsStopped(float seconds, float stopAt, string expected)
    {
        // Game time is frozen, so ticks can come only from real time.
        Clock.TimeScale = 0;
        var timer = new TickTimer(seconds, () => _calls.Add("done"), left => _calls.Add($"{left}"));
        timer.Ticked += left =>
        {
            if (left == stopAt)
                timer.Stop();
        };

        timer.Start();
        RunFor(seconds * 2);

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void ADelayedCallWaitsForGameTimeAndCanBeStopped()
    {
        DelayedCall.Run(0, () => _calls.Add("soon"));
        DelayedCall.Run(1, () => _calls.Add("later"));
        DelayedCall.Stop(DelayedCall.Run(0, () => _calls.Add("stopped")));
        // Even a delay of 0 does not run inside the call to Run.
        Assert.Empty(_calls);

        Clock.TimeScale = 0;
        RunFor(2);
        Assert.Equal(["soon"], _calls);

        Clock.TimeScale = 1;
        // Drops "later", which is still pending because its second of game time never passed.
        // Otherwise the next 2 s would run it.
        DelayedCall.StopAll();
        RunFor(2);
        Assert.Equal(["soon"], _calls);
    }

    [Fact]
    public void ADelayedCallWithAnOwnerDoesNotOutliveIt()
    {
        using var ended = new CancellationTokenSource();
        using var goingOn = new CancellationTokenSource();
        DelayedCall.Run(1, () => _calls.Add("ended"), ended.Token);
        DelayedCall.Run(1, () => _calls.Add("going on"), goingOn.Token);

        // Cancels at 0.5 s, while both calls are pending, then runs on to 1.5 s, past the delay of
        // both.
        RunFor(0.5f);
        ended.Cancel();
        RunFor(1);

        Assert.Equal(["going on"], _calls);
    }

    [Fact]
    public void QueuedActionsRunInOrderOnTheMainThreadPastOneThatFails()
    {
        var worker = new Thread(() =>
        {
            _calls.Add($"worker {MainThreadHelper.IsMainThread}");
            // The inner call is queued from the main thread, yet lands behind the actions already
            // waiting, so "nested" comes after "queued True".
            MainThreadHelper.Run(() => MainThreadHelper.Run(() => _calls.Add("nested")));
            MainThreadHelper.Run(() => throw new InvalidOperationException("spilt"));
            MainThreadHelper.Run(() => _calls.Add($"queued {MainThreadHelper.IsMainThread}"));
        });
        worker.Start();
        // The worker has finished before frames run, so the list is never written by two threads
        // at once.
        worker.Join();

        RunFrames(2);

        ExpectError("spilt");
        Assert.Equal(["worker False", "queued True", "nested"], _calls);
    }

    [Fact]
    public void RivalSingletonsAreReplacedAndNoneIsHandedOutAfterQuitting()
    {
        var rivals = new[] { new Node().Add<Lonely>(), new Node().Add<Lonely>() };
        MainThreadHelper.Quit += () => _calls.Add("quit");

        // The instance handed out is neither of the two rivals, and a frame later both of them are
        // gone.
        Assert.DoesNotContain(Lonely.MInstance, rivals);
        RunFrames();
        ExpectError("You have more than one Lonely in the scene.");
        Assert.All(rivals, rival => Assert.False(rival.IsAlive()));

        Application.Shutdown();
        Assert.Null(Lonely.MInstance);
        Assert.Equal(["quit"], _calls);
    }

    private sealed class Lonely : SingletonComponent<Lonely>;
}
