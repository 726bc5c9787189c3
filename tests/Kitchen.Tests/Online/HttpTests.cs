/*
 * Runs the catalogue downloads and the log shipper against a LoopbackServer, or a recorder where
 * no post may be made. A test points WebAddresses.Storage or WebAddresses.LogCollector at the
 * server, sets its reply directly or through Misbehave, then starts the work. Downloads need
 * RunWithSockets to keep the game running while bytes travel; NextPost simply blocks until a log
 * post arrives.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Services;
using static Kitchen.Tests.Online.LoopbackServer;

namespace Kitchen.Tests.Online;

/// <summary>Downloads and log shipping over real sockets.</summary>
public sealed class HttpTests : OnlineTest, IDisposable
{
    /// <summary>
    /// A small valid catalogue whose price of 77 can be recognised after the download.
    /// </summary>
    private static readonly byte[] Shop = Protobuf.Encode(new Bank.Model { ReplayData = [new() { Price = 77 }] });

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AnAddressInTheSettingsIsFetchedOverHttp()
    {
        var address = _server.Address;
        _server.Reply = Response(200, Shop);
        var settings = Path.Combine(Application.ServicesFolder, "settings.json");
        File.WriteAllText(settings, $$"""{"storageAddress": "{{address}}/files/"}""");
        File.Delete(CopiedFile.CopyPath(settings));

        Reconnect(() =>
        {
            LogIn();
            var download = DataLoader.LoadBankData();
            RunWithSockets(() => download.IsCompleted);
            Assert.Equal(77, Bank.Instance.Load()!.ReplayData[0].Price);
        });

        Assert.StartsWith("GET /files/bank.bin ", Assert.Single(_server.Requests).Head);
    }

    /// <summary>
    /// The number is the failed attempts for each download. Empty and foreign bodies are 0 because
    /// the request itself succeeds and the content is turned down only afterwards.
    /// </summary>
    [Theory]
    [InlineData("refused", 5)]
    [InlineData("error status", 5)]
    [InlineData("cut", 5)]
    [InlineData("garbage", 5)]
    [InlineData("silence", 5)]
    [InlineData("not the web", 5)]
    [InlineData("empty", 0)]
    [InlineData("foreign", 0)]
    public void AFailedDownloadEndsAndLeavesTheSavedCatalogues(string fault, int failedAttempts)
    {
        // Comes before the storage address changes, so that the sign-in is not exposed to the
        // fault.
        Await(Backend.Authenticate());
        var saved = SavedCatalogues();
        WebAddresses.Storage = fault == "not the web" ? new Uri(Assets.Root).AbsoluteUri : _server.Address;
        Misbehave(fault);
        if (failedAttempts > 0)
            ExpectError("[RestClient]");

        var downloads = Routine.WhenAll(DataLoader.LoadBankData(), DataLoader.LoadCoreLevels());
        RunWithSockets(() =>
        {
            // A silent server ends only by timeout, so each round moves the time on by twenty
            // seconds instead of waiting for it.
            if (fault == "silence")
                PassTime(TimeSpan.FromSeconds(20));
            return downloads.IsCompleted;
        });

        // Two downloads with five attempts each give 10 failed GETs, but each download logs its
        // own outcome once, whatever the fault.
        Assert.Equal((2 * failedAttempts, 2), (CountLogged("[RestClient] GET failed."), CountLogged("[DataLoader] REST GET")));
        Assert.Equal(saved, SavedCatalogues());

        static byte[] SavedCatalogues() =>
            [.. File.ReadAllBytes(Bank.Instance.FilePath), .. File.ReadAllBytes(CoreLevelsData.Instance.FilePath)];
    }

    [Fact]
    [GameOptions(Environment = "stage", Date = "2027-03-01T12:00:00.25-03:30")]
    public void ALogLineIsPostedAsOneDocumentWithoutReadingTheSave()
    {
        File.WriteAllText(PlayerData.Instance.FilePath, "a damaged save would warn if it were read");
        WebAddresses.LogCollector = _server.Address;
        LokiLogger.Init();

        // Logs from another thread, as the logger must not depend on the game's own.
        new Thread(() => Log.Info("héllo")).Start();

        var (head, body) = NextPost();
        Assert.StartsWith("POST /api/prom/push ", head);
        Assert.Contains("Content-Type: application/json\n", head);
        // The line breaks only fold the expected text and are removed before comparing. The time
        // keeps its offset and gets five decimals, so .25 becomes .25000.
        Assert.Equal(
            $$"""
            {"streams": [{"labels": "{type=\"Log\", app=\"Saffrona's Kitchen\", build=\"{{Kitchen.Online.Version.BuildNumber}}\",
             environment=\"stage\", username=\"\", id=\"\"}",
            "entries": [{"ts": "2027-03-01T12:00:00.25000-03:30", "line": "héllo "}]}]}
            """.ReplaceLineEndings(""),
            body);
        Assert.Equal(0, CountLogged("[Storage]"));
    }

    [Fact]
    [GameOptions(Environment = "testing")]
    public void NeitherANameNorAMessageCanBreakOutOfItsPlace()
    {
        LogIn();
        WebAddresses.LogCollector = _server.Address;
        LokiLogger.Init();
        // The name holds quotes and ends in a backslash. Labels are quoted text inside a JSON
        // string, so they are escaped twice; parsing the JSON undoes one layer and the escapes
        // checked below remain.
        PlayerData.SetName("""x", id="forged\""");

        Log.Warning("a \"b\"\\\n\u0001");

        var stream = JsonNode.Parse(NextPost().Body)!["streams"]![0]!;
        Assert.EndsWith($$"""username="x\", id=\"forged\\", id="{{Account.UserId}}"}""", stream.GetText("labels"));
        Assert.Equal("a \"b\"\\\n\u0001 Stacktrace:", stream["entries"]![0].GetText("line"));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("error status")]
    [InlineData("cut")]
    [InlineData("silence")]
    [GameOptions(Environment = "design")]
    public void ACollectorsFailuresAreSilent(string fault)
    {
        WebAddresses.LogCollector = _server.Address;
        Misbehave(fault);
        LokiLogger.Init();

        Log.Info("lost");
        using var working = new LoopbackServer();
        WebAddresses.LogCollector = working.Address;
        Log.Info("kept");

        // A refused connection never reaches the first server, so only the other faults can wait
        // for its request.
        RunWithSockets(() => !working.Requests.IsEmpty && (fault == "refused" || !_server.Requests.IsEmpty));
        // Past the first entry only the test's own two messages may stand, so a failed post must
        // not log anything itself.
        Assert.Equal(["lost", "kept"], Logged.Skip(1).Select(entry => entry.Message));
    }

    [Fact]
    public void ProductionShipsNoLogsAndTheDefaultsNameNoMachine()
    {
        Assert.Equal((PackagedStorage.Address, null), (WebAddresses.Storage, LokiLogger.Endpoint));
        // Even with an address set, production must not post.
        WebAddresses.LogCollector = _server.Address;

        var posts = new PostRecorder();
        Outside.Install<IWebClient>(posts);

        LokiLogger.Init();
        Log.Info("private");

        Assert.Empty(posts.Addresses);
        Assert.Single(Logged);
    }

    /// <summary>
    /// Blocks the test's thread without running frames, so the post has to leave without the game
    /// loop's help. Single also rules out a second post.
    /// </summary>
    private (string Head, string Body) NextPost()
    {
        Assert.True(SpinWait.SpinUntil(() => !_server.Requests.IsEmpty, SocketPatience));
        return Assert.Single(_server.Requests);
    }

    /// <summary>Keeps the address of every post, which the logger makes in the call that logs.</summary>
    private sealed class PostRecorder : IWebClient
    {
        public ConcurrentQueue<Uri> Addresses { get; } = [];

        public Routine<(int Status, byte[] Body)> Get(Uri address, double timeoutSeconds) =>
            throw new InvalidOperationException($"Nothing should be fetched from {address}.");

        public void Post(Uri address, string contentType, byte[] body) => Addresses.Enqueue(address);
    }

    /// <summary>
    /// Refusal comes from closing the listener. Faults without a reply of their own get null, which
    /// keeps the line open in silence. The cut reply lacks its last four bytes while its
    /// Content-Length still promises them.
    /// </summary>
    private void Misbehave(string fault)
    {
        if (fault == "refused")
            _server.Dispose();

        _server.Reply = fault switch
        {
            "error status" => Response(503, Shop),
            "cut" => Response(200, Shop)[..^4],
            "garbage" => Response(200, [.. "<html>Sign in to the hotel network</html>"u8]),
            "empty" => Response(200, []),
            "foreign" => Response(200, Hex("7801")),
            _ => null,
        };
    }
}
