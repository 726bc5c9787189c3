namespace Kitchen.Player;

/// <summary>Carries out what <see cref="LocalNotificationsManager"/> decides, on one kind of platform.</summary>
public abstract class LocalNotificator
{
    public abstract void CancelAll();

    public abstract void ClearShowingNotifications();

    /// <summary>Shows the message after so many seconds, in place of any earlier one of its type.</summary>
    public abstract void Register(LocalNotificationsManager.Type type, string message, int delay);
}
