namespace Kitchen.Online;

/// <summary>Signs in through the platform's local player, and logs under the name of the service that derives from it.</summary>
public abstract class PlatformGameService(ILocalPlayer player) : IGameServiceNew
{
    public User? User { get; private set; }

    private string Tag => $"[{GetType().Name}]";

    private string Description => $"UserName: {player.UserName}, Id: {player.Id}";

    public async Routine<bool> Authenticate()
    {
        if (player.IsAuthenticated)
        {
            Log.Warning($"{Tag} User already authenticated. {Description}");
        }
        else if (await player.Authenticate())
        {
            Log.Info($"{Tag} Authentication succeeded. {Description}");
        }
        else
        {
            Log.Warning($"{Tag} Authentication failed.");
            User = null;
            return false;
        }

        User = new User(player.UserName, player.Id);
        return true;
    }
}
