namespace Kitchen.Online;

/// <summary>The service that learns what brought a player to the game, and what they spend there.</summary>
public interface IAttributionClient
{
    /// <summary><paramref name="attributionChanged"/> runs on the main thread, and never inside this call.</summary>
    void Start(string appToken, AttributionEnvironment environment, Action<Attribution> attributionChanged);

    void Track(AttributionEvent attributionEvent);
}

/// <summary>Whether the service counts what it is told.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>Something that a player did, with the money it brought, if any.</summary>
public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);

/// <summary>What brought the player to the game, as far as the service knows.</summary>
public sealed record Attribution(
    string? TrackerToken = null,
    string? TrackerName = null,
    string? Network = null,
    string? Campaign = null,
    string? Adgroup = null,
    string? Creative = null);
