using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Lifts a zone's fog; cancelling brings it back, unless the zone was open before.</summary>
public sealed class OpenZoneAction(string id, byte zoneId) : ActionBase(id)
{
    private bool _wasOpen;

    protected override void Start()
    {
        _wasOpen = PlayerData.Story.IsOpenZone(zoneId) || LocationFacade.LocationDatabase.GetZones()[zoneId].Open;
        LocationZoneManager.PlayOpenAnimation(zoneId, OnComplete);
    }

    protected override void Undo()
    {
        if (!_wasOpen)
            LocationZoneManager.Hide(zoneId);
        OnCanceled();
    }
}
