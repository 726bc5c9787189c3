/*
 * Turns a finished FallPlan into one tween sequence. BuildTimelines gathers each chip's steps from
 * all ticks into a Timeline of its own, Start merges the timelines at time zero, and Land reports
 * a chip once its own moves have ended. The board's table already holds the final layout, so only
 * the views move here.
 */
using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>Plays a planned fall: every chip waits its turn, runs through its steps back to back, and lands.</summary>
public static class FallAnimation
{
    private const float DelayPerTick = 0.15f;
    private const float DelayPerRow = 0.08f;
    private const float StepDuration = 0.07f;
    private const float FadeDuration = 0.07f;

    // The first steps take longer, so a chip gathers speed. Later ones keep pace with the chip below.
    private static readonly float[] SlowStarts = [0.04f, 0.03f, 0.02f];

    /// <summary>Raised with its last cell for every chip that lands.</summary>
    public static event Action<byte>? FallAnimationComplete;

    public static async Routine Play(FallPlan plan)
    {
        // An empty plan must not get past this check, since BuildTimelines reads the first step of
        // the first tick.
        if (plan.Ticks.Count > 0)
            await Start(plan).InLevel();
    }

    private static Sequence Start(FallPlan plan)
    {
        var fall = Tween.Sequence();
        foreach (var (chip, timeline) in BuildTimelines(plan))
            fall.Insert(0, timeline.Moves.Ease(Ease.Linear).OnComplete(() => Land(chip, timeline)));
        return fall;
    }

    private static OrderedDictionary<Chip, Timeline> BuildTimelines(FallPlan plan)
    {
        var timelines = new OrderedDictionary<Chip, Timeline>();
        var baseRow = plan.Ticks[0][0].ToIndex.RowNumber();
        foreach (var (tickNumber, tick) in plan.Ticks.Index())
        {
            var slowness = 0f;
            foreach (var (chip, _, to) in tick)
            {
                var rowDelay = (baseRow - to.RowNumber()) * DelayPerRow;
                // Serves as the wait before a chip's first step; later steps are appended without
                // one. A target two rows above baseRow in tick 1 gives 2 * 0.08 + 0.15 = 0.31 s.
                // Later ticks can reach below baseRow, which makes rowDelay negative, hence the
                // floor at zero.
                var start = Math.Max(0, rowDelay + tickNumber * DelayPerTick + plan.GetDelay(chip));
                if (!timelines.TryGetValue(chip, out var timeline))
                    timelines[chip] = timeline = new Timeline(TweenShortcuts.GetDummySequence(start));

                // A chip's first three steps last 0.11, 0.10 and 0.09 s. From the fourth on,
                // slowness stays as an earlier chip in this tick left it, or 0.
                if (timeline.Height < SlowStarts.Length)
                    slowness = SlowStarts[timeline.Height];
                timeline.Height++;
                timeline.LastCell = to;

                var view = chip.BaseView;
                timeline.Moves.Append(view.Node.TweenMoveXY(to.GetSlotPosition(), slowness + StepDuration).Ease(Ease.Linear));
                if (to.IsGenerator())
                    timeline.Moves.Insert(start, view.Fade(1, FadeDuration));
            }
        }

        return timelines;
    }

    private static void Land(Chip chip, Timeline timeline)
    {
        FallAnimationComplete?.Invoke(timeline.LastCell);
        SoundManager.Token.PlayFallAnimationCompletedSound();
        ((IFallable)chip).PlayFallCompleteAnimation(timeline.LastCell, timeline.Height);
    }

    private sealed class Timeline(Sequence moves)
    {
        public Sequence Moves { get; } = moves;

        public byte Height { get; set; }

        public byte LastCell { get; set; }
    }
}
