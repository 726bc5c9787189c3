namespace Kitchen.Online;

/// <summary>A second platform's game service, for a build that installs it.</summary>
public sealed class GameCenterService(ILocalPlayer player) : PlatformGameService(player);
