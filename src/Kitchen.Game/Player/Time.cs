using Kitchen.Foundation;

namespace Kitchen.Player;

/// <summary>The game clock, in UTC: an anchor plus real time, so resetting the device's clock does not move it.</summary>
public static class Time
{
    /// <summary>The backend's time once it has been reported, and until then the device's.</summary>
    public static DateTime Now => ServerTime.IsSynced ? ServerTime.Now : LocalTime.Now;

    /// <summary>Anchors the clock to the backend's time, in Unix milliseconds.</summary>
    public static void Set(long serverTime) => ServerTime.Set(serverTime.ToDateTime());

    /// <summary>The device's clock as it read at first use.</summary>
    public static class LocalTime
    {
        private static Anchor? _anchor;

        public static DateTime Now => Anchor.Now;

        public static float TimeSinceStartup => (float)Anchor.Age;

        private static Anchor Anchor => _anchor ??= new Anchor(Application.UtcNow, Clock.RealTime);
    }

    /// <summary>The backend's clock as last reported.</summary>
    public static class ServerTime
    {
        private static Anchor _anchor;

        public static bool IsSynced { get; set; }

        public static DateTime Now => _anchor.Now;

        public static float TimeSinceStartup => (float)_anchor.Age;

        internal static void Set(DateTime time)
        {
            _anchor = new Anchor(time, Clock.RealTime);
            IsSynced = true;
        }
    }

    private readonly record struct Anchor(DateTime Date, double RealTime)
    {
        public double Age => Clock.RealTime - RealTime;

        public DateTime Now => Date.AddSeconds(Age);
    }
}
