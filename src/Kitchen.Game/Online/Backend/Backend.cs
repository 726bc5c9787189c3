/*
 * Initialize builds the per-frame polling node and the managers, and must run before Authenticate
 * uses them. Authenticate then signs in, learns the catalogue versions if the login succeeded, and
 * either downloads each catalogue or fake-syncs it. ForceLoad and Insist turn a needed download
 * into a loop that ends only on success, with a connection notice between attempts.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Online;

/// <summary>The front of the online services: it starts them, and runs the login that the loading page waits for.</summary>
public static class Backend
{
    public static MessageListener MessageListener { get; private set; } = null!;

    public static PlayerDataManager PlayerDataManager { get; private set; } = null!;

    public static FriendsManager FriendsManager { get; private set; } = null!;

    public static bool IsReachable => Outside.Get<IBackendClient>().IsReachable;

    public static void Initialize()
    {
        // Answers arrive only inside Poll, so this node must outlive scene changes or awaited
        // requests would never complete.
        new Node("GameSparks").KeepAcrossScenes().Add<Connection>();
        MessageListener = new MessageListener();
        PlayerDataManager = new PlayerDataManager();
        FriendsManager = new FriendsManager();
    }

    /// <summary>Logs in, announces the saved player and brings both catalogues up to date. It never gives up.</summary>
    public static async Routine Authenticate()
    {
        await GameServicesManager.Authenticate();
        await AuthenticationManager.Authenticate();
        // A failed login does not stop the start; the version checks below then go by what
        // DataVersionManager already holds.
        if (AuthenticationManager.IsAuthenticated)
            await PlayerDataManager.SyncDataVersions();

        PlayerData.FakeSync();

        if (DataVersionManager.NeedToUpdateBankData())
        {
            // The loader shows failure only by leaving the catalogue unloaded, hence the check.
            // The version is recorded after it passes, so it never vouches for a failed download.
            await ForceLoad(DataLoader.LoadBankData, () => Bank.IsLoaded);
            DataVersionManager.OnBankDataVersionSynchronized();
        }
        else
        {
            Bank.FakeSync();
            Log.Info("[Backend] BankData fake synced.");
        }

        if (DataVersionManager.NeedToUpdateCoreLevels())
        {
            await ForceLoad(DataLoader.LoadCoreLevels, () => CoreLevelsData.IsLoaded);
            DataVersionManager.OnCoreLevelsVersionSynchronized();
        }
        else
        {
            CoreLevelsData.FakeSync();
            Log.Info("[Backend] CoreLevelsData fake synced.");
        }
    }

    private static async Routine ForceLoad(Func<Routine> download, Func<bool> isLoaded)
    {
        if (!AuthenticationManager.IsAuthenticated)
        {
            await Insist(AuthenticationManager.Authenticate, () => AuthenticationManager.IsAuthenticated);

            // Without its version a downloaded catalogue would not count at the next start, which may be offline.
            await PlayerDataManager.SyncDataVersions();
        }

        await Insist(download, isLoaded);
    }

    /// <summary>
    /// The first attempt shows no notice and each failure costs one: two failures mean three
    /// attempts and two notices.
    /// </summary>
    private static async Routine Insist(Func<Routine> attempt, Func<bool> hasSucceeded)
    {
        await attempt();
        while (!hasSucceeded())
        {
            await InitiateConnectionRetry();
            await attempt();
        }
    }

    private static async Routine InitiateConnectionRetry()
    {
        TutorialController.OpenNotice(Texts.Messages.InternetConnection, fade: false);
        // The retry waits until the notice and any other queued box are gone.
        await Wait.Until(() => BaseMessageBox.IsQueueEmpty);
    }

    private sealed class Connection : Component
    {
        protected override void Update() => Outside.Get<IBackendClient>().Poll();
    }
}
