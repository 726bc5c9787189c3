using System.Text.Json.Nodes;

namespace Kitchen.Online;

/// <summary>A name and its parameters. Their names and their order are the service's format.</summary>
public sealed class AnalyticsEvent(string name)
{
    public string Name { get; } = name;

    public JsonObject Parameters { get; } = [];

    /// <summary>Appends a parameter.</summary>
    public AnalyticsEvent With(string key, JsonNode value)
    {
        Parameters.Add(key, value);
        return this;
    }

    /// <summary>Appends the name of an enumeration's member.</summary>
    public AnalyticsEvent With(string key, Enum value) => With(key, value.ToString());

    public JsonObject ToJson() => new() { ["eventName"] = Name, ["eventParams"] = Parameters.DeepClone() };
}
