/*
 * Places its view on the cell's edge and, when told to, shapes it by the joints at its two ends.
 */
using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>A wall that nothing breaks.</summary>
public sealed class IndestructibleWall : Wall
{
    public IndestructibleWall(byte index, bool isHorizontal)
        : base(index, isHorizontal) => View = TakeView<IndestructibleWallView>(BoardView.WallsContainer, EdgePosition);

    public IndestructibleWallView View { get; }

    /// <summary>
    /// Reads the joints as they stand now; one added later does not show until this runs again.
    /// </summary>
    public void SetViewSprite() => View.SetShape(
        IsHorizontal, IndestructibleWallsManager.HasConnector(FirstEnd), IndestructibleWallsManager.HasConnector(Index));
}
