namespace Kitchen.Narrative;

/// <summary>Plays a nested list of character and camera steps. Aborting it leaves them running.</summary>
public sealed class CutsceneAction(string id, CutsceneModule module) : ActionBase(id)
{
    private ActionSequence? _sequence;

    protected override void Start()
    {
        _sequence = ActionSequenceBuilder.Build(module.Submodules, null);
        _sequence.Run(OnComplete, OnCanceled);
    }

    protected override void Undo()
    {
        _sequence?.Cancel();
        OnCanceled();
    }
}
