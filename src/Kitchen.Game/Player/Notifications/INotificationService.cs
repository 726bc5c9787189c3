namespace Kitchen.Player;

/// <summary>The platform's service for notifications that appear while the game is not in front.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules the notification and returns its id.</summary>
    int Send(Notification notification, string channelId);

    void CancelScheduled(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();
}

/// <summary>A named stream of notifications that the player can mute in the platform's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsHighImportance);

/// <summary>A message to show at a time of the device's own clock.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon);
