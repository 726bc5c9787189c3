/*
 * Highlights the whole board, has the player press the whisk, and fixes the result of the shuffle
 * through ShuffleManager. The lists are set after the press and before the wait for Shuffled, and
 * there is no aiming.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Lines = Kitchen.Localization.Texts.Tutorial.Booster.MixingBowl;

namespace Kitchen.Tutorials;

/// <summary>The whisk reshuffles the board, here always in the same helpful way.</summary>
public sealed class GameplayBoosterWhiskTutorialStep() : BoosterTutorialStep(25, BoosterType.Whisk)
{
    private static readonly Vector2 Place = new(0, -3);
    /// <summary>
    /// Both lists hold the same twenty cells, so no cell is lost or doubled. Index by index, 28
    /// pairs with 30, 30 with 28, and 31 with itself.
    /// </summary>
    private static readonly byte[] From = [28, 29, 30, 31, 37, 38, 39, 40, 46, 47, 48, 49, 55, 56, 57, 58, 64, 65, 66, 67];
    private static readonly byte[] To = [30, 40, 28, 31, 38, 39, 37, 29, 58, 47, 48, 49, 56, 57, 55, 46, 65, 66, 64, 67];

    protected override async Routine TeachOnBoard()
    {
        await Explain(Lines.Step1, Place, [BoardView.Container]);
        await PickUp(BoostersManager.WhiskButton, Ask(Lines.Step2, Place));
        (ShuffleManager.PredefinedFrom, ShuffleManager.PredefinedTo) = (From, To);
        await Cue.Next(cue => ShuffleManager.Shuffled += cue, cue => ShuffleManager.Shuffled -= cue);
        await Tell(Lines.Step3, Place, BubbleStyle.Plain);
    }
}
