/*
 * Defines the monkey command and runs each seed as a job of its own. RunAsync packs a new Diary
 * into a string for each worker, and Play unpacks it there, launches the game, writes the starting
 * save and begins the first Sitting.
 */
using System.CommandLine;

namespace Kitchen.Playtest;

/// <summary>Lets a monkey loose on saves from all along the game, one seed after another.</summary>
internal static class MonkeyVerb
{
    private static readonly Option<int> Runs = Verb.Number("--runs", "How many seeds are played.", 16, 1, 10_000);
    private static readonly Option<int> Minutes = Verb.Number("--minutes", "The game minutes of each run.", 10, 1, 120);

    private static readonly Option<DirectoryInfo> Reports = new("--reports")
    {
        Description = "Where a failed run leaves its last frame and the list of its actions.",
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("artifacts", "monkey")),
    };

    public static Command Create()
    {
        var verb = new Command("monkey", "Plays at random, with kills and failing services.") { Runs, Minutes, Reports };
        verb.SetAction(RunAsync);
        return verb;
    }

    private static async Task<int> RunAsync(ParseResult command)
    {
        var minutes = command.GetValue(Minutes);
        // Maps each job's name back to its seed: a first seed of 5 with 3 runs gives "seed 5",
        // "seed 6" and "seed 7".
        var seeds = Enumerable.Range(command.GetValue(Verb.Seed), command.GetValue(Runs)).ToDictionary(seed => $"seed {seed}");
        var results = await Verb.RunAllAsync([.. seeds.Keys], name =>
        {
            var report = Path.Combine(command.GetValue(Reports)!.FullName, $"{seeds[name]}");
            var diary = new Diary { Seed = seeds[name], Minutes = minutes, ReportPath = report };
            // The time allowed grows with the run: 10 game minutes get 13.
            return Worker.RunAsync(Play, [diary.Pack()], new() { Seed = diary.Seed }, TimeSpan.FromMinutes(3 + minutes));
        });
        return Verb.Summarise(results, $"runs of {minutes} minutes");
    }

    private static void Play(string[] job)
    {
        var diary = Diary.Unpack(job[0]);
        LaunchGame();
        // Set before the sitting begins, as its summary and failure report quote it.
        diary.Start = StartingSaves.Write(diary.Seed);
        new Sitting(diary).Play();
    }
}
