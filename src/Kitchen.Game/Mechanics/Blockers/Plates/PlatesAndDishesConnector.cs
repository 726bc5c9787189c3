/*
 * Models one strip of tape by the cells of its two plates, stored in either order.
 * PlatesAndDishesManager asks IsBlocks for each direction of a step, and takes the tape off its
 * list when a plate is hit. The plate then calls Destroy, which plays the clip and unloads the
 * view, so the tape stops blocking before it vanishes.
 */
using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>Tape between two diagonal plates, which closes the other diagonal of their square.</summary>
public sealed class PlatesAndDishesConnector : CellElement
{
    private readonly PlatesAndDishesConnectorView _view;

    public PlatesAndDishesConnector(byte from, byte to)
        : base(from)
    {
        To = to;
        var middle = (from.GetSlotPosition() + to.GetSlotPosition()) / 2;
        _view = TakeView<PlatesAndDishesConnectorView>(BoardView.PlatesAndDishesConnectorsContainer, middle);
        // The picture follows the rising diagonal, so only a falling one is mirrored.
        _view.Animation.FlipX = from.GetDirection(to) is not (Direction.DownLeft or Direction.UpRight);
    }

    public byte From => Index;

    public byte To { get; }

    /// <summary>Whether a downward step crosses the tape.</summary>
    public bool IsBlocks(byte from, byte to) =>
        from.GetDirection(to) is Direction.DownLeft or Direction.DownRight
        && IsConnecting(from.Down())
        && GetOtherEnd(from.Down()) == to.Up();

    public bool IsConnecting(byte mechanicIndex) => From == mechanicIndex || To == mechanicIndex;

    /// <summary>
    /// Check IsConnecting first: a cell at neither end gets From.
    /// </summary>
    public byte GetOtherEnd(byte mechanicIndex) => mechanicIndex == From ? To : From;

    public void AffectDirectionBlockerForSequence() => _view.PlayAnimation("Block");

    /// <summary>Snaps away from the plate that was hit.</summary>
    public void Destroy(byte mechanicIndex)
    {
        // Row numbers grow downwards: with the hit plate in row 4 and the other in row 3, the tape
        // snaps up.
        var isUp = GetOtherEnd(mechanicIndex).RowNumber() < mechanicIndex.RowNumber();
        _view.PlayAnimation(isUp ? "DisappearUp" : "DisappearDown").OnComplete(Unload);
    }
}
