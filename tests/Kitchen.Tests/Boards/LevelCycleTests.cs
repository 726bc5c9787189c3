/*
 * Follows levels from their appearance through many moves to the win, loss or unload, and checks
 * what carries over and what must not. Work filed under `Board.Session` ends with its level, the
 * counters of `CoreProgressManager` start again with the next one, and the win streak in
 * `PlayerData` persists between levels. The later tests look at the weights for new chips and the
 * placing of starting sauces, which can be computed without playing a move.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Player;
using static Kitchen.Boards.ChipColor;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Boards;

public sealed class LevelCycleTests : BoardTest
{
    private const string Holes = """
        # # # # . # # # #
        # . # # # # # . #
        # # # . # . # # #
        # # # # # # # # #
        . # # # . # # # .
        # # # # # # # # #
        """;

    private const string Rows = "r r r\ng g g\nb b b";

    [Fact]
    public void TheWavesSweepTheWholeGridAndTheLevelStartsBeforeTheyEnd()
    {
        var appearing = new List<(byte Cell, float Delay)>();
        var leaving = new List<(byte Cell, float Delay)>();
        // The delays are rounded so that they can be compared exactly despite float error.
        Board.ChipAppearAnimationStarted += (cell, delay) => appearing.Add((cell, MathF.Round(delay, 3)));
        Board.SlotDisappearAnimationStarted += (cell, delay) => leaving.Add((cell, MathF.Round(delay, 3)));
        BuildLevel(Holes);
        Assert.All(Shown<SpriteRenderer>(), sprite => Assert.False(sprite.Enabled && sprite.Alpha > 0));

        var start = Clock.GameTime;
        Await(Board.PlayFieldAppearAnimation());
        // The wait ends after about 0.45 s although the last cell has a delay of 0.88 s, so play
        // may begin while the far corner is still appearing.
        Assert.InRange(Clock.GameTime - start, 0.44, 0.46);
        // All 99 cells take part, holes included. The corners are 10 columns and 8 rows apart, so
        // 0.88 - 0.16 = 0.72 s comes to 0.04 s a step.
        Assert.Equal((99, (0, 0.16f), (98, 0.88f)), (appearing.Count, appearing[0], appearing[^1]));
        AssertSettled();

        Board.PlayFieldDisappearAnimation();
        RunFor(0.25f);
        // Leaving runs the other way, from the last cell to the first, and ten times as fast:
        // 0.072 s over the same 18 steps.
        Assert.Equal(((98, 0f), (0, 0.072f)), (leaving[0], leaving[^1]));
        Assert.All(Shown<SpriteRenderer>(), sprite => Assert.False(sprite.Enabled && sprite.Alpha > 0));
    }

    [Fact]
    public void WhatIsFiledUnderAnUnloadedLevelNeverRunsEvenWhenFiledAfterwards()
    {
        BuildLevel(Holes);
        // The reference is kept across the unload, since `Board.Session` is a different session
        // afterwards. The old one drops both what was waiting and what is filed later.
        var session = Board.Session;
        var ran = new List<string>();
        session.After(0.5f, () => ran.Add("before"));

        Board.Unload();
        session.After(0.1f, () => ran.Add("after"));
        Board.Session.After(0.1f, () => ran.Add("next level"));
        RunFor(1);
        Assert.Equal(["next level"], ran);
    }

    [Fact]
    public void BlastRingsOverlapAndKeepToEnabledCells()
    {
        BuildLevel(string.Join('\n', Enumerable.Repeat("# # # # # # #", 7)));
        // Radius 3 gives 16 cells and not the 24 of a full square ring, although the board has
        // room for them all.
        Assert.Equal([8, 16, 16], new byte[] { 1, 2, 3 }.Select(radius => Cell(3, 3).GetBlastwaveIndices(radius).Count));
        Assert.Equal(3, Cell(0, 0).GetBlastwaveIndices(1).Count);
    }

    [Fact]
    public void HundredsOfMovesLoseNoChipAndNoView()
    {
        for (var level = 0; level < 4; level++)
        {
            // The slice yields 3, 4, 5 and again 3 colours. A limit of 255 moves is far above the
            // 75 played, so no level runs out.
            PlayLevel(Holes, $"moves: 255\ngenerators: columns\ncolors: {"bgory"[..(3 + level % 3)]}");
            for (var move = 0; move < 75; move++)
            {
                Assert.True(MoveByHint());
                Assert.True(Board.IsCalm);
                Assert.DoesNotContain(null, Board.Chips.Values);
            }

            // The last move may still lead to a search and a reshuffle, which would shift chips
            // during the check.
            RunUntil(() => Board.IsInputEnabled && !HintManager.IsSearching);
            AssertSettled();
            Assert.Equal(75, CoreProgressManager.MovesCompleted);
        }

        Board.Unload();
        Assert.DoesNotContain(Shown<Element>(), element => element is SlotView or SlotBorderView or ChipView);
    }

    [Fact]
    public void ASeedRepeatsItsLevel()
    {
        var picture = Play();
        Restart(() => Assert.Equal(picture, Play()));

        static string Play()
        {
            // The seed is set before the level is built, because the chips marked # are drawn at
            // random too. The same picture is expected after a restart, so no other state may
            // influence the draw.
            Rng.Seed(7);
            PlayLevel(Holes, "colors: bgry\ngenerators: columns");
            for (var move = 0; move < 10; move++)
                MoveByHint();
            return BoardPicture();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    [InlineData(0.6f)]
    public void ALevelUnloadedInMidMoveLeavesNothingToTheNext(float seconds)
    {
        PlayLevel(Rows);
        // `DrawChain` does not wait for the move, so the three delays unload the level at
        // different stages of it.
        DrawChain((0, 2), (1, 2), (2, 2));
        RunFor(seconds);
        Events.Clear();
        PlayLevel(Rows);

        // Anything left over from the old move would add its own event here, such as
        // `MoveCompleted`.
        Assert.Equal(["on LevelStarted"], Events);
        AssertSettled();
        Move((0, 0), (1, 0), (2, 0));
    }

    [Fact]
    public void AWinFreezesInputAndTheCountsUntilTheUnload()
    {
        PlayLevel("r r r r\ng g g b\ny y y b", NoRefill);
        Move((0, 0), (1, 0), (2, 0), (3, 0));
        Move((0, 1), (1, 1), (2, 1));
        // The continue is counted before the win, since the win freezes the counts.
        Board.ContinueLevel();
        Board.CompleteLevel();
        Events.Clear();

        // After the win this call is ignored and raises no event. The hit and the fall still run
        // and report a completed move, but add nothing to the 2 moves, 7 chips, longest chain of 4
        // and 1 continue.
        Board.SetInputState(true, InputChangingReason.HammerUnselected);
        HitManager.HitIndex(Cell(3, 2), HitSource.Sequence);
        RunMove(FallManager.Fall);
        Assert.Equal(["MoveCompleted"], Events);
        Assert.Equal((2, 7, 4, 1), Counts());

        PlayLevel(Rows);
        Assert.Equal((0, 0, 0, 0), Counts());
        Assert.True(Board.IsInputEnabled);

        static (int, int, int, int) Counts() => (CoreProgressManager.MovesCompleted, CoreProgressManager.ChipsDestroyed,
            CoreProgressManager.LongestChain, CoreProgressManager.ContinuesUsed);
    }

    [Fact]
    public void TheStreakTurnsAroundWithTheResult()
    {
        Action[] results =
            [Board.CompleteLevel, Board.CompleteLevel, Board.FailLevel, Board.AbandonLevel, Board.FailLevel, Board.CompleteLevel];
        // The query is lazy, so the levels are played one after another while the assertion reads
        // it. Each result builds on the streak the one before left: a loss after two wins goes
        // straight to -1, and abandoning a level at -1 leaves it there.
        var streaks = results.Select(end =>
        {
            BuildLevel(Rows);
            end();
            return PlayerData.Core.Winstreak;
        });
        Assert.Equal([1, 2, -1, -1, -2, 1], streaks);
    }

    // Red fills exactly the limit, so it is not scarce; green is scarce and wanted twice; nobody wants blue.
    [Theory]
    [InlineData(-2, 10, 36, 17)]
    [InlineData(0, 10, 16, 7)]
    [InlineData(3, 10, 0, 0)]
    public void WantedColoursAreWeightedByStreakAndScarcity(int streak, int blue, int green, int red)
    {
        BuildLevel("r r g b", """
            tuning: {defaultPoints: 10, helpAddedPoints: 10, helpStreakValue: -2, hinderDeprivePoints: 9, hinderStreakValue: 3,
              slotsPercentageLimit: 0.5, slotsPercentAddedPoints: 3, slotsPercentDeprivePoints: 3}
            """);
        // Each order for a colour adds its own points to the default of 10. At streak -2 green
        // gets 10 + 2 * (10 + 3) = 36 and red 10 + 10 - 3 = 17; at 0 they get 10 + 2 * 3 = 16 and
        // 10 - 3 = 7. At 3 both sums fall to -2 and count as 0.
        TokenGenerator.Winstreak = streak;
        Assert.Equal([blue, green, red], TokenGenerator.GetWeights([Blue, Green, Red], [Green, Red, Green, Yellow]));
    }

    [Fact]
    public void StartingSaucesKeepApartWhileThereIsRoom()
    {
        var level = new CoreLevelsData.LevelData { SlotsWithRandomColors = [0, 1, 30, 31, 60], PlatesAndDishes = [60] };
        var sauces = new StartingSauces(level);
        var cells = new List<byte>();
        // Each call that succeeds also hands out a cell, so the loop ends when all four are taken.
        // Cell 60 is never offered because a plate covers it.
        while (sauces.HasPossibleIndexForBonus(out var cell))
            cells.Add(cell);

        Assert.Equal<byte>([0, 1, 30, 31], cells.Order());
        // 0 touches 1 and 30 touches 31, so only the first two sauces can be kept apart; the
        // others have to take what is left.
        Assert.False(cells[0].IsAround(cells[1]));
    }
}
