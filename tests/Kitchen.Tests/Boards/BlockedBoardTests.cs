/*
 * Plays one-row boards through the shared driver and judges them by the final picture, the hint,
 * the counters and the event log of the base class. The second argument of `PlayLevel` lays marks
 * over the picture or adds level fields. Handlers have to be attached before `PlayLevel`, or they
 * miss what the level raises while it starts.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Boards;

/// <summary>How the move cycle gets on with blockers, customers and the move limit.</summary>
public sealed class BlockedBoardTests : BoardTest
{
    [Theory]
    [InlineData("2")]
    [InlineData("P")]
    public void ACoveredSauceIsNotSetOff(string cover)
    {
        PlayLevel("* r * g g g", NoRefill, $"# # {cover} # # #");
        Move((0, 0), (1, 0));
        Assert.Equal("_ _ * g g g", BoardPicture());
    }

    [Fact]
    public void CoveredChipsAreNeitherHintedNorShuffled()
    {
        // Cells 0 and 2 are covered, so only g, g, r, b, r, b, r can be linked, and no three of a
        // colour touch there. The board therefore counts as dead although it shows g g g.
        PlayLevel("* g g g r b r b r", NoRefill, "1 # P # # # # # #");
        Assert.Equal(1, CoreProgressManager.BoardShuffled);
        Assert.Matches(@"^\* . g", BoardPicture());
        Assert.DoesNotContain(HintManager.CurrentHint!, Board.HasLayeredChipModifier);
    }

    [Fact]
    public void AReshufflePlacesItsChainWhereNoWallCutsIt()
    {
        // The walls leave cells 2 to 4 as the only run of three, so the new chain has a single
        // place to go.
        PlayLevel("r r|r g b|y|o", NoRefill);
        Assert.Equal([Cell(2, 0), Cell(3, 0), Cell(4, 0)], HintManager.CurrentHint!.Order());
    }

    [Fact]
    public void ChipsGoToAnOrderUntilItIsFullAndAWinOnTheLastMoveIsNoLoss()
    {
        var destroyed = 0;
        Board.ChipDestroyAnimationCompleted += _ => destroyed++;
        Board.LevelLimitationReached += () => Events.Add("lost");
        // Three red chips are destroyed for an order of two, so one is surplus and the customer is
        // served once.
        PlayLevel("r r r g g g g", $"{NoRefill}\nmoves: 1\ncustomers: [ManPunk r2]");
        Move((0, 0), (1, 0), (2, 0));
        Assert.Equal(["MoveCompleted", "off TargetsCompleted"], Events[^2..]);
        Assert.DoesNotContain("lost", Events);
        Assert.Equal((3, 1), (destroyed, CoreProgressManager.ServedCustomers.Count));
    }

    [Fact]
    public void ADeadBoardIsReshuffledAfterAPaidContinue()
    {
        PlayLevel("r r r g b g b g", $"{NoRefill}\nmoves: 1");
        Move((0, 0), (1, 0), (2, 0));
        RunFor(5);
        Assert.Contains("off LimitationReached", Events);
        Assert.False(Board.IsInputEnabled);
        Assert.Equal(0, CoreProgressManager.BoardShuffled);

        // The chips left, g b g b g, hold no chain, but nothing is shuffled until input comes back
        // on.
        LimitationManager.AddMoves(5);
        Board.SetInputState(true, InputChangingReason.AdditionalMovesBought);
        RunUntil(() => Events.Contains("on ShuffleCompleted"));
    }
}
