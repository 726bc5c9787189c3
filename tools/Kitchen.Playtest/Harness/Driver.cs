using System.Runtime.CompilerServices;
using Kitchen.Screens;
using Kitchen.Services;

namespace Kitchen.Playtest;

/// <summary>The steps a scenario is written in: it runs the clock, uses the pointer and keys, and looks at the frame.</summary>
public static partial class Driver
{
    private static readonly LogWatch Watch = new();

    private static WindowlessHost? _host;
    private static double _realTime;
    private static Action? _start;
    private static bool _hasEnded;

    public static event Action? FrameEnded;

    public static WindowlessHost Host => _host ?? throw new ScenarioException("The driver only works inside a scenario.");

    /// <summary>Everything the game has logged, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Logged => Watch.Entries;

    public static bool IsGameStarted => _start is not null;

    /// <summary>Runs the game's start-up as the desktop does, from the splash on. No frame has run when it returns.</summary>
    public static void LaunchGame()
    {
        _start = LaunchGame;
        Launcher.Launch();
    }

    /// <summary>Starts the managers and the cameras, but no screen; <see cref="GameDriver"/> goes on from there.</summary>
    public static void StartGame()
    {
        _start = StartGame;
        Launcher.Launch(SplashScreen.MainSceneName);
    }

    /// <summary>Lets errors containing this text pass, before or after the call, and fails if there is none.</summary>
    public static void ExpectError(string fragment) => Watch.Expect(fragment);

    /// <summary>Fails now, and not only when the scenario ends, if an error was logged that nobody expects.</summary>
    public static void FailOnLoggedErrors() => Watch.ThrowOnUnexpected();

    public static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrameOf(FramePacer.StepSeconds);
    }

    /// <summary>Runs a single frame of any length, to see how the game takes a stall.</summary>
    public static void RunFrameOf(float seconds)
    {
        if (_hasEnded)
            throw new ScenarioException("This game has ended; the scenario goes on inside the restart.");

        PassTime(TimeSpan.FromSeconds(seconds));
        FrameLoop.Step(_realTime, seconds);
        FrameEnded?.Invoke();
    }

    public static void RunFor(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and fails when it still does not after that many seconds.</summary>
    public static void RunUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = FramesIn(timeout); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new ScenarioException($"Waited {timeout} s in vain for: {what}");
            RunFrames();
        }
    }

    /// <summary>Runs frames until the routine has ended, and throws what it threw.</summary>
    public static void Await(Routine routine, float timeout = 30, [CallerArgumentExpression(nameof(routine))] string what = "")
    {
        var awaiter = routine.GetAwaiter();
        RunUntil(() => awaiter.IsCompleted, timeout, what);
        awaiter.GetResult();
    }

    /// <summary>Runs frames until the routine has ended, and gives its result.</summary>
    public static T Await<T>(Routine<T> routine, float timeout = 30, [CallerArgumentExpression(nameof(routine))] string what = "")
    {
        var awaiter = routine.GetAwaiter();
        RunUntil(() => awaiter.IsCompleted, timeout, what);
        return awaiter.GetResult();
    }

    /// <summary>Moves the wall clock and real time on without any frames, as when the computer sleeps.</summary>
    public static void PassTime(TimeSpan time)
    {
        Host.UtcNow += time;
        _realTime += time.TotalSeconds;
    }

    /// <summary>
    /// Ends this game and goes on in a new one on the same data folder, started if this one was. The rest of the scenario
    /// may use numbers, texts, enumerations and plain collections of the code around it, but none of the old game's objects.
    /// </summary>
    /// <param name="rest">What to do in the new game.</param>
    /// <param name="after">How long the game stays closed.</param>
    /// <param name="killed">Ends the game without telling it, as a crash does.</param>
    public static void Restart(Action rest, TimeSpan after = default, bool killed = false)
    {
        if (!killed)
            Application.Shutdown();
        _hasEnded = true;
        Host.Data.Dispose();

        var options = GameOptionsAttribute.Unpack(Host.Options.Pack());
        options.Date = TimeZoneInfo.ConvertTime(new DateTimeOffset(Host.UtcNow + after), Host.TimeZone).ToString("O");

        var context = new FreshContext();
        Action scenario = _start is not null ? context.Copy(_start) + context.Copy(rest) : context.Copy(rest);
        context.Invoke(RunScenario, Host.Data.Root, options.Pack(), scenario);
    }

    /// <summary>Attaches a windowless host to the engine of this load context, which must not have had one yet.</summary>
    internal static void RunScenario(string dataRoot, string packedOptions, Action scenario)
    {
        using var data = new DataFolder(dataRoot);
        _host = new WindowlessHost(data, GameOptionsAttribute.Unpack(packedOptions));
        Watch.Listen();
        Rng.Seed(_host.Options.Seed);
        Application.Attach(_host);
        try
        {
            scenario();
        }
        catch (Exception failure)
        {
            Watch.ThrowOnUnexpected(failure);
            throw;
        }

        Watch.ThrowOnUnexpected();
        Watch.ThrowOnMissing();
    }

    private static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * Application.TargetFrameRate - 0.001f);
}
