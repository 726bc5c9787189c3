using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The sauce that clears rings of cells around it: one ring for each bomb in the chain.</summary>
public sealed class BombSauceChip(byte index) : BlastSauceChip(index, Recycler.Get<BombSauceChipView>()), IHammerAffectable
{
    private const float BombSauceChipDestroyDelay = 0.38f;

    public override BonusType BonusType => BonusType.BombSauce;

    public BombSauceChipView View => (BombSauceChipView)BaseView;

    /// <summary>The enabled cells of the rings 1 to <paramref name="count"/>, or of the first ring for 0.</summary>
    public static List<byte> GetHitIndices(byte hitIndex, byte count) =>
        Enumerable.Range(1, Math.Max(1, (int)count))
            .SelectMany(radius => hitIndex.GetBlastwaveIndices((byte)radius))
            .WithoutDuplicates();

    public void AffectByHammer() => HitManager.HitIndex(Index, HitSource.HammerBooster);

    public override void Hit(HitData hitData)
    {
        View.LocalPosition2D = hitData.TranslationIndex.GetSlotPosition().XY();
        if (TryLeaveSilently(hitData, BombSauceChipDestroyDelay))
            return;

        Leave(hitData, BombSauceChipDestroyDelay);
        PlayBlastWaveAnimation(hitData.TranslationIndex, hitData.AdditionalParameter, hitData.Delay);
        Destroy(hitData, View.PlayDestroySimpleAnimation);
    }

    // Pushes the free chips of the two rings just outside the blast away from it.
    private static void PlayBlastWaveAnimation(byte hitIndex, byte explosionRadius, float delay)
    {
        for (var wave = 1; wave <= 2; wave++)
        {
            foreach (var cell in hitIndex.GetBlastwaveIndices((byte)(explosionRadius + wave)))
            {
                if (Board.GetChip(cell) is { } chip && !Board.HasLayeredChipModifier(cell))
                {
                    chip.BaseView.PlayBombSauceBlastWaveAnimation(hitIndex.GetDirection(cell), isFirstWave: wave == 1)
                        .Delay(delay);
                }
            }
        }
    }
}
