using System.Diagnostics;
using System.Globalization;

namespace Kitchen.Tests.Engine;

public sealed class BootClockTests
{
    [Fact]
    public void TheClockKeepsPaceWithTheProcessorAndCountsFromTheComputersStart()
    {
        var (start, watch) = (BootClock.Elapsed, Stopwatch.StartNew());
        Thread.Sleep(250);
        var (counted, watched) = ((BootClock.Elapsed - start).TotalSeconds, watch.Elapsed.TotalSeconds);

        // The tick count of Windows moves in steps of up to 16 ms.
        Assert.InRange(counted, watched - 0.04, watched + 0.04);

        // The kernel gives the same time since boot, its sleep included, to the hundredth of a second.
        if (OperatingSystem.IsLinux())
        {
            var kernel = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            Assert.InRange(BootClock.Elapsed.TotalSeconds - kernel, -0.5, 0.5);
        }
    }
}
