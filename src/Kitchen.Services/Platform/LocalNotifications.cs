using Kitchen.Player;

namespace Kitchen.Services;

/// <summary>Stands in for the platform's notifications. It shows nothing, and keeps account of what it was asked to.</summary>
public sealed class LocalNotifications : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly OrderedDictionary<int, Notification> _sent = [];
    private int _lastId;

    /// <summary>The notifications whose time has not come yet.</summary>
    public IEnumerable<Notification> Scheduled => _sent.Values.Where(IsPending);

    /// <summary>The notifications that would be on display by now.</summary>
    public IEnumerable<Notification> Displayed => _sent.Values.Where(notification => !IsPending(notification));

    /// <summary>How many were taken back before their time.</summary>
    public int CancelledCount { get; private set; }

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Send(Notification notification, string channelId)
    {
        if (!_channels.ContainsKey(channelId))
            throw new ArgumentException($"The channel '{channelId}' is not registered.", nameof(channelId));
        _sent[++_lastId] = notification;
        return _lastId;
    }

    public void CancelScheduled(int id) => CancelledCount += Remove(entry => entry.Key == id && IsPending(entry.Value));

    public void CancelAllScheduled() => CancelledCount += Remove(entry => IsPending(entry.Value));

    public void CancelAllDisplayed() => Remove(entry => !IsPending(entry.Value));

    private static bool IsPending(Notification notification) => notification.FireTime > Application.LocalNow;

    private int Remove(Func<KeyValuePair<int, Notification>, bool> match) =>
        _sent.Where(match).ToList().Count(entry => _sent.Remove(entry.Key));
}
