/*
 * Supplies the hammer's part of an aimed booster, with AimedBooster handling presses, waiting,
 * spending and the flight back. A touch on a breakable chip spends the hammer and starts Strike,
 * which runs on timed waits, not clip events, so its delays must match the clips. Initialize has
 * to come before any press, as it hands over the figure that these steps move.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The booster that breaks one chip of the player's choice, without spending a move.</summary>
public static class Hammer
{
    public const string GoAnimationName = "Go";
    public const string ActionAnimationName = "Action";
    public const string InitFxAnimationName = "Init";

    private const float MoveToBoardAnimationDuration = 0.566667f;
    private const float MoveToTokenAnimationDuration = 0.33333f;
    private const float FadeInDelay = 0.1f;
    /// <summary>
    /// Counted from the start of the blow. The hammer is over the cell after 0.33 seconds, and the
    /// other 0.67 belong to the clip.
    /// </summary>
    private const float ImpactTime = 1;
    private const float PauseBeforeFall = 0.6f;

    private static readonly Vector2 NearBoardPosition = new Vector2(5.5f, -2.75f) * Cells.Size;

    private static readonly AimedBooster Booster =
        new(BoosterType.Hammer, InputChangingReason.HammerSelected, InputChangingReason.HammerUnselected)
        {
            FlyIn = PlayGoToBoardAnimation,
            CellTouched = OnCellTouched,
            Cancelled = () => Unselected?.Invoke(),
        };

    private static Rig _animationFx = null!;
    private static Renderer _blastWave = null!;

    /// <summary>Raised when it stops waiting, whether it was used or sent back.</summary>
    public static event Action? Unselected;

    /// <summary>Raised when a chip that it can break is touched, before a hammer is spent.</summary>
    public static event Action? Activated;

    /// <summary>Raised when the blow has been dealt and the fall has started.</summary>
    public static event Action? Used;

    public static bool IsBoardLocked => Booster.IsBoardLocked;

    public static Node HammerObject => Booster.Animation.Node;

    public static void Initialize(Renderer sprite, Node container, Rig animation, Rig animationFx, Renderer blastWave)
    {
        (_animationFx, _blastWave) = (animationFx, blastWave);
        Booster.Initialize(sprite, container, animation);
        animationFx.Play(InitFxAnimationName);
    }

    public static void ButtonClicked() => Booster.ButtonClicked();

    private static Playback PlayGoToBoardAnimation()
    {
        // The fade ends after 0.1 + 0.3 = 0.4 seconds, before the move does at 0.57. Waiting
        // starts with the end of the returned clip, not of these tweens.
        Booster.Animation.TweenFade(1, AimedBooster.FadeInDuration).Delay(FadeInDelay).Tag(Board.Session);
        Booster.Container.TweenMoveXY(NearBoardPosition, MoveToBoardAnimationDuration).Ease(Ease.InOutQuad).Tag(Board.Session);
        return Booster.Animation.Play(GoAnimationName);
    }

    private static void OnCellTouched(byte cell)
    {
        // Whether a chip can be hit depends on its type alone; an empty cell fails the test too.
        if (Board.GetChip(cell) is not IHammerAffectable chip)
            return;

        Booster.Undim();
        Activated?.Invoke();
        SoundManager.Boosters.Hammer.PlayActivationSound();
        Booster.Spend();
        Unselected?.Invoke();
        Strike(cell, chip).Forget();
    }

    // Input returns with the end of the fall's move.
    private static async Routine Strike(byte cell, IHammerAffectable chip)
    {
        _ = Booster.Animation.Play(ActionAnimationName);
        _ = Booster.Container.TweenMoveXY(cell.GetSlotPosition(), MoveToTokenAnimationDuration)
            .Ease(Ease.InSine)
            .Tag(Board.Session);
        await Wait.RealSeconds(ImpactTime).InLevel();

        _ = _animationFx.Play(ActionAnimationName);
        ShockRing.Play(_blastWave, scale: 3.5f, growDuration: 0.65f, dissolveDuration: 0.35f);
        BoardView.PlayPunch();
        // Comes before the hit, so the neighbours are read from the board as it was when the
        // hammer landed.
        PushChipsAround(cell);
        chip.AffectByHammer();
        await Wait.RealSeconds(PauseBeforeFall).InLevel();

        BonusManager.PlayAnimation();
        FallManager.Fall();
        Used?.Invoke();
        // The state is not Idle until this ends, so a press during the fade cannot choose the
        // hammer again.
        await Booster.FlyOut();
        _ = _animationFx.Play(InitFxAnimationName);
    }

    private static void PushChipsAround(byte centre)
    {
        var firstWave = centre.GetBlastwaveIndices(1);
        // Union keeps a cell that is in both waves only once, and the flag then marks it as first.
        // Empty cells are skipped.
        foreach (var cell in firstWave.Union(centre.GetBlastwaveIndices(2)))
            Board.GetChip(cell)?.BaseView.PlayHammerBlastWaveAnimation(centre.GetDirection(cell), firstWave.Contains(cell));
    }
}
