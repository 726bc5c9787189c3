using Kitchen.Foundation;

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

    /// <summary>Sweeps the board in from the top left. It ends while the far corner is still growing.</summary>
    public static async Routine PlayFieldAppearAnimation()
    {
        var duration = Sweep(AppearStep, (cell, delay) =>
        {
            SpawnSlot(cell, delay);
            SpawnChip(cell, delay + ChipAppearLag);
        });
        await Wait.Seconds(duration);
        AppearAnimationCompleted?.Invoke();
    }

    /// <summary>Sweeps the board out from the bottom right.</summary>
    public static void PlayFieldDisappearAnimation() => Sweep(DisappearStep, (cellFromEnd, delay) =>
    {
        var cell = (byte)(Cells.Count - 1 - cellFromEnd);
        RemoveSlot(cell, delay);
        RemoveChip(cell, delay);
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

    private static void SpawnSlot(byte cell, float delay)
    {
        if (Slots.TryGetValue(cell, out var slot))
            DelayedCall.Run(delay, slot.View.PlayAppearAnimation);
        SlotAppearAnimationStarted?.Invoke(cell, delay);
    }

    private static void SpawnChip(byte cell, float delay)
    {
        if (Chips.GetValueOrDefault(cell) is { } chip)
            DelayedCall.Run(delay, chip.BaseView.PlaySpawnOnBoardCreationAnimation);
        ChipAppearAnimationStarted?.Invoke(cell, delay);
    }

    private static void RemoveSlot(byte cell, float delay)
    {
        if (Slots.TryGetValue(cell, out var slot))
            DelayedCall.Run(delay, slot.View.PlayDisappearAnimation);
        SlotDisappearAnimationStarted?.Invoke(cell, delay);
    }

    private static void RemoveChip(byte cell, float delay)
    {
        if (Chips.GetValueOrDefault(cell) is { } chip)
            DelayedCall.Run(delay, chip.BaseView.PlayDisappearOnBoardAnimation);
        ChipDisappearAnimationStarted?.Invoke(cell, delay);
    }
}
