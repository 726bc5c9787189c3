using System.CommandLine;

namespace Kitchen.Playtest;

/// <summary>
/// Measures the launch, a long session and every <see cref="IBenchScene"/>, one at a time so that none slows another.
/// </summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var verb = new Command("bench", "Measures the heaviest scenes against their budgets.") { Verb.Only };
        verb.SetAction(command => RunAllAsync(command, Run));
        return verb;
    }

    /// <summary>Runs each measurement that the command line includes in a worker of its own, and gives the exit code.</summary>
    /// <param name="run">Measures the one named, a static method of the program that calls <see cref="Worker.Serve"/>.</param>
    public static async Task<int> RunAllAsync(ParseResult command, Action<string[]> run)
    {
        string[] all = [LaunchBench.Name, .. Verb.AllOf<IBenchScene>().Select(scene => scene.Name), SessionBench.Name];
        var options = new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed) };
        var results = await Verb.RunAllAsync(
            [.. all.Where(command.Includes)], name => Worker.RunAsync(run, [name], options, likeDesktop: true), atOnce: 1);
        return Verb.Summarise(results, "scenes");
    }

    public static IBenchScene SceneNamed(string name) => Verb.AllOf<IBenchScene>().First(scene => scene.Name == name);

    public static void Report(Figure[] figures)
    {
        foreach (var figure in figures)
            Console.WriteLine(figure);

        var missed = figures.Where(figure => figure.MissesBudget).Select(figure => figure.Name).ToList();
        if (missed.Count > 0)
            throw new ScenarioException($"Out of budget: {string.Join("; ", missed)}.");
    }

    private static void Run(string[] job) => Report(job[0] switch
    {
        LaunchBench.Name => LaunchBench.Measure(),
        SessionBench.Name => SessionBench.Measure(),
        var name => SceneBench.Measure(SceneNamed(name)),
    });
}
