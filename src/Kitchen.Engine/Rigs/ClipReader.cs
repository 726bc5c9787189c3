/*
 * Turns the description of each clip into a RigClip of tracks and events. ReadAll asks Find for
 * each source; Find answers from the cache or has Read build the clip, and Read comes back to Find
 * through ReadBases, so the recursion settles the order whatever the order of the sources. A track
 * line is read in two steps: ReadLine parses keyframes at once, while Tracks completes waves and
 * shakes after Read has worked out the clip's length.
 */
using System.IO.Enumeration;

namespace Kitchen.Engine;

/// <summary>Reads the clips of a rig, each after the clips that it builds on.</summary>
internal sealed class ClipReader(
    OrderedDictionary<string, DataNode> sources, string[] parts, Func<Words, int> readPicture, float usualBlend)
{
    private static readonly string[] Settings = ["base", "length", "blend", "events"];

    /// <summary>
    /// A null value marks a clip whose reading has begun but not ended.
    /// </summary>
    private readonly Dictionary<string, RigClip?> _clips = [];

    public OrderedDictionary<string, RigClip> ReadAll() =>
        new(sources.Select(source => KeyValuePair.Create(source.Key, Find(source.Key, source.Value))));

    // "wave SIZE [CYCLES [PHASE]]" swings evenly through the clip; "shake SIZE [CYCLES [FROM [TO]]]" dies down in its span.
    private static Func<float, Vector4, Vector4>? ReadOverlay(DataNode line, PartProperty property, float length)
    {
        var words = new Words(line);
        var isWave = words.Take("wave");
        if (!isWave && !words.Take("shake"))
            return null;
        if (length <= 0 || property is PartProperty.Color or PartProperty.Sprite)
            throw line.Error("a wave or a shake needs a clip with a length, and a property that is a number");

        var size = words.Number();
        var cycles = words.NumberOrNull() ?? (isWave ? 1 : 3);
        var phase = isWave ? words.NumberOrNull() ?? 0 : 0;
        // The operands run from left to right, so the first number left is the start and the
        // second the end.
        var (from, to) = isWave ? (0, length) : (words.NumberOrNull() ?? 0, words.NumberOrNull() ?? length);
        words.End();
        return (time, before) =>
        {
            var progress = Math.Clamp((time - from) / (to - from), 0, 1);
            // A shake of size 10 with 3 cycles from 0 to 1 has strength 7.5 at time 0.25, where
            // the sine of 0.75 turns is -1, so it adds -7.5. From its end on the strength is 0 and
            // the value beneath shows unchanged.
            var strength = isWave ? size : size * (1 - progress);
            return before + new Vector4(strength * MathF.Sin(MathF.Tau * (cycles * progress + phase)));
        };
    }

    private static (float Time, string Name) ReadEvent((float Time, Words Value) key)
    {
        var name = key.Value.Next();
        key.Value.End();
        return (key.Time, name);
    }

    private RigClip Find(string name, DataNode mention)
    {
        // Finding the null mark means that the search came back to a clip still being read, which
        // would otherwise recurse without end.
        if (_clips.TryGetValue(name, out var known))
            return known ?? throw mention.Error($"the clip '{name}' builds on itself");
        var source = sources.GetValueOrDefault(name) ?? throw mention.Error($"there is no clip '{name}'");
        // Must be set before Read, which may look up this same name through its bases.
        _clips[name] = null;
        // A clip given as plain text is short for one with only a base, so "Walk mirrored" needs
        // no further lines.
        return _clips[name] = Read(name, source.Kind == DataKind.Scalar ? new DataNode(new OrderedDictionary<string, DataNode>
        {
            ["base"] = source,
        }) : source);
    }

    private RigClip Read(string name, DataNode source)
    {
        var bases = source["base"] is { } mention ? ReadBases(mention) : [];
        var lines = source.Entries.Where(line => !Settings.Contains(line.Key))
            .Select(line => ReadLine(line.Key, line.Value))
            .ToList();
        // A clip's own events replace those of its bases altogether; without an entry of its own
        // it takes over theirs.
        var events = (source["events"] is { } own ? Words.Keys(own).Select(ReadEvent) : bases.SelectMany(clip => clip.Events))
            .OrderBy(each => each.Time)
            .ToArray();

        var lastEvent = events.Length > 0 ? events[^1].Time : 0;
        // Without a given length, the clip lasts until the latest of its last key, its longest
        // base and its last event. Waves and shakes count as 0 here, because they need the result.
        var length = source["length"] is { } given
            ? DataBinder.Read<float>(given)
            : lines.Select(line => line.Keys?.End ?? 0).Concat(bases.Select(clip => clip.Length)).Append(lastEvent).Max();
        // Only a given length can be too short, as the computed one includes the last event; so
        // the entry exists when the error is thrown.
        if (lastEvent > length)
            throw source["length"]!.Error($"the clip '{name}' ends before its event '{events[^1].Name}'");

        var tracks = new List<RigTrack>();
        foreach (var track in bases.SelectMany(clip => clip.Tracks).Concat(lines.SelectMany(line => Tracks(line, length))))
        {
            // The later track wins for the same part and property, so later bases override earlier
            // ones and the clip's own lines override both. Keyed tracks and overlays are told
            // apart, so a wave doesn't remove the keys it swings around.
            tracks.RemoveAll(old => (old.Part, old.Property, old.IsOverlay) == (track.Part, track.Property, track.IsOverlay));
            tracks.Add(track);
        }

        var blend = source["blend"] is { } seconds ? DataBinder.Read<float>(seconds) : length > 0 ? usualBlend : 0;
        // Overlays go last because they add to the value that they are given. The sort is stable
        // and otherwise keeps the order.
        return new RigClip(name, length, blend, [.. tracks.OrderBy(track => track.IsOverlay)], events);
    }

    private List<RigClip> ReadBases(DataNode mention)
    {
        var bases = new List<RigClip>();
        for (var words = new Words(mention); words.HasMore;)
        {
            var clip = words.Take("hidden") ? Hidden() : Find(words.Next(), mention);
            // Variations follow the base's name and apply to the result so far, so "Walk mirrored
            // reversed" does both before the next base is read.
            while (Vary(clip, words) is { } varied)
                clip = varied;
            bases.Add(clip);
        }

        return bases;

        static RigClip Hidden() => new("", 0, 0, [new RigTrack(0, PartProperty.Alpha, (_, _) => Vector4.Zero)], []);
    }

    private static RigClip? Vary(RigClip clip, Words words)
    {
        if (words.Take("mirrored"))
            return new RigClip("", clip.Length, 0, [.. clip.Tracks.Select(track => track.Mirrored())], [.. clip.Events]);
        // Drops the events, while mirroring keeps them.
        if (words.Take("reversed"))
            return new RigClip("", clip.Length, 0, [.. clip.Tracks.Select(track => track.Reversed(clip.Length))], []);
        return null;
    }

    private Line ReadLine(string target, DataNode source)
    {
        if (target.Split('.') is not [var patterns, var word])
            throw source.Error($"'{target}' is neither a track like Head.rot nor one of {string.Join(", ", Settings)}");
        var property = DataBinder.Read<PartProperty>(new DataNode(word, source.File, source.Line));
        var isOverlay = source.Text.StartsWith("wave ") || source.Text.StartsWith("shake ");
        // Part patterns are joined with "+" and may hold wildcards: "Head+Arm*" gives one track to
        // Head and to each part beginning with Arm. A pattern that matches nothing is an error.
        int[] matches = [.. patterns.Split('+').SelectMany(pattern => Match(pattern, source))];
        return new Line(matches, property, isOverlay ? null : ReadKeys(source, property), source);
    }

    private int[] Match(string pattern, DataNode source)
    {
        int[] matches = [.. Enumerable.Range(0, parts.Length).Where(IsMatch)];
        return matches.Length > 0 ? matches : throw source.Error($"there is no part '{pattern}'");

        bool IsMatch(int part) => FileSystemName.MatchesSimpleExpression(pattern, parts[part], ignoreCase: false);
    }

    private Keyframes ReadKeys(DataNode source, PartProperty property)
    {
        // A lone value becomes a single key at time 0: "5" is read as "0=5".
        var keys = source.Text.Contains('=') ? source : new DataNode("0=" + source.Text, source.File, source.Line);
        return property switch
        {
            PartProperty.Sprite => Keyframes.Read(keys, words => new Vector4(readPicture(words)), null),
            PartProperty.Color => Keyframes.Read(keys, words => words.Colour(), Ease.InOutSine),
            PartProperty.Pos or PartProperty.Scale =>
                Keyframes.Read(keys, words => new Vector4(words.Pair(), 0, 0), Ease.InOutSine),
            _ => Keyframes.Read(keys, words => new Vector4(words.Number()), Ease.InOutSine),
        };
    }

    private static IEnumerable<RigTrack> Tracks(Line line, float length)
    {
        var value = line.Keys is { } keys ? keys.At : ReadOverlay(line.Source, line.Property, length)!;
        return line.Parts.Select(part => new RigTrack(part, line.Property, value) { IsOverlay = line.Keys is null });
    }

    /// <param name="Keys">Null for a wave or a shake, which can be read only once the clip's length is known.</param>
    private sealed record Line(int[] Parts, PartProperty Property, Keyframes? Keys, DataNode Source);
}
