/*
 * Runs the restaurant's page between levels: it loads the location behind a cover, moves the
 * surrounding buttons as one group, and sends clicks on to popups and the level flow. Opening goes
 * from Appear to OnOpenComplete, which shows the counters and buttons and may offer the daily
 * reward; closing goes through Disappear, which unloads the location. Other screens call the
 * static ShowUI and HideUI, which reach the page through Instance and note the outcome in
 * _areButtonsShown. Update reads that flag to bring back buttons that are still missing.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Screens;

/// <summary>The buttons around the restaurant, where the player is between levels.</summary>
public sealed class MetaGameplayPage : Page
{
    private const int FramesForLocationToSettle = 10;

    [Bind, PositiveSound] private SettingsButton _settingsButton = null!;
    [Bind, PositiveSound] private ChangeRegionButton _changeRegionButton = null!;
    [Bind, PositiveSound] private LaptopButton _laptopButton = null!;
    [Bind, PositiveSound] private PremiumStoreButton _premiumStoreButton = null!;
    [Bind, PositiveSound] private TestLevelButton _testLevelButton = null!;
    [Bind, PositiveSound] private TestLevelPrivateButton _testLevelPrivateButton = null!;
    [Bind, PositiveSound] private PlayButton _playButton = null!;
    [Bind, PositiveSound] private PrestigeLevelButton _prestigeLevelButton = null!;
    [Bind, PositiveSound] private GiftButton _giftButton = null!;
    [Bind] private Button _nextLevelButton = null!;
    [Bind] private Button _previousLevelButton = null!;

    /// <summary>
    /// Holds what was last asked of the group, not what is on screen: it changes as an animation
    /// starts, while the buttons are still moving.
    /// </summary>
    private bool _areButtonsShown;

    public static SettingsButton SettingsButton => Instance._settingsButton;

    public static ChangeRegionButton ChangeRegionButton => Instance._changeRegionButton;

    public static LaptopButton LaptopButton => Instance._laptopButton;

    public static PremiumStoreButton PremiumStoreButton => Instance._premiumStoreButton;

    public static TestLevelButton TestLevelButton => Instance._testLevelButton;

    public static TestLevelPrivateButton TestLevelPrivateButton => Instance._testLevelPrivateButton;

    public static PlayButton PlayButton => Instance._playButton;

    public static GiftButton GiftButton => Instance._giftButton;

    public static PrestigeLevelButton PrestigeLevelButton => Instance._prestigeLevelButton;

    /// <summary>
    /// Throws instead of returning null, so the static buttons may be used only once the page is
    /// loaded. ShowUI and HideUI test IsRegistered first and return quietly.
    /// </summary>
    private static MetaGameplayPage Instance =>
        GetPage<MetaGameplayPage>() ?? throw new InvalidOperationException("The restaurant's page has not been loaded.");

    private static bool HasPremiumStore => PlayerData.Tutorial.IsTutorialStepCompleted(TutorialId.ToqueCash);

    /// <summary>
    /// Gives the buttons back, whether the page is open or not; a cutscene keeps them until its end. The counters are the
    /// caller's to show.
    /// </summary>
    public static void ShowUI()
    {
        // Returning during a cutscene leaves _areButtonsShown as it was, so if the buttons were
        // hidden, Update can still show them afterwards.
        if (!IsRegistered<MetaGameplayPage>() || CutsceneController.IsPlaying)
            return;

        Instance._areButtonsShown = true;
        foreach (var (show, _) in Buttons())
            show();
        SoundManager.UI.PlayShowAnimationStartedSound();
    }

    /// <summary>Takes the buttons away for a popup or a scene. The counters are the caller's to hide.</summary>
    public static void HideUI()
    {
        if (!IsRegistered<MetaGameplayPage>())
            return;

        Instance._areButtonsShown = false;
        foreach (var (_, hide) in Buttons())
            hide();
        SoundManager.UI.PlayHideAnimationStartedSound();
    }

    // The buttons that come and go together at this moment, in their order, each with its way in and its way out.
    private static IEnumerable<(Action Show, Action Hide)> Buttons()
    {
        // The conditions below are read anew on each walk, so the group that is hidden may differ
        // from the one that was shown.
        yield return (SettingsButton.AnimateShow, SettingsButton.AnimateHide);
        yield return (ChangeRegionButton.AnimateShow, ChangeRegionButton.AnimateHide);
        // This AnimateShow returns a Tween, so a lambda has to drop the result to make an Action
        // of it.
        yield return (() => LaptopButton.AnimateShow(), LaptopButton.AnimateHide);
        yield return (PlayButton.AnimateShow, PlayButton.AnimateHide);
        yield return (PrestigeLevelButton.AnimateShow, PrestigeLevelButton.AnimateHide);
        // Until the tutorial step is completed the premium button is left out and keeps the hidden
        // pose from its OnAwake.
        if (HasPremiumStore)
            yield return (PremiumStoreButton.AnimateShow, PremiumStoreButton.AnimateHide);
        if (GiftsManager.IsAvailable)
            yield return (GiftButton.AnimateShow, GiftButton.AnimateHide);
        if (Environment.IsInHouse)
        {
            yield return (TestLevelButton.AnimateShow, TestLevelButton.AnimateHide);
            yield return (TestLevelPrivateButton.AnimateShow, TestLevelPrivateButton.AnimateHide);
        }
    }

    public override void BackPressed()
    {
        if (BackManager.PageLayerActive)
            MessageBoxManager.Open<ExitDialog>();
    }

    protected override void OnCreate()
    {
        GiftsManager.Claimed += OnGiftClaimed;
        _settingsButton.Click += BetweenScenes(OnSettingsButtonClicked);
        _changeRegionButton.Click += BetweenScenes(OnChangeRegionButtonClicked);
        _laptopButton.Click += BetweenScenes(OnLaptopButtonClicked);
        // If Get finds no catalogue popup, the click does nothing.
        _premiumStoreButton.Click += BetweenScenes(() => BasePopup.Get<PremiumCatalogPopup>()?.OnPremiumStoreClick());
        _playButton.Click += BetweenScenes(() => LevelFlow.OfferNextLevel(closeLast: false));
        _prestigeLevelButton.Click += BetweenScenes(OnPrestigeLevelButtonClicked);
        _giftButton.Click += BetweenScenes(OnGiftButtonClicked);
        LocationFacade.Initiated += OnLocationInitiated;
        if (DebugModeManager.IsEnabled)
        {
            _nextLevelButton.Offer(PlayerData.SetNextLevel);
            _previousLevelButton.Offer(PlayerData.SetPreviousLevel);
        }

        if (Environment.IsInHouse)
        {
            _testLevelButton.Offer(() => OnTestLevelButtonClicked(isPublic: true).Forget());
            _testLevelPrivateButton.Offer(() => OnTestLevelButtonClicked(isPublic: false).Forget());
        }

        // OnOpenComplete shows the counters again once the page has opened.
        Indicators.Hide();
    }

    // Each popup gives back what it took away, but one that comes back from under another does not know what that one took.
    protected override void Update()
    {
        // Cutscenes and tutorials decide for themselves what is on screen, so nothing is restored
        // while one runs.
        var isDirected = CutsceneController.IsPlaying || TutorialController.InProgress;
        if (State != ViewState.Open || !BackManager.PageLayerActive || isDirected)
            return;

        // ShowUI sets the flag, so the entrance and its sound start once and not again on the next
        // frame.
        if (!_areButtonsShown)
            ShowUI();
        Indicators.Restore();
    }

    protected override void PlayAnimationOpen(View? previousView) => Appear(previousView).Forget();

    protected override void OnOpenComplete()
    {
        Indicators.ResetOffset();
        Indicators.Show();
        ShowUI();
        DailyReward.CheckAvailability();
        if (DailyReward.IsAvailable)
            PopupManager.Open<DailyRewardPopup>();
        GreetingManager.Greet();
    }

    protected override void PlayAnimationClose(View? nextView) => Disappear().Forget();

    // The buttons take a moment to leave, and what they open could unload the location under the scene.
    private static Action BetweenScenes(Action open) => () =>
    {
        // The test is made at the click, not when the handler is attached, so it follows scenes
        // that start later.
        if (!CutsceneController.IsPlaying)
            open();
    };

    private static void OnLocationInitiated()
    {
        // Prepares the greeting that OnOpenComplete asks for through Greet; a day that has not
        // started plays its opening instead.
        if (PlayerData.Story.IsDayStarted)
            GreetingManager.Prepare();
        else
            DayManager.PlayInitDay();
    }

    private static void OnSettingsButtonClicked() => PopupManager.Open<SettingsPopup>();

    private static void OnChangeRegionButtonClicked() => PopupManager.Open<RegionSelectionPopup>();

    private static void OnLaptopButtonClicked() => PopupManager.Open<LaptopPopup>();

    private static void OnGiftButtonClicked()
    {
        // The button may still be leaving after the last gift was claimed, so a late click is
        // tested again and opens nothing.
        if (GiftsManager.IsAvailable)
            PopupManager.Open<GetGiftPopup>(new ViewParam(GetGiftPopup.GiftParamKey, GiftsManager.ActiveGift));
    }

    private static void OnGiftClaimed()
    {
        // With no gift left, Buttons() leaves this button out and HideUI would no longer take it
        // away, so it is hidden here.
        if (!GiftsManager.IsAvailable)
            GiftButton.AnimateHide();
    }

    private static void OnPrestigeLevelButtonClicked()
    {
        if (CoreLevelsData.HasPrestigeLevel)
        {
            // The loader is passed uncalled, because Offer runs it only when the player has a
            // life; otherwise no level is selected.
            LevelFlow.Offer(CoreLevelsData.LoadPrestigeLevel, closeLast: false);
            return;
        }

        TutorialController.OpenNotice(Texts.Messages.Prestige.NoPrestigeLevels, fade: false);
    }

    private static async Routine OnTestLevelButtonClicked(bool isPublic)
    {
        // The lambda fills this in during the load, and it is read after the wait: false leads to
        // the error message.
        var hasLevel = false;
        await Loading.While(async () =>
        {
            await CoreLevelsData.LoadTestLevelData(isPublic);
            hasLevel = CoreLevelsData.HasCurrentLevelData;
        });
        if (hasLevel)
            PopupManager.Open<StartLevelPopup>();
        else
            MessageBoxManager.Open<Monolog>(new MonologData("Error loading level config"));
    }

    private async Routine Appear(View? previousView)
    {
        // A missing location is loaded and given 10 frames before the cover goes; one that is
        // already loaded skips both waits.
        if (!LocationLoader.IsLoaded)
        {
            await LocationLoader.LoadAsync(LocationId.USA);
            await Wait.Frames(FramesForLocationToSettle);
        }

        // The cover to remove depends on the page before: LoadingPage ends with a fade, while
        // another page, or none, means opening the doors.
        await (previousView is LoadingPage ? DefaultTransitionAnimation.PlayFadeOut() : TransitionScreenBoard.Hide());
        MoveOnScreen();
        CompleteAnimationOpen();
    }

    private async Routine Disappear()
    {
        await TransitionScreenBoard.Show();
        // The unloading waits until the doors have closed, or the restaurant would vanish in plain
        // view. The page reports its closing only after the location is gone.
        await LocationLoader.UnloadAsync();
        MoveOffScreen();
        CompleteAnimationClose();
    }
}
