using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Builds a group in the look that the player chose for another.</summary>
public sealed class AddObjectWithInheritAction(string id, AddObjectWithInheritModule module) : GroupAction(id, module.ObjectId)
{
    protected override void Change() =>
        BuildingManager.BuildWithInherit(GroupId, module.InheritedObject, OnComplete, module.Animate);
}
