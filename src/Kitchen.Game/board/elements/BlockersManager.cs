namespace Kitchen.Boards;

/// <summary>The one place where the move cycle asks the blockers what they close, and tells them what was hit.</summary>
public static class BlockersManager
{
    public static bool IsIndexBlockedForBonus(byte cell) => Board.Chips.GetValueOrDefault(cell) is BlockChip;

    /// <summary>Whether a plate or ice keeps the cell's chip out of chains.</summary>
    // JOIN(mechanics): PlatesAndDishesManager.IsExists(cell) || IceManager.IsExists(cell)
    public static bool IsIndexBlockedForSequence(byte cell) => false;

    // JOIN(mechanics): WallsManager || PlatesAndDishesManager || FoodBoxesManager || AngleBlockersManager
    public static bool IsDirectionBlockedForSequence(byte from, byte to) => false;

    // JOIN(mechanics): WallsManager || PlatesAndDishesManager || FoodBoxesManager || IceManager
    public static bool IsDirectionBlockedForFalling(byte from, byte to) => false;

    /// <summary>Lets a plate show that it refuses the touch.</summary>
    public static void AffectIndexBlockerForSequence(byte cell)
    {
        // JOIN(mechanics):
        // if (PlatesAndDishesManager.IsExists(cell))
        //     PlatesAndDishesManager.AffectIndexBlockerForSequence(cell);
    }

    /// <summary>Lets each blocker on a refused step show that it is in the way.</summary>
    public static void AffectDirectionBlockerForSequence(byte from, byte to)
    {
        // JOIN(mechanics): for each of PlatesAndDishesManager, DestructibleWallsManager, FoodBoxesManager, in this order:
        // if (X.IsDirectionBlockedForSequence(from, to))
        //     X.AffectDirectionBlockerForSequence(from, to);
    }

    /// <summary>Whether a cover takes the hit in place of the chip; a plate that broke in this move still does.</summary>
    public static bool IsChipShielded(byte cell) =>
        // JOIN(mechanics): PlatesAndDishesManager.IsIndexHasAffected(cell) ||
        Board.HasLayeredChipModifier(cell);

    /// <summary>Passes a chip's hit on to the bags and plates beside it.</summary>
    public static void HitNeighbours(Chip chip, float delay)
    {
        // JOIN(mechanics):
        // ToGoBagsManager.OnChipHitting(chip, delay);
        // PlatesAndDishesManager.OnChipHitting(chip, delay);
    }

    /// <summary>Hits what lies on and around a cell; a plate takes it all.</summary>
    public static void HitCell(HitData hit)
    {
        // JOIN(mechanics):
        // if (PlatesAndDishesManager.IsExists(hit.HitIndex))
        // {
        //     PlatesAndDishesManager.Hit(hit.HitIndex, hit.Delay);
        //     return;
        // }
        //
        // IceManager.Hit(hit.HitIndex);
        // DestructibleWallsManager.OnSlotHitting(hit.HitIndex, hit.Delay);
        // TableclothManager.OnSlotHitting(hit.FromHitIndex, hit.HitIndex, hit.Delay);
    }
}
