namespace Kitchen.Narrative;

/// <summary>One step of a scene, used once. It reports its end exactly once; once cancelled or aborted, to nobody.</summary>
public abstract class ActionBase(string id)
{
    private Action<ActionBase>? _completed;
    private Action? _canceled;
    private string? _require;

    public string Id => id;

    public bool IsWaiting => State == ActionState.Waiting;

    public bool IsCompleted => State == ActionState.Completed;

    protected ActionState State { get; private set; }

    /// <summary>True from the start until the step completes or is told to cancel or abort.</summary>
    protected bool IsAwaited => _completed is not null;

    /// <summary>Names the step of the same sequence that must complete before this one starts.</summary>
    public void SetRequirements(string? require) => _require = require;

    public bool CheckRequirements(List<string> completedActionIds) =>
        string.IsNullOrEmpty(_require) || completedActionIds.Contains(_require);

    public void Do(Action<ActionBase> completeCallback)
    {
        _completed += completeCallback;
        State = ActionState.Running;
        Start();
    }

    /// <summary>Stops or undoes the step, and calls back when that is done: at once or in a later frame.</summary>
    public void Cancel(Action completeCallback)
    {
        _canceled += completeCallback;
        _completed = null;
        Undo();
    }

    /// <summary>Stops the step at once and reports nothing.</summary>
    public void Abort()
    {
        State = ActionState.Canceled;
        _completed = null;
        _canceled = null;
        Halt();
    }

    /// <summary>Begins the work, which must end in <see cref="OnComplete"/>.</summary>
    protected abstract void Start();

    /// <summary>Begins the cancellation, which must end in <see cref="OnCanceled"/>.</summary>
    protected virtual void Undo() => OnCanceled();

    /// <summary>Stops the work of an aborted step.</summary>
    protected virtual void Halt()
    {
    }

    protected void OnComplete()
    {
        var completed = _completed;
        _completed = null;
        State = ActionState.Completed;
        completed?.Invoke(this);
    }

    protected void OnCanceled()
    {
        var canceled = _canceled;
        _canceled = null;
        State = ActionState.Canceled;
        canceled?.Invoke();
    }
}
