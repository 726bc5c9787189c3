using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>
/// The sauce that burns both diagonals through its cell; each further one in the chain adds a cross a row higher.
/// </summary>
public sealed class LavaSauceChip : BlastSauceChip, IHammerAffectable
{
    /// <summary>Seconds from its hit until the fire sets out.</summary>
    public const float BurstDelay = 0.5f;

    private const int MaxAdditionalCrosses = 2;
    private const float BusyWhenSilent = 0.4f;
    private const float BusyWhenFiring = 0.7f;

    private static readonly Direction[] Arms = [Direction.UpLeft, Direction.DownRight, Direction.UpRight, Direction.DownLeft];

    public LavaSauceChip(byte index)
        : base(index, Recycler.Get<LavaSauceChipView>()) =>
        View.SetDiagonal(IsMainDiagonal);

    public override BonusType BonusType => BonusType.LavaSauce;

    public LavaSauceChipView View => (LavaSauceChipView)BaseView;

    /// <summary>Which way the bottle leans; it has no say in what is hit.</summary>
    public bool IsMainDiagonal { get; } = Rng.Range(0, 2) == 0;

    /// <summary>The cells of all crosses, enabled or not; a cell on two crosses is listed twice.</summary>
    public static List<byte> GetHitIndices(byte index, int additionalDiagonalsCount) =>
        [.. GetCrossings(index, additionalDiagonalsCount).SelectMany(crossing => GetDiagonalHitDistances(crossing).Keys)];

    /// <summary>The centres of the crosses, from the lowest; there are none above the top row.</summary>
    public static IEnumerable<byte> GetCrossings(byte index, int additionalDiagonalsCount)
    {
        for (var left = Math.Min(additionalDiagonalsCount, MaxAdditionalCrosses); left >= 0 && index != Cells.None; left--)
        {
            yield return index;
            index = index.Up();
        }
    }

    /// <summary>One cross to the edges of the grid, with each cell's steps from the centre, which comes last.</summary>
    public static OrderedDictionary<byte, int> GetDiagonalHitDistances(byte hitIndex)
    {
        var distances = new OrderedDictionary<byte, int>();
        foreach (var arm in Arms)
        {
            var distance = 0;
            for (var cell = hitIndex.GetIndexInDirection(arm); cell != Cells.None; cell = cell.GetIndexInDirection(arm))
                distances.Add(cell, ++distance);
        }

        distances.Add(hitIndex, 0);
        return distances;
    }

    public void AffectByHammer() => HitManager.HitIndex(Index, HitSource.HammerBooster);

    public override void Hit(HitData hitData)
    {
        SoundManager.Bonus.LavaSauce.OnLavaSauceActivated();
        var centre = View.LocalPosition2D = hitData.TranslationIndex.GetSlotPosition().XY();
        if (TryLeaveSilently(hitData, BusyWhenSilent))
            return;

        Leave(hitData, BusyWhenFiring);
        Recycler.Get<BombSauceFireFxView>().PlayDisappearAnimationInPosition(centre, hitData.Delay + BurstDelay);
        Destroy(hitData, () => View.PlayDestroySimpleAnimation(hitData.AdditionalParameter));
    }
}
