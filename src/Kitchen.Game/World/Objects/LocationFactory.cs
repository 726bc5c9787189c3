/*
 * Builds a group node from its data and a chosen look, then fills it with pooled objects, one for
 * each entry whose kind has a template. The shorter CreateGroup overloads all end in the first
 * one, which settles the look and the lock. The group holds its objects until Release hands them
 * back to the pool, which also happens before another look is filled in.
 */
using Kitchen.Player;

namespace Kitchen.World;

/// <summary>Makes groups and fills them with pooled objects.</summary>
public sealed class LocationFactory(LocationDatabase database)
{
    /// <summary>A look that the group does not have gives way to its default look.</summary>
    public LocationGroup CreateGroup(LocationGroupData data, byte customizationId, bool locked, bool isPremium)
    {
        // Looks count from 0, so premium look 2 of a group with two premium looks is out of range
        // and the regular look at CurrentCustomization is used. The premium flag falls with it,
        // because it chooses the list that the number indexes.
        if (customizationId >= data.Looks(isPremium).Count)
            (customizationId, isPremium) = (data.CurrentCustomization, false);

        var group = new Node(data.Id).Add<LocationGroup>();
        group.Init(data);
        group.SetLocked(locked);
        group.CurrentCustomization = customizationId;
        group.IsPremiumCustomization = isPremium;
        Fill(group, data.Looks(isPremium)[customizationId].Objects);
        group.UpdateObstacle(walkable: false);
        return group;
    }

    public LocationGroup CreateGroup(LocationGroupData data, PlayerData.LocationGroupProgressData state) =>
        CreateGroup(data, state.CurrentCustomization, state.Locked, state.IsPremiumCustomization);

    public LocationGroup CreateGroup(LocationGroupData data, byte customizationId) =>
        CreateGroup(data, customizationId, data.Locked, isPremium: false);

    public LocationGroup CreateGroup(LocationGroupData data) => CreateGroup(data, data.CurrentCustomization);

    public LocationObject? CreateObject(LocationObjectData? data, LocationObjectParam param)
    {
        if (data?.Template is null)
        {
            Log.Error($"[LocationFactory] Template of {param.DataId} is null.");
            return null;
        }

        var created = PoolObject.Get(data);
        created.Init(data);
        created.SetPosition(param.Position);
        created.Node.Name = param.DataId;
        return created;
    }

    /// <summary>Shows another look without making it the group's own; its objects block nobody's way yet.</summary>
    public void ChangeGroupCustomization(LocationGroup group, byte customizationId, bool isPremium)
    {
        Release(group);
        // The index must be in range, as no default steps in here. Entries of an unknown kind are
        // then left out silently, where CreateGroup would log them.
        var look = group.Data.Looks(isPremium)[customizationId];
        Fill(group, look.Objects.Where(param => database.GetObjectData(param.DataId) is not null));
    }

    /// <summary>Returns the group's objects to the pool.</summary>
    public void Release(LocationGroup group) => group.TakeObjects().ForEach(PoolObject.Release);

    private void Fill(LocationGroup group, IEnumerable<LocationObjectParam> objects)
    {
        foreach (var param in objects)
        {
            // A kind without data or template is skipped, so the rest of the look still appears.
            if (CreateObject(database.GetObjectData(param.DataId), param) is not { } created)
                continue;
            created.Parent = group.Node;
            created.SetGroup(group);
            group.Add(created);
        }
    }
}
