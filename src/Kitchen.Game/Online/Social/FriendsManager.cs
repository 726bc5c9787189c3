/*
 * Carries the sharing of lives between the game and the backend in both directions. Outgoing calls
 * go through Command or Query to Send, which returns null unless both logins hold, and then to
 * Report, which logs the outcome and decides success. Incoming messages reach the two On...
 * methods from MessageListener, are validated in Announce and leave as static events, to which
 * ShareLives listens after a login. No lives or cooldowns are kept here.
 */
using System.Text.Json.Nodes;
using Kitchen.Foundation;

namespace Kitchen.Online;

/// <summary>Asks for, sends and accepts lives through the backend. It needs both the social and the device login.</summary>
public sealed class FriendsManager
{
    private const string Tag = "[Backend.FriendsManager]";
    private const string IdsAttribute = "facebookIds";

    /// <summary>
    /// Each instance adds its own handler to a static event, so a second instance would send the
    /// link command twice for each login.
    /// </summary>
    public FriendsManager() => Facebook.LoginSucceeded += () => LinkFacebookId(Facebook.UserId ?? "").Forget();

    /// <summary>A friend has just asked for a life.</summary>
    public static event Action<DataPair>? LifeRequestReceived;

    /// <summary>A friend has just sent a life.</summary>
    public static event Action<DataPair>? LifeReceived;

    /// <summary>Tells the backend under which id the player's friends know this account.</summary>
    public static Routine LinkFacebookId(string facebookId) =>
        Command(nameof(LinkFacebookId), new LogEventRequest("linkFacebookId").With("facebookId", facebookId));

    /// <summary>
    /// Success changes nothing on the player's side: the 24-hour rule is neither checked nor
    /// recorded here, so the caller has to use ShareLives for both.
    /// </summary>
    public static Routine<BaseResponse> SendLives(IEnumerable<string> facebookIds) =>
        Command(nameof(SendLives), new LogEventRequest("LivesSharing_sendLives").With(IdsAttribute, facebookIds));

    public static Routine<BaseResponse> RequestLives(IEnumerable<string> facebookIds) =>
        Command(nameof(RequestLives), new LogEventRequest("LivesSharing_requestLives").With(IdsAttribute, facebookIds));

    /// <summary>Takes these friends' gifts off the backend. The caller adds the lives, and saves.</summary>
    public static Routine<BaseResponse> AcceptLives(IEnumerable<string> facebookIds) =>
        Command(nameof(AcceptLives), new LogEventRequest("LivesSharing_acceptLives").With(IdsAttribute, facebookIds));

    /// <summary>The friends who have asked the player for a life.</summary>
    public static Routine<BaseResponse<List<DataPair>>> GetLivesRequests() =>
        Query(nameof(GetLivesRequests), "LivesSharing_getLivesRequests");

    /// <summary>The friends whose lives wait to be accepted.</summary>
    public static Routine<BaseResponse<List<DataPair>>> GetReceivedLives() =>
        Query(nameof(GetReceivedLives), "LivesSharing_getReceivedLives");

    /// <summary>
    /// A false result also logs a warning, so frequent polling would fill the log.
    /// </summary>
    public static bool IsFacebookConnected() => CheckLogin(Facebook.IsLoggedIn, "Facebook");

    public static bool IsBackendAuthenticated() => CheckLogin(AuthenticationManager.IsAuthenticated, "GameSparks");

    public static void OnLifeRequestReceivedMessageReceived(JsonObject data) =>
        Announce(data, "запросе на жизнь", LifeRequestReceived);

    public static void OnLifeReceivedMessageReceived(JsonObject data) => Announce(data, "получении жизни", LifeReceived);

    public static bool IsMessageParametersValid(JsonObject data, out DataPair pair)
    {
        pair = default;
        var id = data.GetText("FacebookId");
        if (string.IsNullOrEmpty(id))
        {
            Log.Warning($"[Backend.MessageListener] Некорректный FacebookId: {id}");
            return false;
        }

        // AsTimestamp gives null for a missing, non-numeric or out-of-range value. Zero is refused
        // as well, unlike in ReadPairs, so a message timed at the Unix epoch is dropped.
        if (data["TriggeredTime"].AsTimestamp() is not ({ } time and not 0))
        {
            Log.Warning($"[Backend.MessageListener] Некорректный TriggeredTime: {data["TriggeredTime"]}");
            return false;
        }

        pair = new DataPair(id, time.ToDateTime());
        return true;
    }

    /// <summary>
    /// The handlers are read from the event at the time of the call, and are null when nobody has
    /// subscribed.
    /// </summary>
    private static void Announce(JsonObject data, string subject, Action<DataPair>? handlers)
    {
        if (!IsMessageParametersValid(data, out var pair))
            return;
        Log.Info($"{Tag} Пришло сообщение о {subject} от {pair.FacebookId}. Время: {pair.TriggeredTime}");
        handlers?.Invoke(pair);
    }

    private static bool CheckLogin(bool isLoggedIn, string service)
    {
        if (!isLoggedIn)
            Log.Warning($"{Tag} Пользователь не аутентифицирован на {service}.");
        return isLoggedIn;
    }

    /// <summary>
    /// A null response fails at once without a report, since Send has already logged a missing
    /// login.
    /// </summary>
    private static async Routine<BaseResponse> Command(string operation, LogEventRequest request) =>
        new(await Send(request) is { } response && Report(operation, response.Errors));

    private static async Routine<BaseResponse<List<DataPair>>> Query(string operation, string eventKey)
    {
        if (await Send(new LogEventRequest(eventKey)) is not { } response)
            return new(false, []);

        var pairs = ReadPairs(response.ScriptData?["Data"]);
        // The backend's own errors win over a malformed answer. With neither, pairs cannot be
        // null, which is what the forgiving operator below relies on.
        var errors = response.Errors ?? (pairs is null ? new JsonObject { ["Data"] = "MALFORMED" } : null);
        return Report(operation, errors) ? new(true, pairs!) : new(false, []);
    }

    /// <summary>
    /// The checks stop at the first failure, so with both logins missing only the Facebook warning
    /// is logged.
    /// </summary>
    private static async Routine<BackendResponse?> Send(LogEventRequest request) =>
        IsFacebookConnected() && IsBackendAuthenticated() ? await request.SendAsync() : null;

    /// <summary>
    /// Only null means success; an empty error object still counts as a failure.
    /// </summary>
    private static bool Report(string operation, JsonObject? errors)
    {
        if (errors is null)
            Log.Info($"{Tag} {operation}. Успешно.");
        else
            Log.Warning($"{Tag} {operation}. Ошибка:\n{errors.ToJsonString()}");
        return errors is null;
    }

    /// <summary>
    /// Reads an object of friend id to Unix milliseconds: {"42": 1500} gives one pair for friend
    /// 42, 1.5 seconds after the epoch. An empty object is a valid empty list, but a single bad
    /// time rejects the whole answer.
    /// </summary>
    private static List<DataPair>? ReadPairs(JsonNode? data)
    {
        if (data is not JsonObject times)
            return null;

        var pairs = new List<DataPair>();
        foreach (var (id, value) in times)
        {
            if (value.AsTimestamp() is not { } time)
                return null;
            pairs.Add(new DataPair(id, time.ToDateTime()));
        }

        return pairs;
    }

    /// <summary>A friend, and when (in UTC) they asked for a life or sent one.</summary>
    public readonly record struct DataPair(string FacebookId, DateTime TriggeredTime);
}
