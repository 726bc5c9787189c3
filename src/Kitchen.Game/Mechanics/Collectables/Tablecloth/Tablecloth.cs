using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The cloth on one cell.</summary>
public sealed class Tablecloth : CellElement
{
    public Tablecloth(byte index)
        : base(index) => View = TakeView<TableclothView>(BoardView.TableclothContainer, index.GetSlotPosition());

    public TableclothView View { get; }

    /// <summary>Unrolls a cloth that was spread during play, when its hit lands.</summary>
    public void Spawn(float delay) => After(delay, View.PlayAppearVerticalAnimation);

    public void RecalculateOutline() => View.RecalculateOutline(GetExistingDirections());

    /// <summary>The ways to the neighbours that have cloth too.</summary>
    public List<Direction> GetExistingDirections() =>
        [.. Index.GetAroundIndices().Where(TableclothManager.HasTablecloth).Select(other => Index.GetDirection(other))];
}
