using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The level's bags. Each loses a layer a move at most, to a sauce, the hammer or food cleared beside it.</summary>
public static class ToGoBagsManager
{
    private const float BusyAfterHit = 0.1f;

    private static readonly List<ToGoBagChip> ToGoBagChips = [];
    private static readonly MoveHits<ToGoBagChip> AffectedToGoBags = new();

    public static void Initialize()
    {
        AffectedToGoBags.Follow();
        Board.LevelUnloaded += ToGoBagChips.Clear;
    }

    /// <summary>Makes a bag, hidden until the appear wave, for the board to put on its cell.</summary>
    public static Chip Add(byte index, byte layersCount)
    {
        var bag = new ToGoBagChip(index, layersCount);
        bag.View.SetOnBoardCreationParameters();
        ToGoBagChips.Add(bag);
        return bag;
    }

    public static void OnChipHitting(Chip chip, float delay)
    {
        if (chip is not ColoredChip)
            return;

        var beside = ToGoBagChips.FindAll(
            bag => bag.Index.IsNearby(chip.Index) && !BlockersManager.IsDirectionBlockedForSequence(bag.Index, chip.Index));
        beside.ForEach(bag => HitToGoBag(bag, delay));
    }

    /// <summary>Takes a layer off, unless the bag is covered or has lost one in this move.</summary>
    public static void HitToGoBag(ToGoBagChip bag, float delay)
    {
        if (BlockersManager.IsChipShielded(bag.Index) || !AffectedToGoBags.TryAdd(bag))
            return;

        bag.NearbyHit(delay);
        if (bag.LayersCount > 0)
            return;

        ToGoBagChips.Remove(bag);
        Board.ForgetChip(bag);
        FallManager.SetEmploymentDuration(bag.Index, delay + BusyAfterHit);
    }
}
