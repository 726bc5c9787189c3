/*
 * Runs NewPlayer in a worker with a limit of thirty minutes and turns the result into an exit
 * code: 0 without a failure, 1 with one. The worker is given Console.WriteLine as well as the job.
 */
using System.CommandLine;

namespace Kitchen.Playtest;

/// <summary>Has a <see cref="NewPlayer"/> play the whole game.</summary>
internal static class StoryVerb
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(30);

    private static readonly Option<FileInfo> Evidence = new("--picture")
    {
        Description = "A PNG file for what the screen showed, should the run fail.",
    };

    public static Command Create()
    {
        var verb = new Command("story", "Plays a new save from the splash through every lesson, day and level.") { Evidence };
        verb.SetAction(async command =>
        {
            var options = new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed) };
            string[] job = [command.GetValue(Evidence)?.FullName ?? ""];
            var game = await Worker.RunAsync(Play, job, options, TimeLimit, Console.WriteLine);
            if (game.Failure is null)
                return 0;

            Console.WriteLine($"{game.Failure}\nThe story was not played to its end, 1 error");
            return 1;
        });
        return verb;
    }

    private static void Play(string[] job)
    {
        try
        {
            new NewPlayer().PlayEverything();
        }
        catch when (job[0] != "")
        {
            // The picture is taken while the game still stands where it failed, and the exception
            // is thrown on so that the worker reports it. Without --picture the filter lets it
            // pass untouched.
            SavePicture(job[0]);
            throw;
        }
    }
}
