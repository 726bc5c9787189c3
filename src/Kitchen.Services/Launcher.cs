using Kitchen.Screens;

namespace Kitchen.Services;

/// <summary>Where every host starts the game, so that the window and the playtests run the same one.</summary>
public static class Launcher
{
    /// <summary>The names that the game has settings for.</summary>
    public static IReadOnlyList<string> Environments { get; } = ["design", "development", "testing", "stage", "production"];

    /// <summary>Runs the game's start-up. A host must be attached to the engine by now.</summary>
    public static void Launch(string firstScene = SplashScreen.SceneName)
    {
        LocalServices.Install();
        Startup.Run(firstScene);
    }
}
