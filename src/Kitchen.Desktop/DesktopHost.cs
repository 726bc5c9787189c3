/*
 * Answers the engine's questions about the computer through .NET and SDL, and passes text entry on
 * to the window. The device and the language are read once, when the host is constructed, while
 * the clock is read at each call. DesktopGame constructs it after the window, whose constructor
 * has initialised SDL by then.
 */
using System.Runtime.InteropServices;

namespace Kitchen.Desktop;

/// <summary>The real computer: its clock, language, clipboard and browser.</summary>
internal sealed unsafe class DesktopHost(DataFolder data, string environmentName, GameWindow window) : IHost
{
    public DataFolder Data => data;

    public string EnvironmentName => environmentName;

    public DeviceInfo Device { get; } = new(
        Environment.MachineName,
        $"Desktop {RuntimeInformation.OSArchitecture}",
        OperatingSystem.IsMacOS() ? "Apple" : "Unknown",
        $"{SDL_GetPlatform()} {Environment.OSVersion.Version}");

    public string SystemLanguage { get; } = ReadLanguage();

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"[Desktop] Cannot use the clipboard: {SDL_GetError()}");
    }

    public string ReadClipboard() => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";

    public void OpenWebAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Desktop] Cannot open {address}: {SDL_GetError()}");
    }

    public void SetTextEntry(bool active) => window.SetTextEntry(active);

    private static string ReadLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Only the first, most preferred locale counts. "en" with "GB" gives "en-GB"; a null
        // country is dropped by OfType, which leaves "en", and without any locale the result is
        // empty.
        string?[] parts = count > 0 ? [PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)] : [];
        // Both strings have been copied by now, and SDL leaves the list to its caller to free.
        SDL_free(locales);
        return string.Join('-', parts.OfType<string>());
    }
}
