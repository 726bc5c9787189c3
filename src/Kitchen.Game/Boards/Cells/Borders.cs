/*
 * Picks and places the frame sprites around a cell by matching its enabled neighbours against a
 * fixed table of rules. GetPieces yields the piece of each rule that matches, in table order, so
 * one cell usually gets several. CreateSlotBorders turns each piece's direction into an offset and
 * has the slot's view create the sprite. A cell with no enabled neighbours matches 16 rules: four
 * outer corners and three pieces on each side.
 */
using static Kitchen.Boards.Direction;

namespace Kitchen.Boards;

/// <summary>One sprite of the board's frame, centred on its slot or on the neighbour that <c>Offset</c> points to.</summary>
public readonly record struct BorderPiece(string SpriteName, bool IsXFlipped, bool IsYFlipped, Direction Offset = None);

/// <summary>Chooses the pieces of the frame around a cell from which of its eight neighbours are enabled.</summary>
public static class Borders
{
    private const bool Flipped = true;

    // Pieces are layered in this order. The right side is the left side mirrored.
    private static readonly Rule[] Rules =
    [
        Outer("Corner/Out/Bottom", [Down, Left, DownLeft], []),
        Outer("Corner/Out/Bottom", [Down, Right, DownRight], [], x: Flipped),
        Outer("Corner/Out/Top", [Up, Left, UpLeft], []),
        Outer("Corner/Out/Top", [Up, Right, UpRight], [], x: Flipped),

        Outer("Side/Bottom/Long", [Down, DownLeft, DownRight], []),
        Outer("Side/Bottom/Long/2", [Down, DownLeft], [DownRight]),
        Outer("Side/Bottom/Long/2", [Down, DownRight], [DownLeft], x: Flipped),
        Outer("Side/Bottom/Long/3", [Down], [DownLeft, DownRight]),
        Outer("Side/Bottom/Medium", [Down, DownLeft, DownRight], []),
        Outer("Side/Bottom/Medium", [Down, DownLeft, DownRight], [], x: Flipped),
        Outer("Side/Bottom/Short", [Down, DownRight], [Right]),
        Outer("Side/Bottom/Short", [Down, DownLeft], [Left], x: Flipped),

        Outer("Side/Top/Long", [Up, UpLeft, UpRight], []),
        Outer("Side/Top/Long/2", [Up, UpLeft], [UpRight]),
        Outer("Side/Top/Long/2", [Up, UpRight], [UpLeft], x: Flipped),
        Outer("Side/Top/Long/3", [Up], [UpLeft, UpRight]),
        Outer("Side/Top/Medium", [Up, UpLeft, UpRight], []),
        Outer("Side/Top/Medium", [Up, UpLeft, UpRight], [], x: Flipped),
        Outer("Side/Top/Short", [Up, UpRight], [Right]),
        Outer("Side/Top/Short", [Up, UpLeft], [Left], x: Flipped),

        Outer("Side/Left/Long", [Left, UpLeft, DownLeft], []),
        Outer("Side/Left/Long/2", [Left, DownLeft], [UpLeft]),
        Outer("Side/Left/Long/2", [Left, UpLeft], [DownLeft], y: Flipped),
        Outer("Side/Left/Long/3", [Left], [UpLeft, DownLeft]),
        Outer("Side/Left/Medium", [Left, UpLeft, DownLeft], []),
        Outer("Side/Left/Medium", [Left, UpLeft, DownLeft], [], y: Flipped),
        Outer("Side/Left/Short", [Left, UpLeft], [Up]),
        Outer("Side/Left/Short", [Left, DownLeft], [Down], y: Flipped),

        Outer("Side/Left/Long", [Right, UpRight, DownRight], [], x: Flipped),
        Outer("Side/Left/Long/2", [Right, DownRight], [UpRight], x: Flipped),
        Outer("Side/Left/Long/2", [Right, UpRight], [DownRight], x: Flipped, y: Flipped),
        Outer("Side/Left/Long/3", [Right], [UpRight, DownRight], x: Flipped),
        Outer("Side/Left/Medium", [Right, UpRight, DownRight], [], x: Flipped),
        Outer("Side/Left/Medium", [Right, UpRight, DownRight], [], x: Flipped, y: Flipped),
        Outer("Side/Left/Short", [Right, UpRight], [Up], x: Flipped),
        Outer("Side/Left/Short", [Right, DownRight], [Down], x: Flipped, y: Flipped),

        Inner("Corner/In/Bottom", DownRight, [DownRight], [Down, Right]),
        Inner("Corner/In/Bottom", DownLeft, [DownLeft], [Down, Left], x: Flipped),
        Inner("Corner/In/Top", UpLeft, [UpLeft], [Up, Left]),
        Inner("Corner/In/Top", UpRight, [UpRight], [Up, Right], x: Flipped),

        // Two cells that touch only at a corner are joined once, from the upper one.
        Inner("Corner/In/Top", Right, [Right, Down], [DownRight], x: Flipped),
        Inner("Corner/In/Bottom", Down, [Right, Down], [DownRight], x: Flipped),
        Inner("Corner/In/Top", Left, [Left, Down], [DownLeft]),
        Inner("Corner/In/Bottom", Down, [Left, Down], [DownLeft]),
    ];

    /// <summary>The pieces of a cell whose enabled neighbours lie in the given directions, back to front.</summary>
    public static IEnumerable<BorderPiece> GetPieces(IReadOnlyCollection<Direction> nonEmptyDirections) =>
        from rule in Rules
        where rule.NonEmpty.All(nonEmptyDirections.Contains) && !rule.Empty.Any(nonEmptyDirections.Contains)
        select rule.Piece;

    /// <summary>
    /// The directions must list enabled neighbours only; one left out, whether disabled or off the
    /// grid, counts as empty.
    /// </summary>
    public static void CreateSlotBorders(SlotView view, IReadOnlyCollection<Direction> nonEmptyDirections)
    {
        foreach (var piece in GetPieces(nonEmptyDirections))
        {
            var (columns, rows) = piece.Offset.AsStep();
            // Rows count downwards while world y grows upwards, hence the minus sign. A piece on
            // DownRight steps (1, 1) and lands at (1.45, -1.45) from the slot, and one with no
            // direction stays on the slot's centre.
            view.CreateBorderView(piece.SpriteName, new Vector2(columns, -rows) * Cells.Size, piece.IsXFlipped, piece.IsYFlipped);
        }
    }

    /// <summary>
    /// Leaves the offset at None, so the sprite is centred on the cell itself.
    /// </summary>
    private static Rule Outer(string sprite, Direction[] empty, Direction[] nonEmpty, bool x = false, bool y = false) =>
        new(new BorderPiece(sprite, x, y), empty, nonEmpty);

    /// <summary>
    /// Centres the sprite on the neighbour given by the direction. With Right and Down enabled and
    /// DownRight empty, for example, Corner/In/Bottom goes on the empty DownRight cell.
    /// </summary>
    private static Rule Inner(string sprite, Direction on, Direction[] empty, Direction[] nonEmpty, bool x = false) =>
        new(new BorderPiece(sprite, x, IsYFlipped: false, on), empty, nonEmpty);

    /// <summary>
    /// Matches when all of Empty are absent and all of NonEmpty are present; a direction in neither
    /// list has no say. Directions are compared as whole values, so having Down and Left enabled
    /// does not imply DownLeft. With DownRight enabled but Right and Down empty, the two joining
    /// rules add a piece on Right and another on Down.
    /// </summary>
    private sealed record Rule(BorderPiece Piece, Direction[] Empty, Direction[] NonEmpty);
}
