using Lines = Kitchen.Localization.Texts.Tutorial.LevelLost;

namespace Kitchen.Tutorials;

/// <summary>Consoles a player who has run out of moves, and names the ways on.</summary>
public sealed class LevelLostTutorialStep() : TutorialStep(19)
{
    protected override async Routine Teach()
    {
        await Tell(Lines.Step1, Vector2.Zero);
        await Tell(Lines.Step2, Vector2.Zero);
    }
}
