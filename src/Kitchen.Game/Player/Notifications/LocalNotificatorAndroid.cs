/*
 * Turns a reminder type and a delay into a notification sent through the platform's service. The
 * constructor registers the channel first, because each later send names it. Register keeps the id
 * that the service returns, and uses it to cancel the earlier notification when the same type
 * comes again.
 */
using Kitchen.Localization;

namespace Kitchen.Player;

/// <summary>The notificator for a service that sends on channels and cancels by id.</summary>
public sealed class LocalNotificatorAndroid : LocalNotificator
{
    public const string NotificationChannelId = "NotificationChannel";

    private const string ChannelName = "Saffrona: Copper Roads";
    private const string SmallIcon = "icon_2";

    /// <summary>
    /// The last id sent for each type. CancelAll leaves the entries in place, so the next Register
    /// may cancel an id that is no longer scheduled.
    /// </summary>
    private readonly Dictionary<LocalNotificationsManager.Type, int> _registeredNotifications = [];
    private readonly INotificationService _service;

    public LocalNotificatorAndroid(INotificationService service)
    {
        _service = service;
        service.RegisterChannel(new NotificationChannel(NotificationChannelId, ChannelName, ChannelName, IsHighImportance: true));
    }

    public override void CancelAll() => _service.CancelAllScheduled();

    public override void ClearShowingNotifications() => _service.CancelAllDisplayed();

    public override void Register(LocalNotificationsManager.Type type, string message, int delay)
    {
        if (_registeredNotifications.Remove(type, out var earlier))
        {
            _service.CancelScheduled(earlier);
            Log.Info($"Local notification of type {type} removed.");
        }

        // The service expects a time on the device's clock, not a delay: 10800 seconds from 14:00
        // gives 17:00.
        var notification = new Notification(Texts.ApplicationName, message, Application.LocalNow.AddSeconds(delay), SmallIcon);
        _registeredNotifications[type] = _service.Send(notification, NotificationChannelId);
        Log.Info($"Local notification of type {type} registered.");
    }
}
