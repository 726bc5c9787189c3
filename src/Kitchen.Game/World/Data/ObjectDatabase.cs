namespace Kitchen.World;

/// <summary>A location's configuration: its zones, the kinds of object that stand in it, and its groups.</summary>
public sealed class ObjectDatabase
{
    /// <summary>A zone's id is its index here.</summary>
    public List<Zone> Zones { get; set; } = [];

    public List<LocationObjectData> ObjectsData { get; set; } = [];

    public List<LocationGroupData> GroupsData { get; set; } = [];
}

public sealed class Zone
{
    public string Name { get; set; } = "";

    /// <summary>Free of fog from the start.</summary>
    public bool Open { get; set; }
}

/// <summary>The object kinds and groups of one location, without its zones.</summary>
public sealed class LocationData
{
    public LocationId Id { get; set; }

    public List<LocationObjectData> ObjectsData { get; set; } = [];

    public List<LocationGroupData> ObjectGroups { get; set; } = [];
}
