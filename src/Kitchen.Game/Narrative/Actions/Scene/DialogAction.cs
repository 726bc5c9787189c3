using Kitchen.UI;

namespace Kitchen.Narrative;

/// <summary>Plays a dialogue, and completes when its box has closed.</summary>
public sealed class DialogAction(string id, DialogModule module) : ActionBase(id)
{
    protected override void Start()
    {
        MessageBoxManager.Open<DialogSpeakers>(new ViewParam(DialogSpeakers.DialogModuleParam, module));
        BaseMessageBox.CloseComplete += OnMessageBoxClosed;
    }

    protected override void Undo()
    {
        // After the dialogue, the box at the head of the queue is somebody else's.
        if (!IsCompleted)
            BaseMessageBox.CloseLast();
        OnCanceled();
    }

    private void OnMessageBoxClosed(BaseMessageBox box)
    {
        if (box is not DialogSpeakers)
            return;
        BaseMessageBox.CloseComplete -= OnMessageBoxClosed;
        OnComplete();
    }
}
