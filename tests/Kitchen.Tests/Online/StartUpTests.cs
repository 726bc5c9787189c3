/*
 * Follows the game's start from login through the versions answer to the bank and level
 * catalogues, with content saved, changed, damaged or out of reach. Backend.Authenticate runs that
 * whole sequence, and Reconnect repeats it on the files that the earlier start left behind. LogIn
 * covers the login alone, for tests that then load one thing themselves. The backend is steered
 * through IsReachable and Intercept, and much of the outcome is read from the log with
 * CountLogged. The last tests cover push tokens and the form in which device facts are reported.
 */
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Services;
using Kitchen.UI;

namespace Kitchen.Tests.Online;

public sealed class StartUpTests : OnlineTest
{
    [Fact]
    public void TheFirstStartDownloadsBothCataloguesAndTheNextOnesUseTheSavedCopies()
    {
        // The short timeout is part of the test: login and both downloads must be over within half
        // a second.
        Await(Backend.Authenticate(), timeout: 0.5f);

        Assert.True(Bank.HasData && CoreLevelsData.HasData && Time.ServerTime.IsSynced && GameServicesManager.IsAuthenticated);
        Assert.All(Logged, entry => Assert.Equal(LogType.Log, entry.Type));
        Assert.Equal(Assets.Bytes(PackagedStorage.LevelsAsset), File.ReadAllBytes(CoreLevelsData.Instance.FilePath));
        var id = AuthenticationManager.User!.Id;

        Reconnect(() =>
        {
            Await(Backend.Authenticate());
            // The same user id shows that the account was found again; the two log lines stand for
            // the two catalogues, whose saved copies were used.
            Assert.Equal((id, 2), (AuthenticationManager.User!.Id, CountLogged("fake synced.")));

            Reconnect(() =>
            {
                // Without a backend the login fails, so both catalogues can only come from the
                // saved copies.
                LocalServices.Backend.IsReachable = false;
                Await(Backend.Authenticate(), timeout: 0.5f);
                Assert.Equal((false, true, true), (AuthenticationManager.IsAuthenticated, Bank.HasData, CoreLevelsData.HasData));
            });
        });
    }

    [Fact]
    public void ChangedContentReachesAnExistingSave()
    {
        Await(Backend.Authenticate());
        // The price is changed in memory and then encoded as the new bank asset. The levels are
        // packaged byte for byte, so only one catalogue differs at the next start.
        Bank.GetReplayData(0).Price = 1;
        Package(PackagedStorage.BankAsset, Protobuf.Encode(Bank.Instance.Data));
        Package(PackagedStorage.LevelsAsset, Assets.Bytes(PackagedStorage.LevelsAsset));

        Reconnect(() =>
        {
            // From here on assets are read from the folder that Package wrote to, which is why it
            // needed the unchanged levels as well.
            Assets.Root = Application.DataRoot;
            Await(Backend.Authenticate());
            // The new price has arrived, while the levels still count as up to date.
            Assert.Equal((1, 1), (Bank.GetReplayData(0).Price, CountLogged("[Backend] CoreLevelsData fake synced.")));
            Assert.False(DataVersionManager.NeedToUpdateBankData());
        });

        static void Package(string asset, byte[] bytes) =>
            AtomicFile.Write(Path.Combine(Application.DataRoot, asset + Assets.BytesExtension), bytes);
    }

    [Fact]
    public void ADamagedCatalogueAndDamagedServicesAreMadeGood()
    {
        Await(Backend.Authenticate());
        // The copies in the services folder are overwritten too, so nothing there can be restored
        // from them.
        foreach (var file in Directory.GetFiles(Application.ServicesFolder).Append(CoreLevelsData.Instance.FilePath))
            File.WriteAllText(file, "{ cut");

        Reconnect(() =>
        {
            Await(Backend.Authenticate());
            Assert.True(CoreLevelsData.HasData);
            Assert.Equal(2, Directory.GetFiles(Application.ServicesFolder, "*.damaged1").Length);
            var settings = Path.Combine(Application.ServicesFolder, "settings.json");
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(settings));
        });
    }

    [Fact]
    public void AFirstStartWithTheBackendDownRetriesOnEachClickAndThenRecordsTheVersions()
    {
        InterfaceStage.SetUp();
        LocalServices.Backend.IsReachable = false;
        // Not awaited yet, because the login cannot end while the backend is down; the frames run
        // below carry it on.
        var login = Backend.Authenticate();

        // The ordinary attempt and the first forced one come before the first notice.
        for (var attempts = 2; attempts <= 3; attempts++)
        {
            RunFor(3);
            Assert.Equal((attempts, false), (CountLogged("Authentication to backend failed"), BaseMessageBox.IsQueueEmpty));
            // After two failures the backend stays down, so the click leads to a third. Only then
            // is it brought up, and the next click lets the login finish.
            LocalServices.Backend.IsReachable = attempts == 3;
            Click(new Vector2(100, 100));
        }

        Await(login);

        // The versions must be recorded even though the start succeeded only after several
        // failures.
        Assert.True(DataVersionManager.IsBankDataVersionExists && DataVersionManager.IsCoreLevelsVersionExists);
    }

    /// <summary>
    /// The clock is set once ServerTime is a number in range, even if the versions after it are
    /// unusable. A name in the wrong case counts as missing.
    /// </summary>
    [Theory]
    [InlineData("null", "Invalid server time.", false)]
    [InlineData("""{"serverTime": 5}""", "Invalid server time.", false)]
    [InlineData("""{"ServerTime": 9000000000000000000}""", "Invalid server time.", false)]
    [InlineData("""{"ServerTime": "noon"}""", "SyncDataVersions returned error", false)]
    [InlineData("""{"ServerTime": 5}""", "Invalid server version.", true)]
    [InlineData("""{"ServerTime": 5, "ServerVersion": "1", "CoreLevelsVersion": 1}""", "Invalid bank data version.", true)]
    [InlineData("""{"ServerTime": 5, "ServerVersion": "1", "BankDataVersion": 1}""", "Invalid core levels data version.", true)]
    public void ABadVersionsAnswerLeavesThemUnknownAndStartUpGoesOn(string answer, string warning, bool setsTheClock)
    {
        Answer("getDataVersions", answer);

        Await(Backend.Authenticate());

        Assert.Equal((1, setsTheClock), (CountLogged($"[PlayerDataManager] {warning}"), Time.ServerTime.IsSynced));
        Assert.True(Bank.HasData && CoreLevelsData.HasData);
        // Holds in the last case too, where the bank version itself was good: one bad version
        // leaves the bank's unrecorded.
        Assert.False(DataVersionManager.IsBankDataVersionExists);
    }

    [Theory]
    [InlineData("BUSY", 4, true)]
    [InlineData("BUSY", 5, false)]
    [InlineData("RUNTIME_API_REQUESTS_PREVIEW_SECOND", 10, true)]
    public void AnAddressIsAskedForFiveTimesNotCountingTheRateLimit(string error, int refusals, bool succeeds)
    {
        LogIn();
        // The counter belongs to the test case and falls with each request. With 4 refusals the
        // fifth attempt gets through; with 5 the loader has given up.
        LocalServices.Backend.Intercept = _ => refusals-- > 0 ? BackendResponse.Failure(error) : null;
        if (!succeeds)
            ExpectError("[DataLoader] Unable to GetUploadableUrl.");

        Await(DataLoader.LoadBankData());

        // Refusals for being busy are retried without waiting, so the clock still reads 0. Ten
        // rate-limit refusals cost ten seconds, about one each.
        Assert.Equal((succeeds, error == "BUSY" ? 0 : 10), (Bank.IsLoaded, (int)Clock.GameTime));
    }

    [Fact]
    public void ThePrivateTestLevelNeedsALogin()
    {
        Await(CoreLevelsData.LoadTestLevelData(isPublic: false));
        Assert.False(CoreLevelsData.HasCurrentLevelData);

        LogIn();
        Await(CoreLevelsData.LoadTestLevelData(isPublic: false));
        Assert.NotEmpty(CoreLevelsData.CurrentLevelData.EnabledSlots);
        // The slash in the name is escaped, so the dots before it cannot lead out of the test
        // folder.
        Assert.Equal("/production/levels/test/testLevel..%2Fx%3F.bin", DataLoader.TestLevelPath("../x?"));
    }

    [Fact]
    public void EveryPushTokenIsRegisteredOnceLoggedInAndNoneIsLogged()
    {
        // TokenReceived fills the list in order of arrival, and its indices tell below which token
        // was registered when.
        var (tokens, registered) = (new List<string>(), new List<BackendRequest>());
        LocalServices.Push.TokenReceived += tokens.Add;
        PushNotificationsManager.Init();
        LocalServices.Push.RequestToken();
        RunFrames(3);
        // Set only now, so the list starts with the login; null lets each request reach the
        // backend.
        LocalServices.Backend.Intercept = request =>
        {
            registered.Add(request);
            return null;
        };

        LogIn();
        LogIn();
        LocalServices.Push.RequestToken();
        RunFrames(3);

        // Each login registers the latest token, hence the second one twice, and a token that
        // arrives while logged in is registered without another login. The first token was
        // replaced before any login and is not sent.
        Assert.Equal(
            [new("FCM", tokens[1]), new("FCM", tokens[1]), new("FCM", tokens[2])],
            registered.OfType<PushRegistrationRequest>());
        // Summing the log lines that contain each token must give 0, so no token is written out in
        // full.
        Assert.Equal((3, 0), (CountLogged("Successfully registered"), tokens.Sum(CountLogged)));
    }

    /// <summary>
    /// Hours are cut towards zero, so -3.5 becomes -03 and -0.5 becomes +00. An unknown system has
    /// an empty version, which leaves two spaces in the expected text.
    /// </summary>
    [Theory]
    [InlineData("Windows 10.0.22631", -3.5, "WINDOWS 10.0.22631 -03")]
    [InlineData("macOS 14.2", 5.5, "OSX 14.2 +05")]
    [InlineData("iPhone OS 12.1", -0.5, "IOS 12.1 +00")]
    [InlineData("Android OS 9 / API-28", 0, "ANDROID 9 +00")]
    [InlineData("Linux", 12, "UNKNOWN  +12")]
    public void DeviceFactsTakeTheirReportedForm(string system, double hours, string expected) => Assert.Equal(
        expected,
        $"{Device.NameOfSystem(system)} {Device.VersionOfSystem(system)} {Device.FormatOffset(TimeSpan.FromHours(hours))}");
}
