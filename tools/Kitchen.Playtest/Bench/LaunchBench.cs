using System.Diagnostics;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Playtest;

/// <summary>Times a first launch on the wall clock, with frames paced as the desktop paces them.</summary>
public static class LaunchBench
{
    public const string Name = "launch";

    private const double FirstFrameBudget = 1.5;
    private const double LoadingBudget = 2.5;

    /// <summary>The logos, fades and pauses that come before Play however fast the loading is.</summary>
    private const double FixedWaits = 8.9;

    /// <param name="present">Shows each frame, in a window where there is one.</param>
    /// <param name="sleep">Sleeps as the host does while no frame is due; the thread's own sleep where it is not given.</param>
    public static Figure[] Measure(Action<DrawList>? present = null, Action<TimeSpan>? sleep = null)
    {
        var launched = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var uptime = Stopwatch.StartNew();
        var pacer = new FramePacer(uptime.Elapsed, BootClock.Elapsed);
        var paced = 0.0;
        LaunchGame();

        double? firstFrame = null;
        while (BasePage.BaseLoadingPage is not LoadingPage { PlayButton.Interactively: true })
        {
            var steps = pacer.WaitForSteps(uptime, sleep ?? Thread.Sleep);

            // The time that a stall took passes for the game too.
            PassTime(TimeSpan.FromSeconds(Math.Max(0, pacer.RealTime - paced - steps * FramePacer.StepSeconds)));
            RunFrames(steps);
            paced = Clock.RealTime;
            var frame = DrawFrame();
            present?.Invoke(frame);
            firstFrame ??= (DateTime.UtcNow - launched).TotalSeconds;
        }

        return
        [
            new("s to the first frame", firstFrame!.Value, FirstFrameBudget),
            new("s until Play appears", (DateTime.UtcNow - launched).TotalSeconds, FixedWaits + LoadingBudget),
        ];
    }
}
