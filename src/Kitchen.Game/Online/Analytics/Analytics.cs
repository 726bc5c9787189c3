using Kitchen.Player;

namespace Kitchen.Online;

/// <summary>Starts the reporting of what players do. It only listens: it never changes the game or throws into it.</summary>
public static class Analytics
{
    /// <summary>Called once, before the tutorial and the store raise their first events.</summary>
    public static void Init()
    {
        Log.Guard(Adjust.Start);
        Log.Guard(DeltaDna.Start);
        if (DebugModeManager.IsEnabled)
            Log.Guard(AnalyticsDebugger.Instance.Init);
    }
}
