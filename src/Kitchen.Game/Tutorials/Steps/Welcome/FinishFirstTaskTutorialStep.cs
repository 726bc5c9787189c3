namespace Kitchen.Tutorials;

/// <summary>Has the player spend the star on the first task.</summary>
public sealed class FinishFirstTaskTutorialStep() : WelcomeTutorialStep(9)
{
    protected override Routine Teach() => PressFirstTask(TasksTab.FirstTaskView!.StarSpritePosition);
}
