using System.Diagnostics;
using System.Text.Json.Nodes;
using Kitchen.Online;
using Kitchen.Services;
using Kitchen.Tests.Player;

namespace Kitchen.Tests.Online;

/// <summary>The online services against the local stand-ins, not yet logged in.</summary>
public abstract class OnlineTest : PlayerTest
{
    /// <summary>How long the loopback may keep a test waiting: only a hang takes this long, however busy the machine.</summary>
    protected static readonly TimeSpan SocketPatience = TimeSpan.FromMinutes(2);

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

    /// <summary>
    /// Runs frames until the condition holds. Their real time stands still unless the condition moves it, so a request is over
    /// when its socket says so and not when a machine that is slow to answer has run out the game's patience.
    /// </summary>
    protected static void RunWithSockets(Func<bool> until)
    {
        var waited = Stopwatch.StartNew();
        while (!until())
        {
            if (waited.Elapsed > SocketPatience)
                throw new ScenarioException($"The sockets were still busy after {SocketPatience.TotalSeconds} s.");
            Thread.Sleep(1);
            RunFrameOf(0);
        }
    }

    private static void Connect()
    {
        GameServicesManager.Initialize();
        Backend.Initialize();
        ShareLives.Initialize();
    }
}
