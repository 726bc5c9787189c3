/*
 * Calls an absent player back to the game with delayed messages. Until Initialize has set the
 * notificator and subscribed to focus changes, the other calls do nothing. After that, losing
 * focus registers the reminders, with delays in seconds, and regaining it cancels both the pending
 * and the displayed ones.
 */
using Kitchen.Foundation;
using Kitchen.Localization;

namespace Kitchen.Player;

/// <summary>Schedules reminders when the game loses focus, and takes them back when it returns.</summary>
public static class LocalNotificationsManager
{
    private const int Hour = 3600;

    /// <summary>The reminders; at most one of each is scheduled.</summary>
    public enum Type
    {
        Reminder3H,
        Reminder24H,
        LivesRestored,
    }

    public static LocalNotificator? Notificator { get; private set; }

    public static void Initialize()
    {
        Notificator = new LocalNotificatorAndroid(Outside.Get<INotificationService>());
        MainThreadHelper.FocusChanged += OnFocusChanged;
    }

    public static void CancelAll() => Notificator?.CancelAll();

    public static void ClearShowingNotifications() => Notificator?.ClearShowingNotifications();

    public static void Register(Type type, string message, int delay) => Notificator?.Register(type, message, delay);

    private static void OnFocusChanged(bool isFocused)
    {
        if (isFocused)
        {
            CancelAll();
            ClearShowingNotifications();
        }
        else
        {
            Reminder3H();
            Reminder24H();
            LivesRestored().Forget();
        }
    }

    private static void Reminder3H() => Register(Type.Reminder3H, Texts.Notification.Message.Reminder.H3, 3 * Hour);

    private static void Reminder24H() => Register(Type.Reminder24H, Texts.Notification.Message.Reminder.H24, 24 * Hour);

    /// <summary>
    /// Waits for the sync before it reads the lives, so this reminder can be registered later than
    /// the other two. Full lives need none. With 3 of 5 lives and 500 seconds on the countdown, the
    /// delay is 500 + 1200 = 1700 seconds.
    /// </summary>
    private static async Routine LivesRestored()
    {
        await Wait.Until(() => DataManager.IsSynced);
        if (!PlayerData.Lives.IsFull)
            Register(Type.LivesRestored, Texts.Notification.Message.LivesRestored, PlayerData.Lives.GetRefillTimeLeft());
    }
}
