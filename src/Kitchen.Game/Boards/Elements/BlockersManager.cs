using Kitchen.Mechanics;

namespace Kitchen.Boards;

/// <summary>The one place where the move cycle asks the blockers what they close, and tells them what was hit.</summary>
public static class BlockersManager
{
    public static bool IsIndexBlockedForBonus(byte cell) => Board.Chips.GetValueOrDefault(cell) is BlockChip;

    /// <summary>Whether a plate or ice keeps the cell's chip out of chains.</summary>
    public static bool IsIndexBlockedForSequence(byte cell) => PlatesAndDishesManager.IsExists(cell) || IceManager.IsExists(cell);

    public static bool IsDirectionBlockedForSequence(byte from, byte to) =>
        WallsManager.IsDirectionBlockedForSequence(from, to)
        || PlatesAndDishesManager.IsDirectionBlockedForSequence(from, to)
        || FoodBoxesManager.IsDirectionBlockedForSequence(from, to)
        || AngleBlockersManager.IsDirectionBlockedForSequence(from, to);

    public static bool IsDirectionBlockedForFalling(byte from, byte to) =>
        WallsManager.IsDirectionBlockedForFalling(from, to)
        || PlatesAndDishesManager.IsDirectionBlockedForFalling(from, to)
        || FoodBoxesManager.IsDirectionBlockedForFalling(from, to)
        || IceManager.IsDirectionBlockedForFalling(from, to);

    /// <summary>Lets a plate show that it refuses the touch.</summary>
    public static void AffectIndexBlockerForSequence(byte cell) => PlatesAndDishesManager.AffectIndexBlockerForSequence(cell);

    /// <summary>Lets each blocker on a refused step show that it is in the way.</summary>
    public static void AffectDirectionBlockerForSequence(byte from, byte to)
    {
        PlatesAndDishesManager.AffectDirectionBlockerForSequence(from, to);
        DestructibleWallsManager.AffectDirectionBlockerForSequence(from, to);
        FoodBoxesManager.AffectDirectionBlockerForSequence(from, to);
    }

    /// <summary>Whether a cover takes the hit in place of the chip; a plate that broke in this move still does.</summary>
    public static bool IsChipShielded(byte cell) =>
        PlatesAndDishesManager.IsIndexHasAffected(cell) || Board.HasLayeredChipModifier(cell);

    /// <summary>Passes a chip's hit on to the bags and plates beside it.</summary>
    public static void HitNeighbours(Chip chip, float delay)
    {
        ToGoBagsManager.OnChipHitting(chip, delay);
        PlatesAndDishesManager.OnChipHitting(chip, delay);
    }

    /// <summary>Hits what lies on and around a cell; a plate takes it all.</summary>
    public static void HitCell(HitData hit)
    {
        if (PlatesAndDishesManager.IsExists(hit.HitIndex))
        {
            PlatesAndDishesManager.Hit(hit.HitIndex, hit.Delay);
            return;
        }

        IceManager.Hit(hit.HitIndex);
        DestructibleWallsManager.OnSlotHitting(hit.HitIndex, hit.Delay);
        TableclothManager.OnSlotHitting(hit.FromHitIndex, hit.HitIndex, hit.Delay);
    }
}
