/*
 * Wraps the local player's sign-in and keeps its outcome as a User, which stays null until
 * Authenticate first succeeds.
 */
namespace Kitchen.Online;

/// <summary>Signs in through the platform's local player.</summary>
public sealed class GooglePlayGamesService(ILocalPlayer player) : IGameServiceNew
{
    private const string Tag = "[GooglePlayGamesService]";

    public User? User { get; private set; }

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
            // Drops the user of an earlier success, so a failed attempt leaves no stale identity.
            User = null;
            return false;
        }

        // An already signed-in player gets here too, so repeated calls rebuild User from the
        // current name and id.
        User = new User(player.UserName, player.Id);
        return true;
    }
}
