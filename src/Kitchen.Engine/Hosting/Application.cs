namespace Kitchen.Engine;

/// <summary>The running program and the computer under it, as the game sees them.</summary>
public static class Application
{
    public const string ProductName = "Saffrona's Kitchen";

    private static IHost? _host;

    /// <summary>Raised at the start of a frame, with whether the window now has the focus.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, after the last frame. A crash or a kill does not raise it.</summary>
    public static event Action? Quitting;

    /// <summary>Three numbers, as in "1.0.0".</summary>
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string EnvironmentName => Host.EnvironmentName;

    public static string DataRoot => Host.Data.Root;

    /// <inheritdoc cref="DataFolder.Saves"/>
    public static string SavesFolder => Host.Data.Saves;

    /// <inheritdoc cref="DataFolder.Services"/>
    public static string ServicesFolder => Host.Data.Services;

    public static DeviceInfo Device => Host.Device;

    /// <inheritdoc cref="IHost.SystemLanguage"/>
    public static string SystemLanguage => Host.SystemLanguage;

    public static DateTime UtcNow => Host.UtcNow;

    /// <summary>The wall clock in <see cref="TimeZone"/>.</summary>
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZone);

    public static TimeZoneInfo TimeZone => Host.TimeZone;

    /// <summary>Steps a second, whatever the monitor's rate.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsQuitRequested { get; private set; }

    internal static IHost Host => _host ?? throw new InvalidOperationException("No host is attached to the engine.");

    /// <summary>Called by a host, once, before anything else runs.</summary>
    public static void Attach(IHost host)
    {
        _host = host;
        Preferences.Load(host.Data.PreferencesFile);
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Called by a host after its last frame.</summary>
    public static void Shutdown()
    {
        var handlers = Quitting;
        Quitting = null;
        Log.Guard(handlers);
    }

    public static void CopyToClipboard(string text) => Host.CopyToClipboard(text);

    /// <summary>Opens an http or https address in the browser; anything else is logged and refused.</summary>
    public static void OpenWebAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Host.OpenWebAddress(uri);
        else
            Log.Error($"[Application] Not a web address: {address}");
    }

    internal static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        foreach (var handler in Delegate.EnumerateInvocationList(FocusChanged))
            Log.Guard(() => handler(focused));
    }
}
