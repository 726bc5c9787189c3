using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Kitchen.Engine;

/// <summary>
/// The result of an async method of the game. It runs at once up to its first wait and always resumes on the main thread.
/// A failure goes to whoever awaits it, or to the log at the end of the frame.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine : INotifyCompletion
{
    private Action? _continuations;
    private ExceptionDispatchInfo? _failure;
    private bool _isObserved;

    internal Routine()
    {
    }

    public static Routine Completed { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    /// <summary>Continues the async method behind this routine.</summary>
    internal Action? Resume { get; set; }

    public static async Routine WhenAll(params IEnumerable<Routine> routines)
    {
        foreach (var routine in routines.ToList())
            await routine;
    }

    /// <summary>Says that nobody waits for this routine on purpose.</summary>
    public void Forget()
    {
    }

    public Routine GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _continuations += continuation;

    public void GetResult()
    {
        _isObserved = true;
        _failure?.Throw();
    }

    internal void Finish()
    {
        IsCompleted = true;
        var continuations = _continuations;
        (_continuations, Resume) = (null, null);
        Log.Guard(continuations);
    }

    internal void Fail(Exception error)
    {
        _failure = ExceptionDispatchInfo.Capture(error);
        Finish();
        FrameLoop.AtFrameEnd(() =>
        {
            if (!_isObserved)
                Log.Exception(error);
        });
    }
}

/// <summary>A <see cref="Routine"/> that gives a value.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public class Routine<T> : Routine
{
    private T _result = default!;

    internal Routine()
    {
    }

    public new Routine<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return _result;
    }

    internal void Finish(T result)
    {
        _result = result;
        Finish();
    }
}
