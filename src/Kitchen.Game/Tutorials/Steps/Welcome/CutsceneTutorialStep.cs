/*
 * Unlocks BackManager only while the scene plays, and locks it again once AttendScene returns.
 */
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>The first task's scene.</summary>
public sealed class CutsceneTutorialStep() : WelcomeTutorialStep(10)
{
    protected override async Routine Teach()
    {
        BackManager.IsLocked = false;
        await AttendScene();
        BackManager.IsLocked = true;
    }
}
