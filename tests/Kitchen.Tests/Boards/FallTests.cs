/*
 * Builds small boards with gaps, lets the chips fall and compares the resulting picture, the
 * landing times and the end of the move. `FallManager.Fall` updates the cells at once and leaves
 * the animation to run, so tests of the outcome may read chips directly after it, while tests of
 * timing use `RunMove` or run the clock. Refill is switched off except where the generators
 * themselves are tested.
 */
using Kitchen.Boards;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Boards;

public sealed class FallTests : BoardTest
{
    /// <summary>
    /// Slashes stand for line breaks. In the fifth case y slides past o to the bottom right, g
    /// drops into its place, and b drops one row and then slides in above y. In the last case g
    /// falls straight to the bottom before b slides in over it.
    /// </summary>
    [Theory]
    [InlineData("b/g/_/_", "_/_/b/g")]
    [InlineData("b/./_", "b/./_")]
    [InlineData("b ./g _", "_ ./g b")]
    [InlineData("b ./_ _", "_ ./b _")]
    [InlineData("b ./g ./y _/o _", "_ ./_ ./g b/o y")]
    [InlineData("b g/y _/o _", "_ _/y b/o g")]
    public void ChipsFallStraightWhereTheyCanAndSlideOtherwise(string before, string after)
    {
        BuildLevel(before.Replace('/', '\n'), NoRefill);
        RunMove(FallManager.Fall);
        Assert.Equal(after, BoardPicture().Replace('\n', '/'));
    }

    [Fact]
    public void EitherSideMayFillAGapUnderAHole()
    {
        // Both b and g can slide into the middle. Sixteen builds have to show both colours, which
        // a fixed preference for one side would not.
        var fillers = Enumerable.Range(0, 16).Select(_ =>
        {
            BuildLevel("b . g\ny _ y", NoRefill);
            FallManager.Fall();
            return ((ColoredChip)ChipAt(1, 1)!).Color;
        });
        Assert.Equal([ChipColor.Blue, ChipColor.Green], fillers.Distinct().Order());
    }

    [Fact]
    public void ABlockStaysAndHoldsUpWhatIsAboveIt()
    {
        BuildLevel("b\n_\n_", NoRefill);
        // The picture has no sign for a block here, so it is put on the board by hand. The hammer
        // hit shows that it survives a hit as well.
        Board.RememberChip(new BlockChip(Cell(0, 1)));
        HitManager.HitIndex(Cell(0, 1), HitSource.HammerBooster);
        RunMove(FallManager.Fall);
        Assert.Equal("b\nX\n_", BoardPicture());
    }

    [Fact]
    public void GeneratorsDropTheirScriptFirstWithoutUsingUpTheLevels()
    {
        // The old top chip drops to the bottom, then b enters and falls furthest, then g. With the
        // script used up, the last chip comes from the level's colours, here only red.
        PlayLevel("r\nr\nr\nr", "colors: r\nqueues: {'0,0': bg}");
        Move((0, 1), (0, 2), (0, 3));
        Assert.Equal("r\ng\nb\nr", BoardPicture());
        // The running level works on its own copy of the script, so the level data still holds
        // both entries and can be played again.
        Assert.Equal(2, Board.LevelData.Generators[0].Queue.Count);
    }

    // The hit cell is busy for 0.38 s. Three steps take 0.11, 0.10 and 0.09 s, and each row higher starts 0.08 s later.
    [Fact]
    public void ChipsWaitForBusyCellsAndThenGatherSpeed()
    {
        BuildLevel("b\ng\nr\nr\nr", NoRefill);
        var landings = new List<(byte Cell, double Time)>();
        var start = Clock.GameTime;
        FallAnimation.FallAnimationComplete += cell => landings.Add((cell, Clock.GameTime - start));
        HitManager.HitIndices([Cell(0, 2), Cell(0, 3), Cell(0, 4)], HitSource.Sequence);
        RunMove(FallManager.Fall);

        Assert.Equal([Cell(0, 4), Cell(0, 3)], landings.Select(landing => landing.Cell));
        // 0.38 + 0.11 + 0.10 + 0.09 = 0.68 s for the lower chip, and 0.08 s more for the one above
        // it.
        Assert.InRange(landings[0].Time, 0.68, 0.70);
        Assert.InRange(landings[1].Time, 0.76, 0.78);
        Assert.Empty(FallManager.EmploymentDuration);
    }

    [Fact]
    public void AMoveWaitsForAChipWhoseAnimationHasNotBegunEvenWhenNothingFalls()
    {
        PlayLevel("r r r g", NoRefill);
        var chip = ChipAt(3, 0)!;
        chip.Hit(new HitData(HitSource.LavaSauce, 1, chip.Index));
        FallManager.Fall();
        // No fall is running, so the pending hit alone has to hold the move open: it is still open
        // after 1.4 s and closed by 2.4 s.
        Assert.False(FallManager.IsAnimationInProgress);

        RunFor(1.4f);
        Assert.DoesNotContain("MoveCompleted", Events);
        RunFor(1);
        Assert.Equal(["MoveCompleted", "on MoveCompleted"], Events[^2..]);
    }
}
