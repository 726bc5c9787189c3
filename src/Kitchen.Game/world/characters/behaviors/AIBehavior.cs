namespace Kitchen.World;

/// <summary>Whether a character is its own master or held by a cutscene.</summary>
public sealed class AIBehavior : IDisposable
{
    public BehaviorState State { get; private set; }

    public void ChangeState(BehaviorState state) => State = state;

    public void Dispose() => ChangeState(BehaviorState.Cutscene);
}
