/*
 * Connects one device to the in-process server while keeping the timing of a network. Send has the
 * server act at once but only queues the answer, OnDelivered queues messages about lives in the
 * same queue, and Poll hands both to the game. Nothing reaches a callback until Poll is called.
 */
using System.Text.Json.Nodes;
using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>One device's line to the <see cref="BackendServer"/>. Answers and messages arrive in the order they arose.</summary>
public sealed class LocalBackendClient : IBackendClient
{
    private readonly Queue<Action> _arrivals = [];
    private readonly BackendServer _server;
    private BackendState.Account? _account;

    public LocalBackendClient(BackendServer server, string deviceId)
    {
        _server = server;
        DeviceId = deviceId;
        server.Lives.Delivered += OnDelivered;
    }

    public event Action<JsonObject>? ScriptMessageReceived;

    /// <summary>Turn it off to play as if the backend were down.</summary>
    public bool IsReachable { get; set; } = true;

    public string DeviceId { get; }

    /// <summary>Sees each request first, and may answer in the server's place.</summary>
    public Func<BackendRequest, BackendResponse?>? Intercept { get; set; }

    public void Send(BackendRequest request, Action<BackendResponse> answered)
    {
        // Intercept is asked before IsReachable is looked at, so its answer arrives even when the
        // backend plays dead.
        var response = Intercept?.Invoke(request) ?? Answer(request);
        if (GameSparksSettings.DebugBuild)
            Log.Info($"[LocalBackend] {(request as LogEventRequest)?.EventKey ?? request.GetType().Name} {response.ErrorsJson}");
        // Queued after the server has acted, so a message that the request itself raised for this
        // device arrives before the answer.
        _arrivals.Enqueue(() => answered(response));
    }

    public void Poll()
    {
        // The count is fixed beforehand, so what a callback sends waits for the next Poll: with
        // two arrivals queued, a request sent by the first is answered next time.
        for (var count = _arrivals.Count; count > 0; count--)
            Log.Guard(_arrivals.Dequeue());
    }

    private BackendResponse Answer(BackendRequest request)
    {
        if (!IsReachable)
            return BackendResponse.Failure("UNREACHABLE");

        try
        {
            // Every other request needs a login by this client first, since _account starts as
            // null.
            if (request is not DeviceAuthenticationRequest)
                return _account is null ? BackendResponse.Failure("NOT_AUTHORIZED") : _server.Answer(_account, request);

            _account = _server.LogIn(DeviceId);
            return new BackendResponse { UserId = _account.UserId };
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return BackendResponse.Failure($"STORAGE_FAILED: {error.Message}");
        }
    }

    private void OnDelivered(LifeExchange.Delivery delivery)
    {
        // A message dropped here is not sent later, but its entry stays in the inbox for the list
        // queries. Before login or linking the right side is null and matches no recipient.
        if (!IsReachable || delivery.Recipient != _account?.SocialId)
            return;

        var data = new JsonObject
        {
            ["Type"] = delivery.Type.ToString(),
            ["FacebookId"] = delivery.Sender,
            ["TriggeredTime"] = delivery.Time,
        };
        _arrivals.Enqueue(() => ScriptMessageReceived?.Invoke(new JsonObject { ["data"] = data }));
    }
}
