namespace Kitchen.Online;

/// <summary>A platform's game service, to which the player signs in at start-up.</summary>
public interface IGameServiceNew
{
    /// <summary>Null until a sign-in succeeds.</summary>
    User? User { get; }

    Routine<bool> Authenticate();
}
