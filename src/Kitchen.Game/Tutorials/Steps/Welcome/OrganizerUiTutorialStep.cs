using Kitchen.Localization;

namespace Kitchen.Tutorials;

/// <summary>Has the player try the first task, for which there is no star yet.</summary>
public sealed class OrganizerUiTutorialStep() : WelcomeTutorialStep(3)
{
    protected override async Routine Teach()
    {
        var button = TasksTab.FirstTaskView!.DoButton;
        var bubble = Ask(Texts.Tutorial.OrganizerUi, new(2, -1.5f));
        var pressed = PressFirstTask();
        button.Interactively = false;
        await bubble.Opened;
        button.Interactively = true;
        await pressed;
        bubble.Close();
    }
}
