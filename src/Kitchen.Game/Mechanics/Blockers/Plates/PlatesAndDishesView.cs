using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A plate, which wears a ring of tape while it is tied to another.</summary>
[Clips("Init", "Idle", "IdleTape", "Block", "BlockTape", "Action: ConnectorDisappear", "Disappear")]
public sealed class PlatesAndDishesView : GrowingRigView, ICreatable
{
    /// <summary>Raised at the moment of the cutting clip when the tape snaps.</summary>
    public event Action? ConnectorDisappearEventFired;

    /// <summary>Where the trapped chip's view hangs.</summary>
    [Bind] public Node TokenContainer { get; private set; } = null!;

    public void OnCreate() => Animation.EventFired += name =>
    {
        if (name == "ConnectorDisappear")
            ConnectorDisappearEventFired?.Invoke();
    };

    public void PlayIdleAnimation(bool isTaped) => PlayAnimation(isTaped ? "IdleTape" : IdleAnimationName, loop: true);
}
