using System.CommandLine;
using System.IO.Enumeration;
using System.Reflection;
using Spectre.Console;

namespace Kitchen.Playtest;

/// <summary>What the verbs share: their common options, running jobs on every core, and the closing line.</summary>
public static class Verb
{
    public static Option<int> Seed { get; } = new("--seed")
    {
        Description = "Where all chance in the run comes from.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    public static Option<string> Only { get; } = new("--only")
    {
        Description = "Only the scenes whose names contain this; * stands for anything.",
        DefaultValueFactory = _ => "",
    };

    public static Option<int> Number(string name, string description, int usual, int least, int most)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < least || value > most))
                result.AddError($"{name} is from {least} to {most}.");
        });
        return option;
    }

    public static bool Includes(this ParseResult command, string scene) =>
        FileSystemName.MatchesSimpleExpression($"*{command.GetValue(Only)}*", scene);

    /// <summary>One of each class of this program that implements an interface, in the order of their names.</summary>
    public static IEnumerable<T> AllOf<T>() => Assembly.GetExecutingAssembly().GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Runs a job for each name, printing its output or failure as it ends; results keep their order.</summary>
    public static async Task<WorkerResult[]> RunAllAsync(
        IReadOnlyList<string> names, Func<string, Task<WorkerResult>> job, int? atOnce = null)
    {
        var results = new WorkerResult[names.Count];
        var finished = 0;
        var limit = new ParallelOptions { MaxDegreeOfParallelism = atOnce ?? Environment.ProcessorCount };
        await Parallel.ForAsync(0, names.Count, limit, async (i, _) =>
        {
            var result = results[i] = await job(names[i]);
            lock (results)
            {
                var verdict = result.Failure is null ? "[green]ok[/]    " : "[red]failed[/]";
                AnsiConsole.MarkupLine($"[grey]{++finished}/{names.Count}[/] {verdict} {Markup.Escape(names[i])}");
                Console.Write(result.Failure is null ? result.Output : $"{result.Output}{result.Failure}\n");
            }
        });
        return results;
    }

    /// <summary>Prints the summary line and gives the exit code. A run of nothing is a failure.</summary>
    public static int Summarise(WorkerResult[] results, string things)
    {
        var failed = results.Count(result => result.Failure is not null);
        Console.WriteLine($"{results.Length} {things}, {failed} failed");
        return failed == 0 && results.Length > 0 ? 0 : 1;
    }
}
