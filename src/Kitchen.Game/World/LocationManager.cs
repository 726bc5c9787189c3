using Kitchen.Player;

namespace Kitchen.World;

/// <summary>The groups that are shown, built from the configuration and the player's progress.</summary>
public static class LocationManager
{
    private static readonly Dictionary<string, LocationGroup> Groups = [];
    private static LocationDatabase _db = null!;
    private static LocationFactory _locationFactory = null!;
    private static List<Node> _zoneContainers = [];

    public static void Init(LocationDatabase db, LocationFactory factory)
    {
        (_db, _locationFactory) = (db, factory);
        Groups.Clear();
        Load();
    }

    /// <summary>The shown group of that id, or null.</summary>
    public static LocationGroup? Get(string groupId) => Groups.GetValueOrDefault(groupId).OrNull();

    /// <summary>Shows a group, unless it is shown already. Look 0 stands for its default look.</summary>
    public static LocationGroup Add(string groupId, byte customization)
    {
        if (Get(groupId) is { } shown)
            return shown;

        var data =
            _db.GetGroup(groupId) ?? throw new ArgumentException($"The location has no group '{groupId}'.", nameof(groupId));
        return Register(_locationFactory.CreateGroup(data, customization == 0 ? data.CurrentCustomization : customization));
    }

    /// <summary>Shows a group that is not shown, in exactly that look and lock.</summary>
    public static LocationGroup Add(PlayerData.LocationGroupProgressData state) =>
        Register(_locationFactory.CreateGroup(_db.GetGroup(state.Id)!, state));

    public static void Remove(string groupId)
    {
        if (!Groups.Remove(groupId, out var group) || !group.IsAlive())
            return;

        _locationFactory.Release(group);
        group.Node.Destroy();
    }

    private static void Load()
    {
        _zoneContainers = _db.GetZones().ConvertAll(zone => new Node(zone.Name) { IsSpatial = true });
        foreach (var data in _db.GetAllGroups())
        {
            var state = PlayerData.Location.GetObjectState(data.Id);
            if (state is { Removed: false })
                Register(_locationFactory.CreateGroup(data, state));
            else if (state is null && data.LoadInStart)
                Add(data.Id, 0);
        }

        LocationChanges.SaveChanges();
    }

    private static LocationGroup Register(LocationGroup group)
    {
        group.Node.Parent = _zoneContainers[group.Data.ZoneId];
        Groups[group.Id] = group;
        LocationZoneManager.AddGroup(group);
        return group;
    }
}
