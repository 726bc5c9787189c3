namespace Kitchen.Online;

/// <summary>Who the player is to the backend or to the platform's game service.</summary>
public sealed record User(string Name, string Id, bool IsAuthenticated = true)
{
    public override string ToString() => $"Name: {Name}, Id: {Id}, IsAuthenticated: {IsAuthenticated}";
}
