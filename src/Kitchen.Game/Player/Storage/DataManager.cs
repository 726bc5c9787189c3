using System.Globalization;

namespace Kitchen.Player;

/// <summary>Tells the game when start-up has finished loading its data.</summary>
public static class DataManager
{
    private const string LastLoginTimeKey = "LastLoginTime";

    /// <summary>Raised once, just before <see cref="IsSynced"/> turns true.</summary>
    public static event Action? Synced;

    public static bool IsSynced { get; private set; }

    /// <summary>Kept in the preferences to the second; the present time while none is stored.</summary>
    public static DateTime LastLoginTime
    {
        get => Preferences.HasKey(LastLoginTimeKey)
            ? DateTime.Parse(Preferences.GetString(LastLoginTimeKey), CultureInfo.InvariantCulture)
            : Time.Now;
        set => Preferences.SetString(LastLoginTimeKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Minutes since <see cref="LastLoginTime"/>.</summary>
    public static double IntervalBetweenLogins => (Time.Now - LastLoginTime).TotalMinutes;

    public static void Sync()
    {
        Synced?.Invoke();
        IsSynced = true;
    }
}
