using Kitchen.Boards;

namespace Kitchen.Content;

/// <summary>Everything on a board stands where it can, there is food to play with, and every cell is refilled.</summary>
public sealed class BoardsAreSound : LevelCheck
{
    // Room for the sauces that a player brings along.
    private const int FewestFreeChips = 5;

    protected override IEnumerable<string> FindFaults(int? number, LevelLayout layout)
    {
        var level = layout.Level;
        var generators = level.Generators.Select(generator => generator.Index).ToList();
        var strayWalls = layout.BreakableWalls.Concat(layout.SolidWalls)
            .Where(wall => !layout.Has(wall.First) || !layout.Has(wall.Second));
        var boxes = level.FoodBoxes.Select(box => box.Index);
        var tapeEnds = level.PlatesAndDishesConnectors.SelectMany(tape => new[] { tape.From, tape.To });
        List<byte>[] marks = [[.. layout.Covers], [.. boxes], level.Tablecloth, level.SaltShakerOuts];
        return
        [
            .. At(strayWalls.Select(wall => wall.First), "a wall needs a cell on each side"),
            .. At(layout.Covers.Except(layout.Food), "ice and plates cover only food"),
            .. At(tapeEnds.Except(level.PlatesAndDishes), "tape joins only plates"),
            .. At(marks.SelectMany(Repeated), "a cell has one mark of a kind, and not both ice and a plate"),
            .. At(generators.Where(layout.HasBag), "a bag stands on a generator"),
            .. At(level.EnabledSlots.Except(Spread(generators, layout.GetCellsBelow)), "no generator refills a cell"),
            .. Unless(layout.Food.Count(layout.HasFreeFood) >= FewestFreeChips, $"it needs {FewestFreeChips} uncovered chips"),
            .. Unless(HasRoomForChain(layout), "it needs three connected cells that are free and always refilled"),
        ];
    }

    private static IEnumerable<byte> Repeated(List<byte> cells) => cells.Where(cell => cells.Count(cell.Equals) > 1);

    // A reshuffle can then always make a chain, however much of the rest has drained.
    private static bool HasRoomForChain(LevelLayout layout)
    {
        var open = layout.Food.Where(cell => layout.HasFreeFood(cell) && layout.IsAlwaysFedFromAbove(cell)).ToList();
        return open.Exists(cell => open.Count(other => layout.CanChain(cell, other)) >= SequenceManager.MinLength - 1);
    }
}
