/*
 * Covers how a level ends and what it pays: goals, move limits, paid continues, coins and cash,
 * the finale, prestige replays and the message with the goals. The constructor gives the bank
 * fixed prices and rewards, and the sums expected below follow from them. Balances is read before
 * and after a move to see what a win has paid. After a win comes a message and then a finale that
 * spends the moves left, and MessageSeconds tells the two stages apart.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Tutorials;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Mechanics;

public sealed class GoalTests : MechanicsTest
{
    /// <summary>
    /// Once this time has passed a click no longer skips the finale; a click after 1 second still
    /// does.
    /// </summary>
    private const float MessageSeconds = 2.5f;

    /// <summary>
    /// The three offers differ in price and sauces, so a test can tell which was bought.
    /// </summary>
    public GoalTests() => Bank.Sync(new Bank.Model
    {
        ReplayData =
        [
            new() { Price = 100 },
            new() { Price = 200, BombSauceCount = 1 },
            new() { Price = 400, LavaSauceCount = 2 },
        ],
        LevelCompletionData = new() { BaseCoinsRewardEasyLevel = 12, BaseCoinsRewardHardLevel = 24, BaseCoinsRewardMove = 2 },
    });

    [Fact]
    public void ALevelIsWonOnlyWithBothGoalsEvenOnItsLastMove()
    {
        var sounds = RecordSounds();
        var ranOut = false;
        Board.LevelLimitationReached += () => ranOut = true;
        PlayLevel("r r r g\nb b b g\ny y 1 g", Customers("r3") + "moves: 2\ngoal: ToGoBag 1");
        Move((0, 0), (1, 0), (2, 0));
        Assert.False(Board.IsLevelCompleted);
        Assert.Equal(["Icon/Done", "Icon/Fail"], TargetsManager.Targets.Select(MarkOf));

        // The bag at (2, 2) is beside the last cell of this chain. Freeing it completes the second
        // goal on the last move, and the win must keep the limit from being reported.
        Move((0, 1), (1, 1), (2, 1));
        RunFrames(5);
        Assert.Equal((true, false, "0"), (Board.IsLevelCompleted, ranOut, TargetsManager.MovesCountText.Value));
        Assert.Equal(
            [SoundEvents.ObjectiveComplete(1), SoundEvents.ObjectiveComplete(2)],
            sounds.Where(path => path.Contains("/Objective/")));

        static string MarkOf(Target target)
        {
            // No popup is open here, so a row is taken from the recycler and filled for the
            // target.
            var row = Recycler.Get<TargetViewExitLevelPopup>();
            row.Init(target);
            return row.CompletionSprite.Sprite!.Name;
        }
    }

    [Fact]
    public void AGoalOfAnUnknownKindIsRefusedByName()
    {
        BuildLevel(Rows);
        var goal = new CoreLevelsData.TargetData { TargetType = CoreLevelsData.TargetType.BurntLayers };
        Assert.EndsWith("BurntLayers", Assert.Throws<ArgumentException>(() => TargetsManager.Init(goal)).Message);
    }

    [Fact]
    public void AChainCostsOneMoveHoweverOftenMovesWereAdded()
    {
        var reached = 0;
        LimitationManager.Reached += () => reached++;
        PlayLevel(Rows, "moves: 1");
        LimitationManager.AddMoves(1);
        Move((0, 0), (1, 0), (2, 0));
        // The limit was 1 and one move was added, so a single chain must leave 1. If adding moves
        // made a chain count twice, none would be left.
        Assert.Equal((1, 0), (LimitationManager.MovesCount, reached));

        Move((0, 1), (1, 1), (2, 1));
        Assert.Equal((0, 1, false), (LimitationManager.MovesCount, reached, Board.IsInputEnabled));
    }

    [Fact]
    public void ContinuesGrowDearerUntilTheLastOfferRepeatsAndPutSaucesOnlyOnFreeFood()
    {
        var bought = new List<(int Price, int Sauces)>();
        ContinueManager.MovesBought += (price, _, sauces) => bought.Add((price, sauces.Count));
        PlayLevel("r r r r r r r", "moves: 1", "1 P # # # # #");
        for (var i = 0; i < 5; i++)
        {
            ContinueManager.AddReward();
            Await(BonusManager.SpawnSelectedBonuses(0));
        }

        // Offers 1 to 3 are used in turn and the third repeats.
        Assert.Equal([(100, 0), (200, 1), (400, 2), (400, 2), (400, 2)], bought);
        // Each continue adds 5 moves: 1 + 5 * 5 = 26.
        Assert.Equal(26, LimitationManager.MovesCount);
        // Seven sauces were bought, but ice and a plate hold two of the seven cells. The five free
        // cells get one each, and the covered r chips stay.
        Assert.Matches(@"^r r( [*%@]){5}$", BoardPicture());
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 6)]
    [InlineData(true, true, 10)]
    public void AWinPaysAtOnceAndTheFinaleSpendsTheMovesLeft(bool knowsPrestige, bool isHard, int cash)
    {
        if (knowsPrestige)
            PlayerData.Tutorial.CompleteTutorialStep(TutorialId.PrestigeSystem);
        // ToLowerInvariant applies to the second string only, turning True into true; the
        // customers' text keeps its capitals.
        PlayLevel(Rows, Customers("r1", "r2") + $"moves: 3\nhard: {isHard}".ToLowerInvariant());
        var before = Balances();
        Move((0, 0), (1, 0), (2, 0));
        // One of 3 moves is spent, so the coins are 12 + 2 * 2 = 16, expected in all three cases.
        // Cash is paid only once the prestige tutorial step is complete.
        Assert.Equal((before.Stars + 1, before.Coins + 16, before.Cash + cash), Balances());

        RunFor(MessageSeconds);
        Click(Canvas.Size / 2);
        RunUntil(() => LimitationManager.MovesCount == 0);
    }

    [Fact]
    public void ATapDuringTheMessageSkipsTheFinale()
    {
        PlayLevel(Rows, Customers("r3") + "moves: 3");
        Move((0, 0), (1, 0), (2, 0));
        RunFor(1);
        Click(Canvas.Size / 2);
        RunFor(MessageSeconds + 3);
        // The chain left 2 of 3 moves, and a finale would have used them up by now.
        Assert.Equal(2, LimitationManager.MovesCount);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void APrestigeReplayPaysNothingButCashAndThatOnlyAboveTheThreshold(int idleMoves, bool isAchieved)
    {
        BuildLevel(Rows, Customers("r3"));
        var level = Board.LevelData;
        Board.Unload();
        CoreLevelsData.Levels.Clear();
        // Every level is a copy of the one just built, so the board is the same whichever one the
        // replay loads. The list reaches past FirstPrestigeLevel so that the loop below can get
        // there.
        CoreLevelsData.Levels.AddRange(Enumerable.Repeat(level, CoreLevelsData.FirstPrestigeLevel + 2));
        CoreLevelsData.LoadCurrentLevel();
        while (!CoreLevelsData.HasPrestigeLevel)
            PlayerData.SetNextLevel();
        CoreLevelsData.LoadPrestigeLevel();
        Board.CreateField();
        StartLevel();

        var before = Balances();
        PassMoves(idleMoves);
        Move((0, 0), (1, 0), (2, 0));
        // Stars and coins must stay as they were. Without idle moves the replay pays 3 cash and is
        // used up; after 4 idle moves it pays nothing and remains open.
        Assert.Equal(before with { Cash = before.Cash + (isAchieved ? 3 : 0) }, Balances());
        Assert.Equal(isAchieved, !CoreLevelsData.HasPrestigeLevel);
    }

    // Moods are 1 for excited to 4 for frustrated.
    [Theory]
    [InlineData("423", 0.7f, true)]
    [InlineData("1143", 0.875f, true)]
    [InlineData("44333", 0.5f, false)]
    public void TheMeterMovesByEachServedMoodAndABalancedOneReachesTheThreshold(string moods, float value, bool isAchieved)
    {
        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.PrestigeSystem);
        PlayLevel(Rows, Customers([.. moods.Select(_ => "p2")]) + "prestige: 0.9");
        foreach (var mood in moods.Select(digit => (CustomerEmotion)(digit - '0')))
        {
            // Queues empty as customers are served, so the next one is whoever stands in the first
            // queue that still has a front customer.
            var customer = CustomersManager.Queues.Select(queue => queue.PrimaryCustomer).First(each => each is not null)!;

            // The chip that serves a customer also cheers them by a step.
            while (customer.Emotion <= mood)
                customer.OnMoveCompleted();
            // For the digit 2 the loop above stops at mood 3, and serving brings it back to 2. No
            // move ends here, so the other customers keep their moods.
            Serve(customer);
            RunFor(Turnover);
        }

        Assert.Equal(value, PrestigeManager.PrestigeProgressBar.Value, 0.001f);
        Assert.Equal(isAchieved, PrestigeManager.PrestigeThresholdAchieved);
    }

    [Fact]
    public void TheMessageShowsTheLevelsGoalsAndGoesBackToRest()
    {
        BuildLevel(Rows, Customers("r1", "r1") + "goal: Tablecloth 4", "~ # # # #\n# # # # #\n# # # # #");
        var message = FindComponent<LevelMessageView>();
        var rest = message.LocalPosition;
        LevelMessageView.SetLevelTargetsView();
        // The task is kept and awaited later, so the message can be looked at halfway, when it has
        // reached the middle.
        var playing = LevelMessageView.PlayAnimation();
        RunFor(1);
        Assert.Equal(0, message.LocalPosition.Y);
        Assert.Equal(["x2", "x4"], message.Node.GetAll<TargetViewLevelPreview>().Select(row => row.CountText.Value));

        // One second has passed, so this limit gives the whole message 2.5 seconds, the same as
        // MessageSeconds.
        Await(playing, timeout: 1.5f);
        Assert.Equal((rest, 0), (message.LocalPosition, CountShown<TargetViewLevelPreview>()));
    }

    private static (int Stars, int Coins, int Cash) Balances() =>
        (PlayerData.Stars.Count, PlayerData.Coins.Count, PlayerData.Cash.Count);
}
