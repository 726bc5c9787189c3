using System.Security.Cryptography;
using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>What differs from one installation to the next. The first start makes up the id, keys and tokens.</summary>
public sealed class InstallationSettings
{
    public string DeviceId { get; set; } = "";

    /// <summary>The upload's key, 32 ASCII characters, for a build that brings none.</summary>
    public string EncryptionKey { get; set; } = "";

    /// <summary>The upload's vector, 16 ASCII characters, for a build that brings none.</summary>
    public string EncryptionIV { get; set; } = "";

    /// <summary>A web server with the catalogues and test levels; when empty, the packaged ones are served.</summary>
    public string StorageAddress { get; set; } = "";

    /// <summary>Where environments other than production post their logs; when empty, they do not.</summary>
    public string LogCollectorAddress { get; set; } = "";

    /// <summary>The accounts that events are reported under.</summary>
    public AnalyticsSettings? Analytics { get; set; }

    public static InstallationSettings Open(string path)
    {
        // It holds keys, which no other user may read even for a moment.
        var file = new StateFile<InstallationSettings>(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var settings = file.State;
        if (settings is { DeviceId.Length: > 0, EncryptionKey.Length: > 0, EncryptionIV.Length: > 0, Analytics: not null })
            return settings;

        settings.DeviceId = OrRandom(settings.DeviceId, 16);
        settings.EncryptionKey = OrRandom(settings.EncryptionKey, 32);
        settings.EncryptionIV = OrRandom(settings.EncryptionIV, 16);
        settings.Analytics ??= MakeUpAccounts();
        file.TrySave();
        return settings;
    }

    /// <summary>Hands the game its addresses and accounts, and the key and vector unless its build has its own.</summary>
    public void Apply()
    {
        WebAddresses.Storage = StorageAddress.Length > 0 ? StorageAddress.TrimEnd('/') : PackagedStorage.Address;
        WebAddresses.LogCollector = LogCollectorAddress.TrimEnd('/');
        AnalyticsSettings.Current = Analytics ?? new();
        if (GameSparksSettings.EncryptionKey.Length == 0)
            (GameSparksSettings.EncryptionKey, GameSparksSettings.EncryptionIV) = (EncryptionKey, EncryptionIV);
    }

    private static AnalyticsSettings MakeUpAccounts() => new()
    {
        DevEnvironmentKey = RandomNumberGenerator.GetString("0123456789", 32),
        LiveEnvironmentKey = RandomNumberGenerator.GetString("0123456789", 32),
        AppToken = RandomNumberGenerator.GetHexString(12, lowercase: true),
        RevenueEventToken = RandomNumberGenerator.GetHexString(6, lowercase: true),
        FirstPurchaseEventToken = RandomNumberGenerator.GetHexString(6, lowercase: true),
    };

    private static string OrRandom(string value, int length) => value.Length > 0
        ? value
        : RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", length);
}
