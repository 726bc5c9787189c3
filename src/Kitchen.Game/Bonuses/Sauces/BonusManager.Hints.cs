/*
 * Shows which chips a chain's sauces would reach. Each call of ShowSequenceBonusHint first ends
 * the previous hint, then gathers cells into HintSlotIndices and lights the chips there that can
 * glow; StopBonusHintAnimation goes through the same list to put them out.
 */
using Kitchen.Boards;

namespace Kitchen.Bonuses;

public static partial class BonusManager
{
    private static readonly List<byte> HintSlotIndices = [];

    public static BonusesCounts GetBonusesCountsInSequence(IReadOnlyList<byte> indices)
    {
        return new BonusesCounts(Count(BonusType.BombSauce), Count(BonusType.LavaSauce), Count(BonusType.ComboSauce));

        byte Count(BonusType type) => (byte)indices.Count(cell => Board.Chips.GetValueOrDefault(cell).IsSauce(type));
    }

    /// <summary>Lights the chips that the chain's sauces would hit if it ended now. Secret sauces give no hint.</summary>
    public static void ShowSequenceBonusHint(IReadOnlyList<byte> sequence, bool hasColor, ChipColor color)
    {
        StopBonusHintAnimation(sequence);
        if (sequence is not [.., var last])
            return;

        var (bombs, lavas, combos) = GetBonusesCountsInSequence(sequence);
        // The areas may overlap and leave duplicates in the list; the view keeps a glow that it
        // already has, so a second call adds none. Two bombs give rings 1 and 2.
        if (bombs > 0)
            HintSlotIndices.AddRange(BombSauceChip.GetHitIndices(last, bombs));
        if (lavas > 0)
            HintSlotIndices.AddRange(LavaSauceChip.GetHitIndices(last, lavas - 1).Where(Board.IsValid));
        if (combos > 0)
            HintSlotIndices.AddRange(ComboSauceChip.GetHitIndices(hasColor, color, last));
        if (HintSlotIndices.Count == 0)
            return;

        // The last cell is in the chain, so it is not lit now, but if the chain has dropped it by
        // the next call, the stop reaches it too.
        HintSlotIndices.Add(last);
        foreach (var chip in GetHintedChips(sequence))
            chip.PlayBonusHintAnimation();
    }

    /// <summary>Ends the hint. The chain's own chips keep their look until they are unselected.</summary>
    public static void StopBonusHintAnimation(IReadOnlyList<byte> sequence)
    {
        foreach (var chip in GetHintedChips(sequence))
            chip.StopBonusHintAnimation();
        HintSlotIndices.Clear();
    }

    /// <summary>
    /// The query is lazy and reads HintSlotIndices while it is looped over, so the list may be
    /// cleared only after the loop.
    /// </summary>
    private static IEnumerable<IBonusAffectable> GetHintedChips(IReadOnlyList<byte> sequence) => HintSlotIndices
        .Where(cell => !sequence.Contains(cell) && !Board.HasLayeredChipModifier(cell))
        .Select(Board.Chips.GetValueOrDefault)
        .OfType<IBonusAffectable>();
}
