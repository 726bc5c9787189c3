using Kitchen.Boards;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Content;

/// <summary>A level's goal asks for no more than its board holds, and no salt shaker can get stranded.</summary>
public sealed class GoalsCanBeMet : LevelCheck
{
    protected override IEnumerable<string> FindFaults(int? number, LevelLayout layout)
    {
        var (level, exits) = (layout.Level, layout.Level.SaltShakerOuts);
        var goal = level.AdditionalTarget;
        var visited = Spread(level.SaltShakers, cell => exits.Contains(cell) ? [] : GetShakerSteps(layout, cell));
        var stranded = visited.Except(exits).Where(cell => !GetShakerSteps(layout, cell).Any());
        return
        [
            .. goal is null ? [] : FindFaults(goal, level),
            .. Unless(level.SaltShakers.Count == 0 || goal?.TargetType == TargetType.SaltShaker, "shakers need their goal"),
            .. At(level.SaltShakers.Intersect(exits), "a shaker starts on an exit"),
            .. At(stranded, "a shaker can come to rest without an exit"),
            .. At(visited.Except(level.SaltShakers).Where(IsInShaft), "a secret sauce could plug a shaker's way"),
        ];

        // No blast clears a secret sauce, so a chain must be able to reach it from the side.
        bool IsInShaft(byte cell) =>
            !level.EnabledSlots.Exists(other => other.IsAround(cell) && other.ColumnNumber() != cell.ColumnNumber());
    }

    private static IEnumerable<string> FindFaults(TargetData goal, LevelData level)
    {
        int? available = goal.TargetType switch
        {
            TargetType.SaltShaker => level.SaltShakers.Count,
            TargetType.ToGoBag => level.ToGoBags.Count,
            TargetType.Tablecloth => level.Tablecloth.Count > 0 ? level.EnabledSlots.Count - level.Tablecloth.Count : 0,
            _ => null,
        };
        return available is null
            ? [$"{goal.TargetType} cannot be a goal"]
            : Unless(goal.Count > 0 && goal.Count <= available, $"its goal is {goal.Count}, and the board allows {available}");
    }

    // Like any chip, a shaker slides aside only into a cell that nothing feeds from above.
    private static IEnumerable<byte> GetShakerSteps(LevelLayout layout, byte cell) =>
        layout.GetCellsBelow(cell).Where(next => next == cell.Down() || !layout.IsAlwaysFedFromAbove(next));
}
