/*
 * Mirrors the bottle to the lean its chip drew at random, and times the destroy action by the
 * number of added crosses.
 */
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The lava sauce's leaning bottle.</summary>
[Clips(Init, Help)]
public sealed class LavaSauceChipView : BlastSauceChipView
{
    private const float DestroyDuration = 1.2f;
    private const float LavaSauceAdditionalLineDelay = 0.3f;

    protected override float SwapPulseScale => 1.3f;

    public override void SetOnBoardCreationParameters()
    {
        Container.SetRotation(1);
        base.SetOnBoardCreationParameters();
    }

    public void SetDiagonal(bool isMain) => Animation.FlipX = isMain;

    /// <summary>
    /// Each added cross lengthens the action by 0.3 seconds, so two of them give 1.2 + 0.3 * 2 =
    /// 1.8.
    /// </summary>
    public Tween PlayDestroySimpleAnimation(byte additionalDirectionsCount) =>
        PlayAction(DestroyDuration + LavaSauceAdditionalLineDelay * additionalDirectionsCount);
}
