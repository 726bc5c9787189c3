/*
 * Covers the search for a hint, its display to an idle player and the reshuffle that follows when
 * no chain is found. `HintSearch` does its work while `Slices` is enumerated, so `Hint` is read
 * only after that. In a running level, switching input on starts a search; a dead result leads to
 * a shuffle, whose steps show up in the event log. The predefined lists override the search or the
 * shuffle for one use.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using static Kitchen.Boards.InputChangingReason;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Boards;

public sealed class HintTests : BoardTest
{
    private const string DeadBoard = """
        r b r b
        g y g y
        r b r b
        """;

    /// <summary>
    /// This covers all 99 cells, eleven columns by nine rows, with chips of random colours.
    /// </summary>
    private static readonly string FullBoard = string.Join('\n', Enumerable.Repeat("# # # # # # # # # # #", Cells.Rows));

    [Fact]
    public void AWantedColourBeatsALongerChain()
    {
        BuildLevel("""
            g g g g g
            y b y b y
            o r r r o
            """);
        // With no colour wanted, the longest chain wins, which is the five greens.
        Assert.Equal(5, Search().Hint!.Count);
        // The wanted colours are tried in order: the two blues do not touch, so red is next and
        // wins with three, ahead of green's five.
        Assert.Equal([Cell(1, 2), Cell(2, 2), Cell(3, 2)], Search(ChipColor.Blue, ChipColor.Red, ChipColor.Green).Hint);
    }

    [Fact]
    public void TheSlicedSearchFindsWhatAPlainRecursionFinds()
    {
        for (var round = 0; round < 20; round++)
        {
            BuildLevel(FullBoard, "colors: bgry");
            List<byte> longest = [];
            foreach (var color in ColorsManager.PossibleColors)
            {
                var best = Extend([], color);
                // Only a strictly longer chain replaces the earlier one, so a tie goes to the
                // colour listed first. The comparison below is cell by cell, so the real search
                // has to break ties the same way.
                longest = best.Count > longest.Count ? best : longest;
            }

            Assert.Equal(longest, Search().Hint);
        }

        static List<byte> Extend(List<byte> chain, ChipColor color)
        {
            var best = chain;
            foreach (var (cell, chip) in Board.Chips)
            {
                // An empty chain may start on any cell of the colour; after that each link has to
                // touch the last one.
                var follows = chip.HasColor(color) && (chain.Count == 0 || cell.IsAround(chain[^1]));
                // `best` begins with `chain`, so this test also stops a cell from being used
                // twice. It skips cells of the best extension found so far as well, which prunes
                // the recursion.
                if (follows && !best.Contains(cell) && Extend([.. chain, cell], color) is var next && next.Count > best.Count)
                    best = next;
            }

            return best;
        }
    }

    [Fact]
    public void AFloodedBoardIsSearchedInBoundedSlices()
    {
        BuildLevel(FullBoard);
        var mostSlices = 0;
        for (var round = 0; round < 30; round++)
        {
            // About 60 percent red gives large connected areas, where the number of possible paths
            // explodes.
            foreach (var chip in Board.Chips.Values.OfType<ColoredChip>())
                chip.ChangeColor(Rng.Value < 0.6f ? ChipColor.Red : ChipColor.Blue);

            var search = new HintSearch([], [ChipColor.Red]);
            mostSlices = Math.Max(mostSlices, search.Slices().Count());
            var hint = search.Hint!;
            // The length is not compared with a reference here; the hint only has to be a valid
            // path of more than ten different cells.
            Assert.True(hint.Count > 10 && hint.Distinct().Count() == hint.Count);
            Assert.All(hint.Zip(hint.Skip(1)), step => Assert.True(step.First.IsAround(step.Second)));
        }

        // The lower bound proves that the work really is split up, the upper one that a search
        // comes to an end within a limited number of slices.
        Assert.InRange(mostSlices, 10, 81);
    }

    [Fact]
    public void TheHintRepeatsWhileThePlayerIsIdleAndWaitsAnewAfterAFailedChain()
    {
        var start = 0.0;
        var wiggles = new List<double>();
        Board.LevelStarted += () => start = Clock.GameTime;
        Audio.Played += path => wiggles.AddRange(path == SoundEvents.TipShowMatch ? [Clock.GameTime - start] : []);
        PlayLevel("r r r g");
        RunFor(6.5f);
        // Each of the three chips plays the sound, 0.2 s apart, and the next round starts 3.2 s
        // after the last sound. The comparison accepts times up to 0.14 s late, but none that are
        // early.
        Assert.Equal([3, 3.2, 3.4, 6.6, 6.8, 7], wiggles, (expected, actual) => Math.Abs(actual - expected - 0.07) < 0.07);

        wiggles.Clear();
        // Holding a single chip for 5 s silences the hint, and the failed release starts the 3 s
        // wait afresh, so 2.9 s later there is still no sound.
        HoldChain((0, 0));
        RunFor(5);
        ReleasePointer();
        RunFor(2.9f);
        Assert.Empty(wiggles);

        // A cell that was emptied since the search is passed over.
        Board.ForgetChip(ChipAt(1, 0)!);
        RunFor(1);
        Assert.Equal(2, wiggles.Count);
    }

    [Fact]
    public void APrescribedHintIsTakenOnceAndHoldsOffTheReshuffle()
    {
        // One cell is no chain, yet it is accepted as the hint, which keeps the dead board from
        // being shuffled. The next time input comes on, the prescription is spent and the normal
        // search runs.
        HintManager.PredefinedIndices = [49];
        PlayLevel(DeadBoard);
        Assert.Equal([49], HintManager.CurrentHint);
        Assert.Equal(DeadBoard, BoardPicture());

        Board.SetInputState(true, AdditionalMovesBought);
        RunUntil(() => Events.Contains("Shuffled"));
    }

    [Fact]
    public void ASearchThatInputOvertakesIsDroppedAndMadeAgain()
    {
        BuildLevel(DeadBoard);
        // Both calls come without any time passing, so the search has no chance to finish before
        // input goes off.
        Board.SetInputState(true, LevelStarted);
        Board.SetInputState(false, HammerSelected);
        RunFor(2);
        Assert.DoesNotContain("off ShuffleStarted", Events);

        Board.SetInputState(true, HammerUnselected);
        RunUntil(() => Events.Contains("Shuffled"));
    }

    [Theory]
    [InlineData(DeadBoard, false)]
    [InlineData("r b . g y\n. . . . o", true)]
    public void ADeadBoardIsReshuffledOnceIntoOneWithAChain(string picture, bool needsNewColors)
    {
        PlayLevel(picture);
        Assert.Equal(["on LevelStarted", "off ShuffleStarted", "Shuffled", "on ShuffleCompleted"], Events);
        // Sorting the characters compares the chips regardless of place. The second board has five
        // chips of five colours, so no rearrangement can give three alike and some have to be
        // recoloured.
        Assert.Equal(needsNewColors, !picture.Order().SequenceEqual(BoardPicture().Order()));
        AssertSettled();
        Assert.Equal(1, CoreProgressManager.BoardShuffled);
        Assert.True(MoveByHint());
    }

    [Theory]
    [InlineData("r . r . r")]
    [InlineData("r g _")]
    public void ABoardThatCanHoldNoChainIsReshuffledOnceAndLeftToThePlayer(string picture)
    {
        PlayLevel(picture, NoRefill);
        RunFor(5);
        // The shuffle cannot help here, as the cells are separate or only two chips exist. It is
        // not repeated by itself, or the level would shuffle forever; only the next switch to
        // input on allows another.
        Assert.Equal(1, CoreProgressManager.BoardShuffled);
        Assert.True(Board.IsInputEnabled);

        Board.SetInputState(true, SwapAnimationCompleted);
        RunFor(5);
        Assert.Equal(2, CoreProgressManager.BoardShuffled);
    }

    [Fact]
    public void APrescribedReshuffleMovesJustThoseChips()
    {
        PlayLevel("r r r g b y");
        // The lists are read in pairs: g goes from 3 to 4, b from 4 to 5 and y from 5 to 3.
        ShuffleManager.PredefinedFrom = [Cell(3, 0), Cell(4, 0), Cell(5, 0)];
        ShuffleManager.PredefinedTo = [Cell(4, 0), Cell(5, 0), Cell(3, 0)];
        Await(ShuffleManager.Shuffle());

        Assert.Equal("r r r y g b", BoardPicture());
        Assert.Null(ShuffleManager.PredefinedFrom);
        AssertSettled();
    }

    private static HintSearch Search(params ChipColor[] wanted)
    {
        var search = new HintSearch(wanted, ColorsManager.PossibleColors);
        // Counting is what runs the search; without it `Hint` would not be filled in.
        _ = search.Slices().Count();
        return search;
    }
}
