using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The page on which a level is played. The board lives from its opening to its closing.</summary>
public sealed partial class CoreGameplayPage : Page
{
    private const int FramesForBoardToSettle = 5;
    private const float ReloadPause = 2;
    private const float BackgroundZoom = 1.05f;
    private const float HideDuration = 0.3f;
    private const float HiddenTargetsX = -180;
    private const float HiddenBoostersX = 145;

    [Setting] private List<Sprite> _backgroundTextures = [];
    [Bind("Background")] private SpriteRenderer _backgroundSprite = null!;
    [Bind] private Button _completeSucceededButton = null!;
    [Bind] private Button _completeFailedButton = null!;
    [Bind("Goals")] private CameraAnchor _targetsAnchor = null!;
    [Bind("Settings")] private CameraAnchor _settingsAnchor = null!;
    [Bind("Boosters")] private CameraAnchor _boostersAnchor = null!;
    [Bind("SecretSauce")] private CameraAnchor _secretSauceAnchor = null!;
    [Bind("Cheats")] private CameraAnchor _cheatAnchor = null!;

    private readonly OrderedDictionary<CameraAnchor, Vector2> _initOffsets = [];

    /// <summary>The level that the page's opening built, which its start belongs to.</summary>
    private LevelSession _level = Board.Session;

    /// <summary>Builds and starts the level again, behind the transition screen.</summary>
    public void Reload() => ReloadBehindDoors().Forget();

    /// <summary>Clears the screen's edges for a popup; only a reload or the page's closing brings them back.</summary>
    public void PlayHideUiAnimation()
    {
        _backgroundSprite.Node.TweenScaleXY(1, 0.4f).Ease(Ease.OutSine);
        foreach (var (anchor, offset) in _initOffsets)
        {
            var hidden = anchor == _targetsAnchor ? offset with { X = HiddenTargetsX }
                : anchor == _boostersAnchor ? offset with { X = HiddenBoostersX }
                : -offset;
            anchor.TweenOffsetMoveXY(hidden.X, hidden.Y, HideDuration).Ease(Ease.InSine);
        }
    }

    public void ResetUiPosition()
    {
        foreach (var (anchor, offset) in _initOffsets)
            anchor.Offset = offset;
    }

    /// <summary>Asks whether to leave, but only between moves: the answer "no" switches input back on.</summary>
    public override void BackPressed()
    {
        if (!BackManager.IsLocked && Board.IsInputEnabled)
            LevelFlow.AskToExit();
    }

    protected override void OnCreate()
    {
        foreach (var anchor in new[] { _targetsAnchor, _settingsAnchor, _boostersAnchor, _secretSauceAnchor, _cheatAnchor })
            _initOffsets[anchor] = anchor.Offset;
        if (DebugModeManager.IsEnabled)
        {
            _completeSucceededButton.Offer(BetweenMoves(Board.CompleteLevel));
            _completeFailedButton.Offer(BetweenMoves(Board.OnLimitationReached));
        }
    }

    protected override void OnOpenStart(ViewParam? viewParam) => _backgroundSprite.Node.SetScale(BackgroundZoom);

    protected override void PlayAnimationOpen(View? previousView) => Appear().Forget();

    protected override void OnOpenComplete() => StartLevel(_level).Forget();

    protected override void PlayAnimationClose(View? nextView) => Disappear().Forget();

    protected override void OnCloseComplete()
    {
        Board.Unload();
        SettingsButton.CollapseImmediately();
        ResetUiPosition();
    }

    private static Action BetweenMoves(Action cheat) => () =>
    {
        if (Board.IsInputEnabled)
            cheat();
    };

    // Every wait here is the level's, so if the level goes meanwhile nothing after it runs: no level starts, no input returns.
    // The page's opening, which comes first, always runs to its end, and the level that it built may have gone by then.
    private static async Routine StartLevel(LevelSession level)
    {
        if (level.IsOver)
            return;

        await Board.PlayFieldAppearAnimation();
        LevelMessageView.SetLevelTargetsView();
        await LevelMessageView.PlayAnimation();
        await BonusManager.SpawnSelectedBonuses(0);
        Board.StartLevel();
        Board.SetInputState(true, InputChangingReason.LevelStarted);
    }

    private async Routine Appear()
    {
        _backgroundSprite.Sprite = _backgroundTextures.Random();
        MoveOnScreen();
        Board.CreateField();
        _level = Board.Session;
        await Wait.Frames(FramesForBoardToSettle);
        await TransitionScreenBoard.Hide();
        CompleteAnimationOpen();
    }

    private async Routine Disappear()
    {
        await TransitionScreenBoard.Show();
        MoveOffScreen();
        CompleteAnimationClose();
    }

    // The doors close on the old level and open on the new one; a level that goes first takes the rest of the reload along.
    private async Routine ReloadBehindDoors()
    {
        await TransitionScreenBoard.Show().InLevel();
        await Wait.Seconds(ReloadPause).InLevel();
        ResetUiPosition();
        SettingsButton.CollapseImmediately();
        Board.Unload();
        Board.CreateField();
        await TransitionScreenBoard.Hide().InLevel();
        await StartLevel(Board.Session);
    }
}
