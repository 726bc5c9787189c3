using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;

namespace Kitchen.Bonuses;

// The finale goes in steps. Each ends with a fall, and the end of that fall's move starts the next.
public static partial class BonusManager
{
    private const int LevelCompletedActionBonusSpawnLimit = 99;
    private const int BombSauceSpawnChance = 50;
    private const int SecretSaucesPerStep = 2;
    private const float FlightInterval = 0.2f;

    private static readonly BonusType[] FinaleOrder =
        [BonusType.SecretSauce, BonusType.ComboSauce, BonusType.LavaSauce, BonusType.BombSauce];

    private static Action? _levelCompletedActionCallback;

    /// <summary>Sets off every sauce on the board and turns the spare moves into more, until neither is left.</summary>
    public static void PlayLevelCompletedAction(Action? onCompletedCallback)
    {
        Board.MoveCompleted += OnMoveCompleted;
        _levelCompletedActionCallback = onCompletedCallback;
        OnMoveCompleted();
    }

    private static void OnMoveCompleted()
    {
        if (FinaleOrder.Select(GetRemainingBonusesIndices).FirstOrDefault(cells => cells.Count > 0) is { } remaining)
        {
            DestroyRemainingBonuses(remaining);
            return;
        }

        // With moves left but no chip to turn into a sauce, nothing is queued and the finale ends as well.
        AddLevelCompletedActionBonuses();
        if (IsAnimationInProgress)
        {
            SpawnLevelCompletedActionBonuses();
            return;
        }

        Board.MoveCompleted -= OnMoveCompleted;
        _levelCompletedActionCallback?.Invoke();
    }

    private static List<byte> GetRemainingBonusesIndices(BonusType bonusType) =>
        [.. GetUncoveredCells(chip => chip.IsSauce(bonusType))
            .Take(bonusType == BonusType.SecretSauce ? SecretSaucesPerStep : Cells.Count)];

    private static IEnumerable<byte> GetUncoveredCells(Func<Chip?, bool> test) =>
        Board.Chips.Where(cell => test(cell.Value) && !Board.HasLayeredChipModifier(cell.Key)).Select(cell => cell.Key);

    private static void DestroyRemainingBonuses(List<byte> bonusIndices)
    {
        HitManager.HitIndices(bonusIndices, HitSource.Sequence);
        FallManager.Fall();
        BonusesCreationParams.Clear();
    }

    private static void AddLevelCompletedActionBonuses()
    {
        var candidates = GetUncoveredCells(chip => chip is ColoredChip).ToList();
        var moves = Math.Min((int)LimitationManager.MovesCount, LevelCompletedActionBonusSpawnLimit);
        for (; moves > 0 && candidates.Count > 0; moves--)
        {
            var cell = candidates.Random();
            candidates.Remove(cell);
            var type = Rng.Range(0, 100) < BombSauceSpawnChance ? BonusType.BombSauce : BonusType.LavaSauce;
            AddCreationParams(new BonusCreationParams(type, cell));
        }
    }

    // The lava sauces go off first; bombs that they miss stay for the next step.
    private static void SpawnLevelCompletedActionBonuses()
    {
        var first = BonusesCreationParams.Exists(entry => entry.BonusType == BonusType.LavaSauce)
            ? BonusType.LavaSauce
            : BonusType.BombSauce;
        List<byte> cells = [.. BonusesCreationParams.Where(entry => entry.BonusType == first).Select(entry => entry.Index)];
        var flights = Tween.Sequence().Tag(Board.Session).OnComplete(() => DestroyRemainingBonuses(cells));
        foreach (var (i, entry) in BonusesCreationParams.Index())
            flights.Insert(FlightInterval * i, PlayLevelCompletedActionBonusSpawnAnimation(entry));
    }

    private static Tween PlayLevelCompletedActionBonusSpawnAnimation(BonusCreationParams entry) => Recycler
        .Get<LevelCompletedActionBonusSpawnFx>()
        .SetParent(TargetsManager.BonusSpawnFxContainer)
        .PlayMoveToBoard(entry.Index.GetSlotPosition())
        .OnStart(LimitationManager.Reduce)
        .OnStart(SoundManager.BonusSpawn.PlayLevelCompletedBonusSpawnStartedSound)
        .OnComplete(() => Land(entry));
}
