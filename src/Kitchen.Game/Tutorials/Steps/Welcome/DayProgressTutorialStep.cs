/*
 * Opens the laptop itself and waits for it, because TasksTab finds the day's number, bar and gift
 * through that popup.
 */
using Kitchen.Localization;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>Shows how the task has moved the day on.</summary>
public sealed class DayProgressTutorialStep() : WelcomeTutorialStep(11)
{
    protected override async Routine Teach()
    {
        PopupManager.Open<LaptopPopup>();
        await Cue.PopupOpened<LaptopPopup>();
        Node[] day = [TasksTab.DayNumber.Node, TasksTab.ProgressBar.Node, TasksTab.GiftButton.Node];
        await Explain(Texts.Tutorial.DayProgressionDescription, new(2, 1), day);
    }
}
