using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The joint at a corner where walls that never break end.</summary>
internal sealed class IndestructibleWallConnector : CellElement
{
    public IndestructibleWallConnector(WallCorner corner)
        : base(corner.Cell)
    {
        var position = Index.GetSlotPosition() + new Vector3(Cells.Size, -Cells.Size, 0) / 2;
        View = TakeView<IndestructibleWallConnectorView>(BoardView.WallsContainer, position);
        View.Init(corner);
    }

    public IndestructibleWallConnectorView View { get; }
}
