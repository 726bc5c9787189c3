/*
 * Starts the analytics client, ties the game's events to the handlers of this class, and holds the
 * helpers they share. A handler passes a builder to Send, or to SendNextFrame when other listeners
 * must write first; the builder returns an event, or null to drop it, and SendEvent records it
 * with the client. Call Start once, after AnalyticsSettings.Current is set: a second call would
 * add every listener again and double the events.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Mechanics;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Online;

/// <summary>Turns what happens in the game into events for the analytics service.</summary>
public static partial class DeltaDna
{
    /// <summary>
    /// Changing this key would lose the mark on existing installs, which would then report
    /// themselves as new players at their next start.
    /// </summary>
    private const string NewPlayerKey = "WasNewPlayerEventSent";
    private const string City = "HOMETOWN";

    public static string UserId => Client.UserId;

    /// <summary>1 for the live account, 0 for the development one.</summary>
    public static int EnvironmentKey => AnalyticsSettings.IsLive ? 1 : 0;

    /// <summary>
    /// Looked up at each use, so a client must be in place before UserId is read or Start runs.
    /// </summary>
    private static IAnalyticsClient Client => Outside.Get<IAnalyticsClient>();

    private static string Region => $"{LocationLoader.CurrentLocation}";

    /// <summary>
    /// Feeds the lives count, the transactor, the test check for packs and the level fields of
    /// spending, so a change here reaches all four.
    /// </summary>
    private static bool IsLevelPageOpen => BasePage.IsOpened<CoreGameplayPage>();

    /// <summary>Starts the client, reports the start, and listens to the game for the life of the process.</summary>
    public static void Start()
    {
        var settings = AnalyticsSettings.Current;
        // The key and the addresses are read once, here. Replacing AnalyticsSettings.Current later
        // does not reach the client.
        var key = EnvironmentKey == 1 ? settings.LiveEnvironmentKey : settings.DevEnvironmentKey;
        // Comes before the client's start so that OnPushNews is already in place for whatever the
        // platform reports during it.
        Client.ListenForPush(OnPushNews);
        Client.Start(new AnalyticsConnection(key, settings.CollectUrl, settings.EngageUrl, Application.Version));

        if (Preferences.GetInt(NewPlayerKey) == 0)
        {
            OnNewPlayer();
            OnClientDevice();
        }

        // Sent at every start, and after the two first-run events, so that a new player's
        // newPlayer precedes the first gameStarted.
        OnGameStarted();
        // Game events raised before this point go unreported. If the purchase manager was ready
        // earlier, its Initialized event is missed as well, and OnPurchaseCompleted fills the
        // offers instead.
        Subscribe();
    }

    /// <summary>Appends the player's standing, which nearly every event carries.</summary>
    /// <param name="analyticsEvent">The event to extend.</param>
    /// <param name="increaseLivesCount">Counts the life that a running level has taken as still there.</param>
    public static AnalyticsEvent AddDefaultParams(
        this AnalyticsEvent analyticsEvent, bool increaseLivesCount = true) => analyticsEvent
        .With("lives", PlayerData.Lives.Count + (increaseLivesCount && IsLevelPageOpen ? 1 : 0))
        .With("serverVersion", PlayerData.ServerVersion ?? "")
        .With("clientVersion", Application.Version)
        .With("goldBalance", PlayerData.Coins.Count)
        .With("toqueCashBalance", PlayerData.Cash.Count)
        .With("starBalance", PlayerData.Stars.Count)
        .With("powerupBalance", PlayerData.Bonuses.GetCount())
        .With("inviteID", AuthenticationManager.User?.Id ?? "")
        .With("userLanguage", Language.Code)
        .With("regions", 1)
        .With("maxLevelCompleted", PlayerData.Core.CurrentLevelNumber)
        .With("maxPrestigeLevelCompleted", 0);

    /// <summary>
    /// Has no guard of its own: a fault here reaches a direct caller, whereas Send wraps this call
    /// in Log.Guard.
    /// </summary>
    public static void SendEvent(AnalyticsEvent analyticsEvent)
    {
        Client.Record(analyticsEvent);
        // The event is recorded before this check, so a fault in the debug display cannot lose it,
        // and the text is put together only when it will be shown.
        if (!DebugModeManager.IsEnabled)
            return;

        var heading = $"<color=yellow>[Analytics]</color> <color=green>{analyticsEvent.Name}</color>: ";
        AnalyticsDebugger.Instance.ShowEvent(heading + analyticsEvent.ToJson().ToJsonString());
    }

    private static void Subscribe()
    {
        DailyReward.Claimed += OnDailyRewardClaimed;
        GiftMessageBox.GiftReceived += OnGiftReceived;
        TutorialStep.Started += OnTutorialStep;
        TaskManager.TaskCompleted += OnTaskCompleted;
        // Reset when a cutscene starts and not when it ends, so that the count is still there when
        // OnTaskCompleted reads it.
        CutsceneController.Started += () => _dialogsSkipped = 0;
        // If there is no DialogSpeakers box at this moment, no listener is added and the count
        // stays at 0.
        BaseMessageBox.Get<DialogSpeakers>()?.SkipClicked += () => _dialogsSkipped++;
        Facebook.LoginSucceeded += OnFacebookLoginSucceeded;

        Board.LevelStarted += OnLevelStarted;
        Board.LevelCompleted += OnLevelCompleted;
        Board.LevelFailed += OnLevelFailed;
        Board.LevelAbandoned += OnLevelAbandoned;

        // This listener does not go through Send, so it needs its own guard to keep a fault away
        // from the purchase manager.
        PurchaseManager.Initialized += () => Log.Guard(GetTransactionsData);
        PurchaseManager.PurchaseCompleted += OnPurchaseCompleted;
        BuyConsumablePopup.BoosterPurchaseSucceeded += (type, pack) => OnPackBought(type, pack, Item.Booster, "Buying booster");
        BuyConsumablePopup.BonusPurchaseSucceeded += (type, pack) => OnPackBought(type, pack, Item.Bonus, "Buying bonus");
        ContinueManager.MovesBought += OnAdditionalMovesBought;
        NoMoreLivesPopup.LivesBought += OnLivesBought;
        // The second listener for the same event: one completed stage gives a taskCompleted event
        // without a wait and a gameTransaction event in the next frame.
        TaskManager.TaskCompleted += OnTaskCompletedForGameTransaction;

        Settings.OptionChanged += (option, isOn) => SendOption(option, isOn ? "ENABLED" : "DISABLED");
        LocalizedTexts.ChangeLanguage += language => SendOption("LANGUAGE", $"Changed to {language}");
        // Only the fact of the change is reported; the new name is discarded.
        PlayerData.NameChanged += _ => SendOption("NAME", "CHANGED");

        Indicators.CoinsIndicator.Button.Click += () =>
            SendClick(Pages.MetaGameplay, "CoinsIndicator", InteractionElementType.Indicator);
        BankPopup.CloseButtonClicked += () => SendClick(Popups.BankPopup, "CloseButton");
        BankPopup.MoreOffersButtonClicked += () => SendClick(Popups.BankPopup, "MoreOffersButton");
        BundleView.Clicked += index => SendClick(Popups.BankPopup, $"BundleButton{index}");
        CoinsPackView.Clicked += index => SendClick(Popups.BankPopup, $"CoinPackButton{index}");
        BuyConsumablePopup.BuyBonusButtonClicked += _ => SendClick(Popups.BuyConsumablePopup, "BuyBonusButton");
        BuyConsumablePopup.BuyBoosterButtonClicked += _ => SendClick(Popups.BuyConsumablePopup, "BuyBoosterButton");
        LevelFailedPopup.BuyMovesButtonClicked += () => SendClick(Popups.LevelFailedPopup, "BuyAdditionalMovesPopup");

        MainThreadHelper.FocusChanged += OnFocusChanged;
    }

    /// <summary>An event that begins with the player's standing.</summary>
    private static AnalyticsEvent Begin(string name, bool increaseLivesCount = true) =>
        new AnalyticsEvent(name).AddDefaultParams(increaseLivesCount);

    /// <summary>Keeps any fault in an event from reaching the game. Null drops an event that lacks its inputs.</summary>
    private static void Send(Func<AnalyticsEvent?> build) => Log.Guard(() =>
    {
        // The builder runs inside the guard, so a fault while it reads the game's state costs only
        // this event. Work that a handler does before calling Send is not covered.
        if (build() is { } analyticsEvent)
            SendEvent(analyticsEvent);
    });

    /// <summary>For events that read what the game's other listeners write.</summary>
    private static async Routine SendNextFrame(Func<AnalyticsEvent?> build)
    {
        // What the builder reads is the state of the next frame, while values that the handler
        // captured date from the moment of the game's event. Keep a read on the side of the wait
        // that it needs.
        await Wait.NextFrame;
        Send(build);
    }

    /// <summary>Null for a level that the player's record has no entry for.</summary>
    private static ushort? AttemptsAt(int level) => PlayerData.StoredData.LevelProgress.ElementAtOrDefault(level)?.Attempts;

    private static void OnFocusChanged(bool isFocused)
    {
        // Only regaining the focus uploads the queue; losing it does nothing. The guard is needed
        // because this call bypasses Send.
        if (isFocused)
            Log.Guard(Client.Upload);
    }

    /// <summary>
    /// Tokens are masked before they reach the log, while other texts are written as they come. The
    /// last arm takes AndroidLaunch and any value without an arm of its own, so a new kind of news
    /// needs its own arm or it is logged as an Android launch.
    /// </summary>
    private static void OnPushNews(PushNews news, string text) => Log.Info(news switch
    {
        PushNews.IosToken => $"Got an iOS push token: {PushNotificationsManager.Mask(text)}",
        PushNews.IosNotification => $"Got an iOS push notification! {text}",
        PushNews.IosLaunch => $"Launched with an iOS push notification: {text}",
        PushNews.AndroidToken => $"Got an Android registration token: {PushNotificationsManager.Mask(text)}",
        PushNews.AndroidFailure => $"Failed getting an Android registration token: {text}",
        PushNews.AndroidNotification => $"Got an Android push notification: {text}",
        _ => $"Launched with an Android push notification: {text}",
    });
}
