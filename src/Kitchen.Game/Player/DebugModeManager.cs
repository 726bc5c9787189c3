namespace Kitchen.Player;

/// <summary>Turns on the debugging aids in every environment but production.</summary>
public static class DebugModeManager
{
    public static bool IsEnabled { get; set; }

    public static void Init() => IsEnabled = !Environment.IsProduction;
}
