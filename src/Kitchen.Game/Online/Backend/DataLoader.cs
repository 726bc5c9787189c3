using Kitchen.Player;

namespace Kitchen.Online;

/// <summary>Downloads the catalogues from the addresses that the backend gives, and test levels from the file storage.</summary>
public static class DataLoader
{
    public const string BankTag = "bank";
    public const string CoreLevelsTag = "coreLevels";

    private const int MaxFailures = 5;
    private const string RateLimitCode = "RUNTIME_API_REQUESTS_PREVIEW_SECOND";
    private const float RateLimitPause = 1;

    public static string GetTestLevelTag() => "testlevel";

    /// <summary>On any failure the catalogue stays as it was.</summary>
    public static async Routine LoadBankData()
    {
        var url = await GetUploadableUrl(BankTag);
        if (url.Length == 0)
            return;

        if (await RestClient.Get<Bank.Model>(url) is { } bank)
        {
            Log.Info("[DataLoader] BankData downloaded successfully.");
            Bank.Sync(bank);
        }
        else
        {
            Log.Warning("[DataLoader] REST GET BankData failed");
        }
    }

    /// <inheritdoc cref="LoadBankData"/>
    public static async Routine LoadCoreLevels()
    {
        var url = await GetUploadableUrl(CoreLevelsTag);
        if (url.Length == 0)
            return;

        if (await RestClient.Get<List<CoreLevelsData.LevelData>>(url) is { Count: > 0 } levels)
        {
            Log.Info("[DataLoader] CoreLevelsData downloaded successfully.");
            CoreLevelsData.Sync(levels);
        }
        else
        {
            Log.Warning("[DataLoader] REST GET CoreLevelsData error.");
        }
    }

    /// <summary>The shared test level, or the logged-in user's own; null when there is none to be had.</summary>
    public static async Routine<CoreLevelsData.LevelData?> GetTestCoreLevelData(bool isPublicLevel)
    {
        var owner = isPublicLevel ? "" : AuthenticationManager.User?.Id;
        return owner is null ? null : await RestClient.Get<CoreLevelsData.LevelData>(WebAddresses.Storage + TestLevelPath(owner));
    }

    /// <summary>Where the file storage keeps a user's test level, or for no user the shared one.</summary>
    public static string TestLevelPath(string userId) =>
        $"/{Environment.Folder}/levels/test/testLevel{Uri.EscapeDataString(userId)}.bin";

    /// <summary>The download address for a tag; empty when the backend gives none.</summary>
    public static async Routine<string> GetUploadableUrl(string tag)
    {
        for (var failures = 0; failures < MaxFailures;)
        {
            var response = await new LogEventRequest("getUploadableDataUrl").With("tag", tag).SendAsync();
            if (!response.HasErrors)
                return response.ScriptData.GetText("url") ?? "";

            Log.Warning($"[DataLoader] GetUploadableUrl error: {response.ErrorsJson}");
            if (response.ErrorsJson.Contains(RateLimitCode))
            {
                Log.Info("Повторная попытка запроса GetUploadableUrl");
                await Wait.Seconds(RateLimitPause);
            }
            else
            {
                failures++;
            }
        }

        Log.Error("[DataLoader] Unable to GetUploadableUrl.");
        return "";
    }
}
