/*
 * Ends the welcome sequence with a single bubble, for which no nodes are highlighted.
 */
using Kitchen.Localization;

namespace Kitchen.Tutorials;

/// <summary>The welcome's last word.</summary>
public sealed class ContinueDoingTasksTutorialStep() : WelcomeTutorialStep(12)
{
    protected override Routine Teach() => Tell(Texts.Tutorial.Laptop.ContinueDoingTasks, new(2, 1));
}
