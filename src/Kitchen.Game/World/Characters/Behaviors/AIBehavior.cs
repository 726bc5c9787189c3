using Kitchen.Narrative;

namespace Kitchen.World;

/// <summary>A character's own life: its idle scenes in turn, interrupted by the player's requests and by cutscenes.</summary>
public sealed class AIBehavior(IReadOnlyList<IdleBehavior> idleBehaviors) : IDisposable
{
    private readonly Rota<IdleBehavior> _behaviors = new(idleBehaviors);
    private ActionSequence? _currentActionSequence;
    private ActionSequence? _nextActionSequence;

    public BehaviorState State { get; private set; }

    public void Behave(List<Submodule> submodules) => Request(() => ActionSequenceBuilder.Build(submodules, null));

    public void Behave(Submodule submodule) => Request(() => ActionSequenceBuilder.Build(submodule));

    public void Behave(LocationObject locationObject, List<Submodule> submodules) =>
        Request(() => ActionSequenceBuilder.Build(submodules, locationObject));

    /// <summary>Drops what the character is doing and what it was asked to do next.</summary>
    public void ChangeState(BehaviorState state)
    {
        var running = _currentActionSequence;
        (State, _currentActionSequence, _nextActionSequence) = (state, null, null);
        running?.Abort();
    }

    /// <summary>The next reaction to an object that the radar finds; null if it finds none, or one without reactions.</summary>
    public static ActionSequence? Scan(Radar radar) =>
        radar.Scan(out var found) && ObjectBehaviorManager.Get(found.Id) is { } reaction
            ? ActionSequenceBuilder.Build(reaction, found)
            : null;

    public void Dispose() => ChangeState(BehaviorState.Cutscene);

    /// <summary>Every frame: starts the next idle scene if the character has nothing to do.</summary>
    public void Update()
    {
        if (State == BehaviorState.Idle && _currentActionSequence is null && _behaviors.Next() is { } behavior)
            Run(ActionSequenceBuilder.Build(behavior.Submodules, null));
    }

    private void Request(Func<ActionSequence> build)
    {
        if (State == BehaviorState.Cutscene)
            return;
        if (_currentActionSequence is null)
        {
            Run(build());
            return;
        }

        var isAlreadyCanceling = _nextActionSequence is not null;
        _nextActionSequence = build();
        if (!isAlreadyCanceling)
            _currentActionSequence.Cancel();
    }

    private void Run(ActionSequence sequence)
    {
        _currentActionSequence = sequence;
        sequence.Run(OnEnded, OnEnded);

        void OnEnded()
        {
            // A scene that was dropped while it was being cancelled may still report.
            if (_currentActionSequence != sequence)
                return;
            (var next, _currentActionSequence, _nextActionSequence) = (_nextActionSequence, null, null);
            if (next is not null)
                Run(next);
        }
    }
}
