using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>The life of one loaded level. What is tied to it ends with it, so that nothing runs on into the next level.</summary>
public sealed class LevelSession : IDisposable
{
    private readonly CancellationTokenSource _ending = new();

    public LevelSession() => Token = _ending.Token;

    /// <summary>Taken once, so that it can still be read once the level has ended.</summary>
    internal CancellationToken Token { get; }

    /// <summary>Runs an action after some game time, unless the level has been unloaded by then.</summary>
    public FrameRoutine After(float delay, Action action) => DelayedCall.Run(delay, action, Token);

    /// <summary>Abandons the level's waits and kills the tweens filed under it.</summary>
    internal void End()
    {
        _ending.Cancel();
        Tween.KillAll(this);
        Dispose();
    }

    public void Dispose() => _ending.Dispose();
}

public static class LevelSessionExtensions
{
    /// <summary>The same wait, except that the routine never resumes if the level is unloaded meanwhile.</summary>
    public static Wait InLevel(this Wait wait) => wait.Unless(Board.Session.Token);

    /// <summary>Waits for a tween, which dies with the level together with the waiting routine.</summary>
    public static Wait InLevel(this Tween tween) => InLevel((Wait)tween.Tag(Board.Session));
}
