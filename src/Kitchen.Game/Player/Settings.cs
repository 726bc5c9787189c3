namespace Kitchen.Player;

/// <summary>The player's on/off options, kept in the preferences. They exist from <see cref="Initialize"/> on.</summary>
public static class Settings
{
    /// <summary>Raised with the option's name and state whenever a switch is set.</summary>
    public static event Action<string, bool>? OptionChanged;

    public static Toggle Sound { get; private set; } = null!;

    public static Toggle Music { get; private set; } = null!;

    public static Toggle GameEventsNotifications { get; private set; } = null!;

    public static Toggle NewMessagesNotifications { get; private set; } = null!;

    public static Toggle LivesRestoredNotifications { get; private set; } = null!;

    public static Toggle NewsNotifications { get; private set; } = null!;

    public static void Initialize()
    {
        Sound = Create("IsSoundOn", "SOUND");
        Music = Create("IsMusicOn", "MUSIC");
        GameEventsNotifications = Create("IsGameEventsNotificationsOn", "GAME_EVENTS_NOTIFICATIONS");
        NewMessagesNotifications = Create("IsNewMessagesNotificationsOn", "NEW_MESSAGES_NOTIFICATIONS");
        LivesRestoredNotifications = Create("IsLivesRestoredNotificationsOn", "LIVES_RESTORED_NOTIFICATIONS");
        NewsNotifications = Create("IsNewsNotificationsOn", "NEWS_NOTIFICATIONS");
    }

    private static Toggle Create(string key, string option)
    {
        var toggle = new Toggle(key);
        toggle.StateChanged += isOn => OptionChanged?.Invoke(option, isOn);
        return toggle;
    }

    /// <summary>One switch, on until it has been turned off.</summary>
    public sealed class Toggle
    {
        private readonly string _key;

        public Toggle(string key)
        {
            _key = key;
            IsOn = GetBool(key);
        }

        /// <summary>Raised on every write of <see cref="IsOn"/>, before the preference is stored.</summary>
        public event Action<bool>? StateChanged;

        public bool IsOn
        {
            get;
            set
            {
                field = value;
                StateChanged?.Invoke(value);
                SetBool(_key, field);
            }
        }

        public static bool GetBool(string key) => Preferences.GetInt(key, 1) == 1;

        public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

        public void ChangeState() => IsOn = !IsOn;
    }
}
