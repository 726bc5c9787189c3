/*
 * Pins down how ice, plates with their tape, walls, food boxes and angle blockers take hits, and
 * which steps they close to chains and to falls. Each test writes a small board as text, acts on
 * it through the helpers of MechanicsTest, and compares what the managers answer with what the
 * views show. Cells are (column, row), counted from the top left, and the third argument of
 * PlayLevel lays marks over the same cells. Strike waits for its move to end, so tests that need a
 * moment in between call the managers directly.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Mechanics;

public sealed class BlockerTests : MechanicsTest
{
    /// <summary>
    /// Columns lie at even offsets, so the tape at offset 1 is between columns 0 and 1. It joins
    /// the plates that TapedPlates puts at (0, 0) and (1, 1), and so crosses the diagonal from (0,
    /// 1) to (1, 0).
    /// </summary>
    private const string Taped = "r g g g\n \\\ng r g g\nb b b b";
    private const string TapedPlates = "P # # #\n# P # #\n# # # #";

    [Fact]
    public void IceLosesOneLayerAMoveToHitsAndToFoodBesideItEvenThroughAWall()
    {
        PlayLevel("r r|r\ng g g", "", "# 3 #\n# # #");
        var (ice, chip) = (IceManager.GetIce(Cell((1, 0)))!, ChipAt(1, 0));
        // (0, 1) touches the ice at (1, 0) only by a corner, so all 3 layers stay.
        Strike((0, 1));
        Assert.Equal(3, ice.LayersCount);
        // The ice and both its neighbours are struck, yet one move takes one layer: 3 to 2.
        Strike(HitSource.BombSauce, (0, 0), (1, 0), (2, 0));
        Assert.Equal(2, ice.LayersCount);
        Strike((2, 0));
        Assert.Equal(1, ice.LayersCount);

        // The second blow comes while the last layer is still shrinking.
        Strike((1, 0));
        Strike((1, 0));
        Assert.True(Board.HasLayeredChipModifier(Cell((1, 0))));
        RunFor(0.3f);
        Assert.Equal((false, chip, 0), (Board.HasLayeredChipModifier(Cell((1, 0))), ChipAt(1, 0), CountShown<IceView>()));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    public void OnlyThickIceKeepsItsChipFromFalling(int layers, int row)
    {
        // Two empty cells lie under the chip. With 3 layers it stays in row 0; with 2 it drops to
        // row 2 and takes its ice along.
        PlayLevel("r . g g g\n_ . . . .\n_ . . . .", "", $"{layers} . # # #\n# . . . .\n# . . . .");
        var chip = ChipAt(0, 0);
        PassMoves(1);
        Assert.Same(chip, ChipAt(0, row));
        Assert.True(IceManager.IsExists(Cell((0, row))));
    }

    [Fact]
    public void APlateLosesItsTapeInOneMoveAndBreaksInTheNextWithoutLosingItsChip()
    {
        PlayLevel(Taped, "", TapedPlates);
        var chip = ChipAt(1, 1)!;
        Assert.True(BlockersManager.IsDirectionBlockedForSequence(Cell((0, 1)), Cell((1, 0))));

        Strike((1, 1), (2, 1), (0, 0));
        RunFor(0.5f);
        Assert.Equal((2, 0), (CountShown<PlatesAndDishesView>(), CountShown<PlatesAndDishesConnectorView>()));
        Assert.False(BlockersManager.IsDirectionBlockedForSequence(Cell((0, 1)), Cell((1, 0))));

        Strike((2, 1), (1, 1));
        RunFor(0.5f);
        Assert.Equal((1, chip), (CountShown<PlatesAndDishesView>(), ChipAt(1, 1)));
        // Keeping the chip is not enough: its view must also end with the parent, scale and place
        // of a chip at rest.
        Assert.Equal(
            (BoardView.ChipsContainer, Vector3.One, chip.Index.GetSlotPosition()),
            (chip.BaseView.Parent, chip.BaseView.Scale, chip.BaseView.LocalPosition));
    }

    [Fact]
    public void CutTapeGoesEvenIfItsClipIsReplacedBeforeItSnaps()
    {
        PlayLevel(Taped, "", TapedPlates);
        PlatesAndDishesManager.Hit(Cell((1, 1)), 2);
        // A click on a plate starts a refusing clip, as the next test shows. Here it follows the
        // hit without a wait, and the tape must still be gone half a second later.
        Click(SpotOf(1, 1));
        RunFor(0.5f);
        Assert.Equal(0, CountShown<PlatesAndDishesConnectorView>());
    }

    [Fact]
    public void PlatesAndTapeShowThatTheyRefuseAChain()
    {
        PlayLevel(Taped, "", TapedPlates);
        // Both cells hold g, so the colours would allow this chain and only the tape across it
        // refuses.
        DrawChain((0, 1), (1, 0));
        Assert.Equal("Block", FindComponent<PlatesAndDishesConnectorView>().Animation.Current!.Name);
        Click(SpotOf(1, 1));
        Assert.Equal("BlockTape", PlatesAndDishesManager.GetMechanic(Cell((1, 1)))!.View.Animation.Current!.Name);
    }

    [Fact]
    public void AWallShieldsAPlateAndAPlateShieldsItsWalls()
    {
        PlayLevel("r:r r|r", "", "P # # P");
        // The plate at (3, 0) is next to this cell but behind the | wall. The strike after it
        // breaks the plate at (0, 0) and leaves the : wall beside that plate standing.
        Strike((2, 0));
        Strike((0, 0));
        Assert.False(PlatesAndDishesManager.IsExists(Cell((0, 0))));
        Assert.True(PlatesAndDishesManager.IsExists(Cell((3, 0))));
        Assert.Single(DestructibleWallsManager.Walls);
    }

    [Fact]
    public void AChipClearedWhileItsPlateStillBreaksIsLeftAlone()
    {
        PlayLevel("r g g g", "", "P # # #");
        PlatesAndDishesManager.Hit(Cell((0, 0)), 1);
        // Ends a move, so that the hit on the plate and the strike on its chip fall into different
        // moves.
        PassMoves(1);
        Strike((0, 0));
        Strike((1, 0));
        RunFor(1);
        // A breaking plate that still wrote to a cleared chip's view would leave a wrong scale on
        // whichever chip uses that view next.
        Assert.All(Board.Chips.Values, chip => Assert.Equal(Vector3.One, chip!.BaseView.Node.Scale));
        Assert.Equal(4, CountShown<ColoredChipView>());
    }

    // The eight neighbours in reading order: open, or the first letters of the part that stops the step.
    [Theory]
    [InlineData("L", "Si . . Si . Co Bo Bo")]
    [InlineData("J", ". . Si . Si Bo Bo Co")]
    public void AFoodBoxClosesOneSideAndItsBottom(string mark, string expected)
    {
        PlayLevel("r r r\nr r r\nr r r", "", $"# # #\n# {mark} #\n# # #");
        var box = FoodBoxesManager.GetFoodBox(Cell((1, 1)))!;
        var around = box.Index.GetAroundIndices().OrderBy(cell => cell.RowNumber()).ThenBy(cell => cell.ColumnNumber());
        Assert.Equal(expected, string.Join(' ', around.Select(Try)));

        // Recording starts after the refused steps, so just the two strikes can add to the count:
        // one beside the box and one on it.
        var sounds = RecordSounds();
        var boxed = ChipAt(1, 1);
        Strike((1, 2));
        Assert.Same(boxed, ChipAt(1, 1));
        Strike((1, 1));
        Assert.Equal(2, sounds.Count(path => path == SoundEvents.FoodBoxAction));

        string Try(byte other)
        {
            if (!BlockersManager.IsDirectionBlockedForSequence(other, box.Index))
                return ".";
            BlockersManager.AffectDirectionBlockerForSequence(other, box.Index);
            // Skips the first five characters of the clip's name and keeps two. For L they give Si
            // at the left and upper left, Co at the lower left, and Bo below and at the lower
            // right.
            return box.View.Animation.Current!.Name[5..7];
        }
    }

    [Fact]
    public void AnAngleBlockerClosesDiagonalsToChainsOnly()
    {
        BuildLevel(Rows);
        // The blocker has no sign in the level text, so the field is taken down and created again
        // once the blocker is added.
        Board.Unload();
        AngleBlockersManager.Add(Cell((1, 1)));
        Board.CreateField();
        var around = Cell((1, 1)).GetAroundIndices();
        // Relies on GetAroundIndices listing the four straight neighbours before the four diagonal
        // ones; (1, 1) has all eight in this 5 by 3 board.
        Assert.Equal(around[4..], around.Where(cell => BlockersManager.IsDirectionBlockedForSequence(cell, Cell((1, 1)))));
        Assert.DoesNotContain(around, cell => BlockersManager.IsDirectionBlockedForFalling(cell, Cell((1, 1))));
    }

    [Fact]
    public void ACrowdedLevelCanBeWonByFollowingTheHints()
    {
        // Lines between the rows hold walls and tape. The / at offset 3 lies between columns 1 and
        // 2 and joins the plates that the marks put at (2, 3) and (1, 4).
        const string board = """
            # # # S # # #
            # #:# # # # #
              -+      =
            # # # # # #|#
            2 # # # # # #
               /
            # # # # * # #
            # # # # # 1 #
            """;
        const string marks = """
            # # # # # # #
            # # # # # 3 #
            # # # # # # #
            # # P # 2 # #
            ~ P # # # # L
            # # # # # # #
            """;
        PlayLevel(board, Customers("r6 g4", "b8", "g6", "r5", "b4 r2") + "colors: rgb\nmoves: 90\ngoal: Tablecloth 3", marks);
        while (!Board.IsLevelCompleted)
            Assert.True(MoveByHint());

        // After a win the finale spends the moves that are left, so a count of zero shows that it
        // has run through.
        RunUntil(() => LimitationManager.MovesCount == 0, timeout: 200);
        Assert.Equal(0, CountShown<CustomerView>());
    }

    [Fact]
    public void ALevelLeftInTheMiddleOfAMoveLeavesNothingBehind()
    {
        const string board = "# # 1 S #\n \\\n# #:r r r\n# # # #|#";
        const string marks = "P # # # #\n# P ~ v L\n# # 1 P #";
        PlayLevel(board, "goal: SaltShaker 1", marks);
        var views = CountShown<BoardElementView>();
        foreach (var seconds in (float[])[0, 0.2f, 0.7f])
        {
            // Sets off several things at once: cloth, a bag above the first cell, a wall beside
            // it, and a shaker that drops onto its exit. No RunMove waits for them, so the next
            // PlayLevel cuts in after 0, 0.2 or 0.7 seconds.
            HitManager.HitIndices([Cell((2, 1)), Cell((3, 1))], HitSource.HammerBooster);
            FallManager.Fall();
            RunFor(seconds);
            PlayLevel(board, "goal: SaltShaker 1", marks);
            Assert.Equal(views, CountShown<BoardElementView>());
            Assert.Equal((1, 1), (CountShown<ToGoBagChipView>(), CountShown<SaltShakerChipView>()));
            Assert.Equal(0, TargetsManager.Targets[1].CurrentCount);
        }
    }
}
