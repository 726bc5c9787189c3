using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>Stands in for the analytics service: the events go to a journal and no further.</summary>
public sealed class LocalAnalytics(EventJournal journal, IPushService push, string deviceId) : IAnalyticsClient
{
    public string UserId { get; } = $"player-{deviceId}";

    public string DeviceName => Application.Device.Model;

    /// <summary>What the game started it with; null until then.</summary>
    public AnalyticsConnection? Connection { get; private set; }

    public void ListenForPush(Action<PushNews, string> heard) =>
        push.TokenReceived += token => heard(PushNews.AndroidToken, token);

    public void Start(AnalyticsConnection connection) => Connection = connection;

    public void Record(AnalyticsEvent analyticsEvent) => journal.Add(analyticsEvent.ToJson());

    public void Upload() => journal.Flush();
}
