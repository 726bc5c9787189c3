using System.CommandLine;
using Kitchen.Desktop;

namespace Kitchen.Playtest;

/// <summary>
/// Measures the launch, a long session and every <see cref="IBenchScene"/>, one at a time so that none slows another.
/// </summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var inWindow = new Option<bool>("--window")
        {
            Description = "Measures the launch and the scenes in the desktop's window, which needs a display.",
        };
        var verb = new Command("bench", "Measures the heaviest scenes against their budgets.") { Verb.Only, inWindow };
        verb.SetAction(async command =>
        {
            Action<string[]> run = command.GetValue(inWindow) ? RunInWindow : Run;
            string[] all = [LaunchBench.Name, .. Verb.AllOf<IBenchScene>().Select(scene => scene.Name), SessionBench.Name];
            var options = new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed) };
            var results = await Verb.RunAllAsync(
                [.. all.Where(command.Includes)], name => Worker.RunAsync(run, [name], options, likeDesktop: true), atOnce: 1);
            return Verb.Summarise(results, "scenes");
        });
        return verb;
    }

    private static void Run(string[] job) => Report(job[0] switch
    {
        LaunchBench.Name => LaunchBench.Measure(window: null),
        SessionBench.Name => SessionBench.Measure(),
        var name => SceneBench.Measure(SceneNamed(name)),
    });

    private static void RunInWindow(string[] job)
    {
        ContentManifest.Verify();
        using var window = new GameWindow();
        AudioDevice.OpenOrRecord(Path.Combine(Host.Data.Root, "sound.raw"));
        var figures = job[0] switch
        {
            LaunchBench.Name => LaunchBench.Measure(window),
            SessionBench.Name => WindowBench.MeasureSession(window),
            var name => WindowBench.Measure(window, SceneNamed(name)),
        };
        Report([.. figures, WindowBench.PeakMemory()]);
    }

    private static IBenchScene SceneNamed(string name) => Verb.AllOf<IBenchScene>().First(scene => scene.Name == name);

    private static void Report(Figure[] figures)
    {
        foreach (var figure in figures)
            Console.WriteLine(figure);

        var missed = figures.Where(figure => figure.MissesBudget).Select(figure => figure.Name).ToList();
        if (missed.Count > 0)
            throw new ScenarioException($"Out of budget: {string.Join("; ", missed)}.");
    }
}
