using Kitchen.Foundation;

namespace Kitchen.Narrative;

/// <summary>Waits. Its cancellation takes the full length again, however much of it was left.</summary>
public sealed class DelayAction(string id, float seconds) : ActionBase(id)
{
    private FrameRoutine? _timer;

    protected override void Start() => _timer = DelayedCall.Run(seconds, OnComplete);

    protected override void Undo()
    {
        Halt();
        _timer = DelayedCall.Run(seconds, OnCanceled);
    }

    protected override void Halt() => DelayedCall.Stop(_timer);
}
