namespace Kitchen.Online;

/// <summary>The proof of a player's identity that some platforms' game services issue.</summary>
public sealed record GameKitIdentity(string Key, string Sign, string Salt, long Timestamp, string Error)
{
    public override string ToString() => $"Key: {Key}, Sign: {Sign}, Salt: {Salt}, Timestamp: {Timestamp}";
}
