/*
 * Disturbs lessons part way, or keeps them from starting, and checks that each mishap leaves
 * lesson, board and stock in order. A Pupil follows a lesson's instructions and records the steps
 * it meets, while LessonStage and StoryProgress supply saves that stand just before a given lesson
 * or task. TutorialController holds the lesson in progress, so the outcome depends on whether a
 * trigger comes before, during or after another lesson. A test that needs the record creates its
 * Pupil before that trigger.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Mechanics;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Tutorials.TutorialId;

namespace Kitchen.Tests.Tutorials;

/// <summary>What can cross a lesson's path: retries, sauces, notices, restarts and other lessons.</summary>
public sealed class LessonMishapTests : GameTest
{
    [Fact]
    public void AWrongOrDroppedChainCostsNothingAndBringsTheHandBack()
    {
        var pupil = new Pupil();
        LessonStage.Reach(BonusCreation);
        RunFor(1);
        var moves = LimitationManager.MovesCount;

        // The lesson wants the six cells from 51 to 46. The first chain lies elsewhere and the
        // second stops one cell short, so both must be refused.
        Bot.Draw([37, 38, 39]);
        Bot.Draw([46, 47, 48, 49, 50]);
        Assert.NotNull(Pupil.Hand);

        PressPointer(BoardDriver.SpotOf(46));
        Assert.Null(Pupil.Hand);
        // Losing focus before the release drops the chain under way, so the release plays nothing
        // and no move is spent.
        SetFocus(false);
        ReleasePointer();
        SetFocus(true);
        Assert.NotNull(Pupil.Hand);
        Assert.Equal(moves, LimitationManager.MovesCount);

        Bot.Draw([51, 50, 49, 48, 47, 46]);
        RunUntil(pupil.IsAt<GameplayFirstBonusActivationTutorialStep>);
    }

    [Fact]
    public void TheQueueTakesNoSwipeUntilItsLessonAsksForOne()
    {
        var pupil = new Pupil();
        LessonStage.Reach(CustomersSwitching);
        RunUntil(() => Pupil.OpenBubble is { } bubble && bubble.Message == Texts.Tutorial.CustomerSwitching.Step1);
        var queue = CustomersManager.Queues[0];
        var (front, swipes) = (queue.PrimaryCustomer, 0);
        queue.Swiped += () => swipes++;

        // Declared as Spot so that the queue converts to a point that can be dragged. The drag
        // goes 90 to the left, which would be a swipe if the lesson allowed one.
        Spot spot = queue;
        DragPointer(spot, spot.Point - 90 * Vector2.UnitX);
        RunFor(1);
        Assert.Equal((0, front), (swipes, queue.PrimaryCustomer));

        pupil.Follow();
        // One swipe has been counted, and the customer who stood in front is now second.
        Assert.Equal((1, front), (swipes, queue.SecondaryCustomer));
    }

    [Fact]
    public void ARetryRepeatsTheLevelsLessonButArmsTheNextOnlyOnce()
    {
        var pupil = new Pupil();
        LessonStage.Reach(SecretSauceCharging);
        pupil.Follow();
        RunFor(1);
        Click(RunOutOfMoves().CloseButton!);
        StartOfferedLevel();
        pupil.Follow();
        RunFor(1);
        LessonStage.EarnSecretSauce();
        RunUntil(() => TutorialController.InProgress);
        pupil.Follow();
        RunFor(1);

        // Step 17 runs at the first try and again after the retry, then 18 follows once. A lesson
        // armed twice would add another 18.
        Assert.Equal([17, 17, 18], pupil.Steps.Select(step => (int)step.Number));
        Assert.True(BaseMessageBox.IsQueueEmpty);
    }

    [Fact]
    public void ASecretSauceThatCameWithBoughtMovesLeavesTheLessonForTheNextOne()
    {
        EnterLevel(new PreparedSave { Level = 4, LessonsLeft = [SecretSauceUsing] });
        // This sauce arrives by way of bought moves. It must not use up the lesson, which stays
        // armed for the one earned below.
        ContinueManager.SpawnBonuses([BonusType.SecretSauce]);
        Await(BonusManager.SpawnSelectedBonuses(0));
        Assert.Single(Board.Chips.Values.OfType<SecretSauceChip>());
        Assert.False(TutorialController.InProgress);

        LessonStage.EarnSecretSauce();
        RunUntil(() => TutorialController.InProgress);
    }

    /// <summary>
    /// Takes every sauce offered, one of each in stock, to crowd the board before the lesson
    /// begins; the lesson must still be playable to its end.
    /// </summary>
    [Theory]
    [InlineData(BoosterGlove), InlineData(MechanicTablecloth), InlineData(BoosterWhisk)]
    [InlineData(MechanicFoodBoxes), InlineData(BoosterBurner), InlineData(MechanicPlatesAndDishes)]
    public void SaucesTakenIntoTheLevelCannotStallItsLesson(TutorialId lesson)
    {
        var pupil = new Pupil();
        EnterRestaurant(LessonStage.SaveBefore(lesson) with { Stock = 1 });
        Click(MetaGameplayPage.PlayButton);
        var offer = WaitForPopup<StartLevelPopup>();
        RunFor(1);
        offer.BonusButtons.ForEach(button => Click(button));
        StartOfferedLevel();
        Assert.Equal(5, Board.Chips.Values.OfType<SauceChip>().Count());

        pupil.Follow();
        Assert.True(PlayerData.Tutorial.IsTutorialStepCompleted(lesson));
    }

    [Fact]
    public void NoStartingSauceTakesTheBurnersCellUntilItsLessonIsDone()
    {
        LoadGame(LessonStage.SaveBefore(BoosterBurner));
        // Must come before the cells are listed, as they are worked out from the current level's
        // data.
        CoreLevelsData.LoadCurrentLevel();
        Assert.DoesNotContain(GameplayBoosterBurnerTutorialStep.Target, CellsForSauces());

        PlayerData.Tutorial.CompleteTutorialStep(BoosterBurner);
        Assert.Contains(GameplayBoosterBurnerTutorialStep.Target, CellsForSauces());

        // Takes places until none is left, starting from a new StartingSauces on each call, so
        // that the two listings differ only by the completed lesson.
        static IEnumerable<byte> CellsForSauces()
        {
            var places = new StartingSauces(CoreLevelsData.CurrentLevelData);
            while (places.HasPossibleIndexForBonus(out var cell))
                yield return cell;
        }
    }

    [Fact]
    public void ABoosterLessonThatWasCutShortRunsAgainAndCostsNoBooster()
    {
        var pupil = new Pupil();
        LessonStage.Reach(BoosterHammer);
        // Stops once the hand shows, with the lesson begun but not done, which is the state in
        // which the game is killed.
        pupil.Follow(until: () => Pupil.Hand is not null);

        Restart(killed: true, rest: () =>
        {
            var again = new Pupil();
            EnterLevel();
            Assert.True(GameplayBoosterHammerTutorialStep.IsInProgress);
            again.Follow();
            Assert.False(GameplayBoosterHammerTutorialStep.IsInProgress);
            Assert.Equal(0, PlayerData.Boosters.GetCount(BoosterType.Hammer));
        });
    }

    /// <summary>
    /// Covers both orders: the notice already open when the lesson starts, and the notice arriving
    /// on top of it.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void ANoticeInTheWayOfALessonCanBeTappedAway(bool isOpenBefore)
    {
        var pupil = new Pupil();
        EnterLevel(new PreparedSave { Level = 4 });
        if (isOpenBefore)
            Notify();
        TutorialController.Run(TutorialController.LevelLostTutorial);
        if (!isOpenBefore)
            Notify();

        pupil.Follow();
        RunFor(1);
        Assert.True(BaseMessageBox.IsQueueEmpty && PlayerData.Tutorial.IsTutorialStepCompleted(LevelLost));

        static void Notify() => TutorialController.OpenNotice("No connection", fade: false);
    }

    [Fact]
    public void ATriggerDuringAnotherLessonIsIgnoredAndStaysArmed()
    {
        var pupil = new Pupil();
        EnterRestaurant(StoryProgress.Before(day: 1, task: 8) with { LessonsLeft = [ObjectCustomization] });
        // Occupies the controller without any step, so the picker's own trigger comes while a
        // lesson is in progress. OnComplete then frees it, and the same trigger has to work.
        TutorialController.Run(null);
        var picker = RestaurantDriver.Restyle(ChangeCustomizationTutorialStep.GroupId);
        Assert.Empty(pupil.Steps);

        TutorialController.OnComplete();
        Click(picker.CloseButton!);
        RunFor(2);
        RestaurantDriver.Restyle(ChangeCustomizationTutorialStep.GroupId);
        Assert.True(pupil.IsAt<CustomizationTutorialStep>());
    }

    [Theory, InlineData(MultipleTasksStep1, 3), InlineData(MultipleTasksStep2, 4)]
    public void NoTaskLessonStartsBehindAGift(TutorialId lesson, int task)
    {
        var announcements = 0;
        EnterRestaurant(StoryProgress.Before(day: 1, task) with { LessonsLeft = [lesson] });
        StoryDriver.PlayStage(StoryDriver.OpenTasks[0], new Audience { Skips = true });
        // Attached after the stage has played, so that only announcements made from here on are
        // counted.
        TaskTabPresenter.TasksAdded += _ => announcements++;
        TaskTabPresenter.TaskUpdated += _ => announcements++;
        RunFor(1);
        RestaurantDriver.OpenLaptop();
        GiftMessageBox.Give([new(RewardType.Coin, 5)], Vector3.Zero, () => { });

        // The announcement is the moment at which the lesson could start. Checking any earlier
        // would pass without proving anything.
        RunUntil(() => announcements > 0);
        Assert.False(TutorialController.InProgress);
        RestaurantDriver.CollectGift();
    }

    [Fact]
    public void TheBenchLessonDoesNotStartBehindTheNewDaysBox()
    {
        EnterRestaurant(StoryProgress.Before(day: 1, task: 7) with { LessonsLeft = [ChangeObjectCustomization] });
        var tasks = StoryProgress.ReadDay(1).Tasks;
        // Tasks count from one in the save and from zero in the list, so task 7 is tasks[6].
        // Closing those after it makes it the day's last, and playing it brings on day 2.
        foreach (var other in tasks.Skip(7))
            PlayerData.Story.CloseTask(other.Id);
        var pupil = new Pupil();

        StoryDriver.PlayStage(tasks[6], new Audience { Skips = true });
        Assert.Equal(2, DayManager.CurrentDay);
        Assert.Empty(pupil.Steps);
    }

    [Fact]
    public void APickerWithASingleLookGoesStraightToItsConfirmation()
    {
        EnterRestaurant(StoryProgress.Before(day: 1, task: 8) with { LessonsLeft = [ObjectCustomization] });
        var looks = LocationManager.Get(ChangeCustomizationTutorialStep.GroupId)!.Customizations;
        // Keeps the first two entries: of five, the three from index 2 on go. This is done before
        // the picker opens, so that it opens on the short list.
        looks.RemoveRange(2, looks.Count - 2);
        var picker = RestaurantDriver.Restyle(ChangeCustomizationTutorialStep.GroupId);
        // The lesson is running but no bubble is queued, so it is already waiting for the
        // confirming button.
        Assert.True(TutorialController.InProgress && BaseMessageBox.IsQueueEmpty);

        Click(picker.PositiveButton);
        Assert.False(TutorialController.InProgress);
    }

    [Fact]
    public void LessonsWithNothingToPointAtEndWithoutTheirBubble()
    {
        EnterRestaurant(new PreparedSave());
        TutorialController.Run(TutorialController.ChangeObjectCustomizationTutorial);
        Assert.False(TutorialController.InProgress);

        Click(MetaGameplayPage.PlayButton);
        StartOfferedLevel();
        var ended = 0;
        new SecretSauceUsingTutorialStep().Do(() => ended++);
        new GameplaySecondBonusAffectionTutorialStep().Do(() => ended++);
        // The count is read only after a real move, so a step that reported its end a second time
        // during play would show as more than 2.
        BoardDriver.RunMove(() => Bot.Draw([39, 40, 41]));
        Assert.Equal(2, ended);
        Assert.True(BaseMessageBox.IsQueueEmpty);
    }

    [Fact]
    public void TheLessonOnTapedPlatesRunsOnABoardMadeForIt()
    {
        const string Food = """
            # # # # # # # # # # #
            # # # # # # # # # # #
            # r # # # # # # # # #
            # r r # # # # # # # #
                 / \
            # # # # # # # # # # #
                 \ /
            # # # # # # # # # # #
            # # # # # # # # # # #
            # # # # # # # # # # #
            # # # # # # # # # # #
            """;
        // The four plates form a ring, and the four slashes between the rows of the food board
        // tape neighbours together, hence the four tapes counted below.
        const string Plates = """
            # # # # # # # # # # #
            # # # # # # # # # # #
            # # # # # # # # # # #
            # # # P # # # # # # #
            # # P # P # # # # # #
            # # # P # # # # # # #
            # # # # # # # # # # #
            # # # # # # # # # # #
            # # # # # # # # # # #
            """;
        var pupil = new Pupil();
        InterfaceStage.SetUp();
        BoardDriver.PlayLevel(Food, "", Plates);
        TutorialController.Run(TutorialController.MechanicPlatesAndDishesConnectorsTutorial);
        var tapes = TutorialController.HighlightedObjects.Where(node => node.Get<PlatesAndDishesConnectorView>() is not null);
        Assert.Equal(4, tapes.Count());

        pupil.Follow(until: () => HintManager.PredefinedIndices is not null);
        // Cells are numbered down the columns, nine to a column. The r cells at column 1, rows 2
        // and 3, are 9 + 2 = 11 and 9 + 3 = 12, and the one at column 2, row 3, is 18 + 3 = 21.
        Bot.Draw([11, 12, 21]);
        RunUntil(() => !TutorialController.InProgress);
        Assert.Equal("GameplayMechanicPlatesAndDishesConnectorsTutorialStep", Assert.Single(pupil.Steps).Step);
    }

    [Fact]
    public void AHandThatIsHiddenTwiceIsPooledOnce()
    {
        InterfaceStage.SetUp();
        TutorialHand.PlayAnimation(Vector2.Zero, TutorialHandAnimationType.Click);
        TutorialHand.Hide();
        TutorialHand.Hide();
        // Had the second Hide pooled the hand again, two gets in a row would hand out the same
        // object to two users.
        Assert.NotSame(Recycler.Get<TutorialHandRecyclable>(), Recycler.Get<TutorialHandRecyclable>());
    }

    [Fact]
    public void AStoppedPulseStaysStoppedWhicheverBeatItWasOn()
    {
        // Stops the pulse at two different points. The further 0.4 seconds give any animation
        // still running time to move the scale away from one.
        foreach (var seconds in new[] { 0.3f, 1 })
        {
            var node = new Node("Pulsing");
            DefaultTutorialAnimations.PlayPunchAnimation(node);
            RunFor(seconds);
            DefaultTutorialAnimations.StopAnimation(node);
            RunFor(0.4f);
            Assert.Equal(Vector3.One, node.LocalScale);
        }
    }
}
