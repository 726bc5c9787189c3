using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Builds a group, in its default look or in one that the player chooses.</summary>
public sealed class AddObjectAction(string id, AddObjectModule module, Action cancel)
    : LookPickingAction(id, module.ObjectId, cancel)
{
    protected override void Change()
    {
        if (module.Customizable)
            Pick(BuildingManager.BuildAndCustomize);
        else
            BuildingManager.Build(GroupId, OnComplete, module.Animate);
    }
}
