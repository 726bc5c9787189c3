namespace Kitchen.Online;

/// <summary>The analytics service. It queues what it is given, and raises no events of its own.</summary>
public interface IAnalyticsClient
{
    /// <summary>Stays the same from run to run, and can be read before the start.</summary>
    string UserId { get; }

    string DeviceName { get; }

    /// <summary>Registers for push notifications, and passes on what the platform says of them.</summary>
    void ListenForPush(Action<PushNews, string> heard);

    void Start(AnalyticsConnection connection);

    void Record(AnalyticsEvent analyticsEvent);

    /// <summary>Sends whatever is still queued now.</summary>
    void Upload();
}

/// <summary>Where the analytics client reports to, and as which version of the game.</summary>
public sealed record AnalyticsConnection(string EnvironmentKey, string CollectUrl, string EngageUrl, string ClientVersion);

/// <summary>What a platform can say about push notifications.</summary>
public enum PushNews
{
    IosToken,
    IosNotification,
    IosLaunch,
    AndroidToken,
    AndroidFailure,
    AndroidNotification,
    AndroidLaunch,
}
