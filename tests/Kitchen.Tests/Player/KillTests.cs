/*
 * Runs one paying step in each test and starts the game on every disk that a kill during it could
 * leave. KillAtEachWrite notes what the player owns before and after the step, gets the disks from
 * KeepKilledDisks and opens them through RestartOnEach. Each disk must show exactly one of the two
 * states, and a disk that lost the step may be asked to take it again. The helpers below drive the
 * screens, and most serve both as the step and as its repeat, so they must work from the
 * restaurant as a fresh start leaves it.
 */
using Kitchen.Boards;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.ShopDriver;
using static Kitchen.Playtest.StoryDriver;

namespace Kitchen.Tests.Player;

/// <summary>
/// Kills just before each file that a step which pays replaces, and after its last: a restart keeps all of the step or none
/// of it, and one that keeps none pays the step once when the player takes it again.
/// </summary>
public sealed class KillTests : GameTest
{
    [Fact]
    public void AWinIsKeptWholeOrNotAtAllAndIsNeverPaidTwice()
    {
        // The level is entered before anything is counted, so what it costs to start is already in
        // the first state and only the win is measured.
        EnterLevel(new PreparedSave { Level = 30, Coins = 1000 });

        KillAtEachWrite(
            () =>
            {
                WinLevel();
                CollectRewards();
            },
            again: () =>
            {
                // A restart ends in the restaurant and not in the level, so the repeat has to
                // start the level again before it can win.
                Click(MetaGameplayPage.PlayButton);
                StartOfferedLevel();
                WinLevel();
                CollectRewards();
            });
    }

    [Fact]
    public void BoughtMovesAreAlwaysPaidForOnce()
    {
        EnterLevel(new PreparedSave { Level = 30, Coins = 1000 });
        // Done outside the step, so that the first count is taken with the failure popup already
        // on offer and the step is the purchase alone.
        RunOutOfMoves();

        // The moves belong to the level, which a kill ends; only the price can outlive it.
        KillAtEachWrite(() =>
        {
            Click("LevelFailedPopup/PlayButton");
            RunUntil(() => Board.IsInputEnabled && BasePopup.IsStackEmpty);
        });
    }

    [Theory]
    [InlineData(1, 1, 0)] // a task of one stage
    [InlineData(1, 4, 0)] // the first of two stages
    [InlineData(1, 4, 1)] // the second, which completes the task
    [InlineData(1, 8, 0)] // the day's last, which begins the next day
    public void AStageIsKeptWholeOrNotAtAllAndIsNeverPaidTwice(int day, int task, int stagesBefore)
    {
        EnterRestaurant(StoryProgress.Before(day, task));
        // The Id is held and not the task, because each restart loads the tasks anew and has to
        // find the same one among them.
        var id = OpenTasks[0].Id;
        // Earlier stages are played outside the step. With stagesBefore at 1, the first stage is
        // already paid and the kills fall in the second.
        for (var stage = 0; stage < stagesBefore; stage++)
            PlayStage(OpenTasks[0], new Audience());

        KillAtEachWrite(
            () => PlayStage(OpenTasks.First(open => open.Id == id), new Audience()),
            again: () => PlayStage(OpenTasks.First(open => open.Id == id), new Audience()),
            enter: () =>
            {
                // A start can have a scene to show, so it is watched to its end before the
                // holdings are compared or the task is played again.
                EnterRestaurant();
                Watch(new Audience());
            });
    }

    [Fact]
    public void TheDaysGiftIsKeptWholeOrNotAtAllAndIsNeverPaidTwice()
    {
        EnterRestaurant(StoryProgress.Before(1, 7));
        PlayStage(OpenTasks[0], new Audience());
        // Guards the setup: without a gift due, the step below would have nothing to take.
        Assert.True(TaskTabPresenter.IsGiftDue);

        KillAtEachWrite(
            TakeTheDaysGift,
            again: TakeTheDaysGift,
            enter: () =>
            {
                EnterRestaurant();
                Watch(new Audience());
            },
            isOver: () => Assert.False(TaskTabPresenter.IsGiftDue));
    }

    [Fact]
    public void TheDailyRewardIsKeptWholeOrNotAtAllAndIsNeverPaidTwice()
    {
        EnterWithDailyReward(day: 6);
        // The extra check matters for disks that kept the reward: owning it is not enough if it
        // can still be claimed.
        KillAtEachWrite(ClaimDailyReward, again: ClaimDailyReward, isOver: () => Assert.False(DailyReward.IsAvailable));
    }

    [Fact]
    public void AGiftIsKeptWholeOrNotAtAllAndIsNeverPaidTwice()
    {
        // The gift is handed over before the restaurant opens and before the first count, so its
        // arrival is not part of the step.
        GiftsManager.Sync([new() { Rewards = [new(RewardType.Coin, 100), new(RewardType.Hammer, 2)] }]);
        EnterRestaurant(new PreparedSave { Level = 2 });
        KillAtEachWrite(ClaimGift, again: ClaimGift, isOver: () => Assert.False(GiftsManager.IsAvailable));
    }

    [Fact]
    public void APurchaseIsKeptWholeOrNotAtAllAndIsNeverPaidTwice()
    {
        EnterRestaurant(new PreparedSave { Level = 30 });
        KillAtEachWrite(BuyCoins, again: BuyCoins);
    }

    [Fact]
    public void LivesBoughtWithCoinsAreKeptWholeOrNotAtAll()
    {
        // With no lives left, the play button leads to NoMoreLivesPopup, which RefillLives waits
        // for.
        EnterRestaurant(new PreparedSave { Level = 30, Coins = 1000, Lives = 0 });
        KillAtEachWrite(RefillLives, again: RefillLives);
    }

    [Fact]
    public void SaucesBoughtWithCoinsAreKeptWholeOrNotAtAll()
    {
        // With no sauce in stock, pressing a bonus button opens the purchase popup instead of
        // choosing the sauce.
        EnterRestaurant(new PreparedSave { Level = 30, Coins = 1000, Stock = 0 });
        KillAtEachWrite(BuySauces, again: BuySauces);
    }

    [Fact]
    public void APremiumLookIsKeptWholeOrNotAtAll()
    {
        EnterRestaurant(StoryProgress.Before(2, 1) with { Cash = 10_000 });
        KillAtEachWrite(BuyAPremiumLook, again: BuyAPremiumLook);
    }

    [Fact]
    public void TheSaucesThatTheirLessonGivesAreGivenOnce()
    {
        EnterRestaurant(new PreparedSave { Level = 19, LessonsLeft = [TutorialId.PowerUpBombSauce] });
        KillAtEachWrite(TakeTheFreeSauce, again: TakeTheFreeSauce);
    }

    [Fact]
    public void APrestigeReplayIsChargedOnlyWithTheLifeOfItsStart()
    {
        // The replay button needs a level already won that can be replayed, hence one level past
        // the first. Owned includes lives, so the life taken is what tells the two states apart.
        EnterRestaurant(new PreparedSave { Level = CoreLevelsData.FirstPrestigeLevel + 1, Coins = 900 });
        KillAtEachWrite(StartAReplay, again: StartAReplay);
    }

    private static void TakeTheDaysGift()
    {
        OpenPopup<LaptopPopup>();
        Watch(new Audience());
    }

    private static void ClaimDailyReward()
    {
        WaitForPopup<DailyRewardPopup>();
        // The same spot serves every click. The step ends only when no popup is left, so the
        // writes made on the way fall inside what is watched for kills.
        Spot claim = FindNode("DailyRewardPopup/ClaimButton");
        Click(claim);
        RunFor(2);
        Click(claim);
        Click(claim);
        RunUntil(() => BasePopup.IsStackEmpty);
    }

    private static void ClaimGift()
    {
        Click(MetaGameplayPage.GiftButton);
        WaitForPopup<GetGiftPopup>();
        Spot claim = FindNode("GetGiftPopup/ClaimButton");
        Click(claim);
        Click(claim);
        RunUntil(() => BasePopup.IsStackEmpty);
    }

    private static void BuyCoins()
    {
        OpenBank();
        Buy(Tile<CoinsPackView>(0));
        ClosePopup();
    }

    private static void RefillLives()
    {
        Click(MetaGameplayPage.PlayButton);
        WaitForPopup<NoMoreLivesPopup>();
        Click("RefillButton");
        RunUntil(() => BasePopup.IsStackEmpty);
    }

    /// <summary>
    /// The lesson has to be running before the bonus button is pressed and finished before the
    /// popup is closed; otherwise the click would not be the one that the lesson waits for.
    /// </summary>
    private static void TakeTheFreeSauce()
    {
        Click(MetaGameplayPage.PlayButton);
        var popup = WaitForPopup<StartLevelPopup>();
        RunUntil(() => TutorialController.InProgress);
        RunFor(1);
        Click(popup.BonusButtons[0]);
        RunUntil(() => !TutorialController.InProgress);
        ClosePopup();
    }

    private static void StartAReplay()
    {
        Click(MetaGameplayPage.PrestigeLevelButton);
        StartOfferedLevel();
    }

    private static void BuyAPremiumLook()
    {
        // Products whose location group cannot be found are passed over, so the one bought has a
        // place in the restaurant to appear in.
        var product = PremiumCatalogManager.GetAreas().SelectMany(area => area.Categories)
            .SelectMany(category => category.PremiumProducts)
            .First(product => LocationManager.Get(product.LocationGroupId) is not null);
        Assert.True(PremiumCatalogManager.Purchase(product));
        RunFor(1);
    }

    private static void BuySauces()
    {
        Click(MetaGameplayPage.PlayButton);
        Click(WaitForPopup<StartLevelPopup>().BonusButtons[0]);
        WaitForPopup<BuyConsumablePopup>();
        Click("BuyConsumablePopup/BuyButton");
        WaitForPopup<StartLevelPopup>();
        ClosePopup();
    }

    /// <summary>What the player owns, and the lives.</summary>
    private static string Owned() => $"{Holdings.Take()}, lives {PlayerData.Lives.Count}";

    /// <param name="step">What pays.</param>
    /// <param name="again">Takes the step again, when a kill has undone it.</param>
    /// <param name="enter">Goes from the start of the game to where the step's results can be seen.</param>
    /// <param name="isOver">Fails if the step is still on offer, when a kill has kept it.</param>
    private static void KillAtEachWrite(Action step, Action? again = null, Action? enter = null, Action? isOver = null)
    {
        // Must come before the next line, which runs the step itself; by the time the second count
        // is taken the step is over.
        var before = Owned();
        var disks = KeepKilledDisks(step);
        // The holdings are kept a second time without the lives, since a repeat may rightly end
        // with a different number of lives.
        var (after, afterHoldings) = (Owned(), Holdings.Take().ToString());
        // If both states were equal, no disk could be told to have kept or lost the step, and
        // every check below would pass without meaning.
        Assert.NotEqual(before, after);
        // One disk is the state after the last write, so a step that replaces two files gives
        // three disks and one that writes nothing gives a single disk.
        Assert.True(disks.Count > 1, "The step writes nothing.");

        RestartOnEach(disks, () =>
        {
            (enter ?? (() => EnterRestaurant())).Invoke();
            // A mixture, such as the price gone without the goods, matches neither state and fails
            // here with the number of the kill.
            var kept = Owned();
            Assert.True(kept == before || kept == after, $"The disk of kill {KilledBefore} kept {kept}");
            if (kept == after)
                isOver?.Invoke();
            // Only a lost step is repeated. Taking it again on a disk that kept it would pay it a
            // second time.
            if (kept != before || again is null)
                return;

            // A life that the step gives back was taken to begin it again.
            again();
            Assert.Equal(afterHoldings, Holdings.Take().ToString());
        });
    }
}
