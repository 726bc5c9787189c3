using System.CommandLine;
using System.Globalization;

namespace Kitchen.Playtest;

/// <summary>
/// Writes the data folder of a <see cref="PreparedSave"/>, for playing on from there in the window: a player with every
/// lesson behind them, whose next task is the one named.
/// </summary>
internal static class PrepareVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write the folder 'data'." };
        var level = Verb.Number("--level", "The next level, counted from 0.", usual: 0, least: 0, most: 999);
        var stars = Verb.Number("--stars", "The stars to spend on tasks.", usual: 0, least: 0, most: 9999);
        var coins = Verb.Number("--coins", "The coins.", usual: 100, least: 0, most: 999_999);
        var lives = Verb.Number("--lives", "The lives.", usual: 5, least: 0, most: 5);
        var day = Verb.Number("--day", "The day of the story.", usual: 1, least: 1, most: StoryProgress.LastDay);
        var task = Verb.Number("--task", "The day's next task, counted from 1.", usual: 1, least: 1, most: 20);
        var verb = new Command("prepare", "Writes a save some way into the game, to be played in the window.")
        {
            folder, level, stars, coins, lives, day, task,
        };
        verb.SetAction(async command =>
        {
            string[] job =
            [
                command.GetRequiredValue(folder).FullName,
                .. new[] { level, stars, coins, lives, day, task }.Select(option => command.GetValue(option).ToString()),
            ];
            // The save is for playing now, so its clocks, such as the lives' countdown, start from today.
            var options = new GameOptionsAttribute
            {
                Seed = command.GetValue(Verb.Seed),
                Date = DateTimeOffset.UtcNow.ToString("o", CultureInfo.InvariantCulture),
            };
            var results = await Verb.RunAllAsync(["a save"], _ => Worker.RunAsync(Prepare, job, options));
            return Verb.Summarise(results, "saves");
        });
        return verb;
    }

    private static void Prepare(string[] job)
    {
        var numbers = job[1..].Select(int.Parse).ToArray();
        GameDriver.LoadGame(StoryProgress.Before(numbers[4], numbers[5]) with
        {
            Level = numbers[0],
            Stars = numbers[1],
            Coins = numbers[2],
            Lives = numbers[3],
        });
        GameDriver.CopyDataTo(job[0]);
    }
}
