using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Takes a group away, and completes without waiting for it to vanish.</summary>
public sealed class RemoveObjectAction(string id, RemoveObjectModule module) : GroupAction(id, module.ObjectId)
{
    protected override void Change()
    {
        BuildingManager.Remove(GroupId, module.Animate);
        OnComplete();
    }
}
