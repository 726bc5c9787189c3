namespace Kitchen.Foundation;

/// <summary>
/// A countdown in fixed steps of real time, started once. Each step waits at least its length and the excess is dropped, so
/// it runs a little long.
/// </summary>
public sealed class TickTimer(float secondsLeft, Action? completed = null, Action<float>? ticked = null, float tickTime = 1)
{
    private FrameRoutine? _routine;

    public event Action? Completed = completed;

    /// <summary>After each step, with the seconds left.</summary>
    public event Action<float>? Ticked = ticked;

    public float SecondsLeft { get; set; } = secondsLeft;

    /// <summary>With no time left, it completes inside this call.</summary>
    public void Start() => _routine = MainThreadHelper.StartRoutineFromMainThread(CountDown());

    /// <summary>Nothing is raised afterwards.</summary>
    public void Stop() => MainThreadHelper.StopRoutineFromMainThread(_routine);

    private IEnumerable<Wait> CountDown()
    {
        while (SecondsLeft > 0)
        {
            yield return Wait.RealSeconds(tickTime);
            SecondsLeft -= tickTime;
            Ticked?.Invoke(SecondsLeft);
        }

        if (_routine?.IsRunning ?? true)
            Completed?.Invoke();
    }
}
