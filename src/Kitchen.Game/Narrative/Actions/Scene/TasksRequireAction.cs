using Kitchen.Player;

namespace Kitchen.Narrative;

/// <summary>A gate that ends its sequence early unless some tasks are done.</summary>
public sealed class TasksRequireAction(string id, List<string> taskIds, ActionSequence actionSequence) : ActionBase(id)
{
    protected override void Start()
    {
        if (!PlayerData.Story.AreTasksCompleted(taskIds))
            actionSequence.SetRemainingActionCount(1);
        OnComplete();
    }

    protected override void Undo()
    {
        OnCanceled();
        actionSequence.CancelAll();
    }

    protected override void Halt() => actionSequence.Abort();
}
