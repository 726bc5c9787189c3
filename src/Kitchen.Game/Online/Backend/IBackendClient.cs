using System.Text.Json.Nodes;

namespace Kitchen.Online;

/// <summary>This device's line to the backend.</summary>
public interface IBackendClient
{
    /// <summary>Raised inside <see cref="Poll"/> with a whole message; what its script sent is under "data".</summary>
    event Action<JsonObject>? ScriptMessageReceived;

    /// <summary>Whether the backend can be reached, which for a local one does not depend on the network.</summary>
    bool IsReachable { get; }

    string DeviceId { get; }

    /// <summary>Every request is answered exactly once, failures included, inside a later <see cref="Poll"/>.</summary>
    void Send(BackendRequest request, Action<BackendResponse> answered);

    /// <summary>Hands over what has arrived. The game calls it once a frame.</summary>
    void Poll();
}
