using Kitchen.Content.Locations;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>What the scripts of one location can name: its groups, zones and spots.</summary>
internal sealed class StorySet(CompiledLocation location)
{
    /// <summary>The room that one person takes, and the unit of offsets from a spot.</summary>
    private const float Pace = 0.4f;

    private const float InView = 2.2f;

    private readonly Dictionary<string, Vector3> _spots = [];

    /// <summary>One pace to the right of the screen, on the ground.</summary>
    public static Vector3 Right => Vector3.Normalize(new Vector3(1, 0, 1)) * Pace;

    /// <summary>One pace towards the viewer.</summary>
    public static Vector3 Forward => Vector3.Normalize(new Vector3(1, 0, -1)) * Pace;

    public CompiledLocation Location => location;

    public LocationId Id => location.Id;

    public void DefineSpot(ScriptLine line)
    {
        var words = line.Arguments;
        var name = words.Next("the spot's name");
        if (!_spots.TryAdd(name, new Vector3(Coordinate(), 0, Coordinate())))
            throw line.Error($"there is already a spot '{name}'");
        words.End();

        float Coordinate() =>
            Words.IsNumber(words.Next("a coordinate"), out var value) ? value : throw line.Error("a spot is x and z");
    }

    /// <summary>The group whose id is the next word, or ends in it after an underscore.</summary>
    public LocationGroupData Group(Words words)
    {
        var name = words.Next("the group");
        return FindGroup(name, words.Line) ?? throw words.Line.Error($"{Id} has no group '{name}'");
    }

    public LocationGroupData? FindGroup(string name, ScriptLine line) =>
        location.Database.GroupsData.FindAll(group => $"_{group.Id}".EndsWith($"_{name}", StringComparison.Ordinal)) switch
        {
            [] => null,
            [var group] => group,
            var several => throw line.Error($"'{name}' could be {string.Join(" or ", several.Select(group => group.Id))}"),
        };

    public byte Zone(Words words)
    {
        var name = words.Next("the zone");
        var index = location.Database.Zones.FindIndex(zone => zone.Name == name);
        return index >= 0 ? (byte)index : throw words.Line.Error($"{Id} has no zone '{name}'");
    }

    public Vector3 Place(Words words) => Place(words.Next("the place"), words.Line);

    /// <summary>
    /// A spot or the middle of a group, with an optional offset in paces: <c>truck:2,-1</c> is two right and one back.
    /// </summary>
    public Vector3 Place(string word, ScriptLine line)
    {
        var parts = word.Split(':', ',');
        if (!_spots.TryGetValue(parts[0], out var place))
            place = Middle(FindGroup(parts[0], line) ?? throw line.Error($"there is no spot or group '{parts[0]}'"));
        return parts switch
        {
            [_] => place,
            [_, var right, var forward] when Words.IsNumber(right, out var x) && Words.IsNumber(forward, out var y) =>
                place + (Right * x) + (Forward * y),
            _ => throw line.Error($"an offset is two numbers of paces, as in {parts[0]}:2,-1"),
        };
    }

    /// <summary>The spot of a character's name; or, if that is in view of a scene about others, its spot "Name-away".</summary>
    public Vector3 Home(CharacterId id, Vector3 scene, ScriptLine line)
    {
        var home = Place($"{id}", line);
        return Vector3.Distance(home, scene) < InView ? _spots.GetValueOrDefault($"{id}-away", home) : home;
    }

    /// <summary>Where the objects of a group stand, in its last look.</summary>
    public static List<Vector3> Positions(LocationGroupData group) =>
        group.Customizations[^1].Objects.ConvertAll(each => each.Position);

    private static Vector3 Middle(LocationGroupData group) =>
        (Positions(group).Aggregate(Vector3.Min) + Positions(group).Aggregate(Vector3.Max)) / 2;
}
