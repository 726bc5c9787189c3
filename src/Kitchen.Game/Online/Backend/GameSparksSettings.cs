namespace Kitchen.Online;

/// <summary>A build's credentials for the backend in each environment, and the key and vector of the upload.</summary>
public sealed class GameSparksSettings
{
    public const string GamesparksSettingsAssetName = "GameSparksSettings";

    private const string DefaultCredential = "device";

    private static GameSparksSettings? _instance;

    [Setting] private string _encryptionKey = "";
    [Setting] private string _encryptionIV = "";
    [Setting] private EnvironmentData? _designData;
    [Setting] private EnvironmentData? _developmentData;
    [Setting] private EnvironmentData? _testingData;
    [Setting] private EnvironmentData? _stageData;
    [Setting] private EnvironmentData? _productionData;

    /// <summary>The build's settings asset, or empty settings when it was built without one.</summary>
    public static GameSparksSettings Instance => _instance ??=
        Assets.Exists(GamesparksSettingsAssetName) ? Assets.Load<GameSparksSettings>(GamesparksSettingsAssetName) : new();

    /// <summary>32 ASCII characters.</summary>
    public static string EncryptionKey
    {
        get => Instance._encryptionKey;
        set => Instance._encryptionKey = value;
    }

    /// <summary>16 ASCII characters.</summary>
    public static string EncryptionIV
    {
        get => Instance._encryptionIV;
        set => Instance._encryptionIV = value;
    }

    public static string ApiKey => GetEnvironmentData().ApiKey;

    public static string ApiSecret => GetEnvironmentData().ApiSecret;

    public static string Credential => GetEnvironmentData().Credential is { Length: > 0 } name ? name : DefaultCredential;

    public static bool PreviewBuild => GetEnvironmentData().PreviewBuild;

    public static bool DebugBuild => GetEnvironmentData().DebugBuild;

    public static void SetInstance(GameSparksSettings settings) => _instance = settings;

    public static EnvironmentData GetEnvironmentData() => Environment.Folder switch
    {
        "design" => Instance._designData ??= new(),
        "development" => Instance._developmentData ??= new(),
        "testing" => Instance._testingData ??= new(),
        "stage" => Instance._stageData ??= new(),
        "production" => Instance._productionData ??= new(),
        var other => throw new ArgumentOutOfRangeException(nameof(Environment.Folder), other, "There is no such environment."),
    };

    /// <summary>What the backend's client connects with in one environment.</summary>
    public sealed class EnvironmentData
    {
        public string ApiKey { get; set; } = "";
        public string ApiSecret { get; set; } = "";
        public string Credential { get; set; } = DefaultCredential;

        /// <summary>Connects to the backend's preview stage instead of the live one.</summary>
        public bool PreviewBuild { get; set; } = true;

        /// <summary>Has the client log its traffic.</summary>
        public bool DebugBuild { get; set; }
    }
}
