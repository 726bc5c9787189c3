using System.CommandLine;
using System.Diagnostics;

namespace Kitchen.Playtest;

/// <summary>Measures the launch and every <see cref="IBenchScene"/>, one at a time so that none slows another.</summary>
internal static class BenchVerb
{
    private const int MeasuredFrames = 3000;

    /// <summary>Long enough for the runtime to have optimised the code that every frame runs.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static Command Create()
    {
        var verb = new Command("bench", "Measures the heaviest scenes against their budgets.") { Verb.Only };
        verb.SetAction(async command =>
        {
            var names = Verb.AllOf<IBenchScene>().Select(scene => scene.Name).Prepend(LaunchBench.Name).Where(command.Includes)
                .ToList();
            var options = new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed) };
            var results = await Verb.RunAllAsync(names, name => Worker.RunAsync(Run, [name], options), atOnce: 1);
            return Verb.Summarise(results, "scenes");
        });
        return verb;
    }

    private static void Run(string[] job)
    {
        var figures = job[0] == LaunchBench.Name
            ? LaunchBench.Measure()
            : Measure(Verb.AllOf<IBenchScene>().First(scene => scene.Name == job[0]));
        foreach (var (name, value, limit) in figures)
            Console.WriteLine($"{value,10:0.##} {name} (budget {limit})");

        var over = figures.Where(figure => figure.Value > figure.Limit).Select(figure => figure.Name).ToList();
        if (over.Count > 0)
            throw new ScenarioException($"Over budget: {string.Join("; ", over)}.");
    }

    private static Figure[] Measure(IBenchScene scene)
    {
        scene.Arrange();
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            MeasureFrame(scene);

        var frames = Enumerable.Range(0, MeasuredFrames).Select(_ => MeasureFrame(scene)).ToList();
        frames.Sort((a, b) => a.Milliseconds.CompareTo(b.Milliseconds));
        return
        [
            new("ms a frame, median", frames[MeasuredFrames / 2].Milliseconds, scene.Budget.Milliseconds),
            new("ms a frame, 99th percentile", frames[MeasuredFrames * 99 / 100].Milliseconds, scene.Budget.Milliseconds),
            new("batches", frames.Max(frame => frame.Batches), scene.Budget.Batches),
            new("bytes allocated a frame", frames.Average(frame => frame.Bytes), scene.Budget.BytesPerFrame),
            new("MB on the heap", GC.GetTotalMemory(forceFullCollection: true) / 1e6, scene.Budget.Megabytes),
        ];
    }

    private static (double Milliseconds, int Batches, long Bytes) MeasureFrame(IBenchScene scene)
    {
        scene.Act();
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        RunFrames();
        var batches = DrawFrame().Batches.Length;
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, batches, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
