/*
 * Keeps the level's food boxes and answers whether one closes the step between two cells, for
 * chains and falls alike. Initialize also hooks board events, so that a box shakes when the chip
 * on its cell starts to be destroyed or a fall ends there.
 */
using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The level's food boxes.</summary>
public static class FoodBoxesManager
{
    private static readonly LevelElements<FoodBox> FoodBoxes = new();

    /// <summary>
    /// Call once: Unload leaves these handlers subscribed, and a second call would make each box
    /// react twice.
    /// </summary>
    public static void Initialize()
    {
        FoodBoxes.Follow();
        Board.ChipDestroyAnimationStarted += (chip, _) => GetFoodBox(chip.Index)?.OnChipDisappeared();
        FallAnimation.FallAnimationComplete += cell => GetFoodBox(cell)?.OnChipAppeared();
    }

    public static void Add(byte index, bool isFlipped) => FoodBoxes.Add(new FoodBox(index, isFlipped));

    public static FoodBox? GetFoodBox(byte index) => FoodBoxes.At(index);

    /// <summary>
    /// Both ends are asked, since a box knows only its own sides: a step right into an unflipped
    /// box is caught by the box at "to", which sees "from" at column step -1.
    /// </summary>
    public static bool IsDirectionBlockedForSequence(byte from, byte to) =>
        FoodBoxes.Exists && (GetFoodBox(from)?.IsBlocks(to) == true || GetFoodBox(to)?.IsBlocks(from) == true);

    public static bool IsDirectionBlockedForFalling(byte from, byte to) => IsDirectionBlockedForSequence(from, to);

    /// <summary>
    /// Two boxes can both shake, when a flipped one stands left of an unflipped one.
    /// </summary>
    public static void AffectDirectionBlockerForSequence(byte from, byte to)
    {
        GetFoodBox(from)?.AffectDirectionBlockerForSequence(to);
        GetFoodBox(to)?.AffectDirectionBlockerForSequence(from);
    }

    public static void Unload() => FoodBoxes.Unload();
}
