using Kitchen.Player;

namespace Kitchen.World;

/// <summary>
/// Group states that are only on screen so far: saved when their stage is paid for, dropped when it is cancelled.
/// </summary>
public static class LocationChanges
{
    private static readonly OrderedDictionary<string, PlayerData.LocationGroupProgressData> Changes = [];

    public static bool HasChanges => Changes.Count > 0;

    /// <summary>Buffers a group's state, in place of any buffered before.</summary>
    public static void Add(string groupId, byte customizationId, bool locked, bool removed, bool isPremium = false) =>
        Changes[groupId] = new PlayerData.LocationGroupProgressData
        {
            Id = groupId,
            CurrentCustomization = customizationId,
            Locked = locked,
            Removed = removed,
            IsPremiumCustomization = isPremium,
        };

    public static void SaveChanges()
    {
        foreach (var change in Changes.Values)
        {
            // The flag says which list the look is an index into, so the two must be saved together.
            PlayerData.Location.GetObjectState(change.Id)?.IsPremiumCustomization = change.IsPremiumCustomization;
            PlayerData.Location.SetLocationGroupProgress(change);
        }

        Clear();
    }

    public static void Clear() => Changes.Clear();
}
