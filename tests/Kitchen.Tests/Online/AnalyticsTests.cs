/*
 * Plays the game through its screens and popups and checks the events that analytics leaves in
 * LocalServices.Journal. A test starts from a chosen save, clicks or calls its way to an event,
 * then reads the journal back through Names, in written order, or Sent, which gives the parameters
 * for one name. AssertLast lets two frames run first, then compares all the parameter keys in
 * order but only the values a test lists. The key constants are spliced together in the order an
 * event carries them, and Item, Currency and Products build the JSON of expected goods and prices.
 */
using System.Text.Json.Nodes;
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Services;
using Kitchen.Tutorials;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.ShopDriver;

namespace Kitchen.Tests.Online;

/// <summary>Plays the real game and reads what has reached the journal.</summary>
public sealed class AnalyticsTests : GameTest
{
    /// <summary>
    /// Order matters here, since AssertLast compares the keys as one string joined by single
    /// spaces. The space that ends the first half keeps powerupBalance and inviteID apart.
    /// </summary>
    private const string Common = "lives serverVersion clientVersion goldBalance toqueCashBalance starBalance powerupBalance "
        + "inviteID userLanguage regions maxLevelCompleted maxPrestigeLevelCompleted";

    private const string Mission = "missionID missionNumber missionInstanceID missionType missionCity missionRegion isTutorial "
        + "missionAttemptNumber turnsAllowed prestigeGoal powerupsSpent";

    /// <summary>
    /// Carried by the events that end a level: abandoned, failed and completed. A missionStarted
    /// event has only customersAvailable out of this list.
    /// </summary>
    private const string Statistics = "missionContinues boostersUsed bonusesCreated tokensMatched boardReshuffles longestChain "
        + "turnsUsed customersAvailable customersServed customersVeryHappy customersHappy customersNeutral customersAngry "
        + "customersVeryAngry prestigeScore powerupsUsed";

    private const string Spending =
        "productsReceived productsSpent transactorID transactionName transactionType transactionSubType transactionID";

    /// <summary>
    /// Ends a gameTransaction made inside a level, after region and city. The same event sent from
    /// the restaurant stops before these keys.
    /// </summary>
    private const string RunningLevel = "missionID missionInstanceID turnsAllowed turnsUsed";

    /// <summary>
    /// Reads the journal anew on each use, so a list taken earlier does not grow. A line without an
    /// eventName gives null, which OfType drops.
    /// </summary>
    private static List<string> Names =>
        [.. LocalServices.Journal.Read().Select(line => (string?)line["eventName"]).OfType<string>()];

    [Fact]
    public void OnlyTheFirstStartReportsANewPlayer()
    {
        // The balances all differ, so two swapped parameters would show: 4 lives, 70 coins, 8
        // cash, 3 stars, and a stock of 2 that has to come out as a powerupBalance of 6.
        EnterRestaurant(new() { Level = 2, Coins = 70, Cash = 8, Stars = 3, Lives = 4, Stock = 2 });

        Assert.Equal(["newPlayer", "clientDevice", "gameStarted", "adjustAttribution"], Names);
        AssertLast("newPlayer", $"acquisitionChannel {Common}", $$"""
            {"acquisitionChannel":"","lives":4,"goldBalance":70,"toqueCashBalance":8,"starBalance":3,"powerupBalance":6,
             "inviteID":"{{AuthenticationManager.User!.Id}}","userLanguage":"en","regions":1,"maxLevelCompleted":2}
            """);
        // No values are passed, so only the keys and their order are checked.
        AssertLast(
            "clientDevice",
            $"{Common} deviceName deviceType hardwareVersion manufacturer operatingSystem operatingSystemVersion timezoneOffset");
        AssertLast(
            "adjustAttribution",
            "acquisitionChannel adjAttrActivityKind adjAttrAdgroup adjAttrCampaign adjAttrCreative adjAttrNetwork "
            + "adjAttrTrackerName adjAttrTrackerToken",
            """{"adjAttrCampaign":"","adjAttrNetwork":"Organic"}""");

        // Kept in locals because the comparison after the restart needs the values of the first
        // session.
        var (key, userId) = (AnalyticsSettings.Current.LiveEnvironmentKey, DeltaDna.UserId);
        Assert.Equal(key, LocalServices.Analytics.Connection!.EnvironmentKey);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(key));
        Assert.Null(TryFindNode(nameof(AnalyticsDebugger)));

        // The journal outlives the restart, so the slice from 4 skips the four events of the first
        // start and leaves what the second one added. The user id must come back unchanged from
        // the saved PlayerDetails.
        Restart(() =>
        {
            EnterRestaurant();
            Assert.Equal(["gameStarted"], Names[4..]);
            Assert.Equal((key, userId), (AnalyticsSettings.Current.LiveEnvironmentKey, PlayerDetails.Get().DeltaDnaId));
        });
    }

    [Fact]
    public void ALessonReportsItsStepsAndItsLevel()
    {
        EnterRestaurant(new() { LessonsLeft = [TutorialId.BonusCreation], Level = 1 });
        Click(MetaGameplayPage.PlayButton);
        Click(WaitForPopup<StartLevelPopup>().PlayButton);
        // The step is reported some time after the level opens, so the game runs on until its name
        // appears. By then missionStarted is in the journal too, and AssertLast finds each by name
        // whatever lies between them.
        RunUntil(() => Names.Contains("tutorialStep"));

        AssertLast("missionStarted", $"customersAvailable {Common} {Mission}", """{"isTutorial":true}""");
        AssertLast("tutorialStep", $"{Common} tutorialStep tutorialStepNumber tutorialType tutorialMandatory", """
            {"tutorialStep":"GameplayFirstBonusCreationTutorialStep","tutorialStepNumber":13,"tutorialType":"contextual",
             "tutorialMandatory":true}
            """);
    }

    /// <summary>
    /// The end of the instance follows the attempt: a first entry gives a1, a level loaded as a
    /// test a0. Level = 2 counts from zero, which makes it l3 here and missionNumber 3 elsewhere.
    /// </summary>
    [Theory]
    [InlineData(false, "USA_d2_l3_a1")]
    [InlineData(true, "USA_d2_l3_a0")]
    public void InsideALevelMoneyNamesItAndATestLevelReportsNothingElse(bool isTestLevel, string instance)
    {
        EnterLevel(new() { Level = 2, Coins = 0, Stock = 0 });
        if (isTestLevel)
            CoreLevelsData.LoadTestLevel(CoreLevelsData.CurrentLevelData);

        // With no stock the booster button offers a pack, and with no coins buying that pack leads
        // on to the bank. That gives a real-money purchase in the middle of a level.
        Click(BoosterDriver.ButtonOf(BoosterType.Whisk));
        BuyOfferedPack();
        WaitForBank();
        Buy(Tile<BundleView>(1));
        Assert.Equal(
            ("match3Level", instance),
            ((string?)Sent("transaction")[0]["transactorID"], (string?)Sent("transaction")[0]["missionInstanceID"]));

        // Closing the bank leads back to the offer, which the coins from the bundle can now pay
        // for. This second purchase is the one that becomes a gameTransaction, except in a test
        // level.
        ClosePopup();
        BuyOfferedPack();
        AskToExit();
        Click("ExitCoreLevelPopup/ExitButton");
        // An event that must not come cannot be waited for, so a second passes before its absence
        // is checked.
        RunFor(1);
        Assert.Equal((!isTestLevel, !isTestLevel), (Names.Contains("gameTransaction"), Names.Contains("missionAbandoned")));
    }

    [Fact]
    public void ADailyRewardOutsideTheCycleIsNotReported()
    {
        // The error counts days from one, so the RewardIndex of 9 set below is logged as 10.
        ExpectError("Invalid daily reward index: 10");
        LoadGame(new() { Level = 2 });
        DailyReward.Instance.Data.RewardIndex = 9;
        DailyReward.Claim();

        Assert.DoesNotContain("reward", Names);
    }

    [Fact]
    public void APushTokenIsLoggedOnlyInPart()
    {
        LoadGame(new() { Level = 2 });
        var token = "";
        // The handler has to be in place before the request, and the token arrives within the
        // three frames that follow. Had none arrived, taking its first four characters below would
        // throw.
        LocalServices.Push.TokenReceived += issued => token = issued;
        LocalServices.Push.RequestToken();
        RunFrames(3);

        Assert.Contains(Logged, entry => entry.Message == $"Got an Android registration token: {token[..4]}****");
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(token));
    }

    [Fact]
    public void ALevelIsReportedThroughGivingUpLosingAndWinning()
    {
        // One piece of stock for each sauce lets both be chosen without a purchase. They show up
        // as powerupsSpent "0,3," at the start and as powerupsUsed 2 when the level is abandoned.
        EnterRestaurant(new() { Level = 2, Coins = 1000, Stock = 1 });
        Click(MetaGameplayPage.PlayButton);
        var offer = WaitForPopup<StartLevelPopup>();
        Click(offer.ComboSauceButton);
        Click(offer.BombSauceButton);
        StartOfferedLevel();
        AssertLast("missionStarted", $"customersAvailable {Common} {Mission}", $$"""
            {"lives":5,"missionID":"CAMPAIGN_USA_HOMETOWN_L3","missionNumber":3,"missionInstanceID":"CAMPAIGN_USA_HOMETOWN_L3_1",
             "turnsAllowed":{{CoreLevelsData.GetLevelData(2).MovesCount}},"powerupsSpent":"0,3,"}
            """);

        AskToExit();
        Click("ExitCoreLevelPopup/ExitButton");
        // Giving up costs a life, hence 4 after the 5 reported at the start. The second attempt
        // has begun by the time the abandoned event is checked, which does no harm because
        // AssertLast looks only at events of the given name.
        StartOfferedLevel();
        AssertLast("missionAbandoned", $"{Common} {Statistics} {Mission}", """{"lives":4,"powerupsUsed":2,"turnsUsed":0}""");

        // This is the only turn that counts: running out of moves, here and again below, leaves
        // turnsUsed at 1.
        BoardDriver.MoveByHint();
        RunOutOfMoves();
        Click("LevelFailedPopup/PlayButton");
        // Input comes back and the popups are gone only when the bought moves are in place, so the
        // reports of the purchase can be read from here on.
        RunUntil(() => Board.IsInputEnabled && BasePopup.IsStackEmpty);
        AssertLast("uiInteraction", $"{Common} UIAction UILocation UIName UIType", """
            {"UIAction":"Click","UILocation":"LevelFailedPopup","UIName":"BuyAdditionalMovesPopup","UIType":"Button"}
            """);
        AssertLast("gameTransaction", $"{Common} {Spending} region city {RunningLevel}", $$"""
            {"productsReceived":{{Products([Item(5, "Moves", "Moves")], null)}},
             "productsSpent":{{Products(null, [Currency(Bank.GetReplayData(0).Price, "Coins")])}},
             "transactorID":"match3Level","missionInstanceID":"USA_d2_l3_a2","turnsUsed":1}
            """);

        // Closing the popup instead of paying again fails the level. The event then shows one
        // continue, from the purchase above, and an empty powerupsSpent, because no sauce was
        // picked for the second attempt.
        Click(RunOutOfMoves().CloseButton!);
        StartOfferedLevel();
        AssertLast("missionFailed", $"{Common} outcomeTrigger {Statistics} {Mission}", """
            {"outcomeTrigger":"outOfTurns","missionContinues":1,"turnsUsed":1,"missionAttemptNumber":2,"powerupsSpent":""}
            """);

        // The prize is measured as the growth of the balance between here and the end of
        // CollectRewards, so the test holds no fixed amount. Coins spent or earned in between by
        // other means would spoil it.
        var coins = PlayerData.Coins.Count;
        WinLevel();
        CollectRewards();
        var prize = Products(null, [Currency(PlayerData.Coins.Count - coins, "Coins"), Currency(1, "Stars")]);
        AssertLast("missionCompleted", $"{Common} reward rewardType {Statistics} {Mission}", $$"""
            {"reward":{"rewardName":"CAMPAIGN_USA_HOMETOWN_L3","rewardProducts":{{prize}}},"rewardType":"MISSION_COMPLETED",
             "maxLevelCompleted":3,"missionNumber":3,"missionAttemptNumber":3}
            """);
        // Each start must be followed by just one ending. The prefix filter leaves out the
        // purchases and clicks that were reported in between.
        Assert.Equal(
            ["missionStarted", "missionAbandoned", "missionStarted", "missionFailed", "missionStarted", "missionCompleted"],
            Names.Where(name => name.StartsWith("mission")));
    }

    [Fact]
    public void AReplayAfterTheLastLevelDropsItsEventsWithoutAnError()
    {
        // As level numbers count from zero, a Level equal to MaxLevelsCount means that all of them
        // are done, and play goes on through the prestige button.
        EnterRestaurant(new() { Level = CoreLevelsData.MaxLevelsCount, Coins = 5000 });
        Click(MetaGameplayPage.PrestigeLevelButton);
        StartOfferedLevel();
        AskToExit();
        Click("ExitCoreLevelPopup/ExitButton");
        RunFor(1);

        Assert.DoesNotContain(Names, name => name.StartsWith("mission"));
    }

    [Fact]
    public void TheBankReportsItsClicksItsPurchasesAndTheFirstOfThose()
    {
        EnterRestaurant(new() { Level = 2 });
        OpenBank();
        Buy(Tile<BundleView>(0));
        var bundle = Bank.GetBundles()[0];
        // The expected goods are read from the bank's own first bundle, the one behind tile 0, so
        // a change of its contents does not break the test.
        var goods = Products(
            [Item(bundle.BombSauceCount, "BombSauce", "Bonus"), Item(bundle.HammerCount, "Hammer", "Booster")],
            [Currency(bundle.CoinsCount, "Coins")]);
        // A purchase with real money orders its keys differently from the Spending list, so they
        // are written out. The price is sent in hundredths: 199 here is the 1.99 in the
        // attribution lines below.
        AssertLast(
            "transaction",
            "transactionName transactionType productsReceived productsSpent transactorID transactionID productID "
            + $"transactionReceipt {Common} transactionSubType region city transactionServer",
            $$$"""
            {"transactionName":"Buying bundle","transactionType":"PURCHASE","productsReceived":{{{goods}}},
             "productsSpent":{"realCurrency":{"realCurrencyType":"USD","realCurrencyAmount":199}},
             "transactorID":"cityHUD","productID":"{{{bundle.BundleId}}}","transactionSubType":"Bank","region":"USA"}
            """);

        Buy(Tile<CoinsPackView>(1));
        Click("MoreOffersView");
        ClosePopup();

        // The click that opened the bank comes first, and the tile buttons carry the index of
        // their tile: bundle 0, then coin pack 1.
        Assert.Equal(
            ["CoinsIndicator", "BundleButton0", "CoinPackButton1", "MoreOffersButton", "CloseButton"],
            Sent("uiInteraction").Select(click => (string?)click["UIName"]));
        // Attribution lines share the journal but are told apart by their attributionEvent key.
        // Each purchase gives a revenue line, and the first one adds a line with its own token and
        // no revenue.
        var tokens = AnalyticsSettings.Current;
        Assert.Equal(
            [(tokens.RevenueEventToken, 1.99), (tokens.FirstPurchaseEventToken, null), (tokens.RevenueEventToken, 2.49)],
            LocalServices.Journal.Read().Where(line => line.ContainsKey("attributionEvent"))
                .Select(line => ((string)line["attributionEvent"]!, (double?)line["revenue"])));
    }

    [Fact]
    public void CoinsSpentOnPacksAndLivesAreReported()
    {
        // One life is enough to enter, and leaving the level spends it, which brings up the
        // NoMoreLivesPopup used below. No stock makes both the booster and the sauce open an
        // offer.
        EnterLevel(new() { Level = 2, Coins = 5000, Lives = 1, Stock = 0 });
        Click(BoosterDriver.ButtonOf(BoosterType.Whisk));
        BuyOfferedPack();
        AssertLast("gameTransaction", $"{Common} {Spending} region city {RunningLevel}", $$"""
            {"productsReceived":{{Products([Item(3, "Whisk", "Booster")], null)}},"transactionSubType":"Buying booster"}
            """);

        AskToExit();
        Click("ExitCoreLevelPopup/ExitButton");
        WaitForPopup<NoMoreLivesPopup>();
        Click("RefillButton");
        RunFor(1.5f);
        // A refill bought in the restaurant carries neither region nor city, while the sauce
        // bought there later carries both.
        AssertLast("gameTransaction", $"{Common} {Spending}", $$"""
            {"productsReceived":{{Products([Item(5, "Lives", "Lives")], null)}},
             "productsSpent":{{Products(null, [Currency(700, "Coins")])}},"transactorID":"cityHUD"}
            """);

        Click(MetaGameplayPage.PlayButton);
        Click(WaitForPopup<StartLevelPopup>().LavaSauceButton);
        BuyOfferedPack();
        AssertLast("gameTransaction", $"{Common} {Spending} region city", """
            {"transactionName":"LavaSauce","transactionSubType":"Buying bonus"}
            """);
        // Only the two pack purchases count as interactions; neither leaving the level nor the
        // refill adds one.
        Assert.Equal(["BuyBoosterButton", "BuyBonusButton"], Sent("uiInteraction").Select(click => (string?)click["UIName"]));
    }

    [Fact]
    public void ADayOfTheStoryReportsItsStagesAndItsGift()
    {
        // The save stops just before the last task of day 1, so few stages are left to play before
        // the day ends.
        EnterRestaurant(StoryProgress.Before(day: 1, task: StoryProgress.ReadDay(1).Tasks.Count - 1) with { Level = 2 });
        var task = StoryDriver.OpenTasks[0];
        StoryDriver.PlayStage(task, new Audience { Skips = true });
        // The _0 after the task id belongs to the first stage, the one just played, whose cost in
        // stars is checked next. An audience that skips everything gives a narrativeSkipped of
        // 100.
        AssertLast(
            "taskCompleted",
            $"{Common} taskName taskID city region taskDay narrativeAvailable narrativeSkipped customization taskTimer",
            $$"""{"taskName":"{{task.Title}}","taskID":"{{task.Id}}_0","taskDay":1,"narrativeSkipped":100}""");
        AssertLast("gameTransaction", $"{Common} {Spending}", $$"""
            {"productsSpent":{{Products(null, [Currency(task.Stages[0].Cost, "Stars")])}},
             "transactionType":"TASK","transactionSubType":"meta_hometown_USA"}
            """);

        // The number of stages still to play depends on the story data, so the loop runs until the
        // gift is reported. It takes the first open task afresh each time, because finishing one
        // changes the list.
        while (!Names.Contains("reward"))
            StoryDriver.PlayStage(StoryDriver.OpenTasks[0], new Audience { Skips = true });
        AssertLast("reward", $"{Common} reward rewardType", """{"rewardType":"DAY_COMPLETED"}""");
        Assert.Equal("Day_Completed_1", (string?)Sent("reward")[0]["reward"]!["rewardName"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void ADailyRewardIsReportedUnderItsOwnDay(int day)
    {
        // Days count from zero in the save and from one in the report: day 0 becomes Daily_Login_1
        // and day 6 becomes Daily_Login_7.
        EnterWithDailyReward(day);
        ClosePopup();

        // Empty arrays, not null, are passed on purpose: a daily reward sends both lists even when
        // one has no entries.
        var prize = day == 0
            ? Products([], [Currency(15, "Coins")])
            : Products([Item(1, "Glove", "Booster"), Item(1, "Hammer", "Booster")], []);
        AssertLast("reward", $"{Common} reward rewardType", $$"""
            {"reward":{"rewardName":"Daily_Login_{{day + 1}}","rewardProducts":{{prize}}},"rewardType":"DAILY_REWARD"}
            """);
    }

    [Fact]
    public void OptionsAndTheSocialLoginAreReported()
    {
        EnterRestaurant(new() { Level = 2 });
        // Music is on in a new save, so the first change is reported as DISABLED.
        Settings.Music.ChangeState();
        PlayerData.SetName("Robin");
        LogIn();

        Assert.Equal(["MUSIC DISABLED", "NAME CHANGED"], Sent("options").Select(sent => $"{sent["option"]} {sent["action"]}"));
        AssertLast("socialConnect", $"{Common} socialPlatform", """{"socialPlatform":"FACEBOOK"}""");
    }

    [Fact]
    public void ABrokenClientNeverSpoilsAPurchase()
    {
        EnterRestaurant(new() { Level = 2, Coins = 0 });
        // Both errors are announced before the clients are taken away, since either may be logged
        // from that moment on.
        ExpectError("No IAnalyticsClient");
        ExpectError("No IAttributionClient");
        Outside.Install<IAnalyticsClient>(null!);
        Outside.Install<IAttributionClient>(null!);
        var isHeardByOthers = false;
        // Stands for the rest of the game: an exception escaping from an earlier handler of an
        // ordinary event would keep this one from running. Starting from 0 coins makes the balance
        // equal to the pack's count if the goods were delivered.
        PurchaseManager.PurchaseCompleted += _ => isHeardByOthers = true;

        OpenBank();
        Buy(Tile<CoinsPackView>(0));

        Assert.Equal((Bank.GetCoinPacks()[0].Count, true), (PlayerData.Coins.Count, isHeardByOthers));
    }

    [Fact]
    public void AProductWithoutAPriceDoesNotKeepTheOthersFromBeingReported()
    {
        // Heard before analytics builds its table, which meets this product before the coin packs.
        PurchaseManager.Initialized += () => Bank.GetBundles()[^1].BundleId = "unlisted";
        LoadGame(new() { Level = 2 });
        var pack = LocalServices.Store.Products[^1];
        // The product without a price goes first, so a failure there would have the chance to take
        // the good one with it. Only transaction 2 may be reported.
        LocalServices.Store.Pending.AddRange(
            pack with { Id = "unlisted", TransactionId = "1" }, pack with { TransactionId = "2" });
        LocalServices.Store.DeliverPending();

        Assert.Equal(["2"], Sent("transaction").Select(purchase => (string?)purchase["transactionID"]));
    }

    [Fact]
    public void TheJournalStaysBoundedAndCatchesUpWhenFocusReturns()
    {
        LoadGame(new() { Level = 2 });
        var path = Path.Combine(Application.ServicesFolder, "analytics.jsonl");
        // Writes at least 1.5 million characters. The lower bound of a third shows that trimming
        // keeps a good part of the journal, and the last name shows that the newest events are the
        // ones kept.
        foreach (var number in Enumerable.Range(0, 150))
            DeltaDna.SendEvent(new AnalyticsEvent($"{number}").With("filler", new string('x', 10_000)));
        Assert.InRange(new FileInfo(path).Length, EventJournal.MaxBytes / 3, EventJournal.MaxBytes);
        Assert.Equal("149", Names[^1]);

        File.Delete(path);
        // Holds the file open without sharing while the event is sent, so it cannot be written and
        // has to wait in memory. The file must be deleted first, as CreateNew fails on an existing
        // one. Losing focus writes nothing; regaining it does.
        using (new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            DeltaDna.SendEvent(new AnalyticsEvent("late"));
        SetFocus(false);
        Assert.Empty(Names);
        SetFocus(true);
        Assert.Equal(["late"], Names);
    }

    [Fact]
    [GameOptions(Environment = "testing")]
    public void ATesterSwitchesTheLogOnInTheSettingsAndReadsItAfterwards()
    {
        EnterRestaurant(new() { Level = 2 });
        Assert.Equal(AnalyticsSettings.Current.DevEnvironmentKey, LocalServices.Analytics.Connection!.EnvironmentKey);
        Assert.Null(TryFindNode("AnalyticsSwitch"));

        OpenPopup<SettingsPopup>();
        Click("AnalyticsSwitch");
        // The window stays away while the settings are open and appears once they are closed.
        Assert.Null(TryFindNode("AnalyticsLogWindow"));
        ClosePopup();
        // An even number of changes ends where it began, with the sound on, so the newest entry
        // closes with ENABLED. Ten entries also give the log something to scroll.
        for (var count = 0; count < 10; count++)
            Settings.Sound.ChangeState();

        Click("AnalyticsLogWindow/ShowButton");
        RunFrames();
        var log = FindComponent<Text>("LogText");
        Assert.EndsWith("\"ENABLED\"}}", log.Value.Replace("\n", ""));
        // Scrolls back to the oldest entry. It is newPlayer, sent before the switch was turned on,
        // so the log also covers earlier events.
        TurnWheel(100);
        Assert.StartsWith("<c=yellow>[Analytics]</c> <c=green>newPlayer</c>: ", log.Value);

        var strip = FindNode("AnalyticsLogWindow/DragStrip");
        // Both are taken before the drag, because the position of the strip changes with the
        // window. The second drag needs the starting spot to bring it back.
        Spot home = strip;
        var top = strip.Position.Y;
        DragPointer(strip, FindNode("AnalyticsLogWindow/HideButton"));
        Assert.True(strip.Position.Y < top - 1);
        DragPointer(strip, home);

        Click("AnalyticsLogWindow/HideButton");
        OpenBank();
    }

    /// <summary>
    /// Expects an offer that is open or about to open. It does not check that the pack was bought,
    /// since without enough coins the same click leads to the bank.
    /// </summary>
    private static void BuyOfferedPack()
    {
        WaitForPopup<BuyConsumablePopup>();
        Click("BuyConsumablePopup/BuyButton");
        RunFor(1.5f);
    }

    /// <summary>
    /// Keeps the journal's order, so index 0 is the earliest event of the name and ^1 the latest.
    /// </summary>
    private static List<JsonObject> Sent(string name) =>
    [
        .. LocalServices.Journal.Read()
            .Where(line => (string?)line["eventName"] == name)
            .Select(line => line["eventParams"]!.AsObject()),
    ];

    /// <summary>Checks the order of all the parameters of the latest event of a name, and the values and types of some.</summary>
    private static void AssertLast(string name, string keys, string values = "{}")
    {
        RunFrames(2);
        // Checked before the index below, so a missing event fails with the list of names instead
        // of an index error.
        Assert.Contains(name, Names);
        var sent = Sent(name)[^1];
        Assert.Equal(keys, string.Join(' ', sent.Select(parameter => parameter.Key)));
        // Comparing JSON text also compares types, so 1 and "1" differ, and the key in front names
        // the parameter that failed. The expected values must not contain a JSON null, which would
        // arrive here as a null reference.
        foreach (var (key, value) in JsonNode.Parse(values)!.AsObject())
            Assert.Equal($"{key}: {value!.ToJsonString()}", $"{key}: {sent[key]!.ToJsonString()}");
    }

    /// <summary>
    /// Three dollar signs are needed because the JSON itself ends in two closing braces, which
    /// would otherwise count as the end of an insertion.
    /// </summary>
    private static string Item(int amount, string name, string type) =>
        $$$"""{"item":{"itemAmount":{{{amount}}},"itemName":"{{{name}}}","itemType":"{{{type}}}"}}""";

    private static string Currency(int amount, string name) => $$$"""
        {"virtualCurrency":
         {"virtualCurrencyAmount":{{{amount}}},"virtualCurrencyName":"{{{name}}}","virtualCurrencyType":"GRIND"}}
        """;

    /// <summary>
    /// A null list leaves its key out, an empty one keeps it: (null, [x]) gives
    /// {"virtualCurrencies":[x]}, while ([], [x]) gives {"items":[],"virtualCurrencies":[x]}.
    /// </summary>
    private static string Products(string[]? items, string[]? currencies)
    {
        var lists = new[] { (Key: "items", Entries: items), (Key: "virtualCurrencies", Entries: currencies) }
            .Where(list => list.Entries is not null)
            .Select(list => $"\"{list.Key}\":[{string.Join(',', list.Entries!)}]");
        return $"{{{string.Join(',', lists)}}}";
    }
}
