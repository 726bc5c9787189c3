namespace Kitchen.Foundation;

/// <summary>Countdown texts and Unix timestamps.</summary>
public static class DateTimeExtensions
{
    /// <summary>"mm:ss" or "hh:mm:ss". Larger units are dropped, not carried into the first figure.</summary>
    public static string ToTimeFormat(this float seconds, bool includeHours) => Format(seconds, includeHours);

    /// <inheritdoc cref="ToTimeFormat(float, bool)"/>
    public static string ToTimeFormat(this int seconds, bool includeHours) => Format(seconds, includeHours);

    /// <summary>Milliseconds since 1970. The date is read as UTC whatever its kind.</summary>
    public static long ToTimestamp(this DateTime date) => new DateTimeOffset(date.Ticks, TimeSpan.Zero).ToUnixTimeMilliseconds();

    /// <summary>The UTC date of a count of milliseconds since 1970.</summary>
    public static DateTime ToDateTime(this long timestamp) => DateTimeOffset.FromUnixTimeMilliseconds(timestamp).UtcDateTime;

    private static string Format(double seconds, bool includeHours)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
        var text = $"{time.Minutes:00}:{time.Seconds:00}";
        return includeHours ? $"{time.Hours:00}:{text}" : text;
    }
}
