/*
 * Explains a piece, has the player pick up the hammer and aim it at that same cell, and says the
 * closing words only after the blow.
 */
using Kitchen.Bonuses;
using Lines = Kitchen.Localization.Texts.Tutorial.Booster.MeatTenderizer;

namespace Kitchen.Tutorials;

/// <summary>The hammer breaks one piece.</summary>
public sealed class GameplayBoosterHammerTutorialStep() : BoosterTutorialStep(23, BoosterType.Hammer)
{
    private const byte Target = 48;

    private static readonly Vector2 Place = new(-6.3f, 3.3f);

    public static bool IsInProgress => Taught == BoosterType.Hammer;

    protected override async Routine TeachOnBoard()
    {
        await Explain(Lines.Step1, Place, CellsAt(Target));
        await PickUp(BoostersManager.HammerButton, Ask(Lines.Step2, Place));

        var bubble = Ask(Lines.Step3, Place);
        await Aim(Target, Hammer.HammerObject, Cue.Next(cue => Hammer.Activated += cue, cue => Hammer.Activated -= cue));
        bubble.Close();

        // Activated has ended the aim; Used is listened for only from here, so the lesson relies
        // on it being raised later than Activated.
        await Cue.Next(cue => Hammer.Used += cue, cue => Hammer.Used -= cue);
        await Tell(Lines.Step4, new(0, 5));
    }
}
