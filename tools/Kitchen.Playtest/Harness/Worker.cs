using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Kitchen.Playtest;

/// <summary>What a scenario wrote to the console, and why it failed if it did.</summary>
public sealed record WorkerResult(string Output, string? Failure);

/// <summary>
/// Runs a scenario on an empty engine in a process of its own, with a throwaway data folder. Unlike a load context, a process
/// always gives its memory back, can be stopped when the game hangs, and takes no other scenario with it when it crashes.
/// </summary>
public static class Worker
{
    private const string Switch = "--worker";

    // The wall is only a last guard, for a worker that hangs in a loop that sleeps; a busy machine is slower by far less.
    private const int WallTimePerProcessorTime = 10;

    // Eight times what the longest test, a whole story played, takes.
    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromMinutes(15);

    // A worker that waits on something that never comes uses no processor at all, however busy the machine is.
    private static readonly TimeSpan LongestIdle = TimeSpan.FromMinutes(1);

    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(250);

    private static readonly string DotnetPath =
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet"));

    // The desktop's project turns off profile-guided compilation; its other runtime settings are those of every program here.
    private static readonly Dictionary<string, string> DesktopSettings = new() { ["DOTNET_TieredPGO"] = "0" };

    // Workers are many and short-lived: no diagnostics channel or background collector for each, and as little time as
    // possible spent on compiling and remapping code that runs only a few times.
    private static readonly Dictionary<string, string> ShortRunSettings = new()
    {
        ["DOTNET_EnableDiagnostics"] = "0",
        ["DOTNET_gcConcurrent"] = "0",
        ["DOTNET_TieredPGO"] = "0",
        ["DOTNET_TC_CallCountThreshold"] = "0x200",
        ["DOTNET_EnableWriteXorExecute"] = "0",
    };

    /// <summary>Runs a static method of a program whose entry point calls <see cref="Serve"/>.</summary>
    /// <param name="timeLimit">
    /// The processor time after which the worker is stopped, a quarter of an hour unless given. It counts the work done, which a
    /// busy machine spreads over more time on the wall but does not make more of. A worker that goes a minute, or the limit if
    /// that is shorter, without the processor is stopped too, and so is one still running after ten times the limit on the wall.
    /// </param>
    /// <param name="listener">Hears each line of the output as it is written.</param>
    /// <param name="likeDesktop">Compiles code and collects garbage as the desktop program does, for measuring.</param>
    public static async Task<WorkerResult> RunAsync(
        Action<string[]> scenario,
        string[] arguments,
        GameOptionsAttribute options,
        TimeSpan? timeLimit = null,
        Action<string>? listener = null,
        bool likeDesktop = false)
    {
        var folder = Directory.CreateTempSubdirectory("kitchen-");
        try
        {
            var method = scenario.Method;
            var program = method.Module.Assembly;
            string[] job = [program.FullName!, method.MetadataToken.ToString(), folder.FullName, options.Pack(), .. arguments];

            // Breakpoints only work in the process that is being debugged.
            if (Debugger.IsAttached)
                return new WorkerResult("", Attempt(() => new FreshContext().Invoke(RunJob, [job])));

            var settings = likeDesktop ? DesktopSettings : ShortRunSettings;
            return await RunProcessAsync([program.Location, Switch, .. job], settings, timeLimit ?? DefaultTimeLimit, listener);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Runs the scenario that the command line names and gives the exit code; null for any other command line.</summary>
    public static int? Serve(string[] commandLine)
    {
        if (commandLine is not [Switch, .. var job])
            return null;

        new Thread(ExitWithParent) { IsBackground = true }.Start();
        var failure = Attempt(() => RunJob(job));
        Console.Error.Write(failure);
        return failure is null ? 0 : 1;
    }

    /// <summary>The input closes when the parent dies, and a game that hangs must not spin on after it.</summary>
    private static void ExitWithParent()
    {
        Console.OpenStandardInput().ReadByte();
        Environment.Exit(1);
    }

    private static void RunJob(string[] job)
    {
        var method = (MethodInfo)Assembly.Load(job[0]).ManifestModule.ResolveMethod(int.Parse(job[1]))!;
        var scenario = method.CreateDelegate<Action<string[]>>();
        Driver.RunScenario(job[2], job[3], () => scenario(job[4..]));
    }

    private static string? Attempt(Action job)
    {
        try
        {
            job();
            return null;
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }

    private static async Task<string> ReadLinesAsync(StreamReader reader, Action<string>? listener)
    {
        var text = new StringBuilder();
        while (await reader.ReadLineAsync() is { } line)
        {
            listener?.Invoke(line);
            text.Append(line).Append('\n');
        }

        return text.ToString();
    }

    private static async Task<WorkerResult> RunProcessAsync(
        string[] arguments, Dictionary<string, string> settings, TimeSpan timeLimit, Action<string>? listener)
    {
        var start = new ProcessStartInfo(DotnetPath, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in settings)
            start.Environment[name] = value;

        using var process = Process.Start(start)!;
        var output = ReadLinesAsync(process.StandardOutput, listener);
        var errors = process.StandardError.ReadToEndAsync();
        var exited = process.WaitForExitAsync();
        if (await WatchAsync(process, exited, timeLimit) is { } stuck)
        {
            process.Kill();
            await exited;
            return new WorkerResult(await output, stuck);
        }

        var failure = await errors is { Length: > 0 } text ? text : $"The scenario ended with exit code {process.ExitCode}.";
        return new WorkerResult(await output, process.ExitCode == 0 ? null : failure);
    }

    /// <summary>Waits for the worker to end; null when it does, or why it is to be stopped.</summary>
    private static async Task<string?> WatchAsync(Process process, Task exited, TimeSpan timeLimit)
    {
        var longestIdle = timeLimit < LongestIdle ? timeLimit : LongestIdle;
        var (wall, idle, used) = (Stopwatch.StartNew(), Stopwatch.StartNew(), TimeSpan.Zero);
        while (await Task.WhenAny(exited, Task.Delay(LookInterval)) != exited)
        {
            if (ProcessorTime(process) is not { } now)
                continue;

            if (now > used)
                (used, idle) = (now, Stopwatch.StartNew());
            if (used >= timeLimit)
                return $"The scenario was still running after {timeLimit.TotalSeconds:0} s of processor time.";
            if (idle.Elapsed >= longestIdle)
                return $"The scenario was still running, but had not used the processor for {longestIdle.TotalSeconds:0} s.";
            if (wall.Elapsed >= timeLimit * WallTimePerProcessorTime)
                return $"The scenario was still running after {wall.Elapsed.TotalSeconds:0} s on the wall clock.";
        }

        return null;
    }

    /// <summary>All that the worker's threads have had of the processor; null once it has ended.</summary>
    private static TimeSpan? ProcessorTime(Process process)
    {
        try
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
        catch (Exception error) when (error is InvalidOperationException or Win32Exception)
        {
            return null;
        }
    }
}
