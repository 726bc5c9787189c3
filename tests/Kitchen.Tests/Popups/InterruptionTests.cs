/*
 * Drives the running game through input that arrives while something else is changing: popups
 * lying on each other, a counter clicked just as a cutscene begins, a button held while a lesson
 * starts. A test enters the restaurant from a prepared save, makes the awkward click, and then
 * checks which popup, if any, is left.
 */
using Kitchen.Narrative;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Popups;

/// <summary>Clicks that come at the worst moment, as monkeys have found them.</summary>
public sealed class InterruptionTests : GameTest
{
    [Fact]
    public void TheBankOverTheFriendsListLeavesTheListAndThenTheWholeRestaurant()
    {
        EnterRestaurant(new PreparedSave { Level = 2 });
        ShopDriver.LogIn();
        OpenPopup<SendLivesPopup>(new ViewParam(SendLivesPopup.ViewTypeParam, SendLivesPopup.ViewType.SendLife));
        OpenPopup<BankPopup>();
        ShopDriver.ClosePopup();
        Assert.True(BasePopup.IsOpen<SendLivesPopup>());
        ShopDriver.ClosePopup();

        // Opening the bank again and then reaching the start popup shows that the restaurant still
        // answers clicks after the stack has been unwound.
        ShopDriver.OpenBank();
        ShopDriver.ClosePopup();
        Click(MetaGameplayPage.PlayButton);
        WaitForPopup<StartLevelPopup>();
    }

    [Fact]
    public void ACounterThatIsLeavingForACutsceneOpensNothing()
    {
        EnterRestaurant(StoryProgress.Before(day: 1, task: 3));
        StoryDriver.BuyStage(StoryDriver.OpenTasks[0]);
        RestaurantDriver.WaitForInput();
        Click(Indicators.CoinsIndicator);

        Assert.True(CutsceneController.IsPlaying);
        Assert.Null(BasePopup.Top);
    }

    [Fact]
    public void AButtonThatIsHeldAsALessonStartsDoesNotClick()
    {
        EnterRestaurant(LessonStage.SaveBefore(TutorialId.CustomersSwitching));
        Click(MetaGameplayPage.PlayButton);
        Click(WaitForPopup<StartLevelPopup>().PlayButton);
        RunUntil(() => LevelFlow.IsOnBoard);
        Click("CoreGameplayPage/SettingsButton");
        RunFor(0.7f);

        // The press has to land before the lesson and the release after it, so one click straddles
        // its start. The assertion in between proves that order.
        PressPointer("Settings/ExitButton");
        Assert.False(TutorialController.InProgress);
        RunUntil(() => TutorialController.InProgress);
        ReleasePointer();

        Assert.Null(BasePopup.Top);
    }
}
