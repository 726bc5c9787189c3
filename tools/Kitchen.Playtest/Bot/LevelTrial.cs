using Kitchen.Mechanics;
using Kitchen.Player;

namespace Kitchen.Playtest;

/// <summary>Lets the bot attempt levels of the catalogue, each time as a player who has just reached the level.</summary>
public static class LevelTrial
{
    /// <summary>Loads the game; call it once, before any attempt.</summary>
    public static void Prepare() => GameDriver.LoadGame(new PreparedSave());

    /// <summary>Puts a level on the screen and starts it. The player is on no streak, so the colours favour nobody.</summary>
    public static void Open(int level, int seed)
    {
        new PreparedSave { Level = level, Edit = record => record.Winstreak = 0 }.Write();
        CoreLevelsData.LoadCurrentLevel();
        Rng.Seed(seed * CoreLevelsData.MaxLevelsCount + level);
        BoardDriver.BuildSelectedLevel();
        BoardDriver.StartLevel();
    }

    /// <summary>Plays a level to its end. A failure names the attempt, so that it can be repeated.</summary>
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
            throw new ScenarioException($"Level {level} went wrong with seed {seed}{(isCareless ? ", played carelessly" : "")}.", failure);
        }
    }

    private static LevelRun Attempt(int level, int seed, bool isCareless)
    {
        var (gameTime, busyTime) = (Clock.GameTime, Environment.CpuUsage.TotalTime);
        Open(level, seed);
        var bot = new Bot(isCareless ? new Random(seed) : null);
        var isWon = bot.PlayToEnd();
        var coins = isWon ? LevelCompletionManager.CoinsReceived : 0;
        return new LevelRun(level, isCareless, isWon, bot.Moves, isWon && PrestigeManager.PrestigeThresholdAchieved, coins)
        {
            GameSeconds = Clock.GameTime - gameTime,
            BusySeconds = (Environment.CpuUsage.TotalTime - busyTime).TotalSeconds,
        };
    }
}
