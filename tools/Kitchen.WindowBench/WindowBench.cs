/*
 * Measures scenes in a real window and reports the figures together with the peak memory. Run
 * opens the window and the sound, then picks the launch, the session or a named scene. A scene is
 * measured twice over: unpaced, to compare the cost of a whole frame with that of presenting its
 * draw list again, and paced, to count the frames a second. Arranging a scene and playing the
 * session go through Glancing, which presents a frame now and then.
 */
using System.Diagnostics;
using Kitchen.Desktop;
using Kitchen.Playtest;

namespace Kitchen.WindowBench;

/// <summary>Measures a scene in the desktop's own window, which shows the frames but takes no input.</summary>
internal static class WindowBench
{
    private const int FramesToAGlance = 60;
    /// <summary>
    /// A whole frame may take at most this many times as long as presenting it again: with 4 ms for
    /// the second, the median frame may take 5 ms.
    /// </summary>
    private const double MostOverResubmitting = 1.25;
    private const int MostMegabytes = 450;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan ComparedTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PacedTime = TimeSpan.FromSeconds(5);

    /// <summary>Measures the launch, the session or the scene that the job names, in a window and with the sound mixed.</summary>
    public static void Run(string[] job)
    {
        ContentManifest.Verify();
        using var window = new GameWindow();
        AudioDevice.OpenOrRecord(Path.Combine(Host.Data.Root, "sound.raw"));
        var figures = job[0] switch
        {
            LaunchBench.Name => LaunchBench.Measure(window.Present, DesktopGame.Sleep),
            SessionBench.Name => MeasureSession(window),
            var name => Measure(window, BenchVerb.SceneNamed(name)),
        };
        // Peak memory is read after the measurements, so that it covers them.
        BenchVerb.Report([.. figures, PeakMemory()]);
    }

    public static Figure[] Measure(GameWindow window, IBenchScene scene)
    {
        Glancing(window, scene.Arrange);

        // Paced by the display, a frame and its draw list again would both take a refresh, whatever either costs.
        window.SetPaced(false);
        // The results of the warm-up are thrown away, so first-use costs stay out of the medians.
        Repeat(WarmUp, () => ShowTwice(window, scene));
        var frames = Repeat(ComparedTime, () => ShowTwice(window, scene));
        // Pacing has to be back on before FramesPerSecond runs in the list below, as that figure
        // is held against the target frame rate.
        window.SetPaced(true);
        var whole = Figure.Percentile(frames.Select(frame => frame.Whole), 50);
        var again = Figure.Percentile(frames.Select(frame => frame.Again), 50);
        return
        [
            new("frames a second", Math.Round(FramesPerSecond(window, scene)), Least: Application.TargetFrameRate),
            new("ms a frame, median", whole),
            new("ms to submit its draw list again, median", again),
            new("times as long", whole / again, MostOverResubmitting),
        ];
    }

    public static Figure[] MeasureSession(GameWindow window)
    {
        Figure[] figures = [];
        // The figures leave through a captured variable because Glancing takes an action without a
        // result.
        Glancing(window, () => figures = SessionBench.Measure());
        return figures;
    }

    /// <summary>Plays at full speed and shows a frame now and then, so that the window loads what a player would see.</summary>
    public static void Glancing(GameWindow window, Action play)
    {
        FrameEnded += Glance;
        play();
        FrameEnded -= Glance;

        void Glance()
        {
            // One frame in 60 is presented; the others run without the cost of drawing.
            if (Clock.Frame % FramesToAGlance == 0)
                window.Present(DrawFrame());
        }
    }

    public static Figure PeakMemory() =>
        new("MB resident at most", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, MostMegabytes);

    private static List<T> Repeat<T>(TimeSpan time, Func<T> measure)
    {
        List<T> results = [];
        // The time is checked between measurements, so one that has begun is finished and the
        // total can run slightly over.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < time;)
            results.Add(measure());
        return results;
    }

    private static (double Whole, double Again) ShowTwice(GameWindow window, IBenchScene scene)
    {
        scene.Act();
        // The watch starts after the scene has acted, so the driver's own work is not counted in
        // the frame.
        var watch = Stopwatch.StartNew();
        RunFrames();
        var frame = DrawFrame();
        window.Present(frame);
        var whole = watch.Elapsed;
        // The same frame goes out again without simulating or drawing, which leaves the cost of
        // submission alone as the yardstick.
        window.Present(frame);
        return (whole.TotalMilliseconds, (watch.Elapsed - whole).TotalMilliseconds);
    }

    private static double FramesPerSecond(GameWindow window, IBenchScene scene)
    {
        var uptime = Stopwatch.StartNew();
        var pacer = new FramePacer(uptime.Elapsed, BootClock.Elapsed);
        var shown = 0;
        for (; uptime.Elapsed < PacedTime; shown++)
        {
            for (var steps = DesktopGame.WaitForSteps(pacer, uptime); steps > 0; steps--)
            {
                // The watch that feeds the pacer is stopped while the scene acts, so this time
                // neither calls for extra steps nor lowers the rate.
                uptime.Stop();
                scene.Act();
                uptime.Start();
                RunFrames();
            }

            window.Present(DrawFrame());
        }

        // Divides by the time that really passed, not by PacedTime, since the last frame can end
        // late: 303 frames in 5.05 s give 60.
        return shown / uptime.Elapsed.TotalSeconds;
    }
}
