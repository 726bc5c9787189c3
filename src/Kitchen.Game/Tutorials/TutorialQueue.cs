using Kitchen.Player;

namespace Kitchen.Tutorials;

/// <summary>Runs the steps of one lesson, each inside the completion of the one before, and then records the lesson.</summary>
public sealed class TutorialQueue(TutorialStep[] tutorialSteps)
{
    private readonly Queue<TutorialStep> _steps = new(tutorialSteps);
    private TutorialId _tutorialId;
    private Action? _completed;

    public void Start(TutorialId tutorialId, Action? completed)
    {
        (_tutorialId, _completed) = (tutorialId, completed);
        Next();
    }

    private void Next()
    {
        if (_steps.TryDequeue(out var step))
            step.Do(Next);
        else
            OnCompleted();
    }

    private void OnCompleted()
    {
        PlayerData.Tutorial.CompleteTutorialStep(_tutorialId, withSave: true);
        _completed?.Invoke();
    }
}
