namespace Kitchen.Online;

/// <summary>The social network's client. Every routine ends, failures included, on a later frame.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The user whom the present access token belongs to.</summary>
    string? TokenUserId { get; }

    Routine Init();

    /// <summary>Gives the error text, if any; <see cref="IsLoggedIn"/> tells the outcome.</summary>
    Routine<string?> Login(IReadOnlyList<string> permissions);

    void Logout();

    /// <summary>Runs a graph query as the logged-in user.</summary>
    Routine<GraphResult> Get(string query);
}

/// <summary>The answer to a graph query: an error, JSON text or a picture.</summary>
public sealed record GraphResult(string? Error = null, string RawResult = "", Texture? Texture = null);
