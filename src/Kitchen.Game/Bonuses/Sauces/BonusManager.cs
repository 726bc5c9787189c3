using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;

namespace Kitchen.Bonuses;

/// <summary>
/// The hub of the sauces: it queues and spawns them, shows what a chain's sauces would hit, and plays the finale.
/// </summary>
public static partial class BonusManager
{
    private const float SecretSauceFlightAllowance = 0.6f;
    private const float SelectedBonusInterval = 0.3f;
    private const float SelectedBonusFlashDuration = 0.2f;

    private static readonly List<BonusCreationParams> BonusesCreationParams = [];

    /// <summary>Raised when a sauce that a move has earned begins to appear.</summary>
    public static event Action<Chip>? Spawned;

    /// <summary>True while a sauce is queued or still appearing; the board is not calm meanwhile.</summary>
    public static bool IsAnimationInProgress => BonusesCreationParams.Count > 0;

    public static void Initialize()
    {
        Board.LevelUnloaded += () =>
        {
            BonusesCreationParams.Clear();
            HintSlotIndices.Clear();
            Board.MoveCompleted -= OnMoveCompleted;
        };
    }

    /// <summary>Queues a sauce; nothing is made yet.</summary>
    public static void AddCreationParams(BonusCreationParams creationParams) => BonusesCreationParams.Add(creationParams);

    /// <summary>Whether no queued sauce waits for the cell.</summary>
    public static bool CanUse(byte index) => BonusesCreationParams.TrueForAll(entry => entry.Index != index);

    /// <summary>Puts every queued sauce on its cell at once; each shows itself when its cell is no longer busy.</summary>
    public static void PlayAnimation()
    {
        foreach (var entry in BonusesCreationParams)
            SpawnBonus(entry).Forget();
    }

    /// <summary>
    /// Shows the queued sauces one after another, each in place of the chip on its cell. It never ends if the level is
    /// unloaded first.
    /// </summary>
    public static async Routine SpawnSelectedBonuses(float delay)
    {
        if (!IsAnimationInProgress)
            return;

        var show = Tween.Sequence().OnComplete(BonusesCreationParams.Clear);
        foreach (var (i, entry) in BonusesCreationParams.Index())
        {
            var flash = Tween.Timer(SelectedBonusFlashDuration).OnStart(() => Flash(entry.Index)).OnComplete(() => Land(entry));
            _ = show.Insert(delay + SelectedBonusInterval * i, flash);
        }

        await show.InLevel();

        static void Flash(byte cell) => FxManager
            .GetAndPlay(Effects.Core.SelectedBonusesSpawn, TargetsManager.BonusSpawnFxContainer)
            ?.SetPosition(cell.GetSlotPosition())
            .SetLocalPositionZ(0);
    }

    private static async Routine SpawnBonus(BonusCreationParams entry)
    {
        var chip = CreateBonus(entry);
        chip.SetSpawnBonusAnimationParameters();
        Board.SpawnBonus(chip);

        if (FallManager.EmploymentDuration.TryGetValue(entry.Index, out var busyTime))
        {
            if (chip is SecretSauceChip)
                FallManager.SetEmploymentDuration(entry.Index, busyTime + SecretSauceFlightAllowance);
            await Wait.Seconds(busyTime).InLevel();
        }

        var appearance = chip is SecretSauceChip secret ? secret.PlaySpawnFromIndicator() : chip.PlaySpawnBonusAnimation();
        _ = appearance.Tag(Board.Session).OnComplete(() => BonusesCreationParams.Remove(entry));
        Spawned?.Invoke(chip);
        SoundManager.BonusSpawn.PlayBonusSpawnedSound(chip);
    }

    private static void Land(BonusCreationParams entry)
    {
        SpawnLevelCompletedActionBonus(entry);
        SoundManager.BonusSpawn.PlayLevelCompletedBonusSpawnCompletedSound();
    }

    // The chip that gives way is not hit: it serves no customer and raises no event.
    private static void SpawnLevelCompletedActionBonus(BonusCreationParams entry)
    {
        var chip = CreateBonus(entry);
        Board.GetChip(entry.Index)?.Unload();
        chip.SetSpawnBonusAnimationParameters();
        chip.PlaySpawnBonusAnimation();
        Board.SpawnBonus(chip);
    }

    private static SauceChip CreateBonus(BonusCreationParams entry) => entry.BonusType switch
    {
        BonusType.BombSauce => new BombSauceChip(entry.Index),
        BonusType.SecretSauce => new SecretSauceChip(entry.Index),
        BonusType.LavaSauce => new LavaSauceChip(entry.Index),
        BonusType.ComboSauce => new ComboSauceChip(entry.Index),
        _ => throw new ArgumentException("Unknown bonus type"),
    };
}
