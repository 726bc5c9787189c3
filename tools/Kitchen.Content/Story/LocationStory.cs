/*
 * Reads the story sources of one location in the constructor. Sources whose names start with "day"
 * become DayScripts, and the others hold definitions, which are read first because the days use
 * their macros and the shared StorySet. Each definition and each day is read in its own Try, whose
 * result goes into IsWhole.
 */
using Kitchen.Content.Locations;

namespace Kitchen.Content.Story;

/// <summary>Everything that the scripts of one location say: its days in order, its idle lives and its tap reactions.</summary>
internal sealed class LocationStory
{
    private const string DayPrefix = "day";

    public LocationStory(ContentBuild build, CompiledLocation location)
    {
        var texts = build.Shared<ScriptTexts>();
        var macros = new Macros();
        Set = new StorySet(location);
        Behaviors = new BehaviorScripts(Set, texts);

        var sources = build.Sources($"story/{location.Id}", ".story")
            .ToLookup(source => source.Name.StartsWith(DayPrefix, StringComparison.Ordinal));
        var definitions = sources[false].SelectMany(ScriptLine.Parse).ToList();
        // False sorts before true, so spots and macros are defined before idles and taps. The sort
        // is stable, which keeps macros in source order, as they may only use earlier ones.
        foreach (var line in definitions.OrderBy(line => line.Verb is "idle" or "tap"))
            IsWhole &= build.Try(() => Define(line, macros), line.File);

        // Length puts day2 before day10, and names of equal length keep the order that Sources
        // gave them.
        foreach (var (index, source) in sources[true].OrderBy(source => source.Name.Length).Index())
        {
            // The operator &= runs Try even when IsWhole is already false, so later days are still
            // read.
            IsWhole &= build.Try(
                () =>
                {
                    var script = new ScriptLine("", source.Path, 1, macros.Expand(ScriptLine.Parse(source)));
                    if (source.Name != $"{DayPrefix}{index + 1}")
                        throw script.Error($"days are numbered without gaps, so the next is {DayPrefix}{index + 1}");
                    Days.Add(new DayScript(Set, texts, (byte)(index + 1), script));
                },
                source.Path);
        }
    }

    public StorySet Set { get; }

    public List<DayScript> Days { get; } = [];

    public BehaviorScripts Behaviors { get; }

    /// <summary>Whether every script could be read, without which the rules cannot be checked.</summary>
    public bool IsWhole { get; } = true;

    private void Define(ScriptLine line, Macros macros)
    {
        Action<ScriptLine> read = line.Verb switch
        {
            "spot" => Set.DefineSpot,
            "macro" => macros.Define,
            "idle" => Behaviors.ReadIdles,
            "tap" => Behaviors.ReadReactions,
            _ => throw line.Error("expected one of: spot, macro, idle, tap"),
        };
        read(line);
    }
}
