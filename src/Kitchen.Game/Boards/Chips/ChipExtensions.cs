using System.Diagnostics.CodeAnalysis;
using Kitchen.Bonuses;

namespace Kitchen.Boards;

/// <summary>Small tests on chips; all are false for an empty cell.</summary>
public static class ChipExtensions
{
    /// <summary>Whether two taps fire the chip: every sauce but the secret one.</summary>
    public static bool IsDoubleTappable([NotNullWhen(true)] this Chip? chip) =>
        chip is IBonus { BonusType: not BonusType.SecretSauce };

    public static bool IsSequenceIncludable([NotNullWhen(true)] this Chip? chip) => chip is ColoredChip or IBonus;

    public static bool IsSauce(this Chip? chip, BonusType type) => chip is IBonus sauce && sauce.BonusType == type;

    public static bool HasColor(this Chip? chip, ChipColor color) => chip is ColoredChip colored && colored.Color == color;

    public static bool HasSameColor(this ColoredChip target, ColoredChip other) => target.Color == other.Color;
}
