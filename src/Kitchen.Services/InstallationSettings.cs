using System.Security.Cryptography;
using System.Text;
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

    /// <summary>
    /// The installation's settings, kept as they are where they can be: a value that no game writes, such as a key of another
    /// length, is made up again and said once, and the rest stays, so that the installation keeps its id and its account.
    /// </summary>
    public static InstallationSettings Open(string path)
    {
        // It holds keys, which no other user may read even for a moment.
        var file = new StateFile<InstallationSettings>(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var settings = file.State;
        var madeUp = new List<string>();
        settings.DeviceId = Usable(settings.DeviceId, settings.DeviceId.Length > 0, 16, "deviceId");
        settings.EncryptionKey = Usable(settings.EncryptionKey, IsAscii(settings.EncryptionKey, 32), 32, "encryptionKey");
        settings.EncryptionIV = Usable(settings.EncryptionIV, IsAscii(settings.EncryptionIV, 16), 16, "encryptionIV");
        if (settings.Analytics is null)
        {
            settings.Analytics = MakeUpAccounts();
            madeUp.Add("analytics");
        }

        if (madeUp.Count == 0)
            return settings;

        // A first start makes them all, and has nothing to say about it; a field that the file has said it dropped is not
        // said again.
        var unsaid = madeUp.Except(file.Dropped, StringComparer.OrdinalIgnoreCase).ToList();
        if (madeUp.Count < 4 && unsaid.Count > 0)
            Log.Warning($"[Services] {Path.GetFileName(path)} held no usable {string.Join(", ", unsaid)}, made up again.");
        file.TrySave();
        return settings;

        string Usable(string value, bool isUsable, int length, string name)
        {
            if (isUsable)
                return value;
            madeUp.Add(name);
            return MakeUp(length);
        }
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

    private static bool IsAscii(string value, int length) => value.Length == length && Ascii.IsValid(value);

    private static string MakeUp(int length) =>
        RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", length);
}
