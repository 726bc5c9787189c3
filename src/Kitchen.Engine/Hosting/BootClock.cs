using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>
/// Time since the computer started, its sleep included. It never follows the date and time that the player may set, so the game
/// counts a night with the lid shut but not a clock put forward.
/// </summary>
public static partial class BootClock
{
    private const int LinuxBootTime = 7;

    private const string MacSystem = "/usr/lib/libSystem.dylib";

    private static readonly (uint Numerator, uint Denominator) MacTickLength =
        OperatingSystem.IsMacOS() ? ReadMacTickLength() : (1, 1);

    /// <summary>
    /// On Windows the tick count goes on in sleep; on Linux and macOS it stops, and their own clocks are asked.
    /// </summary>
    public static TimeSpan Elapsed
    {
        get
        {
            if (OperatingSystem.IsLinux())
            {
                if (clock_gettime(LinuxBootTime, out var time) != 0)
                    throw new InvalidOperationException("The clock since boot cannot be read.");
                return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
            }

            if (OperatingSystem.IsMacOS())
            {
                var nanoseconds = (UInt128)mach_continuous_time() * MacTickLength.Numerator / MacTickLength.Denominator;
                return TimeSpan.FromTicks((long)(nanoseconds / 100));
            }

            return TimeSpan.FromMilliseconds(Environment.TickCount64);
        }
    }

    private static (uint, uint) ReadMacTickLength()
    {
        mach_timebase_info(out var info);
        return (info.Numerator, info.Denominator);
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [LibraryImport(MacSystem)]
    private static partial ulong mach_continuous_time();

    [LibraryImport(MacSystem)]
    private static partial int mach_timebase_info(out TimeBase info);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly nint Seconds;
        public readonly nint Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeBase
    {
        public readonly uint Numerator;
        public readonly uint Denominator;
    }
}
