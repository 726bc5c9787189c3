using Kitchen.Player;

namespace Kitchen.World;

/// <summary>The changes that the story makes to the shown location; each is buffered in <see cref="LocationChanges"/>.</summary>
public static class BuildingManager
{
    public static void Build(string groupId, Action? complete, bool animate) =>
        Raise(LocationManager.Add(groupId, 0), complete, animate);

    /// <summary>Builds a group in the regular look that is saved for another, or else in its own default look.</summary>
    public static void BuildWithInherit(string groupId, string inheritGroupId, Action? complete, bool animate)
    {
        var source = PlayerData.Location.GetObjectState(inheritGroupId);
        var look = source is { IsPremiumCustomization: false } ? source.CurrentCustomization : (byte)0;
        Raise(LocationManager.Add(groupId, look), complete, animate);
    }

    /// <summary>Adds a group in the look that the player picks; backing out takes it away again.</summary>
    public static void BuildAndCustomize(string groupId, Action? completed, Action? canceled)
    {
        var group = LocationManager.Add(groupId, 0);
        CustomizationManager.Customize(group, look => Accept(group, look, completed), Cancel);

        void Cancel()
        {
            LocationManager.Remove(groupId);
            canceled?.Invoke();
        }
    }

    /// <summary>Lets the player pick a broken group's new look. For a group that is not shown, neither callback runs.</summary>
    public static void Repair(string groupId, Action? completed, Action? canceled)
    {
        if (Find(groupId) is not { } group)
            return;

        group.UpdateObstacle(walkable: true);
        CustomizationManager.Customize(group, look => Accept(group, look, completed), Cancel);

        void Cancel()
        {
            CustomizationManager.Restore(group);
            canceled?.Invoke();
        }
    }

    public static void Remove(string groupId, bool animate)
    {
        if (Find(groupId) is not { } group)
            return;

        Record(group, removed: true);
        if (animate)
            group.PlayAnimation(AnimationType.Destroy, TakeAway);
        else
            TakeAway();

        void TakeAway()
        {
            if (LocationManager.Get(groupId) == group)
                LocationManager.Remove(groupId);
        }
    }

    private static void Raise(LocationGroup group, Action? complete, bool animate)
    {
        Record(group, removed: false);
        if (animate)
            group.PlayBuildAnimation(complete);
        else
            complete?.Invoke();
    }

    private static void Accept(LocationGroup group, byte look, Action? completed)
    {
        group.UpdateObstacle(walkable: false);
        group.SetLocked(false);
        group.CurrentCustomization = look;
        Record(group, removed: false);
        completed?.Invoke();
    }

    private static void Record(LocationGroup group, bool removed) =>
        LocationChanges.Add(group.Id, group.CurrentCustomization, group.Locked, removed, group.IsPremiumCustomization);

    private static LocationGroup? Find(string groupId)
    {
        var group = LocationManager.Get(groupId);
        if (group is null)
            Log.Error($"[LocationManager] Object with id: {groupId} not found");
        return group;
    }
}
