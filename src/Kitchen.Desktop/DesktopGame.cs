using System.Diagnostics;
using System.Runtime.InteropServices;
using Kitchen.Services;

namespace Kitchen.Desktop;

/// <summary>One run of the game in a window, from launch to quitting.</summary>
public static class DesktopGame
{
    internal static void Run(string dataRoot, string environmentName)
    {
        var uptime = Stopwatch.StartNew();
        var pacer = new FramePacer(uptime.Elapsed, BootClock.Elapsed);
        using var data = new DataFolder(dataRoot);
        ContentManifest.Verify();
        using var window = new GameWindow();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);

        Log.Received += ConsoleLog.Write;
        Rng.Seed(Random.Shared.Next());
        Application.Attach(new DesktopHost(data, environmentName, window));
        AudioDevice.Open();
        Launcher.Launch();
        try
        {
            RunFrames(window, pacer, uptime);
        }
        finally
        {
            Application.Shutdown();
        }
    }

    /// <summary>Sleeps until at least one step is due, and gives their number.</summary>
    public static int WaitForSteps(FramePacer pacer, Stopwatch uptime) => pacer.WaitForSteps(uptime, Sleep);

    /// <summary>Sleeps on the window system's timer, as the game does between its frames.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    private static void RunFrames(GameWindow window, FramePacer pacer, Stopwatch uptime)
    {
        var frame = new DrawList();
        while (!Application.IsQuitRequested)
        {
            var steps = WaitForSteps(pacer, uptime);
            window.PumpEvents();
            for (; steps > 0 && !Application.IsQuitRequested; steps--)
                FrameLoop.Step(pacer.RealTime, FramePacer.StepSeconds);

            if (window.IsVisible)
            {
                Canvas.Density = window.Density;
                FrameLoop.Draw(frame);
                window.Present(frame);
            }
        }
    }

    /// <summary>The first signal lets the game close in good order; a second one ends it at once.</summary>
    private static void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    }
}
