/*
 * Splits a range of levels into batches, has a worker play each batch, and merges the results into
 * a report. RunAsync sends each worker a Plan as JSON, and Play answers with one LevelResult as
 * JSON per level, so the worker's console output is the channel between them. RunAsync parses
 * those lines, swaps them for readable ones, and sorts the results by level for the chart and the
 * totals. The exit code is 0 only if there are results, the careful bot won each level at least
 * once and no game failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;
using Kitchen.Player;

namespace Kitchen.Playtest;

/// <summary>Has the bot play the catalogue, and reports how hard each level is.</summary>
internal static class LevelsVerb
{
    // A fresh game takes as long to load and warm up as some dozens of attempts, so each plays several levels.
    private const int AttemptsInOneGame = 120;
    private const int MostLevelsInOneGame = 20;
    private const int LastLevel = CoreLevelsData.MaxLevelsCount - 1;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(30);

    private static readonly Option<int> Runs =
        Verb.Number("--runs", "Attempts at each level, one seed after another.", 20, 1, 1000);

    private static readonly Option<bool> Once = new("--once") { Description = "Leaves each level at its first win." };
    private static readonly Option<bool> Careless = new("--careless") { Description = "Adds a bot that takes any chain." };
    private static readonly Option<FileInfo> Chart = new("--chart") { Description = "An SVG file for a chart of the win rates." };

    /// <summary>
    /// BoardsVerb adds this same option and To to its own command, so a change here changes both.
    /// </summary>
    public static Option<int> From { get; } = Verb.Number("--from", "The first level, counted from 0.", 0, 0, LastLevel);

    public static Option<int> To { get; } = Verb.Number("--to", "The last level.", LastLevel, 0, LastLevel);

    public static Command Create()
    {
        var verb = new Command("levels", "Has a bot play the levels.") { From, To, Runs, Once, Careless, Chart };
        verb.SetAction(RunAsync);
        return verb;
    }

    private static async Task<int> RunAsync(ParseResult command)
    {
        var (from, to) = (command.GetValue(From), command.GetValue(To));
        var plan = new Plan(
            [], command.GetValue(Verb.Seed), command.GetValue(Runs), command.GetValue(Once), command.GetValue(Careless));
        // The Max keeps Range from throwing on a reversed range: from 5 to 3 gives 0 levels, not
        // -1. At 20 runs a batch has 120 / 20 = 6 levels; 1 run would give 120, cut to 20, and 200
        // runs would give 0, raised to 1.
        var batches = Enumerable.Range(from, Math.Max(0, to - from + 1))
            .Chunk(plan.Once ? MostLevelsInOneGame : Math.Clamp(AttemptsInOneGame / plan.Runs, 1, MostLevelsInOneGame))
            .ToDictionary(levels => $"levels {levels[0]} to {levels[^1]}", levels => plan with { Levels = levels });

        var played = new ConcurrentBag<LevelResult>();
        var games = await Verb.RunAllAsync([.. batches.Keys], async name =>
        {
            var game = await Worker.RunAsync(Play, [JsonSerializer.Serialize(batches[name])], new(), TimeLimit);
            // Each line must hold a LevelResult or the parsing throws, so Play may print nothing
            // else.
            var lines = game.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var results = lines.Select(line => JsonSerializer.Deserialize<LevelResult>(line)!).ToList();
            results.ForEach(played.Add);
            return game with { Output = string.Concat(results.Select(result => Describe(result, plan) + '\n')) };
        });

        List<LevelResult> levels = [.. played.OrderBy(result => result.Level)];
        if (command.GetValue(Chart) is { } chart)
            DifficultyChart.Save(chart, levels);
        // With --once the attempts stop at a win, so a rate says little: a first win at attempt 4
        // would read as 25%.
        if (!plan.Once && levels.Count > 0)
            PrintTotals(levels);

        var (unwinnable, errors) = (levels.Count(level => !level.Wins.Any()), games.Count(game => game.Failure is not null));
        Console.WriteLine($"{levels.Count} levels, {unwinnable} unwinnable, {errors} errors");
        return levels.Count > 0 && unwinnable + errors == 0 ? 0 : 1;
    }

    private static void Play(string[] job)
    {
        var plan = JsonSerializer.Deserialize<Plan>(job[0])!;
        LevelTrial.Prepare();
        foreach (var level in plan.Levels)
        {
            List<LevelRun> runs = [];
            for (var seed = plan.Seed; seed < plan.Seed + plan.Runs && !(plan.Once && runs.Exists(run => run.IsWon)); seed++)
            {
                // Both bots get the same seed, from which Build seeds the game's chance before it
                // creates the field.
                runs.Add(LevelTrial.Play(level, seed));
                // Describe relies on there being no careless runs with --once: it prints the
                // number of runs as the winning attempt.
                if (plan is { Careless: true, Once: false })
                    runs.Add(LevelTrial.Play(level, seed, isCareless: true));
            }

            var band = Band.Of(level, CoreLevelsData.GetLevelData(level).IsHard);
            // The serializer writes no line breaks by default, which keeps each result on one
            // line.
            Console.WriteLine(JsonSerializer.Serialize(new LevelResult(level, band, runs)));
        }
    }

    private static string Describe(LevelResult result, Plan plan)
    {
        var line = $"{result.Level,5} {result.Band.Name,-8}";
        if (plan.Once)
            return result.Wins.Any() ? $"{line} won at attempt {result.Runs.Count}" : $"{line} never won";

        line += $" {result.WinRate,3:0}% won, {result.Wins.Count(run => run.HasPrestige),2} with prestige";
        line += result.CarelessWinRate is { } careless ? $", careless {careless,3:0}%" : "";
        return line + (result.IsInBand ? "" : $"  (should be {result.Band.Least} to {result.Band.Most}%)");
    }

    private static void PrintTotals(List<LevelResult> levels)
    {
        foreach (var band in levels.GroupBy(level => level.Band))
        {
            var (rate, outside) = (band.Average(level => level.WinRate), band.Count(level => !level.IsInBand));
            Console.WriteLine($"{band.Count()} {band.Key.Name} levels: {rate:0}% won, {outside} outside their band");
        }

        var later = levels.FindAll(level => level.Level >= CoreLevelsData.FirstPrestigeLevel);
        // Levels without a careless rate give null and are skipped. If nothing is left the average
        // is null, so later[0] is read only when it exists.
        if (later.Average(level => level.WinRate - level.CarelessWinRate) is { } lead)
            Console.WriteLine($"From level {later[0].Level} on, care wins {lead:0} points more than carelessness");

        var runs = levels.SelectMany(level => level.Runs).ToList();
        // The cast to int? makes a level without wins count as null instead of throwing. The other
        // levels weigh the same: one whose wins pay 10 and 20 and one that pays 35 average to 25.
        var coins = levels.Average(level => level.Wins.Average(run => (int?)run.Coins));
        var speed = runs.Sum(run => run.GameSeconds) / runs.Sum(run => run.BusySeconds);
        Console.WriteLine($"{levels.Count(level => level.LacksPrestige)} prestige goals never met; a win pays {coins:0} coins");
        Console.WriteLine($"{runs.Count} attempts at {speed:0} times real time on one core");
    }

    private sealed record Plan(int[] Levels, int Seed, int Runs, bool Once, bool Careless);
}
