using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Boards;

/// <summary>The level being played: its cells and chips, and the events of each phase of a level and a move.</summary>
public static partial class Board
{
    /// <summary>Raised when a chip has left its cell, which is already empty.</summary>
    public static event Action<Chip>? ChipForgotten;

    public static event Action<Chip, HitSource>? ChipDestroyAnimationStarted;

    public static event Action<Chip>? ChipDestroyAnimationCompleted;

    /// <summary>The enabled cells in the level's order, which breaks ties wherever the board is scanned.</summary>
    public static OrderedDictionary<byte, Slot> Slots { get; } = [];

    /// <summary>The chip on every enabled cell, or null for an empty one, in the order of <see cref="Slots"/>.</summary>
    public static OrderedDictionary<byte, Chip?> Chips { get; } = [];

    /// <summary>The cells at which new chips enter.</summary>
    public static List<byte> Generators { get; } = [];

    /// <summary>The scripted colours that generators have yet to drop.</summary>
    public static Dictionary<byte, Queue<ChipColor>> GeneratorsQueues { get; } = [];

    /// <summary>The cells at which salt shakers leave.</summary>
    public static List<byte> SaltShakerOuts { get; } = [];

    public static CoreLevelsData.LevelData LevelData => CoreLevelsData.CurrentLevelData;

    public static bool IsValid(byte cell) => Slots.ContainsKey(cell);

    public static Slot GetSlot(byte cell) => Slots[cell];

    /// <summary>Whether the cell is enabled and holds a chip.</summary>
    public static bool HasChip(byte cell) => Chips.GetValueOrDefault(cell) is not null;

    /// <summary>The chip on an enabled cell, or null; throws for any other cell.</summary>
    public static Chip? GetChip(byte cell) => Chips[cell];

    /// <summary>Whether a plate or ice covers the cell.</summary>
    public static bool HasLayeredChipModifier(byte cell) => BlockersManager.IsIndexBlockedForSequence(cell);

    public static void RememberChip(Chip chip) => Chips[chip.Index] = chip;

    /// <summary>Puts a sauce made during play on its cell, in place of whatever is there.</summary>
    public static void SpawnBonus(Chip bonusChip) => RememberChip(bonusChip);

    public static void ForgetChip(Chip chip)
    {
        Chips[chip.Index] = null;
        ChipForgotten?.Invoke(chip);
    }

    public static void StartChipDestroyAnimation(Chip chip, HitSource source) =>
        ChipDestroyAnimationStarted?.Invoke(chip, source);

    /// <summary>Announces the start of a destroy animation after a delay, and keeps the move from ending until then.</summary>
    public static void StartChipDestroyAnimation(Chip chip, HitSource source, float delay) =>
        DestroyAnimationManager.Schedule(delay, () => StartChipDestroyAnimation(chip, source));

    public static void CompleteDestroyChipAnimation(Chip chip)
    {
        ChipDestroyAnimationCompleted?.Invoke(chip);
        SoundManager.Token.PlayDestroyAnimationStartedSound(chip);
    }
}
