/*
 * Advances the goal once for each bag whose exit completes, flown or burst, by listening to the
 * board from construction until Unsubscribe.
 */
using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The goal of freeing so many bags; each counts when it arrives.</summary>
public sealed class ToGoBagChipTarget : Target
{
    public const string Icon = "Icon/Target/ToGoBag";

    public ToGoBagChipTarget(int targetCount)
        : base(targetCount) => Board.ChipDestroyAnimationCompleted += OnChipDestroyAnimationCompleted;

    public override string SpriteName => Icon;

    /// <summary>
    /// Without this the board's event would go on calling a target that is done.
    /// </summary>
    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Board.ChipDestroyAnimationCompleted -= OnChipDestroyAnimationCompleted;
    }

    private void OnChipDestroyAnimationCompleted(Chip chip)
    {
        if (chip is ToGoBagChip)
            Advance();
    }
}
