/*
 * Plays the welcome lesson through lost levels and through kills of the game, and checks what
 * survives. LessonStage.Reach starts the lesson, Pupil.Follow advances it up to a given step or to
 * its end, and Restart runs its rest callback in the game started afterwards. Player data and the
 * LoadingPage.ResetKey preference carry the state across such a restart.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Tutorials;

public sealed class WelcomeTests : GameTest
{
    [Fact]
    public void ALostFirstLevelStartsOverAndTheWelcomeStillEndsInOrder()
    {
        const int Losses = 2;
        var pupil = new Pupil();
        LessonStage.Reach(TutorialId.Welcome);
        // Stops where the pupil is left to play without guidance, so that the test can lose the
        // level itself.
        pupil.Follow(until: () => pupil.IsOnItsOwn);
        for (var loss = 0; loss < Losses; loss++)
        {
            RunUntil(() => Board.IsInputEnabled);
            // One move is left, so the bot's next move uses up the limit and the level is lost.
            while (LimitationManager.MovesCount > 1)
                LimitationManager.Reduce();
            Assert.False(new Bot().PlayToEnd());
            // A full count of moves shows that the level began anew, and the empty popup stack
            // that no popup was opened for the loss.
            RunUntil(() => LimitationManager.MovesCount == Board.LevelData.MovesCount);
            Assert.True(BasePopup.IsStackEmpty);
        }

        pupil.Follow(until: pupil.IsAt<FinishFirstTaskTutorialStep>);
        Assert.True(LocationFacade.Camera.IsLocked);
        pupil.Follow();

        // Only initial steps are counted, and they must come as 1 to 12 without a gap or a repeat,
        // even though the level was played three times.
        Assert.Equal(Enumerable.Range(1, 12), pupil.Steps.Where(step => step.IsInitial).Select(step => (int)step.Number));

        // Every start of the level takes a life, and only the win gives one back.
        Assert.Equal(PlayerData.Lives.MaxCount - Losses, PlayerData.Lives.Count);
        Assert.False(LocationFacade.Camera.IsLocked || Preferences.HasKey(LoadingPage.ResetKey));
        Pupil.CheckTidiness();
    }

    [Fact]
    public void AFirstRunThatIsCutShortBeginsAgainFromNothing()
    {
        var pupil = new Pupil();
        LessonStage.Reach(TutorialId.Welcome);
        pupil.Follow(until: pupil.IsAt<FinishFirstTaskTutorialStep>);
        // Shows that there is progress to lose; otherwise the zeros after the restart would prove
        // nothing.
        Assert.Equal(1, PlayerData.Stars.Count);

        Restart(killed: true, rest: () =>
        {
            // A fresh pupil follows the second run, since the first one has already recorded
            // steps.
            var again = new Pupil();
            LessonStage.Reach(TutorialId.Welcome);
            Assert.Equal((0, 0), (PlayerData.Stars.Count, PlayerData.Core.CurrentLevelNumber));
            again.Follow();
        });
    }

    [Fact]
    public void AKillJustAfterTheWelcomeWasRecordedLosesNothing()
    {
        new PreparedSave { Level = 1, Coins = 777 }.Write();
        // Leaves the key beside a save with progress, as a kill between the two writes would;
        // loading must then keep the 777 coins and remove the key.
        Preferences.SetInt(LoadingPage.ResetKey, 0);

        Restart(killed: true, rest: () =>
        {
            LoadGame();
            Assert.Equal(777, PlayerData.Coins.Count);
            Assert.False(Preferences.HasKey(LoadingPage.ResetKey));
        });
    }
}
