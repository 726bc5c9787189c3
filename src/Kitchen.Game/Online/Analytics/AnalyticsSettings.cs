namespace Kitchen.Online;

/// <summary>The accounts with the analytics and attribution services. The host sets them before start-up.</summary>
public sealed record AnalyticsSettings
{
    public static AnalyticsSettings Current { get; set; } = new();

    /// <summary>Whether this run reports to the live accounts instead of those for development.</summary>
    public static bool IsLive => Environment.IsStage || Environment.IsProduction;

    public string DevEnvironmentKey { get; init; } = "";

    public string LiveEnvironmentKey { get; init; } = "";

    public string CollectUrl { get; init; } = "";

    public string EngageUrl { get; init; } = "";

    public string AppToken { get; init; } = "";

    /// <summary>Names the attribution event of every purchase.</summary>
    public string RevenueEventToken { get; init; } = "";

    public string FirstPurchaseEventToken { get; init; } = "";
}
