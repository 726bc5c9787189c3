/*
 * Asks the backend for the time and the data versions at login, and later uploads the encrypted
 * player data at intervals. The upload begins with DataManager.Synced: OnDataSynced starts the
 * timer at once or waits for the welcome tutorial, and each tick goes through AutoSync, which
 * decides whether SyncDataInBackground sends. Errors in the backend's answers are logged, not
 * thrown, so a refused request does not interrupt the caller.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kitchen.Player;
using Kitchen.Tutorials;

namespace Kitchen.Online;

/// <summary>The backend's side of the player's data: versions at start-up, the periodic upload, and deletion.</summary>
public sealed class PlayerDataManager
{
    public const byte AutoSyncMinutesInterval = 2;

    private const string Tag = "[PlayerDataManager]";

    /// <summary>
    /// The minimum value lets the first tick pass the interval check.
    /// </summary>
    private DateTime _lastAutoSyncTime = DateTime.MinValue;

    public PlayerDataManager() => DataManager.Synced += OnDataSynced;

    /// <summary>Has the backend forget its copy of the player; false if it answered with errors.</summary>
    public static async Routine<bool> DeletePlayerData()
    {
        var response = await new LogEventRequest("PlayerData_deletePlayerData").SendAsync();
        if (response.HasErrors)
            Log.Warning($"{Tag} DeletePlayerData error: {response.ErrorsJson}");
        else
            Log.Info($"{Tag} DeletePlayerData succeeded.");
        return !response.HasErrors;
    }

    /// <summary>Sets the game clock and learns the catalogues' versions. After a bad answer they stay unknown.</summary>
    public async Routine SyncDataVersions()
    {
        // SendAsync has no time-out, so an unreachable backend is ruled out before anything is
        // sent. The caller simply carries on without new versions.
        if (!Backend.IsReachable)
        {
            Log.Warning($"{Tag} SyncDataVersions skipped because of internet reachability.");
            return;
        }

        Log.Info($"{Tag} SyncDataVersions started.");
        var response = await new LogEventRequest("getDataVersions").SendAsync();
        var problem = response.HasErrors ? $"SyncDataVersions returned error: {response.ErrorsJson}" : Apply(response.ScriptData);
        if (problem is null)
            Log.Info($"{Tag} SyncDataVersions succeeded.");
        else
            Log.Warning($"{Tag} {problem}");
    }

    /// <summary>Takes the answer's fields in turn, and returns what was wrong with the one it stopped at.</summary>
    private static string? Apply(JsonObject? scriptData)
    {
        // Fields apply in order and earlier ones are kept. With a bank version of 7 and a core
        // levels version of 0, the clock and server version are set, but neither catalogue version
        // is passed on.
        SyncDataVersionsResponse? answer;
        try
        {
            answer = scriptData.Deserialize<SyncDataVersionsResponse>();
        }
        catch (JsonException error)
        {
            return $"SyncDataVersions returned error: {error.Message}";
        }

        // Missing script data deserializes to null and a missing number to 0, so both are refused
        // here before they can move the clock.
        if (answer is null || JsonValue.Create(answer.ServerTime).AsTimestamp() is null or 0)
            return "Invalid server time.";
        Time.Set(answer.ServerTime);

        if (string.IsNullOrEmpty(answer.ServerVersion))
            return "Invalid server version.";
        PlayerData.SyncServerVersion(answer.ServerVersion);

        if (answer.BankDataVersion == 0)
            return "Invalid bank data version.";
        if (answer.CoreLevelsVersion == 0)
            return "Invalid core levels data version.";
        DataVersionManager.Sync(new() { BankDataVersion = answer.BankDataVersion, CoreLevelsVersion = answer.CoreLevelsVersion });
        return null;
    }

    // A first run that stops short of the welcome tutorial's end is wiped, so there is nothing to upload before then.
    private void OnDataSynced()
    {
        if (PlayerData.Tutorial.IsTutorialStepCompleted(TutorialId.Welcome))
            StartAutoSyncTimer().Forget();
        else
            PlayerData.Tutorial.TutorialStepCompleted += OnTutorialStepCompleted;
    }

    private void OnTutorialStepCompleted(TutorialId id)
    {
        if (id != TutorialId.Welcome)
            return;
        // Unsubscribing first keeps a repeated welcome step from starting another timer.
        PlayerData.Tutorial.TutorialStepCompleted -= OnTutorialStepCompleted;
        StartAutoSyncTimer().Forget();
    }

    private async Routine StartAutoSyncTimer()
    {
        Log.Info($"{Tag} Auto sync timer started.");
        while (true)
        {
            // The wait comes before the first upload. AutoSync does not wait for the backend's
            // answer, so a slow one cannot hold up the next tick.
            await Wait.RealSeconds(AutoSyncMinutesInterval * 60);
            AutoSync();
        }
    }

    /// <summary>
    /// A skipped tick is not made up for; the next chance comes with the next tick.
    /// </summary>
    private void AutoSync()
    {
        if (!Backend.IsReachable)
        {
            Log.Info($"{Tag} Auto sync skipped because of internet reachability.");
        }
        else if ((Time.Now - _lastAutoSyncTime).TotalMinutes < AutoSyncMinutesInterval)
        {
            Log.Info($"{Tag} Auto sync skipped because of time interval.");
        }
        else
        {
            Log.Info($"{Tag} Auto sync.");
            SyncDataInBackground().Forget();
        }
    }

    private async Routine SyncDataInBackground()
    {
        // Set before sending, so a failed upload also waits out the interval instead of being
        // retried at once.
        _lastAutoSyncTime = Time.Now;
        // Both records are serialized and encrypted now, so the request carries the state at this
        // moment and later changes wait for the next upload.
        var response = await new LogEventRequest("setPlayerData")
            .With("playerData", Encryptor.Encrypt(PlayerData.StoredData))
            .With("playerDetails", Encryptor.Encrypt(PlayerDetails.Get()))
            .SendAsync();
        if (response.HasErrors)
            Log.Warning($"{Tag} Sync data returned error: {response.ErrorsJson}");
        else
            Log.Info($"{Tag} Data sync completed successfully.");
    }
}
