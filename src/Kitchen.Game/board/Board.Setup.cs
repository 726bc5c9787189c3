using Kitchen.Bonuses;
using Kitchen.Player;

namespace Kitchen.Boards;

public static partial class Board
{
    /// <summary>Builds the selected level, hidden until the appear wave shows it.</summary>
    public static void CreateField()
    {
        var level = LevelData;
        // JOIN(mechanics):
        // if (level.Customers.Count > 0)
        //     CustomersManager.Init(level.Customers);
        // TargetsManager.Init(level.AdditionalTarget);
        // LimitationManager.Init(level.MovesCount);
        ColorsManager.Init(level.EnabledColors);

        CreateSlots(level);
        CreateChips(level);

        // Plates and ice look up the chip they cover, so every chip comes first.
        // JOIN(mechanics): CreateBlockers(level);
        StartingSauces.SpawnSelectedBonuses(level);
        LevelLoaded?.Invoke();
    }

    /// <summary>Takes the level off the board and returns every view to its pool.</summary>
    public static void Unload()
    {
        SequenceManager.DropSequence();
        Tween.KillAll(Session);
        Session = new object();

        // JOIN(mechanics): CustomersManager.Unload(); TargetsManager.Unload(); LimitationManager.Unload();
        foreach (var slot in Slots.Values)
            slot.Unload();
        foreach (var chip in Chips.Values)
            chip?.Unload();
        // JOIN(mechanics): Unload() of tablecloth, destructible walls, indestructible walls, food boxes, plates, angle blockers, ice.

        Slots.Clear();
        Chips.Clear();
        Generators.Clear();
        GeneratorsQueues.Clear();
        SaltShakerOuts.Clear();
        FallManager.Reset();
        LevelUnloaded?.Invoke();
        IsLevelCompleted = false;
    }

    private static void CreateSlots(CoreLevelsData.LevelData level)
    {
        foreach (var cell in level.EnabledSlots)
        {
            Slots.Add(cell, new Slot(cell));
            Chips.Add(cell, null);
        }

        CreateSlotBorderViews();
        foreach (var generator in level.Generators)
        {
            Generators.Add(generator.Index);
            if (generator.Queue.Count > 0)
                GeneratorsQueues.Add(generator.Index, new Queue<ChipColor>(generator.Queue));
        }

        SaltShakerOuts.AddRange(level.SaltShakerOuts);
    }

    private static void CreateSlotBorderViews()
    {
        foreach (var (cell, slot) in Slots)
        {
            var neighbours = cell.GetAroundIndices().Where(IsValid);
            Borders.CreateSlotBorders(slot.View, [.. neighbours.Select(other => cell.GetDirection(other))]);
        }
    }

    private static void CreateChips(CoreLevelsData.LevelData level)
    {
        level.SlotsWithRandomColors.ForEach(cell => PlaceChip(new ColoredChip(cell, ColorsManager.Random)));
        level.ConcreteColors.ForEach(chip => PlaceChip(new ColoredChip(chip.Index, chip.Color)));
        level.BombSauce.ForEach(cell => PlaceChip(new BombSauceChip(cell)));
        level.SecretSauce.ForEach(cell => PlaceChip(new SecretSauceChip(cell)));
        level.LavaSauce.ForEach(cell => PlaceChip(new LavaSauceChip(cell)));
        level.ComboSauce.ForEach(cell => PlaceChip(new ComboSauceChip(cell)));

        // Then what is in the way.
        // JOIN(mechanics):
        // level.SaltShakers.ForEach(cell => PlaceChip(new SaltShakerChip(cell)));
        // level.ToGoBags.ForEach(bag => RememberChip(ToGoBagsManager.Add(bag.Index, bag.LayersCount)));
    }

    private static void PlaceChip(Chip chip)
    {
        chip.BaseView.SetOnBoardCreationParameters();
        RememberChip(chip);
    }
}
