namespace Kitchen.Engine;

/// <summary>
/// A running iterator of waits that belongs to a component and can be stopped. Await it, or yield it from another frame
/// routine, to wait for its end.
/// </summary>
public sealed class FrameRoutine
{
    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private readonly (int, int) _startedIn;
    private readonly Action _advance;
    private bool _isOver;

    internal FrameRoutine(Component host, IEnumerable<Wait> steps)
    {
        (_host, _steps, _advance) = (host, steps.GetEnumerator(), Advance);
        _startedIn = HostLife;
        if (host.Node.IsActiveInTree)
        {
            Log.Guard(_advance);
            return;
        }

        Log.Warning($"A frame routine cannot start on the inactive '{host.Node}'.");
        Stop();
    }

    public bool IsRunning => !_isOver && !_host.IsDestroyed && HostLife == _startedIn;

    private (int, int) HostLife => (_host.Node.Deactivations, _host.RoutineGeneration);

    public static implicit operator Wait(FrameRoutine routine) => Wait.While(() => routine.IsRunning);

    public void Stop() => _isOver = true;

    public Wait GetAwaiter() => this;

    private void Advance()
    {
        var goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
        }
        finally
        {
            if (goesOn)
                Waiters.Add(_steps.Current, _advance, this);
            else
                Stop();
        }
    }
}
