using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The level's ice. Each loses a layer a move at most, to a hit on its cell or food cleared beside it.</summary>
public static class IceManager
{
    private static readonly LevelElements<Ice> Items = new();
    private static readonly MoveHits<Ice> CurrentMoveAffected = new();

    public static void Initialize()
    {
        Items.Follow();
        CurrentMoveAffected.Follow();
        Board.ChipDestroyAnimationStarted += OnChipDestroyAnimationStarted;
        Board.MoveCompleted += OnMoveCompleted;
        Ice.Destroyed += Items.Remove;
    }

    /// <summary>Freezes the chip on a cell; an empty cell has nothing to freeze.</summary>
    public static void Add(byte index, byte layersCount)
    {
        if (Board.GetChip(index) is { } chip)
            Items.Add(new Ice(chip, layersCount));
    }

    public static Ice? GetIce(byte index) => Items.At(index);

    public static bool IsExists(byte chipIndex) => Items.Exists && GetIce(chipIndex) is not null;

    public static bool IsDirectionBlockedForFalling(byte from, byte to) =>
        GetIce(from) is { BlocksFalls: true } || GetIce(to) is { BlocksFalls: true };

    public static void Hit(byte index) => RemoveLayers(ice => ice.Index == index);

    public static void Unload() => Items.Unload();

    private static void OnChipDestroyAnimationStarted(Chip chip, HitSource source)
    {
        if (chip is ColoredChip)
            RemoveLayers(ice => ice.Index.IsNearby(chip.Index));
    }

    private static void RemoveLayers(Predicate<Ice> isReached)
    {
        foreach (var ice in Items.FindAll(isReached).Where(CurrentMoveAffected.TryAdd))
            ice.RemoveLayer();
    }

    private static void OnMoveCompleted()
    {
        foreach (var ice in Items.Items)
            ice.OnMoveCompleted();
    }
}
