/*
 * Covers what sauces hit, when they hit it, and how the board comes to rest afterwards. Some tests
 * ask the static GetHitIndices methods directly, and the others play moves and copy the picture
 * when the hit starts, before chips fall. RunFinale drives the end of a level for two of them.
 * Most played tests finish with AssertTidy, which also catches views, effects and layers that were
 * left behind.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Bonuses;

public sealed class SauceTests : BonusTest
{
    [Fact]
    public void BombRingsGrowWithTheCountAndStopAtTheEdge()
    {
        Play(Filled('r'));
        // A count of 0 hits the same 8 neighbours as a count of 1, and larger counts widen the
        // area. In the corner only 3 of the neighbours exist.
        Assert.Equal(
            [8, 8, 20, 36, 52],
            Enumerable.Range(0, 5).Select(count => BombSauceChip.GetHitIndices(Cell(5, 4), (byte)count).Count));
        Assert.Equal(3, BombSauceChip.GetHitIndices(Cell(0, 0), 1).Count);
    }

    // The second picture is what the hit leaves, before anything falls.
    [Theory]
    [InlineData("g g g g/g @ . g/g g g g", 1, 1, "g _ g g/_ _ . g/g _ g g")]
    [InlineData("g g g g/g @ g|g/g g g g", 1, 1, "g _ g g/_ _ _ g/g _ g g")]
    [InlineData("% g g/g . g/g g g", 0, 0, "_ g g/g . g/g g _")]
    public void AHoleOrAWallEndsACombosLineButNotALavasDiagonal(string before, int column, int row, string after)
    {
        Play(before);
        var hit = "";
        HitManager.Started += () => hit = Picture();
        // A sauce alone fires on the second tap, so this draw arms it and the move below sets it
        // off.
        DrawChain((column, row));
        Move((column, row));
        Assert.Equal(after, hit);
        AssertTidy();
    }

    // The sauce stands on the board's centre, so each corner of the picture lies in a region of its own.
    [Theory]
    [InlineData("r g g g g/g g g r g/g g @ g g/g g g g g/g g g g g", "x . . . ./x . . x ./x x x x x/x . . . x/x . . . x")]
    [InlineData(". . . . ./. . . . ./r g|@ g r/. . . . ./. . . . .", ". . . . ./. . . . ./. . x x x/. . . . ./. . . . .")]
    [InlineData(". . . . ./. . . . ./r ? @ r g/. . . . ./. . . . .", ". . . . ./. . . . ./. . x x ./. . . . ./. . . . .")]
    public void AColouredComboRunsToThatColourInEachRegionAsFarAsItCan(string board, string reached)
    {
        Play(board);
        // The path first follows the sauce's row and then turns up or down. In the first board it
        // goes left to column 0 and up to the red corner, but right only to column 3, below the
        // other red chip. Regions without red are crossed to their far corner.
        var cells = ComboSauceChip.GetHitIndices(true, ChipColor.Red, Cell(2, 2));
        var rows = Enumerable.Range(0, 5)
            .Select(row => Enumerable.Range(0, 5).Select(column => cells.Contains(Cell(column, row)) ? 'x' : '.'));
        Assert.Equal(reached, string.Join('/', rows.Select(row => string.Join(' ', row))));
    }

    [Theory]
    [InlineData("r * g", 0.08f + 0.15f)]
    [InlineData("r % . ./. . . ./. . . g", 0.5f + 2 * 0.05f)]
    [InlineData("* @ g g g", 3 * 0.14f + 0.15f)]
    [InlineData("r ? g r r", 0.8f + 2 * 0.05f + 0.15f)]
    public void TheFarthestChipGoesAfterItsSaucesDelay(string board, float seconds)
    {
        Play(board);
        var (hitAt, lastAt) = (0d, 0d);
        HitManager.Started += () => hitAt = Clock.GameTime;
        // Each chip overwrites the time, so the last one to go is what remains.
        Board.ChipDestroyAnimationStarted += (_, _) => lastAt = Clock.GameTime;
        Move((0, 0), (1, 0));
        // In "* @ g g g" the last chip is three cells from the combo sauce, so 3 * 0.14 + 0.15 =
        // 0.57 seconds are due. The wider margin above allows for events that wait for the next
        // frame.
        Assert.InRange(lastAt - hitAt, seconds - 0.001, seconds + 0.035);
        AssertTidy();
    }

    [Fact]
    public void ASauceThatReachesNothingStillEndsItsMove()
    {
        Play("@ . ? r");
        DrawChain((0, 0));
        // The hole shuts the combo sauce in, and the secret sauce of the next move finds no other
        // red chip. Both moves must still end without a target to wait for.
        Move((0, 0));
        Move((2, 0), (3, 0));
        AssertTidy();
    }

    [Fact]
    public void TheHintLightsWhatWouldBeHitAndLeavesNoGlowBehind()
    {
        Play("r * % g/g g g g", NoRefill, "# # # #/1 # # #");
        HoldChain((0, 0), (1, 0));
        // The iced chip at (0,1) is in the bomb's reach but does not glow, and neither does the
        // chain itself. The lava sauce glows, but not the cell at (3,1) that it would hit in turn.
        Assert.Equal(
            [ChipAt(1, 1)!.BaseView, ChipAt(2, 0)!.BaseView, ChipAt(2, 1)!.BaseView],
            Glowing().OrderBy(view => (view.Position.X, -view.Position.Y)));

        // The chain grows to the lava sauce and then shrinks to the red chip alone, which hits
        // nothing.
        MovePointer(SpotOf(2, 0));
        MovePointer(SpotOf(1, 0));
        MovePointer(SpotOf(0, 0));
        Assert.Empty(Glowing());

        MovePointer(SpotOf(1, 0));
        MovePointer(SpotOf(2, 0));
        ReleasePointer();
        RunFrames(2);
        Assert.Empty(Glowing());

        static IEnumerable<ChipView> Glowing() =>
            Node.Roots.SelectMany(root => root.GetAll<PoolableFx>())
                .Select(effect => effect.Node.GetAbove<ChipView>()).OfType<ChipView>();
    }

    [Fact]
    public void SelectedSaucesReplaceTheirChipsOneByOneWithoutCountingAsEarned()
    {
        Play("r g b");
        BonusManager.AddCreationParams(new BonusCreationParams(BonusType.LavaSauce, Cell(2, 0)));
        BonusManager.AddCreationParams(new BonusCreationParams(BonusType.SecretSauce, Cell(0, 0)));
        var show = BonusManager.SpawnSelectedBonuses(0.5f);

        // The first sauce appears between 0.65 and 0.75 seconds after the call, in the order in
        // which they were added and not by column. The second follows within another 0.35 seconds.
        RunFor(0.65f);
        Assert.Equal("r g b", Picture());
        RunFor(0.1f);
        Assert.Equal("r g %", Picture());
        Await(show, timeout: 0.35f);
        Assert.Equal(("? g %", true, 0), (Picture(), Board.IsCalm, (int)CoreProgressManager.BonusesSpawned));
        AssertTidy();
    }

    [Fact]
    public void TheFinaleGoesKindByKindAndThenSpendsEveryMove()
    {
        Play("? . ? . ? . * . % . @/. . . . . . . . . . ./. . . . . . . . . . ./r r r r r r r r r r r", "moves: 5\ncolors: rgb");
        List<string> fired = [];
        // The list keeps the kind of each sauce as it leaves the board, with a bar where a move
        // ends, so it shows which sauces went off together.
        Board.ChipForgotten += chip => fired.AddRange(chip is IBonus sauce ? [$"{sauce.BonusType}"] : []);
        Board.MoveCompleted += () => fired.Add("|");

        RunFinale();

        Assert.StartsWith(
            "SecretSauce SecretSauce | SecretSauce | ComboSauce | LavaSauce | BombSauce |", string.Join(' ', fired));
        // The six sauces on the board are joined by one for each of the five moves.
        Assert.Equal((6 + 5, 0), (fired.Count(step => step != "|"), (int)LimitationManager.MovesCount));
        Assert.DoesNotContain(Board.Chips.Values, chip => chip is IBonus);
        AssertTidy();
    }

    [Fact]
    public void TheFinaleEndsWhenAllThatIsLeftIsCovered()
    {
        Play("r . * . g", NoRefill, "3 . 3 . #");
        RunFinale();
        // The green chip uses up one move of 30. After that only iced cells are left, and the
        // finale must end instead of waiting for moves that it cannot spend.
        Assert.Equal(("r . * . _", 29), (Picture(), (int)LimitationManager.MovesCount));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    [InlineData(1.1f)]
    [InlineData(1.35f)]
    public void NothingOfAMoveSurvivesItsLevel(float seconds)
    {
        Play("r r * % @ r ?/r g r b r g r/g r b r g r b/r r r r r r r", "");
        // The long chain fills the meter as well, so a new secret sauce can also be under way when
        // the level is cut off.
        SecretSauceManager.SetProgress(0.9f);
        DrawChain((0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0), (6, 0));
        RunFor(seconds);

        Play("g g g b");
        Assert.True(Board.IsCalm && Board.IsInputEnabled);
        Move((0, 0), (1, 0), (2, 0));
        AssertTidy();
        // The charge is just that of three chips, so nothing from the interrupted move was added
        // to it.
        Assert.Equal(("_ _ _ b", 0.06f), (Picture(), MathF.Round(SecretSauceManager.Progress, 4)));

        // What was released twice would be handed out twice.
        Assert.Distinct(Enumerable.Range(0, 30).Select(_ => Recycler.Get<SecretSauceChipAffectionFx>()));
    }

    private static void RunFinale()
    {
        var ends = 0;
        BonusManager.PlayLevelCompletedAction(() => ends++);
        RunUntil(() => ends > 0, timeout: 60);
        // The callback must not come a second time when the board falls after the finale has
        // ended.
        FallManager.Fall();
        RunFor(1);
        Assert.Equal(1, ends);
    }
}
