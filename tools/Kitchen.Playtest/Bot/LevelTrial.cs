using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Playtest;

/// <summary>
/// Lets the bot attempt levels on the level page, each time as a player who has just reached the level. The page stays open
/// from one attempt to the next.
/// </summary>
public static class LevelTrial
{
    private const int LevelWithoutLesson = 4;
    private const float LongestFinale = 120;

    /// <summary>Loads the game and opens the level page; call it once, before any attempt.</summary>
    public static void Prepare() => GameDriver.EnterLevel(new PreparedSave { Level = LevelWithoutLesson });

    /// <summary>Builds a level, hidden and not started. The player is on no streak, so the colours favour nobody.</summary>
    public static void Build(int level, int seed)
    {
        if (!BasePopup.IsStackEmpty)
        {
            var isClear = false;
            BasePopup.CloseAll(() => isClear = true);
            RunUntil(() => isClear, what: "the popups to close");
        }

        Board.Unload();
        BasePage.GetPage<CoreGameplayPage>()!.ResetUiPosition();
        new PreparedSave { Level = level, Edit = record => record.Winstreak = 0 }.Write();
        CoreLevelsData.LoadCurrentLevel();
        Rng.Seed(seed * CoreLevelsData.MaxLevelsCount + level);
        Board.CreateField();
    }

    /// <summary>Plays a level up to its closing popup. A failure names the attempt, so that it can be repeated.</summary>
    public static LevelRun Play(int level, int seed, bool isCareless = false)
    {
        try
        {
            var run = Attempt(level, seed, isCareless);
            FailOnLoggedErrors();
            return run;
        }
        catch (Exception failure)
        {
            var attempt = isCareless ? "careless attempt" : "attempt";
            throw new ScenarioException($"The {attempt} at level {level} with seed {seed} failed.", failure);
        }
    }

    private static LevelRun Attempt(int level, int seed, bool isCareless)
    {
        var (gameTime, busyTime) = (Clock.GameTime, Environment.CpuUsage.TotalTime);
        Build(level, seed);
        BoardDriver.StartLevel();
        var bot = new Bot(seed, isCareless);
        var isWon = bot.PlayToEnd();
        if (isWon)
            GameDriver.WaitForPopup<LevelCompletedPopup>(LongestFinale);
        else
            GameDriver.WaitForPopup<LevelFailedPopup>();

        var coins = isWon ? LevelCompletionManager.CoinsReceived : 0;
        return new LevelRun(level, isCareless, isWon, bot.Moves, isWon && PrestigeManager.PrestigeThresholdAchieved, coins)
        {
            GameSeconds = Clock.GameTime - gameTime,
            BusySeconds = (Environment.CpuUsage.TotalTime - busyTime).TotalSeconds,
        };
    }
}
