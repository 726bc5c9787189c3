using Kitchen.Boards;

namespace Kitchen.Bonuses;

/// <summary>Ties waits to the loaded level, so that nothing a sauce or booster began runs on into the next one.</summary>
internal static class LevelScope
{
    private static CancellationTokenSource _level = new();

    public static void Initialize() => Board.LevelUnloaded += () =>
    {
        _level.Cancel();
        _level = new CancellationTokenSource();
    };

    /// <summary>The same wait, except that the routine never resumes if the level is unloaded meanwhile.</summary>
    public static Wait InLevel(this Wait wait) => wait.Unless(_level.Token);

    /// <summary>Waits for a tween, which dies with the level together with the waiting routine.</summary>
    public static Wait InLevel(this Tween tween) => InLevel((Wait)tween.Tag(Board.Session));
}
