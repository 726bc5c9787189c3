/*
 * Walks the round from the restaurant through the start popup, a level and its win or loss, and
 * back, checking lives, coins, stars and popups on the way. Tests drive the game with GameDriver's
 * clicks and waits, then read the static state behind it: PlayerData, Board and the managers. That
 * state carries on from step to step, so a test sets its own start with a PreparedSave and depends
 * on the order of its clicks. Expected sums follow from that save, which holds 100 coins unless
 * told otherwise, and from the life that entering a level takes.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Screens;

public sealed class LevelFlowTests : EngineTest
{
    /// <summary>
    /// Past the first prestige level, so that the prestige button can be clicked. Tests vary it
    /// through with, which makes a copy, so the shared instance keeps its values.
    /// </summary>
    private static readonly PreparedSave Veteran = new() { Level = CoreLevelsData.FirstPrestigeLevel + 1 };

    private static string Coins => Indicators.CoinsIndicator.Label.Value;

    /// <summary>
    /// Entering takes a life, 5 to 4, and after the win the count is back at 5. The play button
    /// counts levels from one, so it reads 2 once the first level, number 0, is won.
    /// </summary>
    [Fact]
    public void ALevelPlayedToItsEndPaysAndIsThereAfterARestart()
    {
        EnterLevel(new PreparedSave());
        Assert.Equal((4, false), (PlayerData.Lives.Count, LocationLoader.IsLoaded));
        // A hint that yields no move fails the assertion, so the loop cannot spin on a stuck
        // board.
        while (!Board.IsLevelCompleted)
            Assert.True(BoardDriver.MoveByHint());
        CollectRewards();
        Assert.True(LocationLoader.IsLoaded);

        // Worked out before the restart, so that the reloaded counter is held against the reward
        // of the level just played.
        var coins = $"{100 + LevelCompletionManager.CoinsReceived}";
        Restart(killed: true, rest: () =>
        {
            EnterRestaurant();
            Assert.Equal((coins, "1", 5), (Coins, Indicators.StarsIndicator.Label.Value, PlayerData.Lives.Count));
            Assert.Equal("2", FindComponent<Text>("MetaGameplayPage/PlayButton/Label").Value);
        });
    }

    [Fact]
    public void TheRewardsFlyOnceHoweverOftenTheyAreTappedAndStartAfreshAtTheNextWin()
    {
        EnterLevel(new PreparedSave());
        WinLevel();
        var popup = BasePopup.Get<LevelCompletedPopup>()!;
        var firstPoses = Poses();
        List<string> counted = [Coins];
        Assert.Equal(("100", "0"), (Coins, Indicators.StarsIndicator.Label.Value));

        // A lesson can lift the close button above the blocker, so the taps go to the popup itself.
        while (!BasePage.IsOpened<MetaGameplayPage>())
        {
            popup.BackPressed();
            RunFrames();
            counted.Add(Coins);
        }

        // Six coins fly: the counter rises by a whole sixth for the first five and by the rest at
        // the last. With 50 received the share is 8, so the label reads 100, 108, 116, 124, 132,
        // 140, 150. Distinct drops the frames on which it stood still, and a second flight would
        // add further values.
        var (received, share) = (LevelCompletionManager.CoinsReceived, LevelCompletionManager.CoinsReceived / 6);
        Assert.Equal(
            [.. Enumerable.Range(0, 6).Select(landed => $"{100 + share * landed}"), $"{100 + received}"], counted.Distinct());

        RunFor(1);
        // Whatever popup came up after the win has to go first, since the next clicks are meant
        // for the new level's offer.
        BasePopup.CloseAll(null);
        RunFor(1);
        LevelFlow.OfferNextLevel(closeLast: false);
        StartOfferedLevel();
        WinLevel();
        Assert.Equal(firstPoses, Poses());

        // Reads the popup taken at the first win, so the comparison relies on that same popup
        // being shown again. Place, rotation and visibility are what a flight could leave changed.
        List<(Vector3, Vector3, bool)> Poses() =>
        [
            .. popup.Node.GetAll<SpriteRenderer>()
                .Where(sprite => sprite.Sprite!.Name is "Icon/Coin" or "Icon/Cash" || sprite.Node.Name == "Star")
                .Select(sprite => (sprite.Node.LocalPosition, sprite.Node.LocalRotation, sprite.Enabled)),
        ];
    }

    [Fact]
    public void SaucesAreChosenFreelyAndSpentWhenTheLevelIsBuilt()
    {
        EnterRestaurant(new PreparedSave
        {
            Stock = 2,
            Edit = record => record.Bonuses.Find(entry => entry.Type == BonusType.ComboSauce)!.Powerup.Count = 0,
        });
        Click(MetaGameplayPage.PlayButton);
        var popup = WaitForPopup<StartLevelPopup>();
        Click(popup.LavaSauceButton);
        Click(popup.CloseButton!);
        // Closing drops the choice only as the popup goes: lava is still selected right after the
        // click and gone a second later.
        Assert.True(popup.IsLavaSauceSelected);
        RunFor(1);
        Assert.Empty(popup.SelectedSauces);

        Click(MetaGameplayPage.PlayButton);
        Click(WaitForPopup<StartLevelPopup>().BombSauceButton);
        // With none in stock the click leads to the purchase popup, and closing that leaves bomb
        // as the only choice.
        Click(popup.ComboSauceButton);
        Click(WaitForPopup<BuyConsumablePopup>().CloseButton!);
        StartOfferedLevel();

        // One chosen bomb sauce gives two bonuses on the board but costs one from stock, 2 to 1.
        // Lava, dropped with the first popup, stays at 2.
        Assert.Equal(2, Board.Chips.Values.OfType<IBonus>().Count());
        Assert.Equal(
            (1, 2), (PlayerData.Bonuses.GetCount(BonusType.BombSauce), PlayerData.Bonuses.GetCount(BonusType.LavaSauce)));
        Assert.Empty(popup.SelectedSauces);
    }

    [Fact]
    public void ALockedSauceOnlySaysSo()
    {
        EnterRestaurant(new PreparedSave());
        Click(MetaGameplayPage.PlayButton);
        var popup = WaitForPopup<StartLevelPopup>();
        Click(popup.BombSauceButton);

        Assert.Equal((false, false), (BaseMessageBox.IsQueueEmpty, popup.IsBombSauceSelected));
    }

    [Fact]
    public void MovesAreSoldAtARisingPriceAndTheShopHelpsOut()
    {
        var presses = 0;
        LevelFailedPopup.BuyMovesButtonClicked += () => presses++;
        EnterLevel(new PreparedSave { Coins = 300 });
        var (moves, price) = (LimitationManager.MovesCount, ContinueManager.GetPrice());

        RunOutOfMoves();
        Click("LevelFailedPopup/PlayButton");
        RunUntil(() => Board.IsInputEnabled && BasePopup.IsStackEmpty);
        Assert.Equal((moves + 5, 300 - price), (LimitationManager.MovesCount, PlayerData.Coins.Count));

        // The price has now risen above the coins left, so the same button leads to the bank.
        // Closing the bank must bring the failed popup back with nothing spent.
        RunOutOfMoves();
        Assert.True(ContinueManager.GetPrice() > price);
        Assert.EndsWith($" {ContinueManager.GetPrice()}", FindComponent<Text>("LevelFailedPopup/PlayButton/Label").Value);
        Click("LevelFailedPopup/PlayButton");
        Click(WaitForPopup<BankPopup>().CloseButton!);
        WaitForPopup<LevelFailedPopup>();
        RunFor(1);

        var counter = Indicators.CoinsIndicator;
        // Both clicks count as presses, though only the first one paid.
        Assert.Equal((2, 300 - price), (presses, PlayerData.Coins.Count));
        Assert.Equal(
            (counter.ShownOffset, LayerHelper.Popup, 1), (counter.CameraAnchor.Offset, counter.Node.Layer, counter.Label.Alpha));
    }

    /// <summary>
    /// Of two lives, entering takes one and the retry the last, so the second loss ends in the
    /// restaurant with the lives popup and no board.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GivingUpRetriesWhileLivesLastAndThenOffersLivesInTheRestaurant(bool byExit)
    {
        EnterLevel(new PreparedSave { Lives = 2 });
        var anchors = FindNode("CoreGameplayPage").Children.Select(child => child.Get<CameraAnchor>()).OfType<CameraAnchor>()
            .ToList();
        // The offsets are copied now while the anchors stay live, so the later comparison shows
        // whether the page's parts are back in place after the retry.
        var offsets = anchors.ConvertAll(anchor => anchor.Offset);

        GiveUp();
        StartOfferedLevel();
        Assert.Equal(0, PlayerData.Lives.Count);
        Assert.Equal(offsets, anchors.Select(anchor => anchor.Offset));

        GiveUp();
        WaitForPopup<NoMoreLivesPopup>();
        Assert.True(BasePage.IsOpened<MetaGameplayPage>());
        Assert.Empty(Board.Slots);

        void GiveUp()
        {
            if (byExit)
                AskToExit();
            Click(byExit ? "ExitCoreLevelPopup/ExitButton" : RunOutOfMoves().CloseButton!);
        }
    }

    [Fact]
    public void TheExitQuestionGivesTheBoardBackAndTheRetryCanBeDeclined()
    {
        EnterLevel(new PreparedSave());
        AskToExit();
        Assert.False(Board.IsInputEnabled);
        Click("ExitCoreLevelPopup/ContinueButton");
        RunFor(1);
        Assert.True(BoardDriver.MoveByHint());

        AskToExit();
        Click("ExitCoreLevelPopup/ExitButton");
        Click(WaitForPopup<StartLevelPopup>().CloseButton!);
        WaitForRestaurant();
        // Only the entry cost a life; declining the retry takes no second one and leaves the level
        // unwon.
        Assert.Equal((4, 0), (PlayerData.Lives.Count, PlayerData.Core.CurrentLevelNumber));
    }

    [Fact]
    public void AReloadWithoutALifeGoesAheadAndTakesNone()
    {
        EnterLevel(new PreparedSave { Lives = 1 });
        // Input goes off first, so that the wait below is met by the rebuilt board and not by the
        // one still standing.
        Board.SetInputState(false, InputChangingReason.LimitationReached);
        BasePage.GetPage<CoreGameplayPage>()!.Reload();
        RunUntil(() => Board.IsInputEnabled);

        Assert.Equal(0, PlayerData.Lives.Count);
    }

    [Theory]
    [InlineData("PlayButton")]
    [InlineData("PrestigeLevelButton")]
    [InlineData("ContinueButton")]
    public void NoWayIntoALevelIsOpenWithoutALife(string button)
    {
        EnterRestaurant(Veteran with { Lives = 0 });
        // This button belongs to a popup, which has to be open before it can be clicked.
        if (button == "ContinueButton")
            OpenPopup<NotEnoughStarsPopup>();
        Click(button);

        Click(WaitForPopup<NoMoreLivesPopup>().CloseButton!);
        RunFor(1);
        Assert.Equal((true, 100), (BasePopup.IsStackEmpty, PlayerData.Coins.Count));
    }

    [Theory]
    [InlineData("PlayButton")]
    [InlineData("ContinueButton")]
    public void AfterTheLastLevelThereIsOnlyTheStore(string button)
    {
        // Levels count from zero, so this number is one past the last. With no lives either, the
        // test also shows that the end of the levels is reported ahead of the missing life.
        EnterRestaurant(new PreparedSave { Level = CoreLevelsData.MaxLevelsCount, Lives = 0 });
        if (button == "ContinueButton")
            OpenPopup<NotEnoughStarsPopup>();
        Click(button);

        var popup = WaitForPopup<LastLevelPopup>();
        Click("TryButton");
        Assert.Single(Host.OpenedAddresses);
        Click(popup.CloseButton!);
        RunFor(1);
        Click(Indicators.StarsIndicator);
        WaitForPopup<StarTutorialPopup>();
    }

    [Fact]
    public void APrestigeReplayIsPaidOnceAndPaysOnlyCash()
    {
        // The replay costs 100: 99 coins lead to the bank, and the one added below makes the sum
        // exact, leaving 0.
        EnterRestaurant(Veteran with { Coins = 99, Stars = 2 });
        Click(MetaGameplayPage.PrestigeLevelButton);
        Click(WaitForPopup<StartLevelPopup>().PlayButton);
        Click(WaitForPopup<BankPopup>().CloseButton!);
        PlayerData.Coins.Add(1);
        StartOfferedLevel();
        Assert.Equal(0, PlayerData.Coins.Count);

        // The retry starts with no coins left, which shows that the price covers it too.
        MissThePrestigeGoal();
        Click("RestartButton");
        StartOfferedLevel();
        WinLevel();
        Assert.Equal("2", Indicators.StarsIndicator.Label.Value);
        CollectRewards();

        Assert.Equal((0, 2), (PlayerData.Coins.Count, PlayerData.Stars.Count));
        Assert.Equal($"{LevelCompletionManager.ToqueCashReceived}", Indicators.CashIndicator.Label.Value);
        Assert.False(MetaGameplayPage.PrestigeLevelButton.Interactively);
    }

    [Fact]
    public void ClosingTheMissedPrestigePopupLeavesTheFinishedBoard()
    {
        EnterRestaurant(Veteran);
        Click(MetaGameplayPage.PrestigeLevelButton);
        StartOfferedLevel();
        Click(MissThePrestigeGoal().CloseButton!);

        WaitForRestaurant();
        Assert.True(MetaGameplayPage.PrestigeLevelButton.Interactively);
    }

    /// <summary>
    /// Finishes the level with the goal marked as missed. The flag is set before CompleteLevel so
    /// that the outcome is judged by it, and skipping the animation brings the popup on sooner.
    /// </summary>
    private static PrestigeNotEarnedPopup MissThePrestigeGoal()
    {
        PrestigeManager.PrestigeThresholdAchieved = false;
        Board.CompleteLevel();
        LevelCompletionManager.SkipWinAnimation();
        return WaitForPopup<PrestigeNotEarnedPopup>();
    }
}
