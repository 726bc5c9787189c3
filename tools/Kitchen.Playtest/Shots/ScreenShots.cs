/*
 * Follows the player from launch to the end of a level. Launch stops the opening sequence at a
 * given second, while InRestaurant and InLevel enter with the Regular save, perform one action and
 * let 1.2 seconds pass so that popups can settle. Scenarios that need another save, or a picture
 * from the very moment of a click, are written out in full instead of using these helpers.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Playtest;

/// <summary>The way from the logos to the restaurant, into a level and out of it.</summary>
internal sealed class ScreenShots : IShotList
{
    /// <summary>
    /// Shared by many scenarios, which vary it through with expressions; these make a copy and
    /// leave this one as it is.
    /// </summary>
    private static readonly PreparedSave Regular =
        new() { Level = 9, Stars = 3, Coins = 1250, Cash = 40, Lives = 4, Stock = 3 };

    public IEnumerable<Shot> Shots =>
    [
        Launch("screens/splash", seconds: 1),
        Launch("screens/splash-publisher", seconds: 3),
        Launch("screens/splash-makers", seconds: 6),
        Launch("screens/loading", seconds: 9),
        new("screens/title", () => LoadGame()),
        InRestaurant("screens/restaurant", () => { }),
        new("screens/restaurant-debug", () =>
        {
            StartGame();
            // The gift is put in the data between starting the game and entering the restaurant,
            // so it is already there when the screen appears.
            GiftsManager.Instance.Data.Gifts.Add(new GiftsManager.Gift());
            EnterRestaurant(Regular with { Level = 30 });
        }) { Environment = "development" },
        InRestaurant("screens/waiting", Loading.Show),
        InRestaurant("screens/transition", () => Await(TransitionScreenBoard.Show())),
        InRestaurant("screens/stars", () => Click(Indicators.StarsIndicator)),
        InRestaurant("screens/toque-cash", () => Click(Indicators.CashIndicator)),
        InRestaurant("screens/not-enough-stars", () => PopupManager.Open<NotEnoughStarsPopup>()),
        InRestaurant("screens/last-level", () => PopupManager.Open<LastLevelPopup>()),
        InRestaurant("screens/start-level", () =>
        {
            Click(MetaGameplayPage.PlayButton);
            Click(WaitForPopup<StartLevelPopup>().LavaSauceButton);
        }),
        new("screens/start-level-locked", () =>
        {
            EnterRestaurant(new PreparedSave { Level = 12 });
            Click(MetaGameplayPage.PlayButton);
            // The popup is waited for rather than assumed, since the click on the play button only
            // starts its opening.
            Click(WaitForPopup<StartLevelPopup>().BombSauceButton);
            RunFor(1);
        }),
        new("screens/start-level-prestige", () =>
        {
            EnterRestaurant(Regular with { Level = 60, Stock = 0 });
            Click(MetaGameplayPage.PrestigeLevelButton);
            RunFor(1.2f);
        }),
        InLevel("screens/level-diner", () => ShowBackdrop("Diner")),
        InLevel("screens/level-garden", () =>
        {
            ShowBackdrop("Garden");
            Settings.Music.ChangeState();
            Click("CoreGameplayPage/SettingsButton");
        }) with { Environment = "development" },
        InLevel("screens/level-exit", () => AskToExit()),
        InLevel("screens/level-failed", () => RunOutOfMoves()),
        InLevel("screens/level-failed-again", () =>
        {
            // Fails and plays on twice, so the failure after the loop is the third in the same
            // level. Each round waits until the board takes input and no popup is left; otherwise
            // the next attempt to run out of moves would start on a board that is not ready.
            for (var bought = 0; bought < 2; bought++)
            {
                RunOutOfMoves();
                Click("LevelFailedPopup/PlayButton");
                RunUntil(() => Board.IsInputEnabled && BasePopup.IsStackEmpty);
            }

            RunOutOfMoves();
        }),
        InLevel("screens/level-retry", () => Click(RunOutOfMoves().CloseButton!)),
        InLevel("screens/level-prestige-missed", () => PopupManager.Open<PrestigeNotEarnedPopup>()),
        InLevel("screens/level-won", () =>
        {
            // Cleared before the win, so that this picture shows a win without the prestige
            // threshold; the next shot wins with the flag left as the level set it.
            PrestigeManager.PrestigeThresholdAchieved = false;
            WinLevel();
        }),
        InLevel("screens/level-won-with-cash", WinLevel),
        new("screens/level-won-paying", () =>
        {
            // Written out because InLevel would let 1.2 seconds pass after the click, and the
            // strip would miss the start of what the click sets off.
            EnterLevel(Regular);
            WinLevel();
            Click(LevelCompletedPopup.CloseButtonObject);
        }) { StripSeconds = 2.2f },
    ];

    /// <summary>
    /// Each picture launches the game anew and counts its seconds from there, so the times do not
    /// add up from shot to shot.
    /// </summary>
    private static Shot Launch(string name, float seconds) => new(name, () =>
    {
        LaunchGame();
        RunFor(seconds);
    });

    /// <summary>
    /// Swaps the sprite on the page's existing background, so a backdrop can be shown whichever one
    /// the level came with.
    /// </summary>
    private static void ShowBackdrop(string name) =>
        FindComponent<SpriteRenderer>("CoreGameplayPage/Background").SetSprite($"Backdrop/{name}");

    private static Shot InLevel(string name, Action act) => new(name, () =>
    {
        EnterLevel(Regular);
        act();
        RunFor(1.2f);
    });

    private static Shot InRestaurant(string name, Action act) => new(name, () =>
    {
        EnterRestaurant(Regular);
        act();
        RunFor(1.2f);
    });
}
