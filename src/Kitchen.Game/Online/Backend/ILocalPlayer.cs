namespace Kitchen.Online;

/// <summary>The platform's own account of whoever is playing.</summary>
public interface ILocalPlayer
{
    bool IsAuthenticated { get; }

    string UserName { get; }

    string Id { get; }

    /// <summary>Signs in, and says on a later frame whether it worked.</summary>
    Routine<bool> Authenticate();
}
