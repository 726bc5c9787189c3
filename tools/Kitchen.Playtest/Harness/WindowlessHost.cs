namespace Kitchen.Playtest;

/// <summary>A host with no window, no sound and a wall clock that moves only when told to.</summary>
public sealed class WindowlessHost(DataFolder data, GameOptionsAttribute options) : IHost
{
    public DataFolder Data => data;

    public GameOptionsAttribute Options => options;

    public string EnvironmentName => options.Environment;

    public DeviceInfo Device { get; set; } = new("Playtest", "Windowless", "Kitchen", "Playtest 1.0");

    public string SystemLanguage => options.Language;

    public DateTime UtcNow { get; set; } = options.LaunchTime.UtcDateTime;

    public TimeZoneInfo TimeZone { get; set; } =
        TimeZoneInfo.CreateCustomTimeZone("Local", options.LaunchTime.Offset, null, null);

    /// <summary>What the game copied, or what the player is about to paste.</summary>
    public string Clipboard { get; set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public bool IsTextEntryActive { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;

    public string ReadClipboard() => Clipboard;

    public void OpenWebAddress(Uri address) => OpenedAddresses.Add(address.OriginalString);

    public void SetTextEntry(bool active) => IsTextEntryActive = active;
}
