using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Screens;

/// <summary>
/// A level is left at each frame of its opening (from the start popup's Play until input is on) and of its win (from the last
/// move until the restaurant). Whatever was under way must then start no level and switch no input on, and the restaurant
/// must take the player back. One game serves every frame in turn.
/// </summary>
public sealed class LeavingALevelTests : EngineTest
{
    // Enough for a short finale, which is part of the win.
    private const int MovesLeftAtTheWin = 2;

    private readonly List<string> _strays = [];
    private int _levelsStarted;

    public enum Stretch
    {
        Opening,
        Win,
    }

    public enum Way
    {
        /// <summary>Taken down, as the exit, a lost level and the closing of the level's page all end.</summary>
        Unload,

        /// <summary>Taken down and built again behind the doors, as a restart from the start popup does.</summary>
        Restart,

        /// <summary>The window is closed, and the game started again.</summary>
        WindowClosed,
    }

    [Theory]
    [InlineData(Stretch.Opening, Way.Unload)]
    [InlineData(Stretch.Opening, Way.Restart)]
    [InlineData(Stretch.Win, Way.Unload)]
    public void ALevelLeftAtAnyFrameStartsNothingAndGivesTheRestaurantBack(Stretch stretch, Way way)
    {
        EnterRestaurant(new PreparedSave());
        Watch();
        var length = Measure(stretch);
        for (var frame = 0; frame <= length; frame++)
        {
            Begin(stretch);
            Play(stretch, frame);
            if (Board.Slots.Count == 0)
            {
                // Before the level is built, or once the win has taken it down, there is nothing to take down.
                if (stretch == Stretch.Opening)
                {
                    RunUntil(() => Board.IsInputEnabled);
                    LeaveByTheExit();
                }
                else
                {
                    GoHome();
                }
                continue;
            }

            var started = _levelsStarted;
            Board.SetInputState(false, InputChangingReason.ExitLevelPopupOpened);
            Board.Unload();
            if (way == Way.Restart)
            {
                // A restart comes from a popup over the level's page, which has opened by then.
                RunUntil(BasePage.IsOpened<CoreGameplayPage>);
                BasePage.GetPage<CoreGameplayPage>()!.Reload();
                RunUntil(() => Board.IsInputEnabled);
                Assert.Equal((started + 1, frame), (_levelsStarted, frame));
                LeaveByTheExit();
            }
            else
            {
                GoHome();
            }

            Assert.Equal((way == Way.Restart ? started + 1 : started, frame), (_levelsStarted, frame));
            Assert.Empty(_strays);
        }
    }

    private void Watch()
    {
        Board.LevelStarted += () => _levelsStarted++;
        Board.InputStateChanged += (isEnabled, reason) =>
        {
            if (isEnabled && (Board.Slots.Count == 0 || !LevelFlow.IsOnBoard))
                _strays.Add($"input on ({reason}) without a level");
        };
    }

    // How many frames the stretch takes when nobody leaves; the game is back in the restaurant afterwards.
    private static int Measure(Stretch stretch)
    {
        Begin(stretch);
        var frames = 0;
        for (; stretch == Stretch.Opening ? !Board.IsInputEnabled : !BasePage.IsOpened<MetaGameplayPage>(); frames++)
            Step(stretch);
        if (stretch == Stretch.Opening)
            LeaveByTheExit();
        else
            WaitForRestaurant();
        return frames;
    }

    // From the restaurant, with the start popup's Play just pressed, or with the last move just made. Each time it is the
    // first level with every life, however many were won or lost before.
    private static void Begin(Stretch stretch)
    {
        PlayerData.Lives.Refill();
        PlayerData.StoredData.CurrentLevelNumber = 0;
        PlayerData.Core.OnCurrentLevelNumberChanged();

        // After a win the laptop comes up by itself when a task can be done.
        if (BasePopup.Top is { } laptop)
        {
            Click(laptop.CloseButton!);
            RunFor(1);
        }

        Click(MetaGameplayPage.PlayButton);
        Click(WaitForPopup<StartLevelPopup>().PlayButton);
        if (stretch == Stretch.Opening)
            return;

        RunUntil(() => Board.IsInputEnabled);
        while (LimitationManager.MovesCount > MovesLeftAtTheWin)
            LimitationManager.Reduce();
        Board.CompleteLevel();
    }

    private static void Play(Stretch stretch, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step(stretch);
    }

    // In the win, the player taps the popup as soon as it takes a tap.
    private static void Step(Stretch stretch)
    {
        RunFrames();
        if (stretch == Stretch.Win && BasePopup.Get<LevelCompletedPopup>() is { IsInputEnabled: true } popup)
            popup.BackPressed();
    }

    private static void LeaveByTheExit()
    {
        AskToExit();
        Click("ExitCoreLevelPopup/ExitButton");
        Click(WaitForPopup<StartLevelPopup>().CloseButton!);
        WaitForRestaurant();
    }

    // Whatever stood over the board goes, and then the page does, once nothing else is on the move.
    private static void GoHome()
    {
        RunUntil(() =>
        {
            if (BasePage.IsOpened<MetaGameplayPage>())
                return true;
            if (!BasePopup.IsStackEmpty)
                BasePopup.CloseAll(null);
            else if (BasePage.IsOpened<CoreGameplayPage>())
                PageManager.Open<MetaGameplayPage>();
            return false;
        });
        WaitForRestaurant();
    }
}
