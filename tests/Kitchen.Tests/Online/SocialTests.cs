/*
 * Checks the exchange of lives between friends, the social login behind it and the reading of
 * answers and messages from the backend. ConnectToFriends logs in the device and then the social
 * account; SecondDevice adds a client for another player on the same local server, and Ask sends
 * its requests and collects the answers. The game's own view is read through Gifts and Requests,
 * while Reconnect shows what the server still holds after a new start. Tests of odd input replace
 * single answers through the Intercept hooks, where null lets the request go on as usual.
 */
using System.Text.Json.Nodes;
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Services;

namespace Kitchen.Tests.Online;

public sealed class SocialTests : OnlineTest
{
    private const string Bea = "bea";

    /// <summary>
    /// A lazy query over the list in ShareLives, so each assertion sees the state of its own
    /// moment.
    /// </summary>
    private static IEnumerable<string> Gifts => ShareLives.FriendLifeReceive.Select(entry => entry.UserId);

    private static IEnumerable<string> Requests => ShareLives.FriendLifeRequests.Select(entry => entry.UserId);

    [Fact]
    public void TwoAccountsAskForSendAndAcceptLives()
    {
        var me = ConnectToFriends();
        var bea = SecondDevice();
        // Filled when Bea's client is polled, which happens inside Ask, so the check on it can
        // wait until the end.
        var told = new List<string?>();
        bea.ScriptMessageReceived += message =>
            told.Add($"{message["data"].GetText("Type")} {message["data"].GetText("FacebookId")}");

        Assert.True(Await(FriendsManager.RequestLives([Bea])).IsSucceeded);
        Assert.Contains(me, Ask(bea, new("LivesSharing_getLivesRequests")).ScriptData!.ToJsonString());
        // Sending a life also settles the request: afterwards Bea's own list no longer names this
        // player.
        Ask(bea, new LogEventRequest("LivesSharing_sendLives").With("facebookIds", [me]));
        Ask(bea, new LogEventRequest("LivesSharing_requestLives").With("facebookIds", [me]));
        // The game needs frames to take in what Bea's requests sent to it.
        RunFrames();
        Assert.Equal([Bea], Gifts);
        Assert.Contains(Bea, Requests);
        Assert.DoesNotContain(me, Ask(bea, new("LivesSharing_getLivesRequests")).ScriptData!.ToJsonString());

        Reconnect(() =>
        {
            ConnectToFriends();
            Assert.Equal([Bea], Gifts);
            Assert.True(Await(FriendsManager.AcceptLives([Bea])).IsSucceeded);
            // The first acceptance uses up the gift, so the second has nothing to accept and
            // fails.
            Assert.False(Await(FriendsManager.AcceptLives([Bea])).IsSucceeded);
        });
        Assert.Contains($"LifeRequestReceived {me}", told);
    }

    [Fact]
    public void DemoFriendsAreLabelledAndAnswerSoonOrByTheNextLogin()
    {
        ConnectToFriends();
        // The ids are copied into a list of their own, which stays usable after the reconnect.
        var friends = Facebook.Friends!.ConvertAll(friend => friend.Id);
        Assert.All(Facebook.Friends, friend => Assert.EndsWith("(demo)", friend.Name));

        Await(FriendsManager.RequestLives([friends[1]]));
        // Online, a demo friend's gift must be there within 31 seconds.
        RunFor(31);
        Assert.Equal([friends[1]], Gifts);

        Await(FriendsManager.RequestLives([friends[2]]));
        // No time is given for the second answer, so it has to come with the next login. The first
        // gift was not accepted and is therefore still listed.
        Reconnect(() =>
        {
            ConnectToFriends();
            Assert.Equal([friends[1], friends[2]], Gifts);
            Assert.Equal([friends[0]], Requests);
        });
    }

    [Fact]
    public void OneGiftIsListedOnceDespiteOverlappingLoginsAndAReload()
    {
        LogIn();
        Await(Routine.WhenAll(Facebook.Login(), Facebook.Login()));

        // The reload is started but not awaited. The gift is sent while it is under way, so it may
        // reach the game both in the reload's answer and as a message.
        var reload = ShareLives.GetLifeRequests();
        LocalServices.Server.Lives.Send(Bea, [Facebook.UserId!]);
        Await(reload);

        Assert.Equal([Bea], Gifts);
        Assert.Single(Requests);
    }

    [Fact]
    public void AFriendCanBeHelpedOnceInTwentyFourHours()
    {
        var basil = DemoFriends.All[0].Id;
        Assert.False(ShareLives.HasAvailableToSendLifeFriend);
        // An entry three days old comes before a fresh one for the same friend; the fresh one has
        // to count, or Basil could be helped again at once.
        ShareLives.AddSentLifeRequests([new UserLifeRequest(basil, Time.Now.AddDays(-3))]);
        ShareLives.AddSentLifeRequests(DemoFriends.All.Select(friend => friend.Id));

        Reconnect(
            () =>
            {
                ConnectToFriends();
                Assert.Empty(Requests);
                Assert.Equal((false, true), (ShareLives.HasAvailableToSendLifeFriend, ShareLives.HasAvailableToAskForLifeFriend));
                // The reconnect let 1439 minutes pass, one short of a day. These 60 seconds
                // complete the 24 hours.
                RunFrameOf(60);
                Assert.True(ShareLives.CanSendLife(basil));
            },
            after: TimeSpan.FromMinutes(24 * 60 - 1));
    }

    [Fact]
    public void LoginAnnouncesItselfBeforeTheProfileAndLogoutHidesIt()
    {
        var heard = new List<string>();
        Facebook.LoginFailed += () => heard.Add("failed");
        Facebook.LoginSucceeded += () => heard.Add($"in as '{Facebook.UserName}'");
        Facebook.AvatarLoadingSucceeded += picture => heard.Add($"picture {picture.Width}");
        Facebook.ProfileLoadingSucceeded += profile => heard.Add($"{profile.Friends.Count} friends");
        ShareLives.RequestsLoaded += () => heard.Add("inbox");

        LocalServices.Social.LoginError = "Cancelled";
        Assert.False(Await(Facebook.Login()));
        LocalServices.Social.LoginError = null;
        // The second login finds the player logged in and succeeds without raising the events
        // again, so the list below holds one set of them. The name is still empty when the login
        // is announced, because the profile comes later.
        Assert.True(Await(Facebook.Login()) && Await(Facebook.Login()));

        // Without the device's login the inbox stays empty, but it does load.
        Assert.Equal(["failed", "inbox", "in as ''", "picture 128", "4 friends"], heard);
        Assert.True(Await(Facebook.GetAvatar(DemoFriends.All[1].Id, 96, 64)) is { Width: 96, Height: 64 });

        Facebook.Logout();
        // Logout clears the three values to null, not to empty ones.
        Assert.Equal((null, null, null), (Facebook.UserId, Facebook.UserName, Facebook.Friends));
        Assert.False(Await(FriendsManager.SendLives([Bea])).IsSucceeded);
    }

    /// <summary>
    /// The answers are a list instead of an object, text that is not JSON, an object without data,
    /// and a friend without a name.
    /// </summary>
    [Theory]
    [InlineData("me/", "[1]", "Get profile failed")]
    [InlineData("me/", "<html>", "Get profile failed")]
    [InlineData("me/friends", "{}", "Get friends failed")]
    [InlineData("me/friends", """{"data": [{"id": "1"}]}""", "Get friends failed")]
    public void LoginEndsWhateverTheNetworkOrAHandlerDoes(string query, string answer, string logged)
    {
        // Only the part before the question mark is compared, so the parameters do not matter and
        // other queries get their usual answer.
        LocalServices.Social.Intercept = asked => asked.Split('?')[0] == query ? new(RawResult: answer) : null;
        Facebook.LoginSucceeded += () => throw new InvalidOperationException("a careless handler");
        ExpectError("a careless handler");

        // Neither the bad answer nor the throwing handler may leave the login unfinished or turn
        // it into a failure.
        Assert.True(Await(Facebook.Login()));

        Assert.Equal(1, CountLogged(logged));
        Assert.False(ShareLives.HasAvailableToAskForLifeFriend);
    }

    [Fact]
    public void AnIdCannotChangeTheQuery()
    {
        ConnectToFriends();
        var queries = new List<string>();
        LocalServices.Social.Intercept = query =>
        {
            queries.Add(query);
            return null;
        };

        // The slash, question mark and hash are escaped, so the whole id stays one segment of the
        // path and cannot start parameters of its own.
        Assert.Equal("", Await(Facebook.GetUserName("me/friends?x#")));
        Assert.Null(Await(Facebook.GetAvatar("../me", 96, 64)));
        Assert.Equal(["me%2Ffriends%3Fx%23/", "/..%2Fme/picture?height=64&width=96"], queries);
    }

    /// <summary>
    /// 2.6 is rounded to 3 and the order of the answer is kept. An empty list is a success, while
    /// one unreadable or too large time rejects the whole answer.
    /// </summary>
    [Theory]
    [InlineData("""{"Data": {"b": 2.6, "a": 1}}""", "b 3,a 1")]
    [InlineData("""{"Data": {}}""", "")]
    [InlineData("""{"Data": {"a": "soon"}}""", null)]
    [InlineData("""{"Data": {"a": 1e300}}""", null)]
    [InlineData("{}", null)]
    [InlineData("null", null)]
    public void AListAnswerIsReadWholeOrNotAtAll(string answer, string? expected)
    {
        ConnectToFriends();
        Answer("LivesSharing_getReceivedLives", answer);

        var (isSucceeded, pairs) = Await(FriendsManager.GetReceivedLives());

        // The pairs are joined before success is looked at, so a failed answer must still give a
        // list and not null.
        var read = string.Join(',', pairs.Select(pair => $"{pair.FacebookId} {pair.TriggeredTime.ToTimestamp()}"));
        Assert.Equal(expected, isSucceeded ? read : null);
    }

    /// <summary>
    /// The type may be the number 1 given as text, but 2 is refused, and so is a name in the wrong
    /// case. A time must be above zero and within the range of dates.
    /// </summary>
    [Theory]
    [InlineData("""{"Type": "1", "FacebookId": "a", "TriggeredTime": 5}""", null)]
    [InlineData("null", "Message data is null")]
    [InlineData("{}", "Message type is null or empty")]
    [InlineData("""{"Type": "lifeReceived"}""", "Invalid message type: lifeReceived")]
    [InlineData("""{"Type": "2"}""", "Invalid message type: 2")]
    [InlineData("""{"Type": "LifeReceived", "TriggeredTime": 5}""", "Некорректный FacebookId")]
    [InlineData("""{"Type": "LifeReceived", "FacebookId": "a", "TriggeredTime": 0}""", "Некорректный TriggeredTime: 0")]
    [InlineData("""{"Type": "LifeReceived", "FacebookId": "a", "TriggeredTime": 1e18}""", "Некорректный TriggeredTime")]
    public void AMalformedMessageIsDroppedWithAWarning(string data, string? warning)
    {
        var gifts = 0;
        FriendsManager.LifeReceived += _ => gifts++;

        MessageListener.OnMessageReceived(new() { ["data"] = JsonNode.Parse(data) });

        Assert.Equal(warning is null ? 1 : 0, gifts);
        // A good message is logged once too; its time of 5 seconds after the epoch prints as the
        // first of January 1970.
        Assert.Equal(1, CountLogged(warning ?? "Пришло сообщение о получении жизни от a. Время: 01/01/1970"));
    }

    private static string ConnectToFriends()
    {
        Await(Backend.Authenticate());
        Assert.True(Await(Facebook.Login()));
        return Facebook.UserId!;
    }

    /// <summary>
    /// The authentication answer is ignored here; the check inside Ask fails the test if the link
    /// request that follows it is refused.
    /// </summary>
    private static LocalBackendClient SecondDevice()
    {
        var client = new LocalBackendClient(LocalServices.Server, "another device");
        client.Send(new DeviceAuthenticationRequest(), _ => { });
        Ask(client, new LogEventRequest("linkFacebookId").With("facebookId", Bea));
        return client;
    }

    private static BackendResponse Ask(LocalBackendClient client, LogEventRequest request)
    {
        BackendResponse? response = null;
        client.Send(request, answer => response = answer);
        // Polling hands the answer to the callback, so the response can be checked right after it.
        client.Poll();
        Assert.False(response!.HasErrors, response.ErrorsJson);
        return response;
    }
}
