using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Services;

namespace Kitchen.Playtest;

/// <summary>Counts, by name, everything that the player has earned or paid for. No ending of the game may change it.</summary>
public sealed class Holdings : Dictionary<string, int>
{
    /// <summary>What the record in memory holds, together with the purchases that the store has yet to deliver.</summary>
    public static Holdings Take()
    {
        var record = PlayerData.StoredData;
        var holdings = new Holdings
        {
            [nameof(RewardType.Coin)] = record.Coins.Value,
            [nameof(RewardType.Cash)] = record.Cash.Value,
            [nameof(RewardType.Stars)] = record.Stars.Value,
            ["level"] = record.CurrentLevelNumber,
            ["prestige goals"] = record.LevelProgress.Count(level => level.PrestigeGoalAchieved),
            ["lessons"] = record.CompletedTutorials.Count,
        };
        record.Boosters.ForEach(booster => holdings.Credit(booster.Type, booster.Powerup.Count));
        record.Bonuses.ForEach(sauce => holdings.Credit(sauce.Type, sauce.Powerup.Count));

        foreach (var story in record.LocationStory)
        {
            holdings[$"days in {story.LocationId}"] = story.Data.CurrentDay - 1;
            story.Data.Tasks.ForEach(task => holdings[$"stages of {task.TaskId}"] = task.Task.CompletedStages);
        }

        foreach (var group in record.LocationsProgress.SelectMany(location => location.LocationProgressData.Objects))
        {
            holdings[$"look of {group.ObjectId}"] = group.LocationProgressData.CurrentCustomization;
            holdings[$"premium looks of {group.ObjectId}"] = group.LocationProgressData.PurchasedPremiumCustomizations.Count;
        }

        var owed = LocalServices.Store.Pending.Where(purchase => !record.GrantedPurchases.Contains(purchase.TransactionId));
        foreach (var reward in owed.SelectMany(purchase => OfferContents.Of(purchase.Id) ?? []))
            holdings.Credit(reward.RewardType, reward.Count);
        return holdings;
    }

    /// <summary>Describes each count that is not what it was.</summary>
    /// <param name="before">What the player had when the game ended.</param>
    /// <param name="lent">A booster of which one was only lent, and may have gone back.</param>
    /// <param name="unsaved">Coins that had been paid but not saved, and may have come back.</param>
    public IEnumerable<string> ChangesSince(Holdings before, BoosterType? lent, int unsaved) =>
        from name in Keys.Union(before.Keys)
        let was = before.GetValueOrDefault(name)
        let now = this.GetValueOrDefault(name)
        where now != was && !(now == was - 1 && name == lent.ToString()) &&
            !(now == was + unsaved && name == nameof(RewardType.Coin))
        select $"{name} went from {was} to {now}";

    /// <summary>Every count by name, in the order of the names.</summary>
    public override string ToString() => string.Join(", ", this.OrderBy(count => count.Key, StringComparer.Ordinal)
        .Select(count => $"{count.Key} {count.Value}"));

    // A booster or a sauce has the same name as the reward that grants it.
    private void Credit(Enum kind, int count) => this[kind.ToString()] = this.GetValueOrDefault(kind.ToString()) + count;
}
