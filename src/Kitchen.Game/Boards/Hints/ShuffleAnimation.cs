namespace Kitchen.Boards;

/// <summary>Shrinks chips to nothing, moves them to their new cells unseen, and grows them back.</summary>
public static class ShuffleAnimation
{
    private const float ScaleDuration = 0.3f;
    private const float GrowStart = 0.6f;

    public static event Action? Started;

    public static event Action? Completed;

    /// <summary>Moves the chip on each old cell to the new cell at the same place in the list, recolouring those named.</summary>
    public static async Routine Play(
        IReadOnlyList<byte> oldIndices, IReadOnlyList<byte> newIndices, ChipColor newColor, IReadOnlyList<byte> recolored)
    {
        Started?.Invoke();
        await Start(oldIndices.Zip(newIndices), newColor, recolored).InLevel();
        Completed?.Invoke();
    }

    private static Sequence Start(IEnumerable<(byte From, byte To)> moves, ChipColor newColor, IReadOnlyList<byte> recolored)
    {
        var shuffle = Tween.Sequence();
        foreach (var (from, to) in moves)
        {
            var chip = Board.GetChip(from)!;
            var view = chip.BaseView;
            view.Node.KillTweens();
            shuffle.Insert(0, view.TweenScaleXY(0, ScaleDuration).OnComplete(() =>
            {
                if (recolored.Contains(from))
                    ((ColoredChip)chip).ChangeColor(newColor);
                Move(chip, to);
            }));
            shuffle.Insert(GrowStart, view.TweenScaleXY(1, ScaleDuration));
        }

        return shuffle;
    }

    private static void Move(Chip chip, byte to)
    {
        // A landing that was cut short has left the picture off its centre.
        chip.BaseView.ResetLocalPosition();
        chip.BaseView.LocalPosition2D = to.GetSlotPosition().XY();
        Board.Chips[to] = chip;
        ((IShufflable)chip).ChangeIndexByShuffling(to);
    }
}
