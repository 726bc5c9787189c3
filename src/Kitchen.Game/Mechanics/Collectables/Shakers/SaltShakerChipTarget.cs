/*
 * Splits counting from display: the started event raises the count and may complete the goal, and
 * the completed event refreshes the view. Both handlers stay subscribed until Unsubscribe.
 */
using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The goal of bringing so many shakers down. Each counts as it starts to leave, and shows when it arrives.</summary>
public sealed class SaltShakerChipTarget : Target
{
    public const string Icon = "Icon/Target/SaltShaker";

    public SaltShakerChipTarget(int targetCount)
        : base(targetCount)
    {
        Board.ChipDestroyAnimationStarted += OnChipDestroyAnimationStarted;
        Board.ChipDestroyAnimationCompleted += OnChipDestroyAnimationCompleted;
    }

    public override string SpriteName => Icon;

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Board.ChipDestroyAnimationStarted -= OnChipDestroyAnimationStarted;
        Board.ChipDestroyAnimationCompleted -= OnChipDestroyAnimationCompleted;
    }

    private void OnChipDestroyAnimationStarted(Chip chip, HitSource source)
    {
        if (chip is not SaltShakerChip)
            return;

        // Checked at once, so the goal can be met while the last shaker is still in flight.
        CurrentCount++;
        if (IsComplete)
            OnCompleted();
    }

    private void OnChipDestroyAnimationCompleted(Chip chip)
    {
        // With two shakers in flight, the count is already 2 when the first arrives.
        if (chip is SaltShakerChip)
            View.OnUpdated(this);
    }
}
