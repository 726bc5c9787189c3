/*
 * Keeps the tallies of one level by listening to events of the board, boosters, sauces, shuffles,
 * chains and customers. The start of a level opens a gate, and completion, failure or abandonment
 * shuts it; Count drops whatever arrives while it is shut. The choice of sauces bypasses the gate.
 */
using Kitchen.Bonuses;
using Kitchen.Mechanics;

namespace Kitchen.Boards;

/// <summary>Counts what happens between a level's start and its end. The counts stay until it is unloaded.</summary>
public static class CoreProgressManager
{
    /// <summary>
    /// Must stay above SelectedPowerups: static initialisers run in textual order, and that one
    /// reads this array through ToFlags.
    /// </summary>
    private static readonly BonusType[] Powerups = [BonusType.BombSauce, BonusType.LavaSauce, BonusType.ComboSauce];
    private static bool _isCounting;

    public static byte BoostersUsed { get; private set; }

    public static byte BonusesSpawned { get; private set; }

    public static ushort ChipsDestroyed { get; private set; }

    public static byte BoardShuffled { get; private set; }

    public static byte LongestChain { get; private set; }

    public static byte MovesCompleted { get; private set; }

    public static byte ContinuesUsed { get; private set; }

    /// <summary>The mood of each customer when served, in serving order.</summary>
    public static List<CustomerEmotion> ServedCustomers { get; } = [];

    /// <summary>For the bomb, lava and combo sauce, whether the player chose it before the level.</summary>
    public static IReadOnlyDictionary<BonusType, bool> SelectedPowerups { get; private set; } = ToFlags([]);

    /// <summary>
    /// Call it once, since the handlers are not removed and a second call would count each event
    /// twice.
    /// </summary>
    public static void Initialize()
    {
        Board.LevelStarted += () => _isCounting = true;
        Board.LevelCompleted += StopCounting;
        Board.LevelFailed += StopCounting;
        Board.LevelAbandoned += StopCounting;
        Board.LevelUnloaded += ResetCounters;

        Board.ChipDestroyAnimationCompleted += _ => Count(() => ChipsDestroyed++);
        Board.MoveCompleted += () => Count(() => MovesCompleted++);
        Board.LevelContinued += () => Count(() => ContinuesUsed++);
        BoostersManager.Used += _ => Count(() => BoostersUsed++);
        BonusManager.Spawned += _ => Count(() => BonusesSpawned++);
        ShuffleManager.Shuffled += () => Count(() => BoardShuffled++);
        // Keeps the maximum, so a chain of 5 after one of 7 leaves 7. A double-tapped sauce also
        // arrives here, as a single cell.
        SequenceManager.Succeeded += cells => Count(() => LongestChain = Math.Max(LongestChain, (byte)cells.Count));
        Customer.ServedStatic += customer => Count(() => ServedCustomers.Add(customer.Emotion));
    }

    public static void OnPowerupsSpawnStarted(IReadOnlyCollection<BonusType> selected) => SelectedPowerups = ToFlags(selected);

    /// <summary>
    /// Each of the three sauces gets an entry: choosing only the bomb gives true, false, false.
    /// </summary>
    private static Dictionary<BonusType, bool> ToFlags(IReadOnlyCollection<BonusType> selected) =>
        Powerups.ToDictionary(sauce => sauce, selected.Contains);

    private static void StopCounting() => _isCounting = false;

    private static void Count(Action change)
    {
        if (_isCounting)
            change();
    }

    private static void ResetCounters()
    {
        BoostersUsed = BonusesSpawned = BoardShuffled = LongestChain = MovesCompleted = ContinuesUsed = 0;
        ChipsDestroyed = 0;
        // The flags are replaced by a new dictionary, whereas the customer list is emptied in
        // place, so whoever still holds that list sees it go empty.
        SelectedPowerups = ToFlags([]);
        ServedCustomers.Clear();
    }
}
