namespace Kitchen.Tutorials;

/// <summary>The opening dialogue, in which the player gives a name.</summary>
public sealed class FirstInGameComicsTutorialStep() : WelcomeTutorialStep(1)
{
    protected override async Routine Teach()
    {
        await Cue.PageOpened();
        await AttendScene();
    }
}
