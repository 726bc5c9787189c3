/*
 * Keeps the look, the locked and removed flags and the premium purchases of object groups in the
 * saved record. Reads and changes by group id go to the entry of the stored current location, so a
 * change of that id redirects them at once. Lookups end in GetObjectState; the two setters find or
 * add the group's entry through GetOrAdd, alter it in place and then save.
 */
using Kitchen.World;

namespace Kitchen.Player;

public sealed partial class PlayerData
{
    /// <summary>The state of the object groups in the player's current location.</summary>
    public static class Location
    {
        public static LocationId CurrentLocationId => StoredData.CurrentLocationId;

        /// <summary>
        /// Even a lookup can write the save file: the first access in a location adds its entry,
        /// which raises the record's version.
        /// </summary>
        private static List<LocationGroupProgressDataTuple> Objects => GetCurrentLocationProgressData().Objects;

        /// <summary>The current location's entry, created and saved when there is none.</summary>
        public static LocationProgressData GetCurrentLocationProgressData() => FindOrAdd(
            StoredData.LocationsProgress,
            entry => entry.LocationId == CurrentLocationId,
            () => new() { LocationId = CurrentLocationId },
            Instance.Save).LocationProgressData;

        public static bool HasLocationProgressWithId(LocationId locationId) =>
            StoredData.LocationsProgress.Exists(entry => entry.LocationId == locationId);

        /// <summary>
        /// Adds no entry and throws InvalidOperationException when there is none, so ask
        /// HasLocationProgressWithId first.
        /// </summary>
        public static LocationProgressData GetLocationProgressWithId(LocationId locationId) =>
            StoredData.LocationsProgress.First(entry => entry.LocationId == locationId).LocationProgressData;

        public static bool HasObjectWithId(string id) => GetObjectState(id) is not null;

        public static LocationGroupProgressData GetObjectWithId(string id) =>
            GetObjectState(id) ?? throw new KeyNotFoundException($"The group '{id}' has no saved state.");

        public static LocationGroupProgressData? GetObjectState(string id) =>
            Objects.Find(entry => entry.ObjectId == id)?.LocationProgressData;

        public static bool IsPremiumCustomizationPurchased(string groupId, byte customizationId) =>
            GetObjectState(groupId)?.PurchasedPremiumCustomizations.Contains(customizationId) ?? false;

        /// <summary>Stores a group's state. One that is stored already keeps its premium flag and purchases.</summary>
        public static void SetLocationGroupProgress(LocationGroupProgressData state)
        {
            // A new group's passed object itself goes into the record, so the assignments below
            // change nothing and the caller's later edits to it reach the record too.
            var stored = GetOrAdd(state);
            stored.Locked = state.Locked;
            stored.Removed = state.Removed;
            stored.CurrentCustomization = state.CurrentCustomization;
            Instance.Save();
        }

        /// <summary>Stores the look that the player chose; a premium one is theirs from then on.</summary>
        public static void SetCustomization(string groupId, byte customizationId, bool isPremium)
        {
            var stored = GetOrAdd(new LocationGroupProgressData { Id = groupId });
            stored.CurrentCustomization = customizationId;
            // A look that is not premium clears this flag but leaves the purchases, so a bought
            // one stays owned.
            stored.IsPremiumCustomization = isPremium;
            if (isPremium && !stored.PurchasedPremiumCustomizations.Contains(customizationId))
                stored.PurchasedPremiumCustomizations.Add(customizationId);
            Instance.Save();
        }

        /// <summary>Forgets every premium look bought in the current location.</summary>
        public static void ClearPremium()
        {
            // The look in use and its premium flag stay as they are.
            foreach (var entry in Objects)
                entry.LocationProgressData.PurchasedPremiumCustomizations.Clear();
            Instance.Save();
        }

        /// <summary>
        /// Adding a group does not save; both callers do so after their changes.
        /// </summary>
        private static LocationGroupProgressData GetOrAdd(LocationGroupProgressData state) => FindOrAdd(
            Objects,
            entry => entry.ObjectId == state.Id,
            () => new() { ObjectId = state.Id, LocationProgressData = state }).LocationProgressData;
    }
}
