using System.Text.Json.Nodes;
using Kitchen.Online;
using Kitchen.Services;
using Kitchen.Tests.Player;

namespace Kitchen.Tests.Online;

/// <summary>The online services against the local stand-ins, not yet logged in.</summary>
public abstract class OnlineTest : PlayerTest
{
    protected OnlineTest() => Connect();

    protected static BackendState.Account Account => LocalServices.Server.LogIn(LocalServices.Backend.DeviceId);

    protected static void Reconnect(Action rest, TimeSpan after = default) => Reopen(
        () =>
        {
            Connect();
            rest();
        },
        after);

    protected static void LogIn() => Assert.True(Await(AuthenticationManager.Authenticate()));

    /// <summary>Has the backend answer an event with this script data.</summary>
    protected static void Answer(string eventKey, string json) => LocalServices.Backend.Intercept = request =>
        (request as LogEventRequest)?.EventKey == eventKey ? new() { ScriptData = JsonNode.Parse(json)?.AsObject() } : null;

    /// <summary>Runs frames at the pace of the real clock, which sockets keep to.</summary>
    protected static void RunWithSockets(Func<bool> until) => RunUntil(
        () =>
        {
            Thread.Sleep(5);
            return until();
        },
        timeout: 55);

    private static void Connect()
    {
        GameServicesManager.Initialize();
        Backend.Initialize();
        ShareLives.Initialize();
    }
}
