using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Lets the player choose the look that mends a broken group.</summary>
public sealed class RepairObjectAction(string id, RepairObjectModule module, Action cancel)
    : LookPickingAction(id, module.ObjectId, cancel)
{
    protected override void Change()
    {
        if (LocationManager.Get(GroupId) is not null)
        {
            Pick(BuildingManager.Repair);
            return;
        }

        Log.Error($"[LocationManager] Object with id: {GroupId} not found");
        OnComplete();
    }
}
