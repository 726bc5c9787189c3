namespace Kitchen.Online;

/// <summary>The backend environment of this run, which selects the services' settings and the debugging aids.</summary>
public static class Environment
{
    public static string Folder => Application.EnvironmentName;

    public static bool IsDesign => Folder == "design";

    public static bool IsDevelopment => Folder == "development";

    public static bool IsTesting => Folder == "testing";

    public static bool IsStage => Folder == "stage";

    public static bool IsProduction => Folder == "production";

    /// <summary>Whether this is one of the makers' own environments, with test levels and the frame counter.</summary>
    public static bool IsInHouse => IsDesign || IsDevelopment || IsTesting;
}
