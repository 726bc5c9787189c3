namespace Kitchen.Online;

/// <summary>The game service that the game installs.</summary>
public sealed class GooglePlayGamesService(ILocalPlayer player) : PlatformGameService(player);
