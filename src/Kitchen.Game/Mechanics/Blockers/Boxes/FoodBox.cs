using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A box that closes its cell below and on the left, or on the right when it is flipped. It never breaks.</summary>
public sealed class FoodBox : CellElement
{
    private readonly bool _isFlipped;

    public FoodBox(byte index, bool isFlipped)
        : base(index)
    {
        _isFlipped = isFlipped;
        View = TakeView<FoodBoxView>(BoardView.FoodBoxesContainer, index.GetSlotPosition());
        View.Animation.FlipX = isFlipped;
    }

    public FoodBoxView View { get; }

    public bool IsBlocks(byte other) => StepTo(other) is (-1, _) or (_, 1);

    /// <summary>Shakes the part that a step to or from the other cell ran into, if any.</summary>
    public void AffectDirectionBlockerForSequence(byte other)
    {
        if (!IsBlocks(other))
            return;

        View.React(StepTo(other) switch
        {
            (-1, 1) => "BlockCorner",
            (-1, _) => "BlockSide",
            _ => "BlockBot",
        });
    }

    public void OnChipAppeared() => Shake("Appear");

    public void OnChipDisappeared() => Shake("Disappear");

    // As a box that is not flipped would see it.
    private (int Columns, int Rows) StepTo(byte other)
    {
        var (columns, rows) = Index.GetDirection(other).AsStep();
        return (_isFlipped ? -columns : columns, rows);
    }

    private void Shake(string clip)
    {
        SoundManager.Mechanics.FoodBox.PlayShakeAnimationStartedSound();
        View.React(clip);
    }
}
