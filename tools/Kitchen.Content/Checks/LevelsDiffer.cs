/*
 * Groups the compiled levels by a key made of their shape and blockers alone, so two levels that
 * differ just in colours, customers, goal or moves still count as alike.
 */
using Kitchen.Player;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Content;

/// <summary>No two levels have both the same shape and the same blockers in the same places.</summary>
public sealed class LevelsDiffer : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var alike in build.Shared<List<CompiledLevel>>().GroupBy(level => GetLayoutKey(level.Data)))
        {
            // The first of a group is the reference: three alike levels give two errors, both
            // naming the first.
            foreach (var copy in alike.Skip(1))
                build.Error(copy.Source, $"{copy.Name}: it has the shape and blockers of {alike.First().Name}");
        }
    }

    /// <summary>
    /// GroupBy would compare byte arrays by reference, hence the hex string. A new kind of blocker
    /// must be copied here to count as a difference.
    /// </summary>
    private static string GetLayoutKey(LevelData level) => Convert.ToHexString(Protobuf.Encode(new LevelData
    {
        EnabledSlots = level.EnabledSlots,
        ToGoBags = level.ToGoBags,
        DestructibleWalls = level.DestructibleWalls,
        IndestructibleWalls = level.IndestructibleWalls,
        SaltShakers = level.SaltShakers,
        Tablecloth = level.Tablecloth,
        Ice = level.Ice,
        FoodBoxes = level.FoodBoxes,
        PlatesAndDishes = level.PlatesAndDishes,
    }));
}
