using Kitchen.Boards;

namespace Kitchen.Bonuses;

/// <summary>Where a combo sauce runs. Each result maps the cells it reaches to their steps from where it fires.</summary>
internal static class ComboSaucePaths
{
    private const int Regions = 4;

    private static readonly Direction[] Lines = [Direction.Up, Direction.Down, Direction.Right, Direction.Left];

    /// <summary>Four straight lines, each up to a hole in the board or a step that chains cannot take.</summary>
    public static OrderedDictionary<byte, int> Straight(byte origin)
    {
        var result = new OrderedDictionary<byte, int>();
        foreach (var line in Lines)
        {
            var (previous, cell, distance) = (origin, origin.GetIndexInDirection(line), 0);
            for (; Board.IsValid(cell) && IsOpen(previous, cell); (previous, cell) = (cell, cell.GetIndexInDirection(line)))
                result.Add(cell, ++distance);
        }

        result.Add(origin, 0);
        return result;
    }

    /// <summary>A shortest way to one cell of each region, or as far towards it as the sauce can get.</summary>
    public static OrderedDictionary<byte, int> ToColor(byte origin, ChipColor color)
    {
        var distances = FindPaths(origin, (from, to) => Board.GetChip(to) is not SecretSauceChip && IsOpen(from, to));
        var freeDistances = FindPaths(origin, (_, _) => true);
        var result = new OrderedDictionary<byte, int> { [origin] = 0 };
        for (var region = 1; region <= Regions; region++)
        {
            var finish = GetFinishIndexInRegion(region, freeDistances, color);
            if (finish == Cells.None)
                continue;
            for (var cell = GetAccessibleFinish(finish, freeDistances, distances);
                cell != Cells.None;
                cell = StepBack(cell, distances))
            {
                result.TryAdd(cell, distances[cell]);
            }
        }

        return result;
    }

    private static bool IsOpen(byte from, byte to) => !BlockersManager.IsDirectionBlockedForSequence(from, to);

    private static Dictionary<byte, int> FindPaths(byte origin, Func<byte, byte, bool> canStep)
    {
        var distances = new Dictionary<byte, int> { [origin] = 0 };
        var frontier = new Queue<byte>([origin]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in cell.GetNearbyIndices())
            {
                if (Board.IsValid(next) && canStep(cell, next) && distances.TryAdd(next, distances[cell] + 1))
                    frontier.Enqueue(next);
            }
        }

        return distances;
    }

    // The chip of the colour that is farthest from the board's centre; without any, the region's farthest cell.
    private static byte GetFinishIndexInRegion(int region, Dictionary<byte, int> freeDistances, ChipColor color)
    {
        var cells = Board.Slots.Keys
            .Where(cell => cell.GetSectorNumberForComboSauce() == region && freeDistances.ContainsKey(cell))
            .ToList();

        // Chips that are being hit already are passed over only until the first that is not.
        var matches = cells.Where(cell => Board.GetChip(cell).HasColor(color))
            .SkipWhile(HitManager.HittingIndices.Contains)
            .ToList();
        return (matches.Count > 0 ? matches : cells).DefaultIfEmpty(Cells.None).MaxBy(SquaredDistanceFromCentre);
    }

    private static int SquaredDistanceFromCentre(byte cell)
    {
        var (right, down) = (cell.ColumnNumber() - Cells.Columns / 2, cell.RowNumber() - Cells.Rows / 2);
        return right * right + down * down;
    }

    // From a finish that is walled off, goes back towards the sauce through the obstacles until it meets a cell within reach.
    private static byte GetAccessibleFinish(byte finish, Dictionary<byte, int> freeDistances, Dictionary<byte, int> distances)
    {
        while (!distances.ContainsKey(finish))
        {
            foreach (var neighbour in finish.GetNearbyIndices().Where(freeDistances.ContainsKey))
            {
                if (distances.ContainsKey(neighbour))
                    return neighbour;
                if (freeDistances[neighbour] < freeDistances[finish])
                    finish = neighbour;
            }
        }

        return finish;
    }

    // No cell at the origin, or where a step that is open only one way leaves no way back.
    private static byte StepBack(byte cell, Dictionary<byte, int> distances) => cell.GetNearbyIndices()
        .Where(other => distances.GetValueOrDefault(other, int.MaxValue) < distances[cell] && IsOpen(cell, other))
        .OrderBy(other => distances[other])
        .FirstOrDefault(Cells.None);
}
