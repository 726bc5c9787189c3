using System.Diagnostics;

namespace Kitchen.Engine;

/// <summary>Turns a host's clocks into equal steps at the target frame rate, whatever the monitor's own rate.</summary>
/// <param name="uptime">A fine clock for the pace of the frames, which may stop while the system sleeps.</param>
/// <param name="withSleep">A clock that goes on while the system sleeps. Neither may follow the date and time of day.</param>
public sealed class FramePacer(TimeSpan uptime, TimeSpan withSleep)
{
    /// <summary>
    /// A clock with sleep that gains this many seconds on the one without between two looks means the system slept.
    /// </summary>
    private const double ShortestSleep = 2;

    private TimeSpan _uptime = uptime;
    private TimeSpan _withSleep = withSleep;
    private double _owed;

    public static float StepSeconds => 1f / Application.TargetFrameRate;

    /// <summary>Seconds since launch, system sleep included; it never goes back.</summary>
    public double RealTime { get; private set; }

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(StepSeconds - _owed);

    /// <summary>Sleeps with the host's sleep until at least one step is due, and gives their number.</summary>
    public int WaitForSteps(Stopwatch uptime, Action<TimeSpan> sleep)
    {
        int steps;
        while ((steps = TakeSteps(uptime.Elapsed, BootClock.Elapsed)) == 0)
            sleep(UntilNextStep);
        return steps;
    }

    /// <summary>How many steps are due by now. After a stall the game catches up a little and lets the rest go.</summary>
    public int TakeSteps(TimeSpan uptime, TimeSpan withSleep)
    {
        var (awake, all) = ((uptime - _uptime).TotalSeconds, (withSleep - _withSleep).TotalSeconds);
        (_uptime, _withSleep) = (uptime, withSleep);
        RealTime += all - awake > ShortestSleep ? all : awake;

        _owed += awake;
        var steps = (int)(_owed / StepSeconds);
        _owed -= steps * (double)StepSeconds;
        return Math.Min(steps, Math.Max(1, (int)MathF.Round(Clock.MaxDelta / StepSeconds)));
    }
}
