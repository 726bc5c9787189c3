/*
 * Explains a row of five, then has the player swap the piece on cell 67 with the one on cell 25,
 * which follows 24 and makes the row six long. The two aims are separate waits on separate glove
 * events, so the stray piece has to be chosen first.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Lines = Kitchen.Localization.Texts.Tutorial.Booster.OvenMitt;

namespace Kitchen.Tutorials;

/// <summary>The glove swaps two pieces, here to make a chain of six.</summary>
public sealed class GameplayBoosterGloveTutorialStep() : BoosterTutorialStep(24, BoosterType.Glove)
{
    private const byte Stray = 67;
    private const byte Gap = 25;

    private static readonly Vector2 Place = new(2, 0);

    public static bool IsInProgress => Taught == BoosterType.Glove;

    protected override async Routine TeachOnBoard()
    {
        byte[] line = [20, 21, 22, 23, 24];
        await Explain(Lines.Step1, Place, CellsAt(line));

        var bubble = Ask(Lines.Step2, new(3, -1));
        await PickUp(BoostersManager.GloveButton, bubble);
        await bubble.Closed;

        var glove = BoostersManager.GloveButton.AnimationContainer;
        bubble = Ask(Lines.Step3, new(-4, 0));
        await Aim(Stray, glove, Cue.Next(cue => Glove.SelectedFirstChip += cue, cue => Glove.SelectedFirstChip -= cue));
        await Aim(Gap, glove, Cue.Next(cue => Glove.Activated += cue, cue => Glove.Activated -= cue));
        bubble.Close();

        await Cue.InputReturned(InputChangingReason.SwapAnimationCompleted);
        // CellsAt looks up the chips when it is called, so it has to follow the end of the swap;
        // earlier it could pick the piece that is leaving cell 25.
        await Explain(Lines.Step4, Place, CellsAt([.. line, Gap]));
    }
}
