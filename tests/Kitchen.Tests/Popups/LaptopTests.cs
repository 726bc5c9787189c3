/*
 * Plays through the laptop, where stars buy stages of story tasks, and checks what the screen, the
 * player data and the save on disk say at each moment. The tests go from a prepared save to the
 * laptop or a purchase, skip or wait out the scene, and open the laptop again, because bought
 * stages are ticked off on that next opening. A full progress bar then leads to a gift, and the
 * last task to the next day. WithPendingCards builds the state between buying and ticking, and
 * some tests kill and restart the game there.
 */
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.RestaurantDriver;
using static Kitchen.Playtest.StoryDriver;

namespace Kitchen.Tests.Popups;

public sealed class LaptopTests : GameTest
{
    /// <summary>
    /// The ids are read from the cards on show, so they tell what the player sees and not what the
    /// task manager holds.
    /// </summary>
    private static List<string> ListedTasks => Cards.ConvertAll(card => card.Data.Id);

    private static string FollowersLabel => FindComponent<Text>("ProgressBar/Label").Value;

    /// <summary>
    /// Looks at the first card alone, with one value for each of its stage boxes.
    /// </summary>
    private static List<bool> Ticks => Cards[0].Node.GetAll<StageCheckboxView>().ConvertAll(box => box.Value);

    [Fact]
    public void AStageIsPaidForWhenItsSceneEndsAndTickedOffAtTheNextOpening()
    {
        var added = new List<string>();
        // Subscribed before the restaurant is entered, so that a task added while it loads would
        // be counted too.
        TaskTabPresenter.TasksAdded += tasks => added.AddRange(tasks.Select(task => task.Id));
        EnterRestaurant(StoryProgress.Before(day: 1, task: 1) with { Stars = 3 });
        OpenLaptop();

        // The position is kept from before the first click, because the second click has to hit
        // the same spot even if the laptop is already moving away. The pair must buy one stage
        // only.
        var button = Cards[0].DoButton.Position;
        Click(Cards[0].DoButton);
        Click(Cards[0].DoButton.Camera!.WorldToScreen(button));
        RunUntil(() => CutsceneController.IsPlaying);
        // While the scene plays, the counter already shows 2 although the player still owns 3
        // stars. The star is taken when the scene ends, so the two values agree only after
        // SkipScene.
        Assert.Equal((3, "2"), (PlayerData.Stars.Count, Indicators.StarsIndicator.Label.Value));
        SkipScene();
        Assert.Equal(2, PlayerData.Stars.Count);

        OpenLaptop();
        // Back is locked while the laptop does its ticking off, and the checks on tasks and bar
        // have to wait until input returns.
        Assert.True(BackManager.IsLocked);
        WaitForInput();
        RunFor(0.5f);
        Assert.Equal(["d1_t2"], ListedTasks);
        Assert.Equal(["d1_t2"], added);
        Assert.Equal(TaskState.Closed, TaskManager.GetTaskState("d1_t1"));
        // Seven tasks fill the bar of day 1 and the eighth comes after its gift, so one closed
        // task moves it to 1/7.
        Assert.Equal(1 / 7f, TasksTab.ProgressBar.Value, 0.001f);
        Assert.Equal($"{FollowersManager.Followers}/{FollowersManager.FollowersGoal}", FollowersLabel);
    }

    [Fact]
    public void TheFollowersAreCountedOneByOneEvenlyOverTheBarsSecond()
    {
        EnterRestaurant(StoryProgress.Before(day: 1, task: 1));
        OpenLaptop();
        WaitForInput();
        var bar = TasksTab.ProgressBar;
        bar.SetProgress(0, 0);
        var counted = new List<int>();
        FindComponent<Text>("ProgressBar/Label").ValueChanged += value =>
        {
            // The label reads "count/goal", so the part before the slash is the count. Repeated
            // values are skipped, and since LastOrDefault gives 0 for an empty list, a leading 0
            // is not recorded either. That is why the expected list starts at 1.
            if (int.Parse(value.Split('/')[0]) is var count && count != counted.LastOrDefault())
                counted.Add(count);
        };

        // Far more followers than frames.
        var isDone = false;
        bar.SetAndPlayProgress(0.5f, 200, () => isDone = true);
        RunFor(0.5f);
        // At 200 followers a second, half a second should give about 100. The range leaves a few
        // frames of slack but would catch a count that runs unevenly.
        Assert.InRange(counted.Count, 96, 101);
        RunUntil(() => isDone);
        RunFrames(1);

        Assert.Equal(Enumerable.Range(1, 200), counted);
    }

    [Fact]
    public void TheStarsAndTheStageTheyPayForReachTheDiskTogether()
    {
        EnterRestaurant(new PreparedSave { Stars = 1 });
        // No star count can be -1, so the final comparison also fails if the event is never
        // raised.
        var savedMidway = -1;
        // Reads the save back from disk in the middle of the completion. It must still hold the
        // old star there, and 0 afterwards, which shows that the payment is not written ahead of
        // the stage.
        TaskManager.TaskCompleted += (_, _) => savedMidway = PlayerData.Instance.Load()!.Stars.Value;

        BuyStage();
        SkipScene();

        Assert.Equal((1, 0), (savedMidway, PlayerData.Instance.Load()!.Stars.Value));
    }

    [Fact]
    public void AStarListenerThatFailsLeavesTheStageUnpaidAndUndoneEvenAtTheNextSave()
    {
        EnterRestaurant(new PreparedSave { Stars = 1 });
        Action<int> failing = _ => throw new InvalidOperationException("a broken star counter");
        BuyStage();
        // Attached after the purchase has begun, so that it breaks the payment at the end of the
        // scene.
        PlayerData.Stars.CountChanged += failing;
        ExpectError("a broken star counter");

        SkipScene();
        PlayerData.Stars.CountChanged -= failing;
        // Adding a coin brings on another save. Had the failed payment left a changed star count
        // or a half-finished stage in memory, this save would write it to disk.
        PlayerData.Coins.Add(1);

        var saved = PlayerData.Instance.Load()!;
        Assert.Equal((1, 1), (PlayerData.Stars.Count, saved.Stars.Value));
        Assert.Equal((0, 0), (PlayerData.Story.GetCurrentStage("d1_t1"), saved.LocationStory[0].Data.Tasks.Count));
    }

    [Fact]
    public void TheLaptopOpensByItselfAfterAWinThatPaysForAStage()
    {
        EnterLevel(new PreparedSave());
        WinLevel();
        CollectRewards();

        // The test does not open the laptop itself, so waiting for it here proves that the win
        // did.
        WaitForPopup<LaptopPopup>();
        Assert.Equal(DoTaskButton.AvailableSpriteName, Cards[0].DoButton.UnpressedSpriteName);
    }

    [Fact]
    public void TooFewStarsLeadToTheirPopupAndBack()
    {
        EnterRestaurant(new PreparedSave());
        OpenLaptop();
        Assert.Equal(DoTaskButton.UnavailableSpriteName, Cards[0].DoButton.UnpressedSpriteName);

        Click(Cards[0].DoButton);
        Click(WaitForPopup<NotEnoughStarsPopup>().CloseButton!);
        var laptop = WaitForPopup<LaptopPopup>();
        // The star arrives while the laptop is open, so the button has to change its sprite
        // without a reopening.
        PlayerData.Stars.Add(1);
        Assert.Equal(DoTaskButton.AvailableSpriteName, Cards[0].DoButton.UnpressedSpriteName);

        // With back locked, the click on the close button must do nothing, so the counter stays
        // inactive. The same click after unlocking closes the laptop and hands the counter back,
        // on its default layer.
        BackManager.IsLocked = true;
        Click(laptop.CloseButton!);
        Assert.False(Indicators.CoinsIndicator.Button.Interactively);
        BackManager.IsLocked = false;
        Click(laptop.CloseButton!);
        RunUntil(() => BasePopup.IsStackEmpty);
        Assert.True(Indicators.CoinsIndicator.Button.Interactively);
        Assert.Equal(LayerHelper.Default, Indicators.CoinsIndicator.Node.Layer);
    }

    [Fact]
    public void AStageOfALongTaskIsTickedAfterARestartAndItsButtonReturnsInTheRightColour()
    {
        EnterRestaurant(StoryProgress.Before(day: 1, task: 4) with { Stars = 1 });
        BuyStage();
        SkipScene();

        // What follows the restart runs inside the callback, and the update counter is attached
        // there so that it counts only what happens after the kill.
        Restart(killed: true, rest: () =>
        {
            var updates = 0;
            TaskTabPresenter.TaskUpdated += _ => updates++;
            EnterRestaurant();
            // The bought stage has survived the kill but is not ticked yet, and the button stays
            // hidden until the laptop has shown the tick.
            Assert.Equal([false, false], Ticks);
            Assert.False(Cards[0].DoButton.Node.IsActive);

            OpenLaptop();
            WaitForInput();
            Assert.Equal([true, false], Ticks);
            Assert.Equal((1, TaskState.Opened), (updates, TaskManager.GetTaskState("d1_t4")));
            Assert.True(Cards[0].DoButton.Node.IsActive);
            // The only star went into the first stage, so the button comes back in its unavailable
            // look.
            Assert.Equal(DoTaskButton.UnavailableSpriteName, Cards[0].DoButton.UnpressedSpriteName);
        });
    }

    [Fact]
    public void BackingOutOfAStageThatBeginsWithThePickerCostsNothing()
    {
        EnterRestaurant(StoryProgress.Before(day: 1, task: 5) with { Stars = 2 });
        var stage = Cards[0].Data.Stages[0];
        // Cuts the stage down to its first AddObject module and clears what that requires, so that
        // the picker is the first thing to come up and nothing before it could justify a charge.
        stage.Modules = [stage.Modules.First(module => module.ModuleType == ModuleType.AddObject)];
        stage.Modules[0].Require = "";
        BuyStage();

        Click(WaitForPopup<CustomizationPopup>().CloseButton!);
        RunUntil(() => BasePopup.IsStackEmpty && !CutsceneController.IsPlaying);
        RunFor(1);

        Assert.Equal((2, "2"), (PlayerData.Stars.Count, Indicators.StarsIndicator.Label.Value));
        Assert.False(LocationChanges.HasChanges);
        Assert.Equal(0, TaskManager.GetCurrentStage("d1_t5"));
        // Buying once more shows that the stage was left in a state from which it can start again.
        BuyStage();
    }

    /// <summary>
    /// With two pending cards, tasks 6 and 7 are waiting to be ticked off and task 8 to be shown.
    /// Ticking them fills the bar, which pays 300 coins once, and task 8 is listed at the next
    /// opening.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void FillingTheBarGivesOneGiftAndThenTheLastTask(int pendingCards, bool byWayOfInbox)
    {
        EnterRestaurant(WithPendingCards(day: 1, nextTask: 8, pendingCards));
        if (byWayOfInbox)
        {
            OpenPopup<LaptopPopup>(new ViewParam(LaptopPopup.SelectedTabViewParamKey, LaptopPopup.TabType.Inbox));
            // On the inbox tab nothing is ticked off yet, so input stays enabled. The sequence
            // starts with the click on the tasks tab.
            Assert.True(InputManager.Instance.IsInputEnabled);
            Click("TasksButton");
        }
        else
        {
            OpenLaptop();
        }

        // Control returns only with the gift, which is granted before any tap.
        WaitForInput();
        Assert.IsType<GiftMessageBox>(BaseMessageBox.Head);
        Assert.Equal(300, PlayerData.Coins.Count);
        CollectGift();
        // Two more seconds give a second gift the time to show up, and the coins must still be 300
        // after them.
        RunFor(2);

        Assert.True(BaseMessageBox.IsQueueEmpty);
        Assert.Equal(300, PlayerData.Coins.Count);
        OpenLaptop();
        Assert.Equal(["d1_t8"], ListedTasks);

        // Leaving the tab and returning to it must not bring the full bar back beside the last
        // task.
        Click("NewsButton");
        Click("TasksButton");
        Assert.False(TasksTab.ProgressBar.Node.IsActive);
    }

    [Theory]
    [InlineData(1.6f)]
    [InlineData(2.2f)]
    public void TheGiftIsGrantedOnceWheneverTheGameIsKilled(float seconds)
    {
        EnterRestaurant(WithPendingCards(day: 1, nextTask: 8, count: 1));
        OpenLaptop();
        RunFor(seconds);
        // The kill may fall before or after the grant, and the gift on screen tells which. If it
        // was there, the coins are already saved and no gift appears after the restart. If not,
        // the next opening gives it and it has to be collected. Both ways end at 300.
        var wasGranted = BaseMessageBox.Head is GiftMessageBox;

        Restart(killed: true, rest: () =>
        {
            EnterRestaurant();
            OpenLaptop();
            if (!wasGranted)
                CollectGift();
            RunFor(4);

            Assert.Equal(300, PlayerData.Coins.Count);
            Assert.Equal(["d1_t8"], ListedTasks);
        });
    }

    [Fact]
    public void TheLastTaskBringsTheNightAndThenTheNextDay()
    {
        EnterRestaurant(StoryProgress.Before(day: 1, task: 8) with { Stars = 2 });
        BuyStage();
        SkipScene();

        Assert.IsType<NewDayMessageBox>(BaseMessageBox.Head);
        Assert.True(BackManager.IsLocked);
        // The night has to last more than 8 seconds and the next day's scene must begin within the
        // following 1.5. Back stays locked until then.
        RunFor(8);
        Assert.False(CutsceneController.IsPlaying);
        RunUntil(() => CutsceneController.IsPlaying, timeout: 1.5f);
        Assert.False(BackManager.IsLocked);
        SkipScene();

        OpenLaptop();
        Assert.Equal(["d2_t1"], ListedTasks);
        Assert.Equal("Day 2", TasksTab.DayNumber.Value);
        Assert.Equal("USA/2", FindComponent<SpriteRenderer>("DayImageSprite").Sprite!.Name);
        Assert.EndsWith($"/{FollowersManager.FollowersGoal}", FollowersLabel);
    }

    [Fact]
    public void CardsThatLeaveAndArriveTogetherEndUpStackedFromTheTop()
    {
        EnterRestaurant(WithPendingCards(day: 3, nextTask: 7, count: 2));
        // Taken before tasks 5 and 6 leave, so that the card of task 7 can be compared with the
        // place where the top card stood.
        var top = Cards[0].LocalPosition.Y;
        OpenLaptop();
        WaitForInput();

        Assert.Equal(["d3_t7"], ListedTasks);
        Assert.Equal(new Vector2(0, top), Cards[0].LocalPosition2D);
        Assert.Equal([false, false], Ticks);
        Assert.Empty(Cards[0].Node.GetAll<CheckMarkView>());
    }

    [Fact]
    public void TheGiftIgnoresTapsInFlightAndStartsEachShowingAfresh()
    {
        EnterRestaurant(new PreparedSave());
        Reward[] rewards =
            [new(RewardType.Coin, 5), new(RewardType.Cash, 2), new(RewardType.Glove, 1), new(RewardType.LavaSauce, 1)];
        var received = 0;
        GiftMessageBox.GiftReceived += _ => received++;
        // Two gifts are queued, the first with eight items and the second with one, to see whether
        // anything of the first showing is left in the second.
        GiftMessageBox.Give([.. rewards, .. rewards], Vector3.Zero, () => { });
        GiftMessageBox.Give(rewards[..1], Vector3.Zero, () => { });
        var row = FindComponent<RewardContainer>();

        // This click comes while the gift is still arriving and must not count. Only the one on
        // the touch area after WaitForGift does, so a single gift has been received below.
        Click(new Vector2(600, 400));
        Click(WaitForGift().TouchArea!);
        RunFor(1.5f);
        Assert.Equal((1, 8), (received, row.Items.Count));
        Assert.All(row.Items, item => Assert.InRange(item.Position.X, -12, 12));

        Click(WaitForGift().TouchArea!);
        RunUntil(() => received == 2);
        Assert.Single(row.Items);
        CollectGift();
        // The coins of both gifts come to 5 + 5 + 5 = 15 of the 115, and the cash to 2 + 2 = 4.
        Assert.Equal((115, 4), (PlayerData.Coins.Count, PlayerData.Cash.Count));
    }

    /// <summary>A day as buying leaves it: some cards still to be ticked off, and the next task not yet shown.</summary>
    private static PreparedSave WithPendingCards(int day, int nextTask, int count)
    {
        var save = StoryProgress.Before(day, nextTask);
        // Combined delegates run in order, so the marking comes after the save's own edit and
        // overrides the task states it has set.
        return save with { Edit = save.Edit + (_ => MarkPending()) };

        void MarkPending()
        {
            // For nextTask 8 and count 2 this covers tasks 6 and 7. The count has to stay below
            // nextTask, or the numbers would fall under 1.
            foreach (var number in Enumerable.Range(nextTask - count, count))
                PlayerData.Story.SetTaskState($"d{day}_t{number}", TaskState.Completed);
            PlayerData.Story.SetTaskState($"d{day}_t{nextTask}", TaskState.Added);
        }
    }
}
