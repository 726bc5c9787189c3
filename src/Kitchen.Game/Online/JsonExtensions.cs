using System.Text.Json;
using System.Text.Json.Nodes;
using Kitchen.Foundation;

namespace Kitchen.Online;

/// <summary>Reads what a service answered without trusting its shape: anything unexpected reads as null.</summary>
public static class JsonExtensions
{
    private static readonly long EarliestTimestamp = DateTime.MinValue.ToTimestamp();
    private static readonly long LatestTimestamp = DateTime.MaxValue.ToTimestamp();

    /// <summary>The text under a key of an object.</summary>
    public static string? GetText(this JsonNode? node, string key) =>
        (node as JsonObject)?[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    /// <summary>A number of Unix milliseconds, rounded to a whole one, if it is a date of the years 1 to 9999.</summary>
    public static long? AsTimestamp(this JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number
        && double.TryParse(node.ToJsonString(), out var number)
        && number >= EarliestTimestamp && number <= LatestTimestamp
            ? (long)Math.Round(number)
            : null;
}
