/*
 * Runs an ActionSequence made of hand-controlled steps and compares the order of what gets logged.
 * The steps and the two callbacks given to Run write into the same list, so one comparison covers
 * the starts, undos, halts and the final report. A test adds steps with their requirements, calls
 * Run, and then finishes or cancels single steps itself.
 */
using Kitchen.Narrative;

namespace Kitchen.Tests.Narrative;

public sealed class ActionSequenceTests
{
    private readonly List<string> _log = [];
    private readonly ActionSequence _sequence = [];

    [Fact]
    public void StepsStartWhenWhatTheyRequireHasCompletedEvenFromInsideABatch()
    {
        var slow = Add("slow");
        Add("instant", isInstant: true);
        var other = Add("other");
        Add("afterInstant", "instant", isInstant: true);
        Add("afterSlow", "slow", isInstant: true);

        Run();
        // "afterInstant" comes before "other" although it was added later: "instant" completes
        // inside its own Start, which releases its dependant before the batch moves on.
        Assert.Equal(["slow", "instant", "afterInstant", "other"], _log);

        _log.Clear();
        // Releases "afterSlow", which completes at once, but "other" still runs, so the sequence
        // must not report completion yet.
        slow.Finish();
        Assert.True(_sequence.IsPlaying);
        other.Finish();
        Assert.Equal(["afterSlow", "completed"], _log);
        Assert.False(_sequence.IsPlaying);
    }

    [Theory]
    [InlineData(false, "undo running, undo lingering")]
    [InlineData(true, "undo done, undo running, undo lingering")]
    public void ACancellationIsReportedOnceAfterItsSlowestStepAndLateCompletionsReachNobody(bool all, string undone)
    {
        Add("done", isInstant: true);
        var running = Add("running");
        var lingering = Add("lingering");
        Add("never", "running");
        lingering.Lingers = true;
        Run();
        _log.Clear();

        (all ? _sequence.CancelAll : (Action)_sequence.Cancel)();
        // Too late to count: this must neither start "never", which requires it, nor add to the
        // log.
        running.Finish();
        // CancelAll also undoes "done", which had already completed. "never" has not started, so
        // neither way of cancelling undoes it.
        Assert.Equal(undone, string.Join(", ", _log));

        // This step held back its OnCanceled, so the sequence can report the cancellation only
        // now.
        lingering.FinishCanceling();
        Assert.Equal("canceled", _log[^1]);
        Assert.False(_sequence.IsPlaying);
    }

    [Fact]
    public void AnAbortStopsTheRunningStepsAndNothingIsReportedAfterwards()
    {
        var step = Add("step");
        Add("next", "step");
        // Keeps the cancellation pending, so that Abort arrives between the undo and its end.
        step.Lingers = true;
        Run();
        _sequence.Cancel();

        _sequence.Abort();
        step.FinishCanceling();
        step.Finish();

        Assert.Equal(["step", "undo step", "halt step"], _log);
    }

    private void Run() => _sequence.Run(() => _log.Add("completed"), () => _log.Add("canceled"));

    private Step Add(string id, string? require = null, bool isInstant = false)
    {
        var step = new Step(id, _log, isInstant);
        step.SetRequirements(require);
        _sequence.Add(step);
        return step;
    }

    private sealed class Step(string id, List<string> log, bool isInstant) : ActionBase(id)
    {
        /// <summary>
        /// While true, Undo leaves the step canceling until FinishCanceling is called.
        /// </summary>
        public bool Lingers { get; set; }

        public void Finish() => OnComplete();

        public void FinishCanceling() => OnCanceled();

        protected override void Start()
        {
            log.Add(Id);
            if (isInstant)
                OnComplete();
        }

        protected override void Undo()
        {
            log.Add($"undo {Id}");
            if (!Lingers)
                OnCanceled();
        }

        protected override void Halt() => log.Add($"halt {Id}");
    }
}
