using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The sauce that runs out cell by cell: along four lines, or with a colour to a chip of it in each region.</summary>
public sealed class ComboSauceChip(byte index) : BlastSauceChip(index, Recycler.Get<ComboSauceChipView>())
{
    /// <summary>Seconds that the sauce takes from one cell to the next.</summary>
    public const float ComboSauceDistanceDelayMultiplier = 0.14f;

    private const float OwnCellBusyTime = 0.4f;
    private const float ReachedCellBusyTime = 1;

    private OrderedDictionary<byte, int> _hitIndicesDistance = [];

    public override BonusType BonusType => BonusType.ComboSauce;

    public ComboSauceChipView View => (ComboSauceChipView)BaseView;

    public static List<byte> GetHitIndices(bool hasColor, ChipColor color, byte hitIndex) =>
        [.. Spread(hasColor, color, hitIndex).Keys];

    /// <summary>
    /// The cells that it will reach, with their steps from where it fires; the chip keeps them for its own hit.
    /// </summary>
    public OrderedDictionary<byte, int> GetHitIndicesDistance(bool hasColor, ChipColor color, byte hitIndex) =>
        _hitIndicesDistance = Spread(hasColor, color, hitIndex);

    public override void Hit(HitData hitData)
    {
        if (TryLeaveSilently(hitData, OwnCellBusyTime))
            return;

        foreach (var (cell, distance) in _hitIndicesDistance)
        {
            FallManager.SetEmploymentDuration(
                cell, hitData.Delay + ComboSauceDistanceDelayMultiplier * distance + ReachedCellBusyTime);
        }

        Leave(hitData, OwnCellBusyTime);
        Destroy(hitData, () => View.PlayDestroySimpleAnimation(_hitIndicesDistance));
    }

    private static OrderedDictionary<byte, int> Spread(bool hasColor, ChipColor color, byte hitIndex) =>
        hasColor ? ComboSaucePaths.ToColor(hitIndex, color) : ComboSaucePaths.Straight(hitIndex);
}
