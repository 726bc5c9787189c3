/*
 * Checks what walls do to chains, falls and hits, and which pieces of them are drawn. In the level
 * text : and - are walls that hits can break, while | and = stay for good; lines between the rows
 * hold the horizontal ones, with + at the joints. The first test asks BlockersManager about built
 * boards without playing them. The others compare the wall managers with the clips and sprites of
 * their views, some of them at moments when a wall is only partly gone.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Mechanics;

public sealed class WallTests : MechanicsTest
{
    // A square of four cells, and which of its diagonals are closed to chains and to falls.
    [Theory]
    [InlineData("# #\n-+-\n# #", @"\/", @"\/")]
    [InlineData("#|#\n +\n#|#", @"\/", @"\/")]
    [InlineData("# #\n= =\n# #", "", @"\/")]
    [InlineData("#:#\n-+\n# #", @"\", @"\")]
    [InlineData("# #\n +=\n#|#", @"\", @"\")]
    [InlineData("#|#\n +=\n# #", "/", "/")]
    [InlineData("# #\n-+\n#:#", "/", "/")]
    [InlineData("# #\n-+=\n# #", "", "")]
    [InlineData("# .\n=+\n# #", @"\", @"\")]
    [InlineData("# .\n +\n#|#", "", "")]
    [InlineData("# #\n +=\n. #", @"\", @"\")]
    [InlineData("# #\n=+\n# .", "/", "/")]
    [InlineData(". #\n +=\n# #", "/", "")]
    [InlineData(". #\n +-\n# #", "/", @"\/")]
    public void WallsCutTheDiagonalsOfACorner(string board, string forChains, string forFalls)
    {
        // For example, | above the joint and = to its right cut off the upper right cell, so only
        // / is closed. The mixed line -+= closes neither diagonal, though -+- closes both.
        BuildLevel(board);
        Assert.Equal(forChains, Closed(BlockersManager.IsDirectionBlockedForSequence));
        Assert.Equal(forFalls, Closed(BlockersManager.IsDirectionBlockedForFalling));

        static string Closed(Func<byte, byte, bool> blocks) =>
            Sign((0, 0), (1, 1), @"\", blocks) + Sign((1, 0), (0, 1), "/", blocks);

        static string Sign((int, int) from, (int, int) to, string sign, Func<byte, byte, bool> blocks)
        {
            // The answer must not depend on which of the two cells a step starts from.
            Assert.Equal(blocks(Cell(from), Cell(to)), blocks(Cell(to), Cell(from)));
            return blocks(Cell(from), Cell(to)) ? sign : "";
        }
    }

    [Fact]
    public void AWallRefusesAChainUntilAHitOnOneOfItsOwnCellsBreaksIt()
    {
        PlayLevel("r r:r|r\ng g g g");
        var wall = DestructibleWallsManager.Walls[0];
        DrawChain((0, 0), (1, 0), (2, 0));
        // The refused chain costs nothing: the level still has its full 30 moves.
        Assert.Equal(("ShortBlockRight", 30), (wall.View.Animation.Current!.Name, LimitationManager.MovesCount));

        // (0, 0) is next to a cell of the wall but is not one of them, so the wall stands.
        Strike((0, 0));
        Assert.Single(DestructibleWallsManager.Walls);

        // (2, 0) comes first in the list, and the clip expected below is the leftward one. The way
        // opens for falls at once, before the clip has played.
        HitManager.HitIndices([Cell((2, 0)), Cell((1, 0))], HitSource.BombSauce);
        Assert.False(BlockersManager.IsDirectionBlockedForFalling(Cell((1, 0)), Cell((2, 0))));
        RunFrames(2);
        Assert.Equal("ShortDisappearLeft", wall.View.Animation.Current.Name);
        RunFor(0.2f);
        Assert.Equal(0, CountShown<DestructibleWallView>());
        // The | wall on the other side of the struck cell (2, 0) is still there.
        Assert.True(BlockersManager.IsDirectionBlockedForSequence(Cell((3, 0)), Cell((2, 0))));
    }

    [Fact]
    public void AWallShortensWhenItsNeighbourBreaksButNotOnceItIsPooledItself()
    {
        PlayLevel("r r r\n-+-+-\ng g g");
        var walls = DestructibleWallsManager.Walls;
        var (middle, right) = (walls[1].View.Animation, walls[2].View.Animation);
        Assert.Equal(("LongIdle", "MediumDownIdle"), (middle.Current!.Name, right.Current!.Name));

        // The second arguments are delays: the middle wall breaks after 0.2 seconds and the left
        // one after 1. By then the middle wall is back in the pool, and its neighbour's end must
        // not move it off the Init clip.
        DestructibleWallsManager.OnSlotHitting(Cell((0, 0)), 1);
        DestructibleWallsManager.OnSlotHitting(Cell((1, 0)), 0.2f);
        RunFor(0.1f);
        Assert.Equal("MediumDownIdle", right.Current.Name);
        RunFor(1.2f);
        Assert.Equal(("Init", "ShortIdle"), (middle.Current.Name, right.Current.Name));
    }

    [Fact]
    public void RailsAndJointsShowOnlyTheirOwnArms()
    {
        BuildLevel("#|# #\n-+=+\n# # #");
        // This joint has | above, = to its right and - to its left, but the breakable - is not
        // counted, which leaves two arms. The next joint has only the = on its left.
        Assert.Equal("Connector/2/BottomLeft", IndestructibleWallsManager.GetConnector(Cell((0, 0))).Sprite.Sprite!.Name);
        Assert.Equal("Connector/1/Right", IndestructibleWallsManager.GetConnector(Cell((1, 0))).Sprite.Sprite!.Name);
        Assert.Equal(["Connector/VerticalLong", "Connector/1/TopShort"], Pieces((0, 0), (1, 0)));
        Assert.Equal(["HorizontalLong"], Pieces((1, 0), (1, 1)));

        static IEnumerable<string> Pieces((int, int) from, (int, int) to) =>
            from sprite in IndestructibleWallsManager.GetWall(Cell(@from), Cell(to))!.View.Node.GetAll<SpriteRenderer>()
            where sprite.Enabled
            select sprite.Sprite!.Name;
    }
}
