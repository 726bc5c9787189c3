namespace Kitchen.Narrative;

/// <summary>
/// A scene, run once: steps that require nothing start together, and every other starts when the step it requires has
/// completed. Any operation may be re-entered from inside a step.
/// </summary>
public sealed class ActionSequence : List<ActionBase>
{
    private readonly List<string> _completedActions = [];
    private readonly List<ActionBase> _runningNowActions = [];
    private Action? _completed;
    private Action? _canceled;
    private int _remainingActionCount;
    private bool _isCancelingAll;

    /// <summary>True from <see cref="Run"/> until completion or cancellation is reported.</summary>
    public bool IsPlaying { get; private set; }

    public void Run(Action? completeCallback = null, Action? cancelCallback = null)
    {
        _completed = completeCallback;
        _canceled = cancelCallback;
        IsPlaying = true;
        _remainingActionCount = Count;
        Next();
    }

    /// <summary>Cancels the steps that are running; completed steps stay as they are.</summary>
    public void Cancel() => CancelEach([.. _runningNowActions]);

    /// <summary>Undoes the whole scene so far. A step that asks for this again while it is being undone is ignored.</summary>
    public void CancelAll()
    {
        if (_isCancelingAll)
            return;
        _isCancelingAll = true;
        try
        {
            CancelEach(FindAll(action => !action.IsWaiting));
        }
        finally
        {
            _isCancelingAll = false;
        }
    }

    /// <summary>Stops the running steps without any report; the owner then drops the sequence.</summary>
    public void Abort()
    {
        foreach (var action in _runningNowActions.ToArray())
            action.Abort();
    }

    /// <summary>Sets how many more completions end the sequence, so that a step can end it early.</summary>
    public void SetRemainingActionCount(int value) => _remainingActionCount = value;

    private void Next()
    {
        if (_remainingActionCount == 0)
        {
            IsPlaying = false;
            _completed?.Invoke();
            return;
        }

        // The whole batch counts as running first, or a step that completes at once would start the rest of it twice.
        var batch = GetNextActions();
        _runningNowActions.AddRange(batch);
        foreach (var action in batch.Where(action => action.IsWaiting))
            action.Do(OnActionCompleted);
    }

    private List<ActionBase> GetNextActions() => FindAll(action =>
        action.IsWaiting && !_runningNowActions.Contains(action) && action.CheckRequirements(_completedActions));

    private void OnActionCompleted(ActionBase action)
    {
        _completedActions.Add(action.Id);
        _remainingActionCount--;
        _runningNowActions.Remove(action);
        Next();
    }

    private void CancelEach(List<ActionBase> actions)
    {
        _remainingActionCount = actions.Count;
        foreach (var action in actions)
            action.Cancel(OnActionCanceled);
    }

    private void OnActionCanceled()
    {
        if (--_remainingActionCount != 0)
            return;
        IsPlaying = false;
        _canceled?.Invoke();
    }
}
