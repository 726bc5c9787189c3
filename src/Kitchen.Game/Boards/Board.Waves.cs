namespace Kitchen.Boards;

// The waves announce every cell of the grid, enabled or not, when they schedule it; blockers time their views by the delay.
public static partial class Board
{
    private const float AppearStep = 0.04f;
    private const float ChipAppearLag = 0.16f;
    private const float DisappearStep = 0.004f;

    public static event Action<byte, float>? SlotAppearAnimationStarted;

    public static event Action<byte, float>? SlotDisappearAnimationStarted;

    public static event Action<byte, float>? ChipAppearAnimationStarted;

    public static event Action<byte, float>? ChipDisappearAnimationStarted;

    public static event Action? AppearAnimationCompleted;

    /// <summary>
    /// Sweeps the board in from the top left. It ends while the far corner is still growing, and never if the level is
    /// unloaded first.
    /// </summary>
    public static async Routine PlayFieldAppearAnimation()
    {
        var duration = Sweep(AppearStep, (cell, delay) =>
        {
            AnimateSlot(cell, delay, view => view.PlayAppearAnimation, SlotAppearAnimationStarted);
            AnimateChip(cell, delay + ChipAppearLag, view => view.PlaySpawnOnBoardCreationAnimation, ChipAppearAnimationStarted);
        });
        await Wait.Seconds(duration).InLevel();
        AppearAnimationCompleted?.Invoke();
    }

    /// <summary>Sweeps the board out from the bottom right.</summary>
    public static void PlayFieldDisappearAnimation() => Sweep(DisappearStep, (cellFromEnd, delay) =>
    {
        var cell = (byte)(Cells.Count - 1 - cellFromEnd);
        AnimateSlot(cell, delay, view => view.PlayDisappearAnimation, SlotDisappearAnimationStarted);
        AnimateChip(cell, delay, view => view.PlayDisappearOnBoardAnimation, ChipDisappearAnimationStarted);
    });

    // Visits every cell with a delay that grows by a step per column and row; gives the delay past the last column.
    private static float Sweep(float step, Action<byte, float> visit)
    {
        var columnDelay = 0f;
        for (var column = 0; column < Cells.Columns; column++, columnDelay += step)
        {
            var rowDelay = 0f;
            for (var row = 0; row < Cells.Rows; row++, rowDelay += step)
                visit((column, row).AsByte(), columnDelay + rowDelay);
        }

        return columnDelay;
    }

    private static void AnimateSlot(byte cell, float delay, Func<SlotView, Action> animation, Action<byte, float>? announce) =>
        Animate(Slots.GetValueOrDefault(cell)?.View, animation, announce, cell, delay);

    private static void AnimateChip(byte cell, float delay, Func<ChipView, Action> animation, Action<byte, float>? announce) =>
        Animate(Chips.GetValueOrDefault(cell)?.BaseView, animation, announce, cell, delay);

    // Starts the animation of what stands on a cell once its delay is over, if anything does, and announces the cell anyway.
    private static void Animate<T>(T? view, Func<T, Action> animation, Action<byte, float>? announce, byte cell, float delay)
        where T : class
    {
        if (view is not null)
            Session.After(delay, animation(view));
        announce?.Invoke(cell, delay);
    }
}
