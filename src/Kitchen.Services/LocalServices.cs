/*
 * Builds the local services and registers each with Outside under the interface the game asks for.
 * Launcher calls Install just before Startup.Run, and Application must already be able to name its
 * services folder, where the files go. The static properties keep the concrete objects, so a host
 * can reach switches that the interfaces need not show. Until Install has run, they are null
 * except Push and Notifications, which are made with the class.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Popups;

namespace Kitchen.Services;

/// <summary>Gives the game a local stand-in for every outside service. By default nothing leaves the machine.</summary>
public static class LocalServices
{
    public static BackendServer Server { get; private set; } = null!;

    public static LocalBackendClient Backend { get; private set; } = null!;

    public static LocalSocialNetwork Social { get; private set; } = null!;

    public static LocalPlayer Player { get; private set; } = null!;

    public static LocalStore Store { get; private set; } = null!;

    public static LocalAnalytics Analytics { get; private set; } = null!;

    /// <summary>What the analytics and attribution services have been told.</summary>
    public static EventJournal Journal { get; private set; } = null!;

    public static LocalPushService Push { get; } = new();

    public static LocalNotifications Notifications { get; } = new();

    /// <summary>Called by a host once the application is attached, before the game starts.</summary>
    public static void Install()
    {
        // Opened first because the device id read here goes into the backend client, the social
        // user, the player and the analytics.
        var settings = InstallationSettings.Open(Path.Combine(Application.ServicesFolder, "settings.json"));
        settings.Apply();

        // The clock is passed as a function, so the server can read the current time at each use
        // instead of the time of installation.
        Server = new BackendServer(Path.Combine(Application.ServicesFolder, "backend.json"), () => Application.UtcNow);
        Backend = new LocalBackendClient(Server, settings.DeviceId);
        Social = new LocalSocialNetwork(new SocialUser($"local-{settings.DeviceId}", "Guest Chef", "Guest"), DemoFriends.All);
        Player = new LocalPlayer(settings.DeviceId);
        Store = new LocalStore(Path.Combine(Application.ServicesFolder, "store.json"));
        Journal = new EventJournal(Path.Combine(Application.ServicesFolder, "analytics.jsonl"));
        // Needs the journal from the line before; the attribution service below writes to the same
        // one.
        Analytics = new LocalAnalytics(Journal, Push, settings.DeviceId);
        // Subscribes to the events of this server's exchange, so it must follow the server's
        // creation and run once per exchange, or the friends would answer twice.
        DemoFriends.Join(Server.Lives);

        Outside.Install<IBackendClient>(Backend);
        Outside.Install<IWebClient>(new HttpWebClient());
        Outside.Install<ISocialNetwork>(Social);
        Outside.Install<ILocalPlayer>(Player);
        Outside.Install<IStore>(Store);
        Outside.Install<IAnalyticsClient>(Analytics);
        Outside.Install<IAttributionClient>(
            new LocalAttribution(Journal, Path.Combine(Application.ServicesFolder, "attribution.json")));
        Outside.Install<IPushService>(Push);
        Outside.Install<INotificationService>(Notifications);
    }
}
