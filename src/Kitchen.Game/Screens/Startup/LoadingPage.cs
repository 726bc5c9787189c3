/*
 * Opening the page starts the loading: Load runs RunLoadSteps from start to end, and
 * OnLoadingComplete then shrinks the bar and brings in the two buttons, which until then are
 * transparent and take no clicks. A step that throws stops this path, leaving the failure caption
 * and no buttons. Meanwhile the location is kept idle: when it is initiated, its input and its
 * camera are turned off. Play turns the input on again and opens the gameplay page, and closing
 * this page turns the camera on.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Engine.Ease;
using static Kitchen.Screens.Choreography;

namespace Kitchen.Screens;

/// <summary>The title picture, behind which the whole game is brought up. It ends by offering Play and Connect.</summary>
public sealed class LoadingPage : Page, ILoadingPage
{
    /// <summary>While this preference exists, the first run is unfinished and the next start begins from scratch.</summary>
    public const string ResetKey = "Reset";

    private const string FailureCaption = "The kitchen could not open. Please restart the game.";
    private const float BarDuration = 0.5f;

    [Bind, PositiveSound] private Button _playButton = null!;
    [Bind, PositiveSound] private Button _connectButton = null!;
    [Bind] private ProgressBar _progressBar = null!;
    [Bind("ProgressBar/Label")] private Text _progressBarText = null!;

    /// <summary>Raised once, when everything is loaded and the bar begins to leave.</summary>
    public static event Action? LoadingComplete;

    public Button PlayButton => _playButton;

    /// <summary>
    /// Without a saved record the expression is null, and null == true is false, so a missing
    /// record counts as Welcome not completed.
    /// </summary>
    private static bool HasWelcomeOnFile =>
        PlayerData.Instance.Load()?.CompletedTutorials.Contains((byte)TutorialId.Welcome) == true;

    public override void BackPressed()
    {
        if (BackManager.PageLayerActive)
            MessageBoxManager.Open<ExitDialog>();
    }

    protected override void OnCreate()
    {
        _playButton.Click += OnPlayButtonClicked;
        _connectButton.Click += () => OnConnectButtonClicked().Forget();
        foreach (var button in new[] { _playButton, _connectButton })
        {
            // PlayAppearAnimation undoes both settings once the bar has gone.
            button.Interactively = false;
            button.Node.GetAll<Renderer>().SetAllAlphas(0);
        }

        LocationFacade.Initiated += OnLocationInitiated;
    }

    protected override void PlayAnimationOpen(View? previousView) => Appear().Forget();

    protected override void OnOpenComplete() => Load().Forget();

    protected override void PlayAnimationClose(View? nextView) => Disappear().Forget();

    private static void OnLocationInitiated()
    {
        // The handler removes itself, so that a location initiated later keeps its input and
        // camera.
        LocationFacade.Initiated -= OnLocationInitiated;
        LocationFacade.InputDisable();
        SetLocationDrawn(false);
    }

    // The title picture hides the location, which would still cost its pictures' memory and the time to draw it.
    private static void SetLocationDrawn(bool isDrawn) => CameraManager.GetCamera(LayerHelper.Location)!.Enabled = isDrawn;

    private static void OnPlayButtonClicked()
    {
        LocationFacade.InputEnable();
        PageManager.Open<MetaGameplayPage>();
    }

    private static async Routine OnConnectButtonClicked()
    {
        var isLoggedIn = false;
        await Loading.While(async () => isLoggedIn = await Facebook.Login());
        var message = isLoggedIn ? $"Hi {Text.Escape(Facebook.UserName ?? "")}" : "Facebook login failed.";
        TutorialController.OpenNotice(message);
    }

    private static void PlayAppearAnimation(Button button, float fadeDelay, float pulseDelay)
    {
        // Clicks count from here on, even while the fade is still waiting out its delay.
        button.Interactively = true;
        button.Node.GetAll<Renderer>().FadeAll(1, 0.12f).Delay(fadeDelay);
        Through(button.Node.TweenScale, (1.05f, 0.24f, OutQuad), (0.95f, 0.17f, InOutSine), (1, 0.17f, InOutSine))
            .Delay(pulseDelay);
    }

    private async Routine Appear()
    {
        MoveOnScreen();
        await DefaultTransitionAnimation.PlayFadeOut();
        CompleteAnimationOpen();
    }

    private async Routine Disappear()
    {
        // The camera must be on before the page moves away, or nothing of the location would be
        // drawn behind it.
        SetLocationDrawn(true);
        await DefaultTransitionAnimation.PlayFadeIn();
        MoveOffScreen();
        CompleteAnimationClose();
    }

    private async Routine Load()
    {
        try
        {
            // Nobody awaits Load, so failures have to be handled here. The return in the catch
            // skips OnLoadingComplete, so LoadingComplete is not raised either.
            await RunLoadSteps();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            _progressBarText.Value = FailureCaption;
            return;
        }

        OnLoadingComplete();
    }

    private async Routine RunLoadSteps()
    {
        // The key alone does not cause a wipe: a player whose record already holds Welcome keeps
        // everything.
        if (Preferences.HasKey(ResetKey) && !HasWelcomeOnFile)
            Storage.DeleteAll();
        SetProgress(0);

        // The counters read the player's record, which must not be in memory before the wipe.
        Indicators.Create();
        await StartRoutine(Recycler.PrePool());
        SetProgress(0.1f);
        await PageManager.LoadAll();
        SetProgress(0.2f);
        await PopupManager.LoadAll();
        SetProgress(0.3f);
        await MessageBoxManager.LoadAll();
        SetProgress(0.4f);
        await Backend.Authenticate();
        DataManager.Sync();
        SetProgress(0.7f);
        await LocationLoader.LoadAsync(LocationId.USA);
        SetProgress(0.9f);

        Analytics.Init();
        TutorialController.Init();
        PurchaseManager.Init();
        await Wait.Seconds(0.1);

        // What loading left behind is collected here, where the pause is not seen.
        GC.Collect();
        // This tween is awaited, unlike those of SetProgress, so the bar is full before it starts
        // to leave.
        await _progressBar.TweenValue(1, BarDuration);
        FxManager.Init();
    }

    /// <summary>
    /// The tween is not awaited: the next step loads while the bar is still moving, for up to
    /// BarDuration.
    /// </summary>
    private void SetProgress(float progress) => _progressBar.TweenValue(progress, BarDuration);

    private void OnLoadingComplete()
    {
        _progressBar.Node.GetAll<Renderer>().FadeAll(0, 0.154f).Delay(0.24f);
        // The bar swells and shrinks for 0.206 + 0.274 = 0.48 seconds, and its fade is over at
        // 0.24 + 0.154 = 0.394. With the interval of 0.1 the buttons start at 0.58, and Connect
        // begins to fade in at 0.58 + 0.17 = 0.75. LoadingComplete is raised without waiting for
        // any of this.
        var shrinking = Through(_progressBar.Node.TweenScale, (1.05f, 0.206f, InOutSine), (0, 0.274f, InQuad));
        shrinking.AppendInterval(0.1f).OnComplete(() =>
        {
            PlayAppearAnimation(_playButton, fadeDelay: 0.068f, pulseDelay: 0);
            PlayAppearAnimation(_connectButton, fadeDelay: 0.17f, pulseDelay: 0.1f);
        });
        LoadingComplete?.Invoke();
    }
}
