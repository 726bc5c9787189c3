using Kitchen.Player;

namespace Kitchen.World;

/// <summary>Opens and closes the zones of the loaded location. Each change is saved at once.</summary>
public sealed class LocationZoneManager : Component
{
    private static LocationZoneManager _instance = null!;

    private LocationId _locationId;
    private List<LocationZone> _locationZones = [];

    public static LocationId LocationId => _instance._locationId;

    public static void AddGroup(LocationGroup group) =>
        _instance._locationZones.Find(zone => zone.Id == group.Data.ZoneId)?.Add(group);

    public static void Open(byte zoneId) => SetOpen(zoneId, true);

    public static void Hide(byte zoneId) => SetOpen(zoneId, false);

    public static void PlayOpenAnimation(byte zoneId, Action? complete)
    {
        _instance._locationZones[zoneId].PlayFogOutAnimation(complete);
        PlayerData.Story.SetZoneOpenState(zoneId, true);
    }

    /// <summary>Gives the manager its zones, each at the position of its id, before it wakes.</summary>
    public void Init(LocationId locationId, List<LocationZone> zones) => (_locationId, _locationZones) = (locationId, zones);

    protected override void OnAwake()
    {
        _instance = this;
        var configured = LocationFacade.LocationDatabase.GetZones();
        foreach (var zone in _locationZones.Where(zone => !configured[zone.Id].Open))
            zone.IsFogged = !PlayerData.Story.IsOpenZone(zone.Id);
    }

    private static void SetOpen(byte zoneId, bool open)
    {
        _instance._locationZones[zoneId].IsFogged = !open;
        PlayerData.Story.SetZoneOpenState(zoneId, open);
    }
}
