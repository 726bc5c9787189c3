/*
 * Plays small boards with sauces among plain chips and checks which chains the pointer can draw,
 * which ones count as moves and which sauce a long chain earns. Tests build a level from a text
 * picture, draw on it with the board driver, and then read the selected cells, the event log or
 * the hint. Two of them copy the picture inside HitManager.Started, when the hit cells are already
 * empty and nothing has fallen yet.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Boards;

public sealed class SauceChainTests : BoardTest
{
    // The pointer runs along the whole row.
    [Theory]
    [InlineData("r * g", 2, true)]
    [InlineData("* % @ g g", 5, true)]
    [InlineData("* r % g", 3, true)]
    [InlineData("? r r", 2, true)]
    [InlineData("r r ? r", 3, true)]
    [InlineData("? * r", 1, false)]
    [InlineData("* ? r", 1, false)]
    public void SaucesMatchAnyColourButTheSecretOneNeedsAColourAndEndsTheChain(string row, int length, bool counts)
    {
        PlayUnshuffled(row);
        // The pointer visits every column, so the selection itself must refuse cells: in "* r % g"
        // the red chip sets the colour, g is turned down and 3 cells remain.
        HoldChain([.. row.Split(' ').Select((_, column) => (column, 0))]);
        Assert.Equal(length, SequenceManager.SequenceIndices.Count);

        ReleasePointer();
        RunFrames(2);
        Assert.Equal(counts, Events.Contains($"Succeeded {length}"));
    }

    [Fact]
    public void BackingOutOfTheOnlyColouredChipFreesTheColour()
    {
        PlayLevel("r * g", NoRefill);
        // Returning to column 1 takes the red chip out again. The green chip is accepted only if
        // the chain's colour went with it.
        HoldChain((1, 0), (0, 0), (1, 0), (2, 0));
        Assert.Equal([Cell(1, 0), Cell(2, 0)], SequenceManager.SequenceIndices);
    }

    [Fact]
    public void TwoTapsFireASauceOnceUnlessALongerChainComesBetween()
    {
        PlayLevel("* g b r r y ?", NoRefill);
        Assert.Equal([Cell(0, 0)], HintManager.CurrentHint);
        Board.SetInputState(true, InputChangingReason.BurnerUnselected);
        Events.Clear();

        // None of these six draws may succeed. The two-chip chain at columns 3 and 4 comes between
        // the first two taps on the bomb, so they do not add up.
        DrawChain((6, 0));
        DrawChain((6, 0));
        DrawChain((0, 0));
        DrawChain((3, 0), (4, 0));
        DrawChain((0, 0));
        DrawChain((2, 0));
        RunFor(5);
        Assert.Equal(["Failed", "Failed", "Failed", "Failed"], Events);

        // One tap is enough here: the bomb's last tap still stands, because the single chip tapped
        // after it was not a longer chain.
        Move((0, 0));
        Assert.Single(Events, "Succeeded 1");
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(6, BonusType.BombSauce)]
    [InlineData(9, BonusType.BombSauce)]
    [InlineData(10, BonusType.LavaSauce)]
    [InlineData(13, BonusType.LavaSauce)]
    [InlineData(14, BonusType.ComboSauce)]
    public void ALongChainLeavesASauceOnItsLastCell(int length, BonusType? sauce)
    {
        PlayLevel("r r r r r r r\nr r r r r r r", NoRefill);
        // The chain runs leftwards along the top row and back along the bottom one. Length 5 gives
        // (1,0), (0,0), (0,1), (1,1), (2,1), so it ends at column bottom.Count() - 1.
        var top = Enumerable.Range(0, length / 2).Select(column => (column, 0)).Reverse();
        var bottom = Enumerable.Range(0, length - length / 2).Select(column => (column, 1));
        Move([.. top, .. bottom]);

        Assert.Equal(sauce, (ChipAt(bottom.Count() - 1, 1) as IBonus)?.BonusType);
        Assert.Equal(sauce is null ? 0 : 1, CoreProgressManager.BonusesSpawned);
    }

    // What the hit leaves of the board, before anything falls.
    [Theory]
    [InlineData("* r g g g g", "_ _ _ g g g")]
    [InlineData("* * g g g g", "_ _ _ _ g g")]
    [InlineData("* r * g g g", "_ _ _ _ g g")]
    [InlineData("* r ? g g g", "_ _ ? g g g")]
    [InlineData("? r g r b r", "_ _ g _ b _")]
    [InlineData("r %/g g/g g", "_ _/_ g/g g")]
    public void SaucesActFromTheChainsLastCellStackAndSetEachOtherOff(string before, string after)
    {
        PlayUnshuffled(before.Replace('/', '\n'));
        var hit = "";
        HitManager.Started += () => hit = BoardPicture().Replace('\n', '/');
        Move((0, 0), (1, 0));
        Assert.Equal(after, hit);
    }

    [Fact]
    public void EachFurtherLavaSauceAddsACrossOneRowHigher()
    {
        PlayLevel("g g g g g\ng g g g g\n% % % g g", NoRefill);
        var hit = "";
        HitManager.Started += () => hit = BoardPicture();
        // The crosses centre on (2,2), (2,1) and (2,0). Together they miss only the two outer
        // cells of the middle row.
        Move((0, 2), (1, 2), (2, 2));
        Assert.Equal("_ _ _ _ _\ng _ _ _ g\n_ _ _ _ _", hit);
    }

    [Fact]
    public void AHintRunsThroughSaucesButEndsAtTheSecretOne()
    {
        PlayLevel("r * r ? r r", NoRefill);
        Assert.Equal([Cell(0, 0), Cell(1, 0), Cell(2, 0), Cell(3, 0)], HintManager.CurrentHint);
    }

    // A secret sauce and one chip make a move, but not one that keeps the board from being reshuffled.
    private static void PlayUnshuffled(string picture)
    {
        HintManager.PredefinedIndices = [];
        PlayLevel(picture, NoRefill);
    }
}
