using Kitchen.Mechanics;

using static Kitchen.Boards.InputChangingReason;

namespace Kitchen.Boards;

/// <summary>Looks for a move whenever the player can make one, and has it shown; reshuffles a board that has none.</summary>
public static class HintManager
{
    // The search whose result is still wanted; any change of input takes it away.
    private static object? _search;
    private static bool _isHintOutdated;
    private static bool _isShuffleFutile;

    /// <summary>A hint that a lesson prescribes; it is taken once, in place of the next search.</summary>
    public static IReadOnlyList<byte>? PredefinedIndices { get; set; }

    /// <summary>What the last search found: a chain in drawing order, one sauce to double-tap, or null.</summary>
    public static IReadOnlyList<byte>? CurrentHint { get; private set; }

    public static bool IsSearching => _search is not null;

    public static void Initialize()
    {
        Board.LevelUnloaded += OnLevelUnloaded;
        Board.InputStateChanged += (_, reason) => OnInputStateChanged(reason);
        SequenceManager.Started += HintAnimation.StopHintAnimationTimer;
        SequenceManager.Failed += ShowHint;
        SequenceManager.Dropped += ShowHint;
    }

    private static void OnLevelUnloaded()
    {
        HintAnimation.StopHintAnimationTimer();
        _search = null;
        _isHintOutdated = false;
        CurrentHint = null;
    }

    private static void OnInputStateChanged(InputChangingReason reason)
    {
        _search = null;
        switch (reason)
        {
            case LevelStarted or MoveCompleted or SwapAnimationCompleted or AdditionalMovesBought or ShuffleCompleted:
                _isShuffleFutile = reason == ShuffleCompleted && !ShuffleManager.HasPlacedChain;
                SearchAgain().Forget();
                break;
            case ExitLevelPopupClosed or HammerUnselected or GloveUnselected or BurnerUnselected:
                if (_isHintOutdated)
                    SearchAgain().Forget();
                else
                    ShowHint();
                break;
            case TargetsCompleted or LimitationReached or ExitLevelPopupOpened or HitStarted or ShuffleStarted:
            case HammerSelected or WhiskAnimationStarted or GloveSelected or BurnerSelected:
                HintAnimation.StopHintAnimationTimer();
                break;
            case WhiskAnimationCompleted:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reason));
        }
    }

    private static async Routine SearchAgain()
    {
        (CurrentHint, PredefinedIndices) = (PredefinedIndices, null);
        _isHintOutdated = CurrentHint is null;
        if (_isHintOutdated && !await Search())
            return;

        if (CurrentHint is not null)
            ShowHint();
        else if (!_isShuffleFutile)
            await ShuffleManager.Shuffle();
    }

    // False when the result came too late to be of use.
    private static async Routine<bool> Search()
    {
        var ticket = _search = new object();
        await Wait.Until(() => Board.IsCalm || ticket != _search);
        if (ticket != _search)
            return false;

        var wanted = CustomersManager.IsAllCustomersServed() ? [] : ColorsManager.WantedColors;
        var search = new HintSearch(wanted, ColorsManager.PossibleColors);
        foreach (var _ in search.Slices())
        {
            await Wait.NextFrame;
            if (ticket != _search)
                return false;
        }

        _search = null;
        _isHintOutdated = false;
        CurrentHint = search.Hint;
        return true;
    }

    private static void ShowHint()
    {
        if (Board.IsInputEnabled && SequenceManager.SequenceIndices.Count == 0)
            HintAnimation.StartHintAnimationTimer(CurrentHint);
    }
}
