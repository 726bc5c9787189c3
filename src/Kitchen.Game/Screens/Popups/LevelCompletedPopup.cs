/*
 * Shows what a win has earned in two stages, an entrance and a payout. OnOpenStart fixes what is
 * paid and lowers the counters to their balances before the win, DimTheBoard covers the board, and
 * OnOpenComplete then starts the star, the piles, the title and Saffrona. BackPressed is the
 * payout: it answers once for each opening, sends the rewards to their counters, and leaves the
 * level from the end of the star's flight, or of the cash's when there is no star. The star's
 * entrance and pulse are tagged with the popup's Node, so that one KillTweens call stops them.
 */
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.UI;
using static Kitchen.Engine.Ease;
using static Kitchen.Screens.Choreography;

namespace Kitchen.Screens;

/// <summary>Celebrates a win, and at a tap flies its rewards into their counters. They are booked before it opens.</summary>
public sealed class LevelCompletedPopup : Popup
{
    private const string StartAnimationName = "Start";
    private const string LoopAnimationName = "Loop";
    private const string IdleAnimationName = "Idle";
    private const float SaffronaShownX = 310;
    private const float SaffronaHiddenX = -230;
    private const float StarFlightDuration = 0.8f;

    private static readonly Vector3 TitlePosition = new(0.5f, 6.02f, 0);

    [Bind("Saffrona"), Clips(IdleAnimationName, StartAnimationName, LoopAnimationName)]
    private Rig _saffronaAnimation = null!;

    [Bind("Saffrona")] private CameraAnchor _saffronaAnchor = null!;
    [Bind] private RewardPile _coins = null!;
    [Bind] private RewardPile _cash = null!;
    [Bind] private Node _textContainer = null!;
    [Bind] private Node _wellDoneText = null!;
    [Bind] private Node _star = null!;
    [Bind] private Node _tapHint = null!;
    [Bind] private ParticleEmitter _raysFx = null!;
    [Bind] private ParticleEmitter _bigStarExplosionFx = null!;
    [Bind] private ParticleEmitter _miniStarExplosionFx = null!;
    [Bind] private ParticleEmitter _starMoveCompleteFx = null!;
    [Bind] private ParticleEmitter _coinsAuraFx = null!;

    /// <summary>
    /// Read once in OnCreate, before a flight has moved the star, and put back after each close.
    /// </summary>
    private Vector3 _starInitPosition;
    /// <summary>
    /// False on a prestige level, which shows no star and no coins here; _paysCash is decided
    /// separately, so a win can pay both.
    /// </summary>
    private bool _paysStar;
    private bool _paysCash;

    public static Node CloseButtonObject => Get<LevelCompletedPopup>()!.CloseButton!.Node;

    public static Node CashContainerObject => Get<LevelCompletedPopup>()!._cash.Anchor.Node;

    /// <summary>Whether a tap pays out now: from the end of the star's entrance to the first tap.</summary>
    public bool IsInputEnabled { get; private set; }

    public override void BackPressed()
    {
        if (!IsInputEnabled)
            return;

        IsInputEnabled = false;
        // The pulse loops endlessly and would otherwise go on scaling the star while FlyStar
        // shrinks it.
        Node.KillTweens();
        _tapHint.TweenScaleXY(0, 0.2f).Ease(InBack);
        if (_paysStar)
        {
            _raysFx.Stop();
            FlyStar();
            FlyCoins();
        }

        // Only one flight may leave the level: FlyStar does it when there is a star, so the cash
        // does it just when it flies alone.
        if (_paysCash)
            FlyCash().OnComplete(_paysStar ? null : LevelFlow.LeaveLevel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _starInitPosition = _star.LocalPosition;
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        IsInputEnabled = false;
        (_paysStar, _paysCash) = (!CoreLevelsData.IsPrestigeLevel, PrestigeManager.PrestigeThresholdAchieved);
        if (_paysCash)
            _cash.Prepare(Indicators.CashIndicator, LevelCompletionManager.ToqueCashReceived);
        _coins.Prepare(Indicators.CoinsIndicator, LevelCompletionManager.CoinsReceived);
        // The star is already counted, so with 12 stars the counter shows 11 until FlyStar lands;
        // without a star to pay it shows all 12.
        Indicators.StarsIndicator.SetValue(PlayerData.Stars.Count - (_paysStar ? 1 : 0));

        foreach (var node in new[] { _wellDoneText, _star, _textContainer, _tapHint })
            node.SetScaleXY(0);
        _textContainer.LocalPosition = Vector3.Zero;
        _saffronaAnimation.Loop(IdleAnimationName);
    }

    protected override void PlayAnimationOpen(View? previousView) => DimTheBoard().Forget();

    protected override void OnOpenComplete()
    {
        if (_paysStar)
            PlayStarAnimation();
        else
            AwaitTap();
        PlayUiAnimation();
        PlayWellDoneTextAnimation();
        PlaySaffronaAnimation();
    }

    protected override void OnCloseStart() => Node.KillTweens();

    /// <summary>
    /// Nothing is animated here, but the close must still be reported as complete, which the timer
    /// does after 0.3 seconds.
    /// </summary>
    protected override void PlayAnimationClose(View? nextView) => Tween.Timer(0.3f).OnComplete(CompleteAnimationEventClose);

    protected override void OnCloseComplete()
    {
        Indicators.Hide();
        // Reset does not need Prepare to have run, so the cash pile can be reset after a win that
        // paid no cash.
        _coins.Reset();
        _cash.Reset();
        _saffronaAnchor.OffsetX = SaffronaHiddenX;
        _star.SetLocalPosition(_starInitPosition).SetRotation(0);
    }

    private async Routine DimTheBoard()
    {
        MoveOnScreen();
        var fade = Fade = Recycler.Get<Fade>();
        fade.SetParent(Node, Vector3.Zero).SetLayer(LayerHelper.Popup);
        LevelFlow.ClearBoardAway();
        await fade.In(0.7f, 0.2f, Color.Black);
        await Wait.Seconds(0.5);
        CompleteAnimationOpen();
    }

    private void AwaitTap()
    {
        IsInputEnabled = true;
        _tapHint.TweenScaleXY(1, 0.2f).Ease(OutBack);
    }

    private void PlayStarAnimation()
    {
        _raysFx.Play();
        SoundManager.Popup.LevelCompleted.PlayStarAppearedSound();
        _bigStarExplosionFx.Play();
        // Overshoots and settles within 0.4 + 0.3 + 0.3 + 0.2 = 1.2 seconds. Only then does
        // AwaitTap open the popup to a tap, so the star cannot fly off half grown.
        Through(
            _star.TweenScaleXY, (1.2f, 0.4f, InOutQuad), (0.9f, 0.3f, InOutQuad), (1.1f, 0.3f, InOutQuad), (1, 0.2f, InOutQuad))
            .Tag(Node)
            .OnComplete(PulseStar)
            .OnComplete(AwaitTap);
    }

    /// <summary>
    /// One round takes 0.3 + 1 + 0.2 = 1.5 seconds and repeats until KillTweens is called on Node,
    /// which needs the tag.
    /// </summary>
    private void PulseStar() => Tween.Sequence()
        .AppendInterval(0.3f)
        .Append(_star.TweenScaleXY(1.05f, 1).Ease(InQuad).OnComplete(() => _miniStarExplosionFx.Play()))
        .Append(_star.TweenScaleXY(1, 0.2f))
        .Loops(Tween.Endless)
        .Tag(Node);

    private void PlayUiAnimation()
    {
        // With both rewards the cash takes the place at height 70 and the coins go to 370; a pile
        // that comes alone has its picture centred at 0, 70.
        if (_paysCash)
            _cash.Show(new(_paysStar ? 110 : 0, 70), new(_paysStar ? 220 : 120, 70), delay: 0.12f);
        if (_paysStar)
            _coins.Show(_paysCash ? new(-130, 370) : new(0, 70), _paysCash ? new(-38, 370) : new(80, 70), delay: 0);

        Indicators.CoinsIndicator.SetCameraAnchorShownOffsetX(170);
        Indicators.StarsIndicator.SetCameraAnchorShownOffsetX(-75);
        Indicators.CashIndicator.SetCameraAnchorShownOffsetX(-235);
        Indicators.SetPopupLayer();
        Indicators.Show(false, Indicators.LivesIndicator);
    }

    private void PlayWellDoneTextAnimation()
    {
        _textContainer.TweenLocalMove(TitlePosition, 0.5f);
        _wellDoneText.TweenScaleXY(1, 0.5f);
        Through(_textContainer.TweenScaleXY, (1.2f, 0.5f, OutCubic), (0.9f, 0.3f, OutCubic), (1, 0.2f, OutCubic));
    }

    private void PlaySaffronaAnimation()
    {
        _saffronaAnchor.TweenOffsetMoveX(SaffronaShownX, 0.5f).Ease(OutSine);
        Tween.Sequence()
            .InsertCallback(0.3f, () => _saffronaAnimation.Play(StartAnimationName))
            .InsertCallback(3.3f, () => _saffronaAnimation.Loop(LoopAnimationName));
    }

    private void FlyStar()
    {
        var home = Indicators.StarsIndicator.IconSpriteTransform.Position;
        // X and Y ease differently, so the star flies in a curve. It lands after 0.8 seconds, only
        // then raises the counter, and leaves the level 0.5 seconds later, 1.3 seconds after the
        // tap.
        Tween.Sequence()
            .Join(_star.TweenSpin(new Vector3(0, 0, 360), StarFlightDuration))
            .Join(_star.TweenMoveX(home.X, StarFlightDuration).Ease(OutQuart))
            .Join(_star.TweenMoveY(home.Y, StarFlightDuration).Ease(OutSine))
            .Join(_star.TweenScaleXY(0.25f, StarFlightDuration).Ease(OutCubic))
            .Ease(InCubic)
            .OnComplete(() =>
            {
                Indicators.StarsIndicator.SetValue(PlayerData.Stars.Count);
                _starMoveCompleteFx.Play();
                Tween.Timer(0.5f).OnComplete(LevelFlow.LeaveLevel);
            });
    }

    private void FlyCoins()
    {
        SoundManager.Popup.LevelCompleted.PlayCoinsFlyToIndicatorStartedSound();
        _coinsAuraFx.Play();
        _coins.Fly(_coins.Anchor.Offset + new Vector2(-30, 20), (coin, seconds) => coin.TweenScale(0.9f, seconds))
            .OnComplete(() => _coinsAuraFx.Stop());
    }

    private Sequence FlyCash() =>
        _cash.Fly(_cash.TextAnchor.Offset + new Vector2(30, 20), (note, seconds) => note.TweenRotateZ(0, seconds));
}
