using Kitchen.Bonuses;
using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>
/// Turns a chain or a strike into hits: it collects one per cell, follows every sauce it meets into the cells that sauce
/// hits, and then applies them all. Nothing waits here; each hit carries the delay by which its receivers react.
/// </summary>
public static partial class HitManager
{
    private const float ChainStep = 0.03f;

    private static readonly List<HitData> SlotsHitData = [];
    private static readonly Queue<HitData> NextBonuses = [];

    /// <summary>Raised when the hits of a chain have been applied, while <see cref="HittingIndices"/> still lists them.</summary>
    public static event Action? Started;

    /// <summary>The cells collected for the hit in progress; a cell may occur more than once.</summary>
    public static IEnumerable<byte> HittingIndices => SlotsHitData.Select(hit => hit.HitIndex);

    public static void HitSequence(IReadOnlyList<byte> cells, HitSource source, bool hasColor, ChipColor color)
    {
        CollectChain(cells, source);
        var soundColor = cells.Select(Board.GetChip).OfType<ColoredChip>().LastOrDefault()?.Color ?? color;
        SoundManager.Sequence.PlayHitStartedSound(soundColor, cells.Count);
        Dispatch(hasColor, color, Started);
    }

    public static void HitIndices(IEnumerable<byte> cells, HitSource source, bool hasColor = false, ChipColor color = default)
    {
        foreach (var cell in cells)
            AddHitData(new HitData(source, 0, cell));
        Dispatch(hasColor, color, applied: null);
    }

    public static void HitIndex(byte cell, HitSource source) => HitIndices([cell], source);

    private static void CollectChain(IReadOnlyList<byte> cells, HitSource source)
    {
        // A long chain has gathered on its last cell and goes all at once.
        var step = cells.Count < SequenceManager.BombLength ? ChainStep : 0;
        var delay = 0f;
        var acting = new HashSet<BonusType>();
        foreach (var cell in cells)
        {
            switch (Board.GetChip(cell))
            {
                case ColoredChip:
                    SlotsHitData.Add(new HitData(source, delay, cell));
                    delay += step;
                    break;
                case IBonus { BonusType: var type } when type == BonusType.SecretSauce || acting.Add(type):
                    AddHitData(new HitData(source, 0, cell, cell, cells[^1], GetStrength(type, cells)));
                    break;
                case IBonus:
                    SlotsHitData.Add(new HitData(HitSource.SilentBonusDestroy, 0, cell));
                    break;
            }
        }
    }

    // The first sauce of a kind acts for all of its kind in the chain.
    private static byte GetStrength(BonusType type, IReadOnlyList<byte> cells)
    {
        var count = cells.Count(cell => Board.GetChip(cell).IsSauce(type));
        return type switch
        {
            BonusType.BombSauce => (byte)count,
            BonusType.LavaSauce => (byte)(count - 1),
            _ => 0,
        };
    }

    private static void AddHitData(HitData hit)
    {
        if (SetsOffBonus(hit))
            NextBonuses.Enqueue(hit);
        SlotsHitData.Add(hit);
    }

    // A sauce goes off once, for the first hit that reaches it, and not at all from under a plate or ice.
    private static bool SetsOffBonus(HitData hit)
    {
        var cell = hit.HitIndex;
        if (Board.Chips.GetValueOrDefault(cell) is not IBonus sauce)
            return false;
        if (HittingIndices.Contains(cell) || BlockersManager.IsChipShielded(cell))
            return false;

        return sauce.BonusType != BonusType.SecretSauce
            || hit.Source is not (HitSource.BombSauce or HitSource.LavaSauce or HitSource.ComboSauce);
    }

    private static void Dispatch(bool hasColor, ChipColor color, Action? applied)
    {
        try
        {
            while (NextBonuses.TryDequeue(out var hit))
                ResolveBonus(hit, hasColor, hasColor ? color : ColorsManager.Random);
            foreach (var hit in SlotsHitData)
                HitSlot(hit);
            applied?.Invoke();
        }
        finally
        {
            NextBonuses.Clear();
            SlotsHitData.Clear();
        }
    }

    private static void HitSlot(HitData hit)
    {
        if (Board.Chips.GetValueOrDefault(hit.HitIndex) is { } chip && !BlockersManager.IsChipShielded(hit.HitIndex))
        {
            chip.Hit(hit);
            BlockersManager.HitNeighbours(chip, hit.Delay);
        }

        BlockersManager.HitCell(hit);
    }
}
