using Kitchen.Online;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The inbox's rows. A row leaves with its last friend.</summary>
public sealed class InboxListView : VerticalListView
{
    public IEnumerable<BaseLifeRequestListElement> Groups => Items.Cast<BaseLifeRequestListElement>();

    /// <summary>Appends as many rows as the entries need.</summary>
    public void AddGroups<TGroup>(IEnumerable<UserLifeRequest> entries)
        where TGroup : BaseLifeRequestListElement
    {
        foreach (var part in entries.Chunk(BaseLifeRequestListElement.MaxUserLifeCount))
            Add<TGroup, List<UserLifeRequest>>([.. part]).LastUserRemoved += group => Remove(Items.IndexOf(group));
    }

    /// <summary>Puts an entry into the first row of its kind that has room, or else into a new one.</summary>
    public void AddEntry<TGroup>(UserLifeRequest entry)
        where TGroup : BaseLifeRequestListElement
    {
        if (Groups.OfType<TGroup>().FirstOrDefault(group => group.HaveFreeSpace) is { } group)
            group.AddUser(entry);
        else
            AddGroups<TGroup>([entry]);
    }

    /// <summary>Takes one entry for each of these friends out of the rows of a kind, wherever they stand by now.</summary>
    public void RemoveEntries<TGroup>(IEnumerable<string> userIds)
        where TGroup : BaseLifeRequestListElement
    {
        foreach (var id in userIds)
        {
            var group = Groups.OfType<TGroup>().FirstOrDefault(group => group.Data.Exists(entry => entry.UserId == id));
            group?.RemoveUser(group.Data.FindIndex(entry => entry.UserId == id));
        }
    }
}
