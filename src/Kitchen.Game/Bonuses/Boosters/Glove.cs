/*
 * Supplies the glove's part of an aimed booster: AimedBooster handles presses, waiting, spending
 * and the way back, and calls in here through the callbacks given to it. Touches fill Chosen; the
 * second chip spends the glove and starts Perform, which plays one clip. Events of that clip then
 * start PassBehindBoard and Swap, so the clip and the tween durations must be changed together.
 * Chosen is shared by these steps and has to stay filled until the glove is back.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;

namespace Kitchen.Bonuses;

/// <summary>
/// The booster that swaps any two movable chips. It passes behind the board, picks the first up and carries it to the second,
/// which takes the opposite curve. Nothing is hit and nothing falls.
/// </summary>
public static class Glove
{
    public const string ActionAnimationName = "Action";
    public const string MovingRightFromBoardEventName = "Action1";
    public const string SwapEventName = "Swap";

    private const float MoveToBoardDuration = 0.433333f;
    private const float MovingRightFromBoardDuration = 0.266667f;
    private const float MovingBehindBoardDuration = 0.433333f;
    private const float MovingLeftFromBoardDuration = 0.366667f;
    private const float NearBoardScale = 1.5f;
    private const float SquareDelay = 0.12f;
    private const float UndimDelay = 3;
    /// <summary>
    /// Greater depth is farther away. The glove hangs under the right panel, so depths add up: at
    /// -0.2 + 4.99 = 4.79 it is behind the board yet in front of the panels.
    /// </summary>
    private const float PanelsAsideDepth = 4.99f;
    private const float BehindBoardDepth = -0.2f;
    private const float CarriedChipDepth = 0.1f;
    private const byte LandingHeight = 3;

    private static readonly Vector2 NearBoardPosition = new(10.875f, -5.075f);
    private static readonly Vector2 MovingRightFromBoardPosition = new(10.875f, -0.725f);
    private static readonly Vector2 MovingBehindBoardPosition = new(-10.875f, -0.725f);
    private static readonly Color SecondChipTint = Color.FromBytes(200, 200, 200);
    private static readonly List<SelectedSquareView> SelectedSquares = [];

    // The first chip and then the second, from their choice until the glove is back.
    private static readonly List<Chip> Chosen = [];

    private static readonly AimedBooster Booster =
        new(BoosterType.Glove, InputChangingReason.GloveSelected, InputChangingReason.GloveUnselected)
        {
            FlyIn = FlyIn,
            CellTouched = OnCellTouched,
            Cancelled = OnCancelled,
            WaitingStarted = SoundManager.Boosters.Glove.PlayIdleNearBoardAnimationStartedSound,
            WaitingEnded = SoundManager.Boosters.Glove.PlayIdleNearBoardAnimationCompletedSound,
        };

    /// <summary>Raised when it was sent back without a swap.</summary>
    public static event Action? Unselected;

    public static event Action? SelectedFirstChip;

    /// <summary>Raised when the second chip is chosen, before a glove is spent.</summary>
    public static event Action? Activated;

    /// <summary>Raised when a glove has been spent.</summary>
    public static event Action? Used;

    public static bool IsSelected => Booster.IsSelected;

    public static bool IsBoardLocked => Booster.IsBoardLocked;

    /// <summary>
    /// Stays true through the swap or the cancelled flight, until the glove is back.
    /// </summary>
    public static bool IsFirstTokenSelected => Chosen.Count > 0;

    public static void Initialize(Renderer sprite, Node container, Rig animation)
    {
        Booster.Initialize(sprite, container, animation);
        animation.EventFired += OnEvent;
        // Unloading can cut the action off midway, before Perform and the tweens have tidied up,
        // so the squares, the list and the panels are reset here.
        Board.LevelUnloaded += () =>
        {
            ReleaseSquares();
            Chosen.Clear();
            SetRightPanelsDepth(0);
            SetLeftPanelDepth(0);
        };
    }

    public static void ButtonClicked() => Booster.ButtonClicked();

    /// <summary>
    /// The point through which the glove curves from one cell to another: below their line, or right of a vertical one.
    /// </summary>
    public static Vector2 GetControlPoint(Vector2 from, Vector2 to)
    {
        // A unit vector at right angles to the line, turned down, or right if level, so both
        // directions give the same point. From (0, 0) to (2, 0) with cells of size 1 it is (0,
        // -1), and the result is (1, -1).
        var side = new Vector2(to.Y - from.Y, from.X - to.X).Normalized();
        if (side.Y > 0 || (side.Y == 0 && side.X < 0))
            side = -side;
        return (from + to) / 2 + side * Cells.Size;
    }

    /// <summary>
    /// Twice the seconds that the chips travel: it grows quickly up to three cells apart, and hardly at all beyond.
    /// </summary>
    public static float GetSwapTime(float distance)
    {
        // One cell apart gives 1 - 2 * 0.3 = 0.4, three cells 1, eight cells 1.05. Even at no
        // distance it is 0.1, so Swap can divide by it.
        var beyondThreeCells = distance / Cells.Size - 3;
        return 1 + beyondThreeCells * (beyondThreeCells < 0 ? 0.3f : 0.01f);
    }

    private static Playback FlyIn() => Booster.FlyTo(NearBoardPosition, NearBoardScale, MoveToBoardDuration);

    private static void OnCellTouched(byte cell)
    {
        // Touches arrive as samples, so a finger resting on the first chip would otherwise choose
        // it again as the second. An empty cell fails the type test.
        if (Board.GetChip(cell) is not (ISwappable swappable and Chip chip) || Board.HasLayeredChipModifier(cell)
            || Chosen.Contains(chip))
        {
            return;
        }

        var square = Recycler.Get<SelectedSquareView>();
        square.Show(Board.GetSlot(cell).View.Node).Delay(SquareDelay);
        SelectedSquares.Add(square);
        swappable.PlaySelectedForSwapAnimation();
        Chosen.Add(chip);
        if (Chosen.Count == 1)
        {
            SelectedFirstChip?.Invoke();
            return;
        }

        Activated?.Invoke();
        SoundManager.Boosters.Glove.PlayActivationSound();
        // Stops the touches too, so Chosen cannot grow past two.
        Booster.Spend();
        Used?.Invoke();
        Perform().Forget();
    }

    private static void OnCancelled()
    {
        Unmark();
        Chosen.Clear();
        Unselected?.Invoke();
    }

    private static async Routine Perform()
    {
        _ = Tween.Timer(UndimDelay).Tag(Board.Session).OnComplete(Booster.Undim);
        if (!await Booster.Animation.Play(ActionAnimationName))
            return;

        await Booster.FlyOut();
        Chosen.Clear();
        // Nothing falls after a swap, so unlike the hammer the glove turns input back on itself.
        Board.SetInputState(true, InputChangingReason.SwapAnimationCompleted);
    }

    private static void OnEvent(string name)
    {
        if (name == MovingRightFromBoardEventName)
            PassBehindBoard();
        else if (name == SwapEventName)
            Swap(Chosen[0], Chosen[1]);
    }

    // The panels step back, so that the glove is in front of them while it is behind the board.
    private static void PassBehindBoard()
    {
        var glove = Booster.Container;
        SetLeftPanelDepth(PanelsAsideDepth);
        SetRightPanelsDepth(PanelsAsideDepth);
        MoveTo(MovingRightFromBoardPosition, MovingRightFromBoardDuration, () =>
        {
            glove.SetLocalPositionZ(BehindBoardDepth);
            MoveTo(MovingBehindBoardPosition, MovingBehindBoardDuration, () =>
            {
                // Past the board on the left, the glove comes forward again; only the left panel,
                // which it still has to cross, stays back.
                SetRightPanelsDepth(0);
                glove.SetLocalPositionZ(AimedBooster.FigureDepth);
                MoveTo(Chosen[0].Index.GetSlotPosition().XY(), MovingLeftFromBoardDuration, () => SetLeftPanelDepth(0));
            });
        });

        void MoveTo(Vector2 position, float duration, Action then) =>
            glove.TweenMoveXY(position, duration).Tag(Board.Session).OnComplete(then);
    }

    private static void Swap(Chip first, Chip second)
    {
        Unmark();
        // Kept now, because PutDown gives the first chip a new index before the second one is put
        // down.
        var (fromIndex, toIndex) = (first.Index, second.Index);
        var (from, to) = (fromIndex.GetSlotPosition().XY(), toIndex.GetSlotPosition().XY());
        var control = GetControlPoint(from, to);
        var swapTime = GetSwapTime(Vector2.Distance(from, to));
        var z = Booster.Container.Position.Z;

        // Sets the clip's pace to match the paths below: half a second of it now lasts swapTime /
        // 2. For neighbours that is speed 2.5 and 0.2 seconds.
        Booster.Animation.TimeScale = 1 / swapTime;
        first.BaseView.Node.SetParent(Booster.Container);
        first.BaseView.Node.SetLocalPositionZ(CarriedChipDepth);
        ((ISwappable)second).PlayColorOnSwapAnimation(SecondChipTint, swapTime / 2);
        second.BaseView.Position = to.WithZ(z);
        // The point from + to - control is the control point mirrored through the middle of the
        // line, so the chips pass on opposite sides: (1, -1) becomes (1, 1) between (0, 0) and (2,
        // 0).
        Tween.Sequence().Tag(Board.Session)
            .Join(Booster.Container.TweenPath([control.WithZ(z), to.WithZ(z)], swapTime / 2).Ease(Ease.Linear))
            .Join(second.BaseView.Node.TweenPath([(from + to - control).WithZ(z), from.WithZ(z)], swapTime / 2).Ease(Ease.Linear))
            .OnComplete(() =>
            {
                Booster.Animation.TimeScale = 1;
                PutDown(first, toIndex);
                PutDown(second, fromIndex);
            });
    }

    private static void PutDown(Chip chip, byte cell)
    {
        chip.BaseView.SetParent(BoardView.ChipsContainer, cell.GetSlotPosition(), Vector3.One);
        ((ISwappable)chip).ChangeIndexBySwapping(cell);
        // The index must be new by now, since the board is given only the chip and no cell.
        Board.RememberChip(chip);
        chip.BaseView.PlayFallCompleteAnimation(cell, LandingHeight);
    }

    private static void Unmark()
    {
        // The casts hold because OnCellTouched lets only swappable chips into Chosen, which is
        // left filled for the caller.
        Chosen.ForEach(chip => ((ISwappable)chip).StopSelectedForSwapAnimation());
        ReleaseSquares();
    }

    private static void ReleaseSquares()
    {
        SelectedSquares.ForEach(square => square.Unload());
        SelectedSquares.Clear();
    }

    private static void SetRightPanelsDepth(float z)
    {
        BoostersManager.BoardContainer.SetLocalPositionZ(z);
        SecretSauceManager.Container.SetLocalPositionZ(z);
    }

    private static void SetLeftPanelDepth(float z) => TargetsManager.BoardContainer.SetLocalPositionZ(z);
}
