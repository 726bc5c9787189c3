/*
 * Signs in to several game services while the local player first refuses and then accepts, and
 * compares the results with the log.
 */
using Kitchen.Online;
using Kitchen.Services;

namespace Kitchen.Tests.Online;

public sealed class GameServiceTests : GameTest
{
    [Fact]
    public void EachPlatformServiceLogsUnderItsOwnNameAndTheFakeOneNeedsNoPlatform()
    {
        var player = LocalServices.Player;
        var (gameCenter, fake) = (new GameCenterService(player), new FakeService());
        player.Refuses = true;
        Assert.False(Await(gameCenter.Authenticate()));
        // Succeeds although the player still refuses, with the device id as its user.
        Assert.True(Await(fake.Authenticate()));
        Assert.Equal((null, Device.Id), (gameCenter.User, fake.User!.Id));

        player.Refuses = false;
        Assert.True(Await(gameCenter.Authenticate()) && Await(GameServicesManager.Authenticate()));
        // Cutting each message at its first full stop drops any details that follow the outcome.
        Assert.Equal(
            [
                "[GameCenterService] Authentication failed",
                "[GameCenterService] Authentication succeeded",
                "[GooglePlayGamesService] User already authenticated",
            ],
            Logged.Select(entry => entry.Message.Split('.')[0]).Where(message => message.Contains("Service]")));
    }
}
