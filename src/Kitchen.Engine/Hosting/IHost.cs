namespace Kitchen.Engine;

/// <summary>What the engine needs of the program that runs it. Input comes in through <see cref="HostEvents"/>.</summary>
public interface IHost
{
    DataFolder Data { get; }

    string EnvironmentName { get; }

    DeviceInfo Device { get; }

    /// <summary>The user's language as a tag such as "en" or "zh-TW"; empty when unknown.</summary>
    string SystemLanguage { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    void CopyToClipboard(string text);

    /// <summary>The text on the clipboard; empty when it holds none.</summary>
    string ReadClipboard();

    void OpenWebAddress(Uri address);

    /// <summary>Starts or stops the delivery of typed text.</summary>
    void SetTextEntry(bool active);
}
