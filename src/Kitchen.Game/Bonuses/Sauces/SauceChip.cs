/*
 * Links the board's logic to a sauce's view: the chip holds the cell index, and nearly every
 * gesture is handed on to BaseView. A concrete sauce supplies its bonus type, its reaction to a
 * hit and a view from the pool.
 */
using Kitchen.Boards;

namespace Kitchen.Bonuses;

/// <summary>What all sauces do alike: they join a chain of any colour, fall, and are shuffled and swapped.</summary>
public abstract class SauceChip : Chip, IBonus, IFallable, ISelectable, IShufflable, ISwappable
{
    protected SauceChip(byte index, SauceChipView view)
        : base(index)
    {
        // BaseView is null until this assignment, so it comes before the inherited set-up call.
        BaseView = view;
        SetViewDefaultParameters();
    }

    public abstract BonusType BonusType { get; }

    /// <summary>
    /// Subclasses cast this to their own view type, so their constructors must pass exactly that
    /// type.
    /// </summary>
    public sealed override SauceChipView BaseView { get; }

    public void SetSpawnBonusAnimationParameters() => BaseView.SetSpawnBonusAnimationParameters();

    public Tween PlaySpawnBonusAnimation() => BaseView.PlaySpawnBonusAnimation();

    public void ChangeIndexByFalling(byte newIndex) => Index = newIndex;

    public void ChangeIndexByShuffling(byte newIndex) => Index = newIndex;

    public void ChangeIndexBySwapping(byte newIndex) => Index = newIndex;

    public void PlayFallCompleteAnimation(byte currentIndex, byte fallHeight) =>
        BaseView.PlayLandingAnimation(currentIndex, fallHeight);

    public void OnSelected() => BaseView.PlaySelectionAnimation();

    public void OnRemoved() => BaseView.StopSelectionAnimation();

    public void OnUnselected() => BaseView.StopSelectionAnimation();

    public Tween PlayMoveToBonusAnimation(byte finishIndex) => BaseView.PlayMoveToBonusAnimation(finishIndex);

    public void PlayHintAnimation() => BaseView.PlayHintAnimation();

    /// <summary>
    /// The colour is ignored, as a sauce only pulses in size: half the duration growing, half
    /// shrinking.
    /// </summary>
    public void PlayColorOnSwapAnimation(Color color, float duration) => BaseView.PlaySwapPulse(duration);

    public void PlaySelectedForSwapAnimation() => BaseView.PlaySelectForSwapAnimation();

    public void StopSelectedForSwapAnimation() => BaseView.StopSwapAnimations();
}
