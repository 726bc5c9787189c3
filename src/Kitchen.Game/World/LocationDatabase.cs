/*
 * Reads one location's configuration from the assets and answers lookups by searching its lists.
 * Load or LoadAsync has to succeed before any lookup, since without a configuration they throw,
 * whereas an id that matches nothing gives null.
 */
namespace Kitchen.World;

/// <summary>The configuration of one location, looked up by id.</summary>
public sealed class LocationDatabase
{
    public const string MainPath = "Locations/";

    private ObjectDatabase? _objectDatabase;

    public LocationId LoadedLocation { get; private set; }

    public bool IsLoaded => _objectDatabase is not null;

    private ObjectDatabase Loaded =>
        _objectDatabase ?? throw new InvalidOperationException("No location configuration is loaded.");

    public void Load(LocationId locationId)
    {
        Read(locationId);
        // After a failed read, LoadedLocation keeps the id of the last Load that succeeded.
        if (IsLoaded)
            LoadedLocation = locationId;
    }

    /// <summary>Reads the configuration in the next frame, and leaves <see cref="LoadedLocation"/> as it is.</summary>
    public async Routine LoadAsync(LocationId locationId)
    {
        await Wait.NextFrame;
        Read(locationId);
    }

    public void Unload() => _objectDatabase = null;

    public LocationGroupData? GetGroup(string groupId) => Loaded.GroupsData.Find(group => group.Id == groupId);

    public LocationObjectData? GetObjectData(string objectId) => Loaded.ObjectsData.Find(data => data.Id == objectId);

    public List<LocationGroupData> GetAllGroups() => Loaded.GroupsData;

    public List<LocationObjectData> GetAllObjectData() => Loaded.ObjectsData;

    public List<Zone> GetZones() => Loaded.Zones;

    private void Read(LocationId locationId)
    {
        var path = MainPath + locationId;
        // A missing asset also drops the configuration held before: if Locations/France does not
        // exist, IsLoaded turns false and the failure is logged, not thrown.
        _objectDatabase = Assets.Exists(path) ? Assets.Load<ObjectDatabase>(path) : null;
        if (!IsLoaded)
            Log.Error($"[LocationConfiguration] Load location config is failed. Please check {path} was created.");
    }
}
