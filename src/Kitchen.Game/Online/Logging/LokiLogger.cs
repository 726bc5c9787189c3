using System.Text;
using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Online;

/// <summary>Outside production, posts every log message to the log collector as it happens. What is lost stays lost.</summary>
public static class LokiLogger
{
    // The handler runs on any thread and before the saves may be read, so it must not ask the player record.
    private static volatile string _playerName = "";

    /// <summary>Null when no collector is set.</summary>
    public static Uri? Endpoint =>
        Uri.TryCreate(WebAddresses.LogCollector + "/api/prom/push", UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https" ? address : null;

    public static void Init()
    {
        if (Environment.IsProduction)
            return;

        Log.Info("Включена отправка логов в Loki.");
        PlayerData.NameChanged += name => _playerName = name;
        Log.Received += OnLogMessageReceivedThreaded;
        MainThreadHelper.Quit += () => Log.Received -= OnLogMessageReceivedThreaded;
    }

    private static void OnLogMessageReceivedThreaded(string message, string stackTrace, LogType type)
    {
        if (Endpoint is not { } endpoint)
            return;

        (string Name, string Value)[] pairs =
        [
            ("type", type.ToString()),
            ("app", Application.ProductName),
            ("build", Version.BuildNumber),
            ("environment", Environment.Folder),
            ("username", _playerName),
            ("id", AuthenticationManager.User?.Id ?? ""),
        ];

        // A value is a quoted string inside the label set, which in turn is one inside the document.
        var labelSet = string.Join(", ", pairs.Select(pair => $"{pair.Name}=\"{EscapeString(pair.Value)}\""));
        var labels = EscapeString("{" + labelSet + "}");
        var now = TimeZoneInfo.ConvertTime(new DateTimeOffset(Application.UtcNow.Ticks, TimeSpan.Zero), Application.TimeZone);
        var line = EscapeString($"{message} {(type == LogType.Log ? "" : "Stacktrace:" + stackTrace)}");
        var entry = $$"""{"ts": "{{now:yyyy-MM-ddTHH:mm:ss.fffffzzz}}", "line": "{{line}}"}""";
        var document = $$"""{"streams": [{"labels": "{{labels}}","entries": [{{entry}}]}]}""";
        Outside.Get<IWebClient>().Post(endpoint, "application/json", Encoding.UTF8.GetBytes(document));
    }

    private static string EscapeString(string text) => string.Concat(text.Select(character => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\t' => @"\t",
        '\n' => @"\n",
        '\r' => @"\r",
        < ' ' => $@"\u{(int)character:x4}",
        _ => character.ToString(),
    }));
}
