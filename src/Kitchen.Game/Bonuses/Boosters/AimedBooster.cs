using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Bonuses;

/// <summary>
/// What the hammer, the glove and the burner share. A press brings the figure to the dimmed board, where it waits for a touch
/// on a cell or for a second press, which sends it back. Presses count only while it rests or waits.
/// </summary>
internal sealed class AimedBooster(BoosterType type, InputChangingReason selected, InputChangingReason unselected)
{
    public const string Idle = "Idle";
    public const string IdleInBoard = "IdleInBoard";
    public const string GoTo = "GoTo";
    public const float FigureDepth = -5;
    public const float FadeInDuration = 0.3f;

    private const float FadeOutDuration = 0.4f;

    private Renderer _icon = null!;
    private bool _isDimming;

    /// <summary>Starts the figure's way to the board and gives the clip that ends with its arrival.</summary>
    public required Func<Playback> FlyIn { get; init; }

    /// <summary>Called for every touch sample on a cell while the booster waits.</summary>
    public required Action<byte> CellTouched { get; init; }

    /// <summary>Called when the figure is back after a second press, before input returns.</summary>
    public required Action Cancelled { get; init; }

    public Action? WaitingStarted { get; init; }

    public Action? WaitingEnded { get; init; }

    public BoosterState State { get; private set; }

    public Node Container { get; private set; } = null!;

    public Rig Animation { get; private set; } = null!;

    public bool IsSelected => State == BoosterState.IdleNearBoard;

    /// <summary>A booster that waits can be sent back although the board's input is off.</summary>
    public bool IsBoardLocked => !Board.IsInputEnabled && !IsSelected;

    public void Initialize(Renderer icon, Node container, Rig animation)
    {
        (_icon, Container, Animation) = (icon, container, animation);
        Rest();
        Board.LevelUnloaded += () =>
        {
            StopWaiting();
            Undim();
            Rest();
        };
    }

    public void ButtonClicked()
    {
        if (IsBoardLocked || !BoosterRules.CheckUnlocked(type))
            return;
        if (IsSelected)
            Unselect().Forget();
        else if (State == BoosterState.Idle && BoosterRules.CheckStock(type, _icon))
            Select();
    }

    /// <summary>Plays the clip that starts, with an event of its own name, a flight to a point of the world.</summary>
    public Playback FlyTo(Vector2 position, float scale, float duration)
    {
        Animation.EventFired += OnEvent;
        return Animation.Play(GoTo);

        void OnEvent(string name)
        {
            if (name != GoTo)
                return;
            Animation.EventFired -= OnEvent;
            Tween.Sequence().Tag(Board.Session).Ease(Ease.InOutSine)
                .Join(Container.TweenMoveXY(position, duration))
                .Join(Container.TweenScaleXY(scale, duration))
                .Join(Animation.TweenFade(1, FadeInDuration));
        }
    }

    /// <summary>The player has chosen: one booster is spent and saved, and neither touches nor presses count any more.</summary>
    public void Spend()
    {
        StopWaiting();
        State = BoosterState.MovingToToken;
        PlayerData.Boosters.Spend(type);
    }

    /// <summary>Lifts the dimming, if this booster put it there.</summary>
    public void Undim()
    {
        if (_isDimming)
            BoardHighlightManager.Unhighlight();
        _isDimming = false;
    }

    /// <summary>Fades the figure out and puts it back on its button.</summary>
    public async Routine FlyOut()
    {
        State = BoosterState.MovingFromBoard;
        await Animation.TweenFade(0, FadeOutDuration).InLevel();
        Rest();
    }

    private void Select()
    {
        Board.SetInputState(false, selected);
        SoundManager.Boosters.PlaySelectedSound();
        State = BoosterState.MovingToBoard;
        _isDimming = !BoosterRules.IsBeingTaught(type);
        if (_isDimming)
            BoardHighlightManager.Highlight();
        Container.SetLocalPositionZ(FigureDepth);
        FlyIn().OnComplete(StartWaiting);
    }

    private async Routine Unselect()
    {
        StopWaiting();
        Undim();
        await FlyOut();
        Cancelled();
        Board.SetInputState(true, unselected);
    }

    private void StartWaiting()
    {
        WaitingStarted?.Invoke();
        State = BoosterState.IdleNearBoard;
        Animation.Loop(IdleInBoard);
        InputManager.ControlTouched += OnControlTouched;
    }

    private void StopWaiting()
    {
        InputManager.ControlTouched -= OnControlTouched;
        WaitingEnded?.Invoke();
    }

    private void OnControlTouched(Control control)
    {
        if (control is SlotView slot)
            CellTouched(slot.Index);
    }

    private void Rest()
    {
        (Animation.Alpha, Animation.TimeScale) = (0, 1);
        Animation.Loop(Idle);
        Container.SetLocalPosition(Vector3.Zero).SetScaleXY(1);
        State = BoosterState.Idle;
    }
}
