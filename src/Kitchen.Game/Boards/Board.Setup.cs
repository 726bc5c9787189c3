/*
 * Builds a level onto the static board from the current level data and takes it down again.
 * CreateField sets up the managers, then fills the slots, the chips and the blockers in that
 * order, because later steps look up what earlier ones stored, and raises LevelLoaded last. Unload
 * ends the session, returns the views and empties the same collections. The two must alternate,
 * since adding a cell that is still in Slots throws.
 */
using Kitchen.Bonuses;
using Kitchen.Mechanics;
using Kitchen.Player;

namespace Kitchen.Boards;

public static partial class Board
{
    /// <summary>Builds the selected level, hidden until the appear wave shows it.</summary>
    public static void CreateField()
    {
        var level = LevelData;
        CustomersManager.Init(level.Customers);
        TargetsManager.Init(level.AdditionalTarget);
        LimitationManager.Init(level.MovesCount);
        // Must run before CreateChips, which draws ColorsManager.Random for each cell without a
        // fixed colour.
        ColorsManager.Init(level.EnabledColors);

        CreateSlots(level);
        CreateChips(level);

        // Plates and ice look up the chip they cover, so every chip comes first.
        CreateBlockers(level);
        StartingSauces.SpawnSelectedBonuses(level);
        LevelLoaded?.Invoke();
    }

    /// <summary>
    /// Takes the level off the board and returns every view to its pool. What else holds state for one level resets on
    /// <see cref="LevelUnloaded"/>, or is filed under the <see cref="Session"/>.
    /// </summary>
    public static void Unload()
    {
        // The chain still holds chips whose views are about to go back to the pool.
        SequenceManager.DropSequence();
        // Ended before it is replaced, so that work filed under the old session is stopped there
        // and the next level starts with a fresh one.
        Session.End();
        Session = new LevelSession();

        CustomersManager.Unload();
        TargetsManager.Unload();
        LimitationManager.Unload();
        foreach (var slot in Slots.Values)
            slot.Unload();
        foreach (var chip in Chips.Values)
            chip?.Unload();
        UnloadBlockers();

        // Cleared only now, because the loops above reach the views through these collections.
        Slots.Clear();
        Chips.Clear();
        Generators.Clear();
        GeneratorsQueues.Clear();
        SaltShakerOuts.Clear();
        // Handlers already find an empty board and a new session, but IsLevelCompleted still has
        // the old level's value.
        LevelUnloaded?.Invoke();
        IsLevelCompleted = false;
    }

    private static void CreateSlots(CoreLevelsData.LevelData level)
    {
        foreach (var cell in level.EnabledSlots)
        {
            Slots.Add(cell, new Slot(cell));
            // The null entry fixes the cell's place in the order; PlaceChip later overwrites the
            // value and keeps that place.
            Chips.Add(cell, null);
        }

        // Needs every slot in place, because a neighbour not yet added would count as empty and
        // get a border drawn against it.
        CreateSlotBorderViews();
        foreach (var generator in level.Generators)
        {
            Generators.Add(generator.Index);
            // A generator without scripted colours gets no entry here. The queue is a copy, so
            // taking colours from it leaves the level data intact.
            if (generator.Queue.Count > 0)
                GeneratorsQueues.Add(generator.Index, new Queue<ChipColor>(generator.Queue));
        }

        SaltShakerOuts.AddRange(level.SaltShakerOuts);
    }

    private static void CreateSlotBorderViews()
    {
        foreach (var (cell, slot) in Slots)
        {
            // A cell at the grid's edge has fewer candidates: cell 0 has only 1 below, 9 to the
            // right and 10 down right. Disabled cells are then dropped.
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
        level.SaltShakers.ForEach(cell => PlaceChip(new SaltShakerChip(cell)));
        // Bags come ready-made from their manager and are only filed on the board, without the
        // creation parameters that PlaceChip sets.
        level.ToGoBags.ForEach(bag => RememberChip(ToGoBagsManager.Add(bag.Index, bag.LayersCount)));
    }

    private static void CreateBlockers(CoreLevelsData.LevelData level)
    {
        level.PlatesAndDishes.ForEach(PlatesAndDishesManager.Add);
        level.PlatesAndDishesConnectors.ForEach(tape => PlatesAndDishesManager.AddConnector(tape.From, tape.To));
        level.Tablecloth.ForEach(TableclothManager.Add);
        level.DestructibleWalls.ForEach(wall => DestructibleWallsManager.Add(wall.Index, wall.IsHorizontal));
        level.IndestructibleWalls.ForEach(wall => IndestructibleWallsManager.Add(wall.Index, wall.IsHorizontal));
        level.WallConnectors.ForEach(DestructibleWallsManager.AddConnector);
        level.WallConnectors.ForEach(IndestructibleWallsManager.AddConnector);
        level.Ice.ForEach(ice => IceManager.Add(ice.Index, ice.LayersCount));
        // Here the layer count only picks a side: 2 means flipped, and any other number means not
        // flipped.
        level.FoodBoxes.ForEach(box => FoodBoxesManager.Add(box.Index, isFlipped: box.LayersCount == 2));
        level.SaltShakerOuts.ForEach(SaltShakerOut.Add);
    }

    private static void UnloadBlockers()
    {
        TableclothManager.Unload();
        DestructibleWallsManager.Unload();
        IndestructibleWallsManager.Unload();
        FoodBoxesManager.Unload();
        PlatesAndDishesManager.Unload();
        AngleBlockersManager.Unload();
        IceManager.Unload();
    }

    private static void PlaceChip(Chip chip)
    {
        chip.BaseView.SetOnBoardCreationParameters();
        RememberChip(chip);
    }
}
