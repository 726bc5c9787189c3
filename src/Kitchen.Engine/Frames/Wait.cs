using System.Runtime.CompilerServices;

namespace Kitchen.Engine;

/// <summary>
/// A pause, to await in a <see cref="Routine"/> or to yield from a <see cref="FrameRoutine"/>. No wait ends in the frame
/// it began, and waits that end together resume in the order they began.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    // Twelve steps of 1/60 s must count as 0.2 s, whichever way they were rounded.
    internal const double Tolerance = 1e-5;

    private Wait(Measure by, double amount, Func<bool>? condition = null) => (By, Amount, Condition) = (by, amount, condition);

    internal enum Measure
    {
        Frames,
        GameTime,
        RealTime,
    }

    public static Wait NextFrame => default;

    public bool IsCompleted => false;

    internal Measure By { get; }

    internal double Amount { get; }

    internal Func<bool>? Condition { get; }

    internal CancellationToken Token { get; private init; }

    public static Wait Frames(int count) => new(Measure.Frames, count);

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(double seconds) => new(Measure.GameTime, seconds);

    public static Wait RealSeconds(double seconds) => new(Measure.RealTime, seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Measure.Frames, 0, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>The same wait, except that a cancelled token abandons the routine here: it simply never resumes.</summary>
    public Wait Unless(CancellationToken token) => this with { Token = token };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Waiters.Add(this, continuation);

    public void GetResult()
    {
    }
}
