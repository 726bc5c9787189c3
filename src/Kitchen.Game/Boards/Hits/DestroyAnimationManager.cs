using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>Counts the destroy animations that run or are due, and turns input off when the first of a burst begins.</summary>
public static class DestroyAnimationManager
{
    private static int _animationsLeft;
    private static int _scheduled;

    public static bool IsAnimationInProgress => _animationsLeft > 0;

    /// <summary>Whether no destroy animation runs and none still waits out its hit's delay.</summary>
    public static bool IsIdle => !IsAnimationInProgress && _scheduled == 0;

    public static void Initialize()
    {
        Board.ChipDestroyAnimationStarted += (_, _) => OnStartDestroyAnimation();

        // The burner reports ends without starts.
        Board.ChipDestroyAnimationCompleted += _ => _animationsLeft = Math.Max(0, _animationsLeft - 1);

        // What is still leaving belongs to the old level, and some of it never ends.
        Board.LevelUnloaded += () => _animationsLeft = _scheduled = 0;
    }

    /// <summary>Runs the start of an animation after a delay, during which the board is not calm.</summary>
    public static void Schedule(float delay, Action start)
    {
        _scheduled++;
        TweenShortcuts.GetDummyTweener(delay).Tag(Board.Session).OnComplete(() =>
        {
            _scheduled--;
            start();
        });
    }

    private static void OnStartDestroyAnimation()
    {
        if (_animationsLeft++ == 0)
            Board.SetInputState(false, InputChangingReason.HitStarted);
    }
}
