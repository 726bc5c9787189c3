/*
 * Keeps a food chip's colour and cell, and passes what a chain, a booster or the board asks of it
 * on to a pooled view. Hit takes the chip off the board: it marks the cell busy, has Board forget
 * the chip, then picks a flight to a customer or a destruction that suits the hit's source. Leave
 * times that animation and reports its start and end to Board.
 */
using Kitchen.Foundation;
using Kitchen.Mechanics;

namespace Kitchen.Boards;

/// <summary>A piece of food: what chains are drawn through and what customers order.</summary>
public sealed class ColoredChip : Chip, IFallable, IHammerAffectable, ISelectable, IShufflable, ISwappable, IBonusAffectable
{
    private const float BusyAfterHit = 0.38f;
    private const float SauceLag = 0.15f;

    public ColoredChip(byte index, ChipColor color)
        : base(index)
    {
        // The property initialiser has already taken the view from the pool, so it gets this
        // chip's sprites before it is placed on the board.
        ChangeColor(color);
        SetViewDefaultParameters();
    }

    public ColoredChipView View { get; } = Recycler.Get<ColoredChipView>();

    public ChipColor Color { get; private set; }

    public override ChipView BaseView => View;

    public void ChangeColor(ChipColor chipColor)
    {
        Color = chipColor;
        View.SetSprites(chipColor);
    }

    /// <summary>Leaves the board at once; the view then flies to a customer who wants it, or is destroyed.</summary>
    public override void Hit(HitData hitData)
    {
        // Covers the hit's own delay as well: a delay of 0.2 keeps the cell employed for 0.58.
        FallManager.SetEmploymentDuration(Index, hitData.Delay + BusyAfterHit);
        Board.ForgetChip(this);

        if (CustomersManager.HasMostSuitableOrderOfColor(Color, out var order))
        {
            // Counted now, so that the next chip of the same hit sees the order fuller.
            order.UpdateHidden();
            Leave(View.PlayMoveToCustomerTargetAnimation(order.View.Position), hitData).OnComplete(order.Update);
            return;
        }

        // A bomb hit delayed by 0.2 starts its animation at 0.35, while a chain or hammer hit
        // takes the default case and adds no lag.
        var (animation, lag) = hitData.Source switch
        {
            HitSource.BombSauce => (View.PlayDestroyFastAnimation(), SauceLag),
            HitSource.SecretSauce or HitSource.ComboSauce => (View.PlayDestroyFromComboSauceAnimation(), SauceLag),
            HitSource.LavaSauce => (View.PlayDestroyFromLavaSauceAnimation(), 0),
            _ => (View.PlayDestroySimpleAnimation(), 0),
        };
        Leave(animation, hitData, lag);
    }

    /// <summary>Dims the chip unless the chain being drawn has its colour.</summary>
    public void OnSelectedColor(ChipColor chipColor)
    {
        // A chip of the chain's colour is left as it is; OnUnselectedColor puts the default sprite
        // back.
        if (chipColor != Color)
            View.SetDarkenedSprite();
    }

    public void OnUnselectedColor() => View.SetDefaultSprite();

    public void ChangeIndexByFalling(byte newIndex) => Index = newIndex;

    public void ChangeIndexByShuffling(byte newIndex) => Index = newIndex;

    public void ChangeIndexBySwapping(byte newIndex) => Index = newIndex;

    public void PlayFallCompleteAnimation(byte currentIndex, byte fallHeight) =>
        View.PlayFallCompleteAnimation(currentIndex, fallHeight);

    public void AffectByHammer() => HitManager.HitIndex(Index, HitSource.HammerBooster);

    public void OnSelected() => View.PlaySelectionAnimation();

    public void OnRemoved() => View.StopSelectionAnimation();

    public void OnUnselected() => View.StopSelectionAnimation();

    public Tween PlayMoveToBonusAnimation(byte finishIndex) => View.PlayMoveToBonusAnimation(finishIndex);

    public void PlayHintAnimation() => View.PlayHintAnimation();

    public void PlayColorOnSwapAnimation(Color color, float duration) => View.PlayColorOnSwapAnimation(color, duration);

    public void PlaySelectedForSwapAnimation() => View.PlaySelectForSwapAnimation();

    public void StopSelectedForSwapAnimation() => View.StopSelectForSwapAnimation();

    public void PlayBonusHintAnimation() => View.PlayBonusHintAnimation();

    /// <summary>
    /// Makes the same view call as the end of a selection, so the view cannot tell which of the two
    /// is ending.
    /// </summary>
    public void StopBonusHintAnimation() => View.StopSelectionAnimation();

    private Tween Leave(Tween animation, HitData hit, float lag = 0)
    {
        // Board gets the same sum that delays the tween; change the timing in both places.
        Board.StartChipDestroyAnimation(this, hit.Source, hit.Delay + lag);
        return animation.Delay(hit.Delay + lag).OnComplete(() => Board.CompleteDestroyChipAnimation(this));
    }
}
