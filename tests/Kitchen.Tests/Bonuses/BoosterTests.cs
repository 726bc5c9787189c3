/*
 * Uses the four boosters as a player would, by clicking their buttons and then cells, and checks
 * the board, the stock and the order of events. Start builds the level, grants the stock and
 * empties the log, so a test sees only what its own clicks cause. The constructor collects used
 * boosters in _used, which the tests compare with the stock that is left. Several tests click
 * while a booster is still moving, or start a new level under it, to show that such clicks and
 * leftovers change nothing.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Tutorials;
using Kitchen.UI;
using static Kitchen.Playtest.BoardDriver;
using static Kitchen.Playtest.BoosterDriver;

namespace Kitchen.Tests.Bonuses;

public sealed class BoosterTests : BonusTest
{
    private const int Stock = 50;

    private readonly List<BoosterType> _used = [];

    public BoosterTests() => BoostersManager.Used += _used.Add;

    /// <summary>
    /// The boosters that wait for a cell after their button is clicked. The whisk acts at once, so
    /// it has no aim to cancel.
    /// </summary>
    public static TheoryData<BoosterType> Aimed => [BoosterType.Hammer, BoosterType.Glove, BoosterType.Burner];

    [Fact]
    public void ALockedBoosterSaysSoUnlessTheBoardIsBusy()
    {
        MessageBox.Initialization();
        Await(BaseMessageBox.Load<TutorialDialog>());
        Play("r g b");
        CoreLevelsData.LoadCurrentLevel();
        PlayerData.Boosters.Add(BoosterType.Glove, 1);

        // With input off the click must open nothing. The same click with input on opens the
        // dialog, and the board stays enabled behind it.
        Board.SetInputState(false, InputChangingReason.HitStarted);
        Click(ButtonOf(BoosterType.Glove));
        Assert.Null(BaseMessageBox.Head);
        Board.SetInputState(true, InputChangingReason.MoveCompleted);
        Click(ButtonOf(BoosterType.Glove));
        Assert.IsType<TutorialDialog>(BaseMessageBox.Head);
        Assert.True(Board.IsInputEnabled);
    }

    [Fact]
    public void TheHammerWaitsForAChipThatItCanBreakAndSpendsNoMove()
    {
        Start("@ ? _ r g");
        // The two sauces and the empty cell are no targets, so the hammer stays out and the stock
        // is untouched.
        UseBooster(BoosterType.Hammer, (0, 0), (1, 0), (2, 0));
        Assert.Equal(Stock, PlayerData.Boosters.GetCount(BoosterType.Hammer));

        Click(SpotOf(3, 0));
        // This click comes while the hammer is already on its way to column 3, so the green chip
        // must survive it.
        Click(SpotOf(4, 0));
        Assert.Equal(Stock - 1, PlayerData.Boosters.GetCount(BoosterType.Hammer));
        RunUntilInputReturns();

        Assert.Equal(("@ ? _ _ g", 30), (Picture(), (int)LimitationManager.MovesCount));
        Assert.Equal([BoosterType.Hammer], _used);
        AssertTidy();
    }

    [Fact]
    public void AHammerOnIceIsSpentOnTheIceAndCanBeChosenAgainAtOnce()
    {
        Start("r g", "1 #");
        UseBooster(BoosterType.Hammer, (0, 0));
        RunUntilInputReturns();
        Assert.Equal(("r g", false), (Picture(), Board.HasLayeredChipModifier(Cell(0, 0))));

        // Choosing the hammer turns input off, which ends the loop. Clicks that come too early to
        // be accepted are simply repeated.
        while (Board.IsInputEnabled)
            Click(ButtonOf(BoosterType.Hammer));
        // The hammer needs time to reach the board before it can be aimed.
        RunFor(1);
        RunMove(() => Click(SpotOf(0, 0)));
        Assert.Equal("_ g", Picture());
    }

    [Fact]
    public void TheWhiskIsSpentBeforeItsSwingAndThenReshuffles()
    {
        Start("r g b/b r g/g b r");
        UseBooster(BoosterType.Whisk);
        // The second click falls into the whisk's own action and must not spend another one.
        Click(ButtonOf(BoosterType.Whisk));
        Assert.Equal([BoosterType.Whisk], _used);
        RunUntilInputReturns();

        Assert.Equal(
            ["off WhiskAnimationStarted", "on WhiskAnimationCompleted", "off ShuffleStarted", "Shuffled", "on ShuffleCompleted"],
            Events);
        Assert.Equal(Stock - 1, PlayerData.Boosters.GetCount(BoosterType.Whisk));
        AssertTidy();
    }

    [Fact]
    public void TheGloveSwapsTwoFreeMovableChipsAndNothingElseHappens()
    {
        Start("* S g 1 r b", "# # 1 # # #");
        // The first three cells are refused. The bomb at column 0 is then picked, tapping it again
        // neither drops it nor completes a swap, and column 5 completes it.
        UseBooster(BoosterType.Glove, (1, 0), (2, 0), (3, 0), (0, 0), (0, 0), (5, 0));
        RunUntilInputReturns();

        Assert.Equal("b S g X r *", Picture());
        Assert.Equal(["off GloveSelected", "on SwapAnimationCompleted"], Events);
        AssertTidy();
    }

    private static readonly float[] SwapDistances = [1.45f, 4.35f, 14.5f];

    [Fact]
    public void TheGloveCurvesBelowOrToTheRightAndHurriesOverShortWays()
    {
        // The control point lies halfway along the path, moved 1.45 down for a level path and 1.45
        // to the right for an upright one. Swapping the two ends gives the same point.
        Assert.Equal(new Vector2(1, -1.45f), Glove.GetControlPoint(new Vector2(2, 0), Vector2.Zero));
        Assert.Equal(new Vector2(1.45f, 1), Glove.GetControlPoint(new Vector2(0, 2), Vector2.Zero));
        Assert.Equal(new Vector2(1.45f, 1), Glove.GetControlPoint(Vector2.Zero, new Vector2(0, 2)));
        Assert.Equal(
            [0.4f, 1, 1.07f],
            SwapDistances.Select(distance => MathF.Round(Glove.GetSwapTime(distance), 3)));
    }

    [Fact]
    public void TheBurnerMakesVisibleBombsOfItsColourAlsoUnderIceAndEndsOneMove()
    {
        // The bombs of an earlier level go back to the pool faded.
        Play("* * *");
        Board.PlayFieldDisappearAnimation();
        RunFor(2);
        Start("r g r r * r", "# # 1 P # #");
        // The iced red chip and the bomb are refused as targets, so the red chip at column 0 is
        // burnt. The iced red chip still turns into a bomb with the others.
        UseBooster(BoosterType.Burner, (2, 0), (4, 0), (0, 0));
        RunUntilInputReturns();
        RunFor(1);

        // The bombs under the ice and on the plate stay covered, and carry the cover's picture with them.
        Assert.Equal("_ g * * * *", Picture());
        Assert.Same(ChipAt(2, 0)!.BaseView.ModifierContainer, IceManager.GetIce(Cell(2, 0))!.BaseView.Node.Parent);
        Assert.Same(PlatesAndDishesManager.GetMechanic(Cell(3, 0))!.View.TokenContainer, ChipAt(3, 0)!.BaseView.Node.Parent);
        Assert.Equal(["off BurnerSelected", "MoveCompleted", "on MoveCompleted"], Events);
        // The chips turned into bombs do not count as destroyed; the burnt one does.
        Assert.Equal(1, CoreProgressManager.ChipsDestroyed);
        AssertTidy();
    }

    // Three columns share a ninth of the board here, and the first chip is the burnt one.
    [Theory]
    [InlineData("r r r r r g g r r r g/r g g g g g g g g g g/g g g g g g g g g g g", new[] { 5, 6, 6 })]
    [InlineData("r r r r r g g g g g g/r g g g g g g g g g g/g g g g g g g g g g g", new[] { 4, 4, 5 })]
    public void TheBurnerSpreadsItsBombsAndUsesItsOwnNinthLast(string board, int[] sectors)
    {
        Play(board);
        // The pick may differ from call to call, so one good result would prove little. In the
        // first board the burnt chip's own ninth, 4, gives nothing; in the second only 4 and 5
        // hold red chips, so 4 must help out.
        for (var round = 0; round < 20; round++)
        {
            Assert.Equal(
                sectors,
                Burner.GetDestroyedChips((ColoredChip)ChipAt(0, 0)!).Select(chip => (int)chip.Index.GetSectorNumber()).Order());
        }
    }

    [Theory]
    [MemberData(nameof(Aimed))]
    public void ACancelledBoosterIgnoresClicksOnItsWayBackAndCostsNothing(BoosterType type)
    {
        Start("r g b");
        // The glove is cancelled with its first chip already picked, the others while they still
        // wait for a target.
        UseBooster(type, type == BoosterType.Glove ? [(0, 0)] : []);
        Click(ButtonOf(type));
        Click(SpotOf(1, 0));
        Click(ButtonOf(type));
        RunUntilInputReturns();

        Assert.Equal([$"off {type}Selected", $"on {type}Unselected"], Events);
        Assert.Equal(("r g b", Stock), (Picture(), PlayerData.Boosters.GetCount(type)));
        AssertTidy();
    }

    [Theory]
    [MemberData(nameof(Aimed))]
    public void ABoosterThatIsOutWhenItsLevelEndsIsReadyInTheNext(BoosterType type)
    {
        // A negative time means that the booster is only taken out and left waiting. The others
        // are used on a cell and cut off by the next Start after 0.5, 0.9 or 2.1 seconds.
        foreach (var seconds in new[] { -1, 0.5f, 0.9f, 2.1f })
        {
            Start("r g r");
            UseBooster(type, seconds < 0 ? [] : [(0, 0), (1, 0)]);
            RunFor(MathF.Abs(seconds));
        }

        Start("b y b");
        AssertTidy();
        UseBooster(type, (0, 0), (1, 0));
        RunUntilInputReturns();
        Assert.Equal(type switch { BoosterType.Hammer => "_ y b", BoosterType.Glove => "y b b", _ => "_ y *" }, Picture());
    }

    [Fact]
    public void FranticClickingNeverLosesABoosterOrLocksTheBoard()
    {
        Start("r g b * r/b % g r y/g r @ b r/y b r g ?", fields: "");
        var types = Enum.GetValues<BoosterType>();
        // A fixed seed makes the run repeatable. About a third of the clicks go to the buttons and
        // the rest to cells.
        var chance = new Random(7);
        for (var click = 0; click < 1500; click++)
            Click(chance.Next(3) == 0 ? ButtonOf(types[chance.Next(4)]) : SpotOf(chance.Next(5), chance.Next(4)));

        RunFor(8);
        // The last click may have left a booster out and waiting for a target. Clicking its button
        // sends it back, and as the kind is unknown, each is tried until input returns.
        for (var i = 0; i < types.Length && !Board.IsInputEnabled; i++)
            UseBooster(types[i]);
        Assert.True(Board.IsInputEnabled);
        Assert.Equal(types, _used.Distinct().Order());
        Assert.All(types, type => Assert.Equal(Stock - _used.Count(used => used == type), PlayerData.Boosters.GetCount(type)));
        AssertTidy();
    }

    private void Start(string board, string? marks = null, string fields = NoRefill)
    {
        Play(board, fields, marks is null ? [] : [marks]);
        GrantBoosters(Stock);
        // Cleared last, so that nothing logged while the level was set up reaches a test's
        // expected list.
        Events.Clear();
    }
}
