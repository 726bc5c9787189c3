/*
 * Reads the level sources, checks their numbering and writes the numbered levels as one asset and
 * the test level, if there is one, as another. Each source goes through LevelReader with the
 * shared tunings. The results also land in the build's shared list of CompiledLevel, which
 * LevelCheck walks, so this step has to run before those checks.
 */
using Kitchen.Player;
using Kitchen.Services;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Content;

/// <summary>A level that was read, for the checks; the test level has no number.</summary>
public sealed record CompiledLevel(int? Number, LevelData Data, DataNode Source)
{
    public string Name => Number is null ? "the test level" : $"level {Number}";
}

/// <summary>Compiles <c>levels/</c> into the catalogue and the test level, encoded as the backend serves them.</summary>
public sealed class LevelStep : IContentStep
{
    private const string TuningsName = "tunings";
    private const string TestName = "test";

    public void Run(ContentBuild build)
    {
        var sources = build.Sources("levels", ".yaml").ToList();
        var tunings = sources.Find(source => source.Name == TuningsName)?.ReadYaml();
        sources.RemoveAll(source => source.Name == TuningsName);

        var numbered = sources.FindAll(source => source.Name != TestName);
        numbered.Sort((first, second) => string.CompareOrdinal(first.Name, second.Name));
        // Each name must equal its place in the sorted list: with 000, 001 and 003, the third is
        // reported and 002 expected. If all fit, FirstOrDefault yields a tuple with a null source,
        // which the pattern rejects.
        if (numbered.Index().FirstOrDefault(each => each.Item.Name != $"{each.Index:000}") is (var expected, { } stray))
            build.Error(stray.Path, 1, $"levels are numbered from 000 without gaps, so the next is {expected:000}.yaml");
        if (numbered.ElementAtOrDefault(MaxLevelsCount) is { } extra)
            build.Error(extra.Path, 1, $"the game plays only {MaxLevelsCount} levels");

        var levels = build.Shared<List<CompiledLevel>>();
        levels.AddRange(build.Convert(sources, source =>
        {
            var node = source.ReadYaml();
            int? number = source.Name == TestName ? null : numbered.IndexOf(source);
            return new CompiledLevel(number, LevelReader.Read(node, tunings), node);
        }).OrderBy(level => level.Number));

        // The test level sorts first, as null comes before any number, so it must be left out here
        // or it would shift the numbered levels by one.
        List<LevelData> catalogue = [.. levels.Where(level => level.Number is not null).Select(level => level.Data)];
        build.WriteBytes(PackagedStorage.LevelsAsset, Protobuf.Encode(catalogue));
        if (levels.Find(level => level.Number is null) is { } test)
            build.WriteBytes(PackagedStorage.TestLevelAsset, Protobuf.Encode(test.Data));
    }
}
