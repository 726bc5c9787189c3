using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>A step that changes one group of the location; cancelling it puts the group back as the step found it.</summary>
public abstract class GroupAction(string id, string groupId) : ActionBase(id)
{
    private PlayerData.LocationGroupProgressData? _before;

    protected string GroupId => groupId;

    protected sealed override void Start()
    {
        if (LocationManager.Get(groupId) is { } group)
        {
            _before = new PlayerData.LocationGroupProgressData
            {
                Id = groupId,
                Locked = group.Locked,
                CurrentCustomization = group.CurrentCustomization,
                IsPremiumCustomization = group.IsPremiumCustomization,
            };
        }

        Change();
    }

    protected abstract void Change();

    protected override void Undo()
    {
        // Building the group afresh also ends whatever animation it was playing.
        LocationManager.Remove(groupId);
        if (_before is not null)
            LocationManager.Add(_before);
        OnCanceled();
    }
}
