namespace Kitchen.Online;

/// <summary>The game service of the other mobile platform, for a build that installs it.</summary>
public sealed class GameCenterService(ILocalPlayer player) : PlatformGameService(player);
