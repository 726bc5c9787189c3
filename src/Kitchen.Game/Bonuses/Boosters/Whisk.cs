/*
 * Runs one booster from button press to reshuffle. ButtonClicked checks the input, the unlock and
 * the stock, spends one whisk, locks the board's input and starts Stir, which moves the figure in
 * and out by timed tweens, waits for the clip, unlocks the input and shuffles. Initialize must run
 * first, because it sets the static fields that the other methods use.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Bonuses;

/// <summary>The booster that stirs the board and then reshuffles it. It needs no target and spends no move.</summary>
public static class Whisk
{
    public const string ActionAnimationName = "Action";

    private const float InBoardDelay = 0.1666667f;
    private const float InBoardDuration = 0.3f;
    private const float InBoardScale = 1.8f;
    /// <summary>
    /// Counted from the start of the swing, like InBoardDelay, and not from the arrival: the figure
    /// is in place after about 0.47 seconds and gone after about 3.67.
    /// </summary>
    private const float OutBoardDelay = 3.2333333f;
    private const float OutBoardDuration = 0.4333333f;

    private static readonly Vector2 InBoardPosition = new(6.5f * Cells.Size, 0);

    private static Renderer _sprite = null!;
    private static Node _container = null!;
    private static Rig _animation = null!;

    /// <summary>Raised when a whisk has been spent, before it swings.</summary>
    public static event Action? Used;

    public static void Initialize(Renderer sprite, Node container, Rig animation)
    {
        (_sprite, _container, _animation) = (sprite, container, animation);
        Rest();
        Board.LevelUnloaded += Rest;
    }

    public static void ButtonClicked()
    {
        if (!Board.IsInputEnabled || !BoosterRules.CheckUnlocked(BoosterType.Whisk)
            || !BoosterRules.CheckStock(BoosterType.Whisk, _sprite))
        {
            return;
        }

        SoundManager.Boosters.Whisk.PlayActivationSound();
        PlayerData.Boosters.Spend(BoosterType.Whisk);
        // The lock comes before the event and the swing, so a second click fails the input check
        // above and spends nothing.
        Board.SetInputState(false, InputChangingReason.WhiskAnimationStarted);
        Used?.Invoke();
        Stir().Forget();
    }

    private static async Routine Stir()
    {
        _container.SetLocalPositionZ(AimedBooster.FigureDepth);
        _ = _animation.TweenFade(1, AimedBooster.FadeInDuration).Tag(Board.Session);
        _ = Tween.Sequence().Tag(Board.Session).Ease(Ease.InOutSine).Delay(InBoardDelay)
            .Join(_container.TweenMoveXY(InBoardPosition, InBoardDuration))
            .Join(_container.TweenScaleXY(InBoardScale, InBoardDuration));
        // The way back ends at the container's local zero, the same place and scale that Rest
        // sets.
        _ = Tween.Sequence().Tag(Board.Session).Delay(OutBoardDelay)
            .Join(_container.TweenLocalMoveXY(Vector2.Zero, OutBoardDuration))
            .Join(_container.TweenScaleXY(1, OutBoardDuration))
            .Join(_animation.TweenFade(0, OutBoardDuration));
        // On false the routine stops here, without unlocking the input or shuffling.
        if (!await _animation.Play(ActionAnimationName))
            return;

        _container.SetLocalPositionZ(0);
        Board.SetInputState(true, InputChangingReason.WhiskAnimationCompleted);
        await ShuffleManager.Shuffle();
    }

    /// <summary>
    /// Unloading can interrupt a swing, so this also resets a figure that is still enlarged,
    /// visible and away from its place.
    /// </summary>
    private static void Rest()
    {
        _animation.Clear();
        _animation.SetAlpha(0);
        _container.SetLocalPosition(Vector3.Zero).SetScaleXY(1);
    }
}
