using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The moves left in a level; every chain that succeeds spends one.</summary>
public static class LimitationManager
{
    /// <summary>Raised when a chain has spent the last move, before that chain's hits.</summary>
    public static event Action? Reached;

    public static ushort MovesCount { get; private set; }

    public static void Init(ushort movesCount)
    {
        SetCount(movesCount);
        Subscribe();
    }

    /// <summary>Takes a move off the counter without ending the level; there must be one left.</summary>
    public static void Reduce() => SetCount(MovesCount - 1);

    /// <summary>Adds moves and continues the level.</summary>
    public static void AddMoves(byte count)
    {
        SetCount(MovesCount + count);
        Subscribe();
        Board.ContinueLevel();
    }

    public static void Unload() => Unsubscribe();

    private static void SetCount(int count)
    {
        MovesCount = (ushort)count;
        TargetsManager.MovesCountText.Value = $"{MovesCount}";
    }

    // Moves can also be added while some are left, and a chain must still cost only one.
    private static void Subscribe()
    {
        Unsubscribe();
        SequenceManager.Succeeded += OnSequenceSucceeded;
    }

    private static void Unsubscribe() => SequenceManager.Succeeded -= OnSequenceSucceeded;

    private static void OnSequenceSucceeded(IReadOnlyList<byte> cells)
    {
        Reduce();
        if (MovesCount > 0)
            return;

        Unsubscribe();
        Reached?.Invoke();
    }
}
