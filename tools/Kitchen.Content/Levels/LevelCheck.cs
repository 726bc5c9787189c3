namespace Kitchen.Content;

/// <summary>A check that looks at each level on its own.</summary>
public abstract class LevelCheck : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var level in build.Shared<List<CompiledLevel>>())
        {
            foreach (var fault in FindFaults(level.Number, new LevelLayout(level.Data)))
                build.Error(level.Source, $"{level.Name}: {fault}");
        }
    }

    /// <param name="number">Null for the test level.</param>
    /// <param name="layout">The level.</param>
    protected abstract IEnumerable<string> FindFaults(int? number, LevelLayout layout);

    /// <summary>One fault that lists the cells, or none if there are none.</summary>
    protected static IEnumerable<string> At(IEnumerable<byte> cells, string fault) =>
        cells.Distinct().Order().ToList() is [_, ..] found ? [$"{fault} (cell {string.Join(", ", found)})"] : [];

    protected static IEnumerable<string> Unless(bool holds, string fault) => holds ? [] : [fault];

    /// <summary>The given cells and all that can be reached from them.</summary>
    protected static HashSet<byte> Spread(IEnumerable<byte> starts, Func<byte, IEnumerable<byte>> next)
    {
        HashSet<byte> reached = [.. starts];
        var open = new Stack<byte>(reached);
        while (open.TryPop(out var cell))
        {
            foreach (var other in next(cell).Where(reached.Add))
                open.Push(other);
        }

        return reached;
    }
}
