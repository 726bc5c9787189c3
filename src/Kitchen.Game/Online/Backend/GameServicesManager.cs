using Kitchen.Foundation;

namespace Kitchen.Online;

/// <summary>The sign-in to the platform's game service. Nothing depends on it but one id in the upload.</summary>
public static class GameServicesManager
{
    public static IGameServiceNew GameService { get; private set; } = null!;

    public static bool IsAuthenticated { get; private set; }

    public static User? User => GameService.User;

    public static void Initialize() => GameService = new GooglePlayGamesService(Outside.Get<ILocalPlayer>());

    public static async Routine<bool> Authenticate() => IsAuthenticated = await GameService.Authenticate();
}
