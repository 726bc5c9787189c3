using System.Diagnostics;
using System.Globalization;

namespace Kitchen.Tests.Engine;

public sealed class BootClockTests
{
    // The tick count of Windows moves in steps of up to 16 ms, and the kernel's uptime is cut to the hundredth of a second.
    private const double Step = 0.02;

    /// <summary>
    /// Each span is read inside or around one of the other clock, so that a pause of the test, however long, only widens what
    /// the bounds allow and never breaks them.
    /// </summary>
    [Fact]
    public void TheClockKeepsPaceWithTheProcessorAndCountsFromTheComputersStart()
    {
        var outerStart = BootClock.Elapsed;
        var watch = Stopwatch.StartNew();
        var innerStart = BootClock.Elapsed;
        Thread.Sleep(250);
        var innerEnd = BootClock.Elapsed;
        var watched = watch.Elapsed.TotalSeconds;
        var outerEnd = BootClock.Elapsed;

        Assert.InRange((innerEnd - innerStart).TotalSeconds, 0, watched + Step);
        Assert.InRange((outerEnd - outerStart).TotalSeconds, watched - Step, double.MaxValue);

        // The kernel gives the same time since boot, its sleep included.
        if (OperatingSystem.IsLinux())
        {
            var before = BootClock.Elapsed.TotalSeconds;
            var kernel = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            Assert.InRange(kernel, before - Step, BootClock.Elapsed.TotalSeconds);
        }
    }
}
