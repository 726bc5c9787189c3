/*
 * Drives the pointer over a fixed board and checks which cells join the chain, when a chain counts
 * and what cancels it. `HoldChain` leaves the pointer down so that the growing chain can be
 * inspected, `DrawChain` lets go without waiting for the move, and `Move` is used where the whole
 * move has to run. Results are read from `SequenceIndices` and from the order of the logged
 * events.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Boards;

public sealed class ChainTests : BoardTest
{
    private const string Picture = """
        r r r g
        r r r g
        b r y g
        """;

    public ChainTests()
    {
        // The handlers of the base constructor are attached by now, so starting the level fills
        // the log; it is cleared so that each test sees only its own events.
        PlayLevel(Picture, NoRefill);
        Events.Clear();
    }

    [Fact]
    public void AChainGrowsToNeighboursOfItsColourAndBacksOutOneLinkAtATime()
    {
        // (2, 0) is not next to (0, 0), (0, 2) is blue, and the second visit to (0, 0) is neither
        // a new cell nor the link before the last. All three are passed over, which leaves four
        // cells.
        HoldChain((0, 0), (2, 0), (1, 0), (1, 1), (0, 2), (0, 0), (2, 1));
        Assert.Equal([Cell(0, 0), Cell(1, 0), Cell(1, 1), Cell(2, 1)], SequenceManager.SequenceIndices);
        // Four cells have three connectors: right, down, right. The step down is the one turned by
        // -90 degrees.
        Assert.Equal([0, -90, 0], Shown<SequenceConnectorView>().Select(view => MathF.Round(view.Rotation.Z)));
        Assert.Same(Assets.Sprite("Chip/USA/Blue/Dimming"), ((ColoredChip)ChipAt(0, 2)!).View.Sprite.Sprite);

        // Going back onto the cell before the last removes the last link, so two such steps
        // shorten the chain from four cells to two. Two are too few, hence the failure on release.
        MovePointer(SpotOf(1, 1));
        MovePointer(SpotOf(1, 0));
        Assert.Equal([Cell(0, 0), Cell(1, 0)], SequenceManager.SequenceIndices);

        ReleasePointer();
        Assert.Equal(["Failed"], Events);
        Assert.Equal(Picture, BoardPicture());
        AssertSettled();
    }

    [Fact]
    public void ASloppyDiagonalDragMissesTheSideNeighbours()
    {
        // The glide runs close to (1, 0) and (0, 1), which are red too, yet neither may slip in
        // between the diagonal cells.
        var offCentre = new Vector2(8, 8);
        PressPointer(SpotOf(0, 0).Point + offCentre);
        GlidePointer(SpotOf(1, 1).Point + offCentre, seconds: 1);
        Assert.Equal([Cell(0, 0), Cell(1, 1)], SequenceManager.SequenceIndices);
    }

    [Fact]
    public void AShortChainIsHitChipByChip()
    {
        var starts = new List<int>();
        Board.ChipDestroyAnimationStarted += (_, _) => starts.Add(Clock.Frame);
        Move((0, 0), (1, 0), (2, 0), (2, 1), (1, 2));

        Assert.Equal(["off HitStarted", "Succeeded 5", "off HitStarted", "MoveCompleted", "on MoveCompleted"], Events);
        // Five different frames show that the hits are staggered; the whole chain is started
        // within eight frames.
        Assert.Equal(5, starts.Distinct().Count());
        Assert.InRange(starts[^1] - starts[0], 7, 8);
    }

    [Fact]
    public void ALongChainGathersOnItsLastCellBeforeItCounts()
    {
        // The view is taken before the move, because the chip is gone from its cell afterwards.
        var first = ChipAt(0, 0)!.BaseView;
        DrawChain((0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (0, 1));
        RunFor(0.3f);
        // Six chips first travel to the last cell, so success is reported only after 0.3 s, unlike
        // the chain of five above.
        Assert.Equal(["off HitStarted"], Events);

        RunUntil(() => Events.Contains("Succeeded 6"), timeout: 0.1f);
        Assert.Equal(Cell(0, 1).GetSlotPosition(), first.Position);
    }

    [Fact]
    public void APrescribedChainIsTheOnlyOneThatCounts()
    {
        // The order of the prescribed cells does not matter, and two are enough. The prescription
        // outlives the failed attempt, since a pair would not count without it.
        SequenceManager.PredefinedIndices = [Cell(1, 0), Cell(0, 0)];
        DrawChain((0, 0), (1, 0), (2, 0));
        Assert.Equal(["Failed"], Events);

        Move((0, 0), (1, 0));
        Assert.Contains("Succeeded 2", Events);
    }

    [Theory]
    [InlineData("input")]
    [InlineData("focus")]
    [InlineData("cancel")]
    [InlineData("unload")]
    public void AnInterruptedChainIsDroppedUnjudged(string interruption)
    {
        HoldChain((0, 0), (1, 0), (2, 0));
        switch (interruption)
        {
            case "input":
                Board.SetInputState(false, InputChangingReason.ExitLevelPopupOpened);
                break;
            case "focus":
                SetFocus(false);
                SetFocus(true);
                break;
            case "cancel":
                InputManager.Instance.CancelCurrentControl();
                break;
            default:
                // The new level replaces the board while the pointer is still down. Its appearance
                // is awaited because `AssertSettled` wants the views visible.
                BuildLevel(Picture, NoRefill);
                Await(Board.PlayFieldAppearAnimation());
                break;
        }

        Assert.Empty(SequenceManager.SequenceIndices);
        ReleasePointer();
        AssertSettled();
        Assert.DoesNotContain("Succeeded 3", Events);

        // Starts on the cell that the pointer was last seen on.
        Board.SetInputState(true, InputChangingReason.ExitLevelPopupClosed);
        Move((2, 0), (2, 1), (1, 2));
    }

    [Fact]
    public void NoChainIsDrawnFromOutsideOrWhileInputIsOff()
    {
        // A press outside the board starts nothing, and sliding onto a chip with the same press
        // does not make up for it.
        PressPointer(new Vector2(667, 700));
        MovePointer(SpotOf(0, 0));
        Assert.Empty(SequenceManager.SequenceIndices);
        ReleasePointer();

        Board.SetInputState(true, InputChangingReason.BurnerUnselected);
        Board.SetInputState(false, InputChangingReason.HammerSelected);
        HoldChain((0, 0), (1, 0));
        Assert.Empty(SequenceManager.SequenceIndices);
    }
}
