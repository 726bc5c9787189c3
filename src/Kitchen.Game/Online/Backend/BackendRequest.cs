using System.Text.Json.Nodes;

namespace Kitchen.Online;

/// <summary>Something that the game asks of the backend.</summary>
public abstract record BackendRequest;

/// <summary>Logs this device in to its account, which the backend creates the first time.</summary>
public sealed record DeviceAuthenticationRequest : BackendRequest;

/// <summary>Tells the backend where to send this device's push notifications.</summary>
public sealed record PushRegistrationRequest(string DeviceOS, string PushId) : BackendRequest;

/// <summary>Runs the backend's script of this name.</summary>
public sealed record LogEventRequest(string EventKey) : BackendRequest
{
    public JsonObject Attributes { get; } = [];

    public LogEventRequest With(string name, string value)
    {
        Attributes[name] = value;
        return this;
    }

    public LogEventRequest With(string name, IEnumerable<string> values)
    {
        Attributes[name] = new JsonArray([.. values.Select(value => JsonValue.Create(value))]);
        return this;
    }
}
