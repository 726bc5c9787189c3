using System.Text.Json.Nodes;

namespace Kitchen.Online;

/// <summary>The backend's answer: errors, or whichever of the other fields the request calls for.</summary>
public sealed record BackendResponse
{
    public JsonObject? Errors { get; init; }

    public JsonObject? ScriptData { get; init; }

    public string UserId { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public bool HasErrors => Errors is not null;

    public string ErrorsJson => Errors?.ToJsonString() ?? "";

    public static BackendResponse Failure(string code) => new() { Errors = new JsonObject { ["error"] = code } };
}
