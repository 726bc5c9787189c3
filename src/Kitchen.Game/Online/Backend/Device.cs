using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Kitchen.Foundation;

namespace Kitchen.Online;

/// <summary>Facts about the computer, in the form in which analytics reports them.</summary>
public static class Device
{
    private const int MaxLength = 72;

    /// <summary>A desktop has no id to give, so the installation's stands for it.</summary>
    public static string Id => Outside.Get<IBackendClient>().DeviceId;

    public static string DeviceName => Application.Device.Name;

    public static string DeviceType => "PC";

    public static string OperatingSystem => NameOfSystem(Application.Device.OperatingSystem);

    public static string OperatinSystemVersion => VersionOfSystem(Application.Device.OperatingSystem);

    public static string HardwareVersion => Application.Device.Model.Trim(MaxLength);

    public static string Manufacturer => Application.Device.Manufacturer.Trim(MaxLength);

    /// <summary>The offset from UTC when first asked for, in whole hours: "+03", "-05".</summary>
    [field: MaybeNull]
    public static string TimeZoneOffset => field ??= FormatOffset(Application.TimeZone.GetUtcOffset(Application.UtcNow));

    public static string NameOfSystem(string description) => description switch
    {
        _ when description.Contains("Windows") => "WINDOWS",
        _ when description.Contains("Mac OS X") || description.Contains("macOS") => "OSX",
        _ when Regex.IsMatch(description.ToLowerInvariant(), "iphone|ios|apple") => "IOS",
        _ when description.Contains("Android") => "ANDROID",
        _ => "UNKNOWN",
    };

    public static string VersionOfSystem(string description) => Regex.Match(description, @"[\d|\.]+").Value;

    public static string FormatOffset(TimeSpan offset) => $"{offset.Hours:+00;-00}";
}
