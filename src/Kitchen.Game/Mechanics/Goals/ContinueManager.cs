using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Mechanics;

/// <summary>The offer to a player who has run out of moves. It changes with each continue bought in the same level.</summary>
public static class ContinueManager
{
    public const byte MovesCount = 5;

    /// <summary>Raised with the price, the moves and the sauces of a continue that has been bought.</summary>
    public static event Action<int, byte, List<BonusType>>? MovesBought;

    private static Bank.ReplayData Offer => Bank.GetReplayData(CoreProgressManager.ContinuesUsed);

    public static ushort GetPrice() => Offer.Price;

    public static List<BonusType> GetBonusTypes() =>
    [
        .. Enumerable.Repeat(BonusType.BombSauce, Offer.BombSauceCount),
        .. Enumerable.Repeat(BonusType.SecretSauce, Offer.SecretSauceCount),
        .. Enumerable.Repeat(BonusType.LavaSauce, Offer.LavaSauceCount),
        .. Enumerable.Repeat(BonusType.ComboSauce, Offer.ComboSauceCount),
    ];

    /// <summary>Grants the offer, which the caller has been paid for. Its sauces are only queued.</summary>
    public static void AddReward()
    {
        var bonusTypes = GetBonusTypes();
        SpawnBonuses(bonusTypes);
        MovesBought?.Invoke(GetPrice(), MovesCount, bonusTypes);
        LimitationManager.AddMoves(MovesCount);
    }

    /// <summary>Queues each sauce on a different uncovered piece of food, for as long as there are any.</summary>
    public static void SpawnBonuses(IReadOnlyList<BonusType> bonusTypes)
    {
        var candidates = Board.Chips.Values.OfType<ColoredChip>().Where(chip => !Board.HasLayeredChipModifier(chip.Index));
        foreach (var (type, chip) in bonusTypes.Zip(candidates.Shuffled()))
        {
            if (!Enum.IsDefined(type))
                throw new ArgumentOutOfRangeException(nameof(bonusTypes));
            BonusManager.AddCreationParams(new BonusCreationParams(type, chip.Index));
        }
    }
}
