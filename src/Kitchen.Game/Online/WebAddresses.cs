namespace Kitchen.Online;

/// <summary>The base addresses of the plain HTTP services, without a closing slash. The host sets them before start-up.</summary>
public static class WebAddresses
{
    /// <summary>The file storage that holds the catalogues and test levels.</summary>
    public static string Storage { get; set; } = "";

    /// <summary>Empty when logs are not collected.</summary>
    public static string LogCollector { get; set; } = "";
}
