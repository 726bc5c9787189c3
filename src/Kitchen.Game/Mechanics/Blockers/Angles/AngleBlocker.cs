using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>Closes the four diagonals of its cell to chains.</summary>
public sealed class AngleBlocker : CellElement
{
    public AngleBlocker(byte index)
        : base(index) => TakeView<AngleBlockerView>(BoardView.AngleBlockersContainer, index.GetSlotPosition());

    public bool IsBlocks(byte other) => Index.GetDirection(other).AsStep() is (not 0, not 0);
}
