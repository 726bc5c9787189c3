using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;

namespace Kitchen.Bonuses;

/// <summary>
/// The booster that burns one piece of food away and turns up to three more of its colour into bombs. Nothing is hit and no
/// customer is served. The events of its figure's clips set the pace.
/// </summary>
public static class Burner
{
    public const string ActionAnimationName = "Action";
    public const string MoveToTokenCompleteEventName = "MoveComplete";
    public const string TokenActionEventName = "TokenAction";
    public const string ColorChipStartEventName = "ColorToken";
    public const string StartFireFxEventName = "FXFire";
    public const string TokenDisappearEventName = "TokenDisappear";

    private const int BurnerSpawnedBombCount = 3;
    private const float MoveToBoardDuration = 0.5f;
    private const float IdleAtBoardAnimationDuration = 2.6666667f;
    private const float IdleAtBoardTickDuration = 0.6666667f;
    private const float MoveToTokenAnimationDuration = 0.78f;
    private const float NearBoardScale = 2.3f;
    private const float OverTokenScale = 1.25f;
    private const float DistancePerSpeedUp = 6;
    private const float ScorchDepth = -5.1f;
    private const float BurnChipDuration = 0.8333333f;
    private const float DestroyChipDuration = 0.1f;
    private const float FireInterval = 0.12f;

    private static readonly Vector2 NearBoardPosition = new(10.875f, -5.075f);
    private static readonly Color BurnedChipColor = Color.FromBytes(255, 157, 71);

    private static readonly AimedBooster Booster =
        new(BoosterType.Burner, InputChangingReason.BurnerSelected, InputChangingReason.BurnerUnselected)
        {
            FlyIn = FlyIn,
            CellTouched = OnCellTouched,
            Cancelled = () => Unselected?.Invoke(),
            WaitingStarted = SoundManager.Boosters.Burner.PlayIdleNearBoardAnimationStartedSound,
            WaitingEnded = SoundManager.Boosters.Burner.PlayIdleNearBoardAnimationCompletedSound,
        };

    private static Rig _tokenAnimation = null!;
    private static Node _tokenContainer = null!;
    private static ColoredChip _selectedChip = null!;
    private static List<ColoredChip> _destroyedChips = [];

    /// <summary>Raised when it is chosen, before it flies in.</summary>
    public static event Action? Selected;

    /// <summary>Raised when it stops waiting, whether it was used or sent back.</summary>
    public static event Action? Unselected;

    /// <summary>Raised when a burner has been spent on a chip.</summary>
    public static event Action? Used;

    public static bool IsSelected => Booster.IsSelected;

    public static bool IsBoardLocked => Booster.IsBoardLocked;

    public static Node BurnerObject => Booster.Animation.Node;

    public static void Initialize(Renderer sprite, Node container, Rig animation, Rig tokenAnimation, Node tokenContainer)
    {
        (_tokenAnimation, _tokenContainer) = (tokenAnimation, tokenContainer);
        Booster.Initialize(sprite, container, animation);
        animation.EventFired += OnEvent;
        RestScorch();
        Board.LevelUnloaded += RestScorch;
    }

    public static void ButtonClicked() => Booster.ButtonClicked();

    /// <summary>
    /// The chips of the same colour that become bombs, spread over the ninths of the board: first one to a ninth, then more in
    /// those, and in the burnt chip's own ninth last. Chips under ice or on a plate turn too, and stay covered.
    /// </summary>
    public static List<ColoredChip> GetDestroyedChips(ColoredChip selected)
    {
        var sectors = Board.Chips.Values
            .OfType<ColoredChip>()
            .Where(chip => chip != selected && chip.HasSameColor(selected))
            .GroupBy(chip => chip.Index.GetSectorNumber(), (number, chips) => (Number: number, Chips: chips.ToList()))
            .ToList();

        List<ColoredChip> chosen = [];
        while (chosen.Count < BurnerSpawnedBombCount
            && sectors.Where(sector => sector.Chips.Count > 0)
                .GroupBy(sector => Rank(sector.Number))
                .MinBy(rank => rank.Key) is { } best)
        {
            var chips = best.ToList().Random().Chips;
            chosen.Add(chips.Random());
            chips.Remove(chosen[^1]);
        }

        return chosen;

        int Rank(byte sector) =>
            sector == selected.Index.GetSectorNumber()
                ? 2
                : chosen.Exists(chip => chip.Index.GetSectorNumber() == sector) ? 1 : 0;
    }

    private static Playback FlyIn()
    {
        Selected?.Invoke();
        return Booster.FlyTo(NearBoardPosition, NearBoardScale, MoveToBoardDuration);
    }

    private static void OnCellTouched(byte cell)
    {
        if (Board.GetChip(cell) is not ColoredChip chip || Board.HasLayeredChipModifier(cell))
            return;

        Booster.Undim();
        SoundManager.Boosters.Burner.PlayActivationSound();
        Booster.Spend();
        (_selectedChip, _destroyedChips) = (chip, GetDestroyedChips(chip));
        Unselected?.Invoke();
        Used?.Invoke();
        PlayMoveToTokenAnimation(cell);
    }

    // The action starts on the waiting loop's next tick. The nearer the chip, the faster the figure plays until it is there.
    private static void PlayMoveToTokenAnimation(byte cell)
    {
        var (container, animation) = (Booster.Container, Booster.Animation);
        var target = cell.GetSlotPosition().XY() - new Vector2(0, Cells.Size / 6);
        var longestWay = Vector2.Distance(((byte)0).GetSlotPosition().XY(), container.Position.XY());
        var untilTick = (IdleAtBoardAnimationDuration - animation.Current!.Time) % IdleAtBoardTickDuration;
        animation.TimeScale = (longestWay - Vector2.Distance(target, container.Position.XY())) / DistancePerSpeedUp + 1;

        var duration = (untilTick + MoveToTokenAnimationDuration) / animation.TimeScale;
        container.TweenMoveXY(target, duration).Ease(Ease.InOutSine).Tag(Board.Session);
        container.TweenScaleXY(OverTokenScale, duration).Tag(Board.Session);
    }

    private static void OnEvent(string name)
    {
        switch (name)
        {
            case TokenActionEventName:
                _tokenAnimation.Play(ActionAnimationName).OnComplete(RestScorch);
                break;
            case MoveToTokenCompleteEventName:
                Booster.Animation.TimeScale = 1;
                break;
            case ColorChipStartEventName:
                _selectedChip.View.PlayAffectByBurnerAnimation(BurnedChipColor, BurnChipDuration).Tag(Board.Session);
                break;
            case StartFireFxEventName:
                BurnAndShoot();
                break;
            case TokenDisappearEventName:
                Board.Chips[_selectedChip.Index] = null;
                Board.CompleteDestroyChipAnimation(_selectedChip);
                _selectedChip.Unload();
                break;
            case var clip when clip.Contains(ActionAnimationName) && Booster.State == BoosterState.MovingToToken:
                StartAction(clip);
                break;
        }
    }

    private static void StartAction(string clip)
    {
        _tokenAnimation.SetPosition(_selectedChip.Index.GetSlotPosition()).SetLocalPositionZ(ScorchDepth);
        _selectedChip.View.SetParent(_tokenContainer, Vector3.Zero);

        // Input returns with the end of the fall's move.
        Booster.Animation.Play(clip).OnComplete(() =>
        {
            Booster.FlyOut().Forget();
            FallManager.Fall();
        });
    }

    private static void BurnAndShoot()
    {
        _selectedChip.View.PlayDestroyByBurnerAnimation(DestroyChipDuration);
        foreach (var (i, chip) in _destroyedChips.Index())
        {
            Recycler.Get<BurnerFireView>().PlayAnimation(_selectedChip.Index, chip.Index, FireInterval * i, () =>
            {
                SpawnBomb(chip.Index);
                chip.View.PlayDestroyByBurnerFireAnimation();
            });
        }
    }

    // A bomb on a covered cell stays covered: the ice or the plate takes it over from the chip that it replaces.
    private static void SpawnBomb(byte cell)
    {
        var bomb = new BombSauceChip(cell);
        bomb.View.PlayAppearFromBurnerAnimation();
        Board.SpawnBonus(bomb);
        IceManager.GetIce(cell)?.Cover(bomb);
        PlatesAndDishesManager.GetMechanic(cell)?.TrapChip();
    }

    private static void RestScorch()
    {
        _tokenAnimation.Loop(AimedBooster.Idle);
        _tokenAnimation.SetLocalPosition(Vector3.Zero);
        Booster.Container.SetLocalPositionZ(0);
    }
}
