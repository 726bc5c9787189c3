using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tutorials;

namespace Kitchen.Boards;

public static partial class Board
{
    private const float CalmDelay = 0.001f;

    /// <summary>Raised when the cells, chips and blockers of a level exist.</summary>
    public static event Action? LevelLoaded;

    /// <summary>Raised when the board is empty again.</summary>
    public static event Action? LevelUnloaded;

    public static event Action? LevelStarted;

    public static event Action? LevelCompleted;

    /// <summary>Raised when the player gives up after running out of moves.</summary>
    public static event Action? LevelFailed;

    /// <summary>Raised when the player leaves a level that could go on.</summary>
    public static event Action? LevelAbandoned;

    /// <summary>Raised on a calm board when the moves are spent and the targets are not met.</summary>
    public static event Action? LevelLimitationReached;

    public static event Action? LevelContinued;

    public static event Action? LevelReloaded;

    /// <summary>Raised on a calm board after every fall, before the test for a win and before input returns.</summary>
    public static event Action? MoveCompleted;

    public static event Action<bool, InputChangingReason>? InputStateChanged;

    /// <summary>Set from a win until the next start or unload; input cannot be switched meanwhile.</summary>
    public static bool IsLevelCompleted { get; private set; }

    public static bool IsInputEnabled { get; private set; }

    /// <summary>Ended and replaced when the level is unloaded; tweens filed under it die with the level.</summary>
    public static LevelSession Session { get; private set; } = new();

    /// <summary>Whether no sauce is spawning, nothing falls, and no hit chip has yet to finish leaving.</summary>
    public static bool IsCalm =>
        !BonusManager.IsAnimationInProgress &&
        !FallManager.IsAnimationInProgress && DestroyAnimationManager.IsIdle;

    public static void Initialize()
    {
        FallManager.Completed += OnFallAnimationsCompleted;
        LevelUnloaded += FallManager.Reset;
        LimitationManager.Reached += OnLimitationReached;
    }

    /// <summary>Starts the level that was built; the caller then switches input on.</summary>
    public static void StartLevel()
    {
        IsLevelCompleted = false;
        LevelStarted?.Invoke();
        SoundManager.Board.PlayLevelStartedSound();
    }

    public static void CompleteLevel()
    {
        // Input goes off first, because the flag freezes the switch.
        SetInputState(false, InputChangingReason.TargetsCompleted);
        IsLevelCompleted = true;

        // The rewards, the next level and the life that comes back are one save, so that no ending of the game can pay a
        // win without moving on from its level.
        Storage.SaveTogether(() =>
        {
            LevelCompletionManager.Play();
            LevelCompleted?.Invoke();
        });
        SoundManager.Board.PlayLevelCompletedSound();
    }

    public static void FailLevel() => LevelFailed?.Invoke();

    public static void AbandonLevel() => LevelAbandoned?.Invoke();

    /// <summary>Announces bought moves; the seller switches input back on.</summary>
    public static void ContinueLevel()
    {
        LevelContinued?.Invoke();
        SoundManager.Board.PlayLevelContinuedSound();
    }

    /// <summary>Announces a reload, which the level page then carries out.</summary>
    public static void ReloadLevel()
    {
        LevelReloaded?.Invoke();
        SoundManager.Board.PlayLevelReloadedSound();
    }

    public static void SetInputState(bool isEnabled, InputChangingReason reason)
    {
        if (IsLevelCompleted)
            return;

        IsInputEnabled = isEnabled;
        InputStateChanged?.Invoke(isEnabled, reason);
    }

    /// <summary>Ends the level as lost once the board is calm, unless the last move met the targets.</summary>
    public static void OnLimitationReached() => WhenCalm(RunOutOfMoves).Forget();

    /// <summary>Waits for a later frame in which the board is calm; never ends if the level is unloaded first.</summary>
    public static async Routine WaitUntilCalm()
    {
        await Wait.Seconds(CalmDelay).InLevel();
        await Wait.Until(() => IsCalm).InLevel();
    }

    private static void OnFallAnimationsCompleted() => WhenCalm(CompleteMove).Forget();

    private static async Routine WhenCalm(Action action)
    {
        await WaitUntilCalm();
        action();
    }

    private static void CompleteMove()
    {
        MoveCompleted?.Invoke();
        if (IsLevelCompleted)
            return;

        if (TargetsManager.AreCompleted())
            CompleteLevel();
        else if (LimitationManager.MovesCount > 0)
            SetInputState(true, InputChangingReason.MoveCompleted);
    }

    private static void RunOutOfMoves()
    {
        if (TargetsManager.AreCompleted())
            return;

        SetInputState(false, InputChangingReason.LimitationReached);
        LevelLimitationReached?.Invoke();
        SoundManager.Board.PlayLevelLimitationReachedSound();

        // The first lesson restarts its level instead of letting the player lose it.
        if (!TutorialController.InProgress || PlayerData.Core.CurrentLevelNumber != 0)
            LevelFlow.OnOutOfMoves();
    }
}
