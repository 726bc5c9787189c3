using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>Stands in for the platform's game service, to which the player is known by the installation's id.</summary>
public sealed class LocalPlayer(string id) : ILocalPlayer
{
    public bool IsAuthenticated { get; private set; }

    public string UserName => "Local player";

    public string Id => id;

    /// <summary>While set, signing in fails.</summary>
    public bool Refuses { get; set; }

    public async Routine<bool> Authenticate()
    {
        await Wait.NextFrame;
        return IsAuthenticated = !Refuses;
    }
}
