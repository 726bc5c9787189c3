using System.Runtime.CompilerServices;
using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>
/// The life of one loaded level. What is tied to it ends with it, so that nothing runs on into the next level: a wait of
/// the level never resumes once the level has been unloaded, and the routine that waits is simply abandoned there.
/// </summary>
public sealed class LevelSession : IDisposable
{
    private readonly CancellationTokenSource _ending = new();

    public LevelSession() => Token = _ending.Token;

    /// <summary>Whether the level has been unloaded.</summary>
    public bool IsOver => Token.IsCancellationRequested;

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

/// <summary>The ways to wait within the level being played. None of them resumes once that level is gone.</summary>
public static class LevelSessionExtensions
{
    /// <summary>The same wait, except that the routine never resumes if the level is unloaded meanwhile.</summary>
    public static Wait InLevel(this Wait wait) => wait.Unless(Board.Session.Token);

    /// <summary>Waits for a tween, which dies with the level together with the waiting routine.</summary>
    public static Wait InLevel(this Tween tween) => InLevel((Wait)tween.Tag(Board.Session));

    /// <summary>
    /// Waits for a routine, such as a screen's animation, that does not end with the level: if the level is unloaded before
    /// it ends, the waiting routine never resumes.
    /// </summary>
    public static LevelAwaiter InLevel(this Routine routine) => new(routine, Board.Session);
}

/// <summary>Resumes when its routine ends, in the same call, but only while the level that it began in is still there.</summary>
public readonly struct LevelAwaiter(Routine routine, LevelSession session) : INotifyCompletion
{
    public bool IsCompleted => routine.IsCompleted && !session.IsOver;

    public LevelAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        var level = session;
        routine.OnCompleted(() =>
        {
            if (!level.IsOver)
                continuation();
        });
    }

    public void GetResult() => routine.GetResult();
}
