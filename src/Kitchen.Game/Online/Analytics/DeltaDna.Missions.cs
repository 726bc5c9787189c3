/*
 * Reports the start, completion, failure and abandonment of levels. Each board handler hands
 * SendMissionEvent a function that opens its event; SendMissionEvent waits a frame, finds the
 * level's attempts and catalogue entry, calls the function with the mission id and appends the
 * fields that identify the level. The three endings also add play statistics. All of this is read
 * when the event is built, so the counters in CoreProgressManager must still stand a frame after
 * the board raises its event.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Tutorials;

namespace Kitchen.Online;

// Levels, which the service calls missions. A replay is reported under the player's current level, not its own.
public static partial class DeltaDna
{
    public enum MissionType
    {
        /// <summary>
        /// The name itself goes into the mission ids, so renaming it changes them.
        /// </summary>
        CAMPAIGN,
    }

    /// <summary>
    /// Sorted so that one selection reads the same in whatever order it was made. In powerupsSpent
    /// a comma follows each id: 1 and 3 give "1,3,".
    /// </summary>
    private static IEnumerable<int> SelectedPowerups =>
        CoreProgressManager.SelectedPowerups.Where(entry => entry.Value).Select(entry => (int)entry.Key).Order();

    /// <summary>
    /// Keeps the default of counting back the life that the level has taken, while the endings pass
    /// false. With 4 lives left and the level page open, the start reports 5 and an ending 4.
    /// </summary>
    private static void OnLevelStarted() => SendMissionEvent(_ => new AnalyticsEvent("missionStarted")
        .With("customersAvailable", CustomersManager.TotalCustomersCount)
        .AddDefaultParams());

    // The player's record has moved on to the next level by then.
    private static void OnLevelCompleted() => SendMissionEvent(levelsBack: 1, begin: missionId =>
    {
        var prize = new Products(
            VirtualCurrencies: [new(LevelCompletionManager.CoinsReceived, VirtualCurrency.Coins), new(1, VirtualCurrency.Stars)]);
        return Begin("missionCompleted", increaseLivesCount: false)
            .WithReward(missionId, prize, "MISSION_COMPLETED")
            .WithStatistics();
    });

    /// <summary>
    /// Here levelsBack stays 0, as the record is taken to point still at the level that was lost.
    /// </summary>
    private static void OnLevelFailed() => SendMissionEvent(_ =>
        Begin("missionFailed", increaseLivesCount: false).With("outcomeTrigger", "outOfTurns").WithStatistics());

    private static void OnLevelAbandoned() =>
        SendMissionEvent(_ => Begin("missionAbandoned", increaseLivesCount: false).WithStatistics());

    /// <summary>Lets <paramref name="begin"/> start an event from the mission's id, and ends it with the level.</summary>
    private static void SendMissionEvent(Func<string, AnalyticsEvent> begin, int levelsBack = 0)
    {
        if (CoreLevelsData.IsTestLevel)
            return;

        SendNextFrame(() =>
        {
            // After the last level only replays are left, and the current level is not in the catalogue.
            var level = PlayerData.Core.CurrentLevelNumber - levelsBack;
            // Returning null makes Send drop the event. A negative level also ends here, since
            // ElementAtOrDefault finds nothing at -1.
            if (AttemptsAt(level) is not { } attempts || !CoreLevelsData.IsLevelExists(level))
                return null;

            // The record counts levels from 0 and the reports from 1. When the first level is
            // completed the current number is 1, so level is 0 and the id ends in L1; on the third
            // attempt the instance id ends in L1_3.
            var missionId = $"{MissionType.CAMPAIGN}_{Region}_{City}_L{level + 1}";
            return begin(missionId)
                .With("missionID", missionId)
                .With("missionNumber", level + 1)
                .With("missionInstanceID", $"{missionId}_{attempts}")
                .With("missionType", MissionType.CAMPAIGN)
                .With("missionCity", City)
                .With("missionRegion", Region)
                .With("isTutorial", TutorialController.IsTutorialLevel((ushort)level))
                .With("missionAttemptNumber", attempts)
                .With("turnsAllowed", CoreLevelsData.GetLevelData(level).MovesCount)
                .With("prestigeGoal", 0)
                .With("powerupsSpent", string.Concat(SelectedPowerups.Select(sauce => $"{sauce},")));
        }).Forget();
    }

    private static AnalyticsEvent WithStatistics(this AnalyticsEvent analyticsEvent) => analyticsEvent
        .With("missionContinues", CoreProgressManager.ContinuesUsed)
        .With("boostersUsed", CoreProgressManager.BoostersUsed)
        .With("bonusesCreated", CoreProgressManager.BonusesSpawned)
        .With("tokensMatched", CoreProgressManager.ChipsDestroyed)
        .With("boardReshuffles", CoreProgressManager.BoardShuffled)
        .With("longestChain", CoreProgressManager.LongestChain)
        .With("turnsUsed", CoreProgressManager.MovesCompleted)
        .With("customersAvailable", CustomersManager.TotalCustomersCount)
        .With("customersServed", CoreProgressManager.ServedCustomers.Count)
        .With("customersVeryHappy", CountServed(CustomerEmotion.Excited))
        .With("customersHappy", CountServed(CustomerEmotion.Happy))
        .With("customersNeutral", CountServed(CustomerEmotion.Neutral))
        .With("customersAngry", CountServed(CustomerEmotion.Frustrated))
        .With("customersVeryAngry", CountServed(CustomerEmotion.Angry))
        .With("prestigeScore", 0)
        .With("powerupsUsed", SelectedPowerups.Count());

    private static int CountServed(CustomerEmotion mood) => CoreProgressManager.ServedCustomers.Count(served => served == mood);
}
