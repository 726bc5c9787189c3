namespace Kitchen.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from its creation, takes its settings afterwards, and reads its start value when it really
/// starts. Awaiting or yielding it waits until it has completed or been killed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Endless = -1;

    private State _state;
    private double _elapsed;
    private int _round;
    private int _seeks;
    private bool _hasAnnouncedStart;
    private bool _isCompleting;
    private bool _isBroken;

    private protected Tween() => Running.Add(this);

    private enum State
    {
        Playing,
        Completed,
        Killed,
    }

    /// <summary>The length of one round in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What the tween is filed under for <see cref="KillAll"/>; it dies with a target that is destroyed.</summary>
    public object? Target { get; internal set; }

    /// <summary>True from creation, through the delay, until it completes or is killed.</summary>
    public bool IsPlaying => _state == State.Playing && (Owner?.IsPlaying ?? true);

    public bool IsComplete => _state == State.Completed;

    internal float DelayTime { get; set; }

    internal Func<float, float>? Curve { get; set; }

    internal int Rounds { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    /// <summary>The sequence that drives this tween, if it is in one.</summary>
    internal Sequence? Owner { get; set; }

    /// <summary>All rounds together, without the delay.</summary>
    internal double Length => Rounds < 0 ? double.PositiveInfinity : (double)Duration * Math.Max(Rounds, 1);

    private protected bool IsKilled => _state == State.Killed;

    public static implicit operator Wait(Tween tween) => Wait.While(() => tween.IsPlaying);

    public Wait GetAwaiter() => this;

    /// <summary>Stops where it is, without completing; with <paramref name="complete"/>, completes instead.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying)
        {
            Complete();
        }
        else if (_state == State.Playing)
        {
            _state = State.Killed;
            Log.Guard(Ended);
        }
    }

    /// <summary>Jumps to the end and runs the remaining callbacks now. An endless loop ends with its current round.</summary>
    public void Complete()
    {
        if (!IsPlaying || _isCompleting)
            return;
        if (Rounds < 0)
            Rounds = _round + 1;
        _isCompleting = true;
        Seek(double.MaxValue);
        _isCompleting = false;
    }

    /// <summary>Shows the state at a time after the delay, running every callback on the way that has not run yet.</summary>
    internal void Seek(double time)
    {
        if (IsKilled)
            return;

        // Any callback may kill or complete this tween, and the rest of this call is then out of date.
        var seek = ++_seeks;
        bool IsOvertaken() => IsKilled || seek != _seeks;

        if (!_hasAnnouncedStart)
        {
            _hasAnnouncedStart = true;
            Log.Guard(Started);
            if (IsOvertaken())
                return;
        }

        var isAtEnd = time + Wait.Tolerance >= Length;
        if (isAtEnd && Duration <= 0)
            _round = Math.Max(Rounds, 1) - 1;
        var round = isAtEnd ? Math.Max(Rounds, 1) - 1 : Duration > 0 ? (int)(time / Duration) : _round;
        while (_round < round)
        {
            ShowRound(1);
            if (IsOvertaken())
                return;
            if (++_round % 2 == 0 || LoopMode == LoopMode.Restart)
                Restart();
        }

        _round = round;
        ShowRound(isAtEnd || Duration <= 0 ? 1 : (float)(time / Duration - round));
        if (!IsOvertaken())
            Log.Guard(Updated);
        if (IsOvertaken() || !isAtEnd || IsComplete)
            return;

        _state = State.Completed;
        Log.Guard(Completed);
        Log.Guard(Ended);
    }

    /// <summary>Goes back to the start in silence, ready to run its callbacks again in the next round of a sequence.</summary>
    internal void Rewind()
    {
        if (!_hasAnnouncedStart || IsKilled)
            return;
        (_state, _round, _hasAnnouncedStart) = (State.Playing, 0, false);
        Restart();
    }

    /// <summary>Writes the state for a progress through one round, before easing.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void Restart() => TryShow(0);

    private void ShowRound(float progress) => TryShow(LoopMode == LoopMode.Yoyo && _round % 2 == 1 ? 1 - progress : progress);

    // A tween that fails to write its value writes no more, but it runs out, since the game may be waiting for its end.
    private void TryShow(float progress)
    {
        if (_isBroken)
            return;
        try
        {
            Show(progress);
        }
        catch (Exception error)
        {
            _isBroken = true;
            Log.Exception(error);
        }
    }

    private void Advance(float delta)
    {
        _elapsed += delta;
        if (_elapsed + Wait.Tolerance >= DelayTime)
            Seek(Math.Max(_elapsed - DelayTime, 0));
    }
}
