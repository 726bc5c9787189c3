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

    public string Clipboard { get; private set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public bool IsTextEntryActive { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenWebAddress(Uri address) => OpenedAddresses.Add(address.OriginalString);

    public void SetTextEntry(bool active) => IsTextEntryActive = active;
}
