/*
 * Checks the arithmetic of cell indices and the frame pieces drawn round a cell, with no level
 * loaded. The 99 cells are numbered down the columns, nine to a column, so a step down adds 1 and
 * a step right adds 9. Steps, neighbour lists and directions are tested separately and then
 * against each other.
 */
using Kitchen.Boards;
using static Kitchen.Boards.Direction;

namespace Kitchen.Tests.Boards;

public sealed class CellTests
{
    /// <summary>
    /// 255 is the answer for no cell. From 10, up and left is 10 - 1 - 9 = 0, but 9 is the top of
    /// its column, so the same step leaves the board.
    /// </summary>
    [Theory]
    [InlineData(0, Up, 255)]
    [InlineData(8, Down, 255)]
    [InlineData(8, Left, 255)]
    [InlineData(90, Right, 255)]
    [InlineData(89, Right, 98)]
    [InlineData(10, UpLeft, 0)]
    [InlineData(9, UpLeft, 255)]
    [InlineData(88, DownRight, 98)]
    [InlineData(49, None, 255)]
    [InlineData(255, Left, 255)]
    public void StepsStopAtTheEdge(byte from, Direction direction, byte to) =>
        Assert.Equal(to, from.GetIndexInDirection(direction));

    [Fact]
    public void NeighboursComeInOrderAndNeverWrapIntoTheNextColumn()
    {
        // The order is up, down, left, right and then the diagonals; callers that take the first
        // match depend on it.
        Assert.Equal([48, 50, 40, 58, 39, 57, 41, 59], ((byte)49).GetAroundIndices());
        Assert.Equal([1, 9, 10], ((byte)0).GetAroundIndices());
        Assert.Equal([97, 89], ((byte)98).GetNearbyIndices());
        // 8 ends the first column and 9 starts the second, so consecutive numbers need not be
        // neighbours.
        Assert.False(((byte)8).IsNearby(9) || ((byte)8).IsAround(9) || ((byte)8).IsAround(8));
    }

    [Fact]
    public void DirectionsAgreeWithSteps()
    {
        const byte centre = 49;
        foreach (var neighbour in centre.GetAroundIndices())
        {
            var direction = centre.GetDirection(neighbour);
            Assert.Equal(neighbour, centre.GetIndexInDirection(direction));
            Assert.Equal(neighbour.GetDirection(centre), direction.Reversed());
            Assert.Equal(centre.IsNearby(neighbour), direction.IsSimple());
        }

        // A cell compared with itself yields `Right`, not `None`, so equal cells have to be ruled
        // out before the result is used.
        Assert.Equal(Right, centre.GetDirection(centre));
        Assert.Equal(None, Cells.None.GetDirection(centre));
        Assert.Throws<ArgumentOutOfRangeException>(() => ((Direction)3).Reversed());
    }

    /// <summary>
    /// Ninths are numbered row by row. Blades surround the centre, cell 49, which has blade 0: 40
    /// to its left is 1, 48 above is 2, 50 below is 3 and 58 to the right is 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(40, 5, 1)]
    [InlineData(48, 5, 2)]
    [InlineData(49, 5, 0)]
    [InlineData(50, 5, 3)]
    [InlineData(58, 5, 4)]
    [InlineData(65, 3, 2)]
    [InlineData(33, 7, 3)]
    [InlineData(98, 9, 4)]
    public void SectorsCutTheBoard(byte cell, byte ninth, byte blade) =>
        Assert.Equal((ninth, blade), (cell.GetSectorNumber(), cell.GetSectorNumberForComboSauce()));

    // A side needs one run and a corner one turn, whatever surrounds the cell, or the frame has a gap or a stray piece.
    [Fact]
    public void EveryOpenSideGetsOneRunAndBothItsEnds()
    {
        Direction[] around = [Up, Down, Left, Right, UpLeft, UpRight, DownLeft, DownRight];
        for (var pattern = 0; pattern < 256; pattern++)
        {
            // Each bit switches on one neighbour: pattern 5 has bits 0 and 2, so up and left are
            // enabled. That makes two long runs, one inner corner, two short ends and one outer
            // corner.
            var enabled = around.Where((_, bit) => (pattern >> bit & 1) == 1).ToList();
            var pieces = Borders.GetPieces(enabled).ToList();
            var corners =
                from vertical in around[..2]
                from horizontal in around[2..4]
                select (enabled.Contains(vertical), enabled.Contains(horizontal), enabled.Contains(vertical | horizontal));

            Assert.Equal(around[..4].Except(enabled).Count(), Count("/Long"));
            Assert.Equal(corners.Count(corner => corner is (false, false, false)), Count("Corner/Out"));
            Assert.Equal(corners.Count(corner => corner is (true, false, false) or (false, true, false)), Count("/Short"));
            // Two cells that touch only at a corner share one joint. It is counted for the lower
            // corners alone, so the upper cell draws both its pieces and the lower cell none.
            var jointsBelow = corners.Skip(2).Count(corner => corner is (false, false, true));
            Assert.Equal(corners.Count(corner => corner is (true, true, false)) + 2 * jointsBelow, Count("Corner/In"));

            int Count(string kind) => pieces.Count(piece => piece.SpriteName.Contains(kind));
        }
    }
}
