/*
 * Times the jar's action by the farthest cell that the sauce reaches, and starts a pooled splash
 * on each cell when the sauce gets there. Both use the same delay per step, so the last splash
 * starts as the action ends.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The combo sauce's jar, which splashes every cell that its sauce reaches.</summary>
[Clips(LowerCaseInit, Help)]
public sealed class ComboSauceChipView : BlastSauceChipView
{
    private const string LowerCaseInit = "init";
    private const float DurationWithoutCells = 0.6f;
    private const float DelayPerCell = ComboSauceChip.ComboSauceDistanceDelayMultiplier;

    protected override string InitClip => LowerCaseInit;

    public override void PlayLandingAnimation(byte cell, byte fallHeight)
    {
        SetAlpha(1);
        base.PlayLandingAnimation(cell, fallHeight);
    }

    /// <summary>
    /// With the farthest cell 5 steps away the action lasts 0.7 seconds. The count is checked first
    /// because Max throws on an empty collection.
    /// </summary>
    public Tween PlayDestroySimpleAnimation(IReadOnlyDictionary<byte, int> hitIndicesDistance) =>
        PlayAction(hitIndicesDistance.Count > 0 ? DelayPerCell * hitIndicesDistance.Values.Max() : DurationWithoutCells)
            .OnStart(SoundManager.Bonus.ComboSauce.PlayActivationSound)
            .OnStart(() => PlayActionFxAnimation(hitIndicesDistance));

    private static void PlayActionFxAnimation(IReadOnlyDictionary<byte, int> hitIndicesDistance)
    {
        foreach (var (cell, distance) in hitIndicesDistance)
        {
            // A cell 3 steps away splashes after 0.42 seconds. The splash is taken from the pool
            // only then.
            Tween.Timer(DelayPerCell * distance).Tag(Board.Session)
                .OnComplete(() => Recycler.Get<ComboSauceActionFx>().PlayActionAnimationInPosition(cell.GetSlotPosition().XY()));
        }
    }
}
