using Kitchen.Bonuses;
using Kitchen.Mechanics;

namespace Kitchen.Player;

public sealed partial class PlayerData
{
    // By the zero-based number of the player's next level. A booster unlocks as that level loads, a sauce on reaching it.
    private static readonly Dictionary<int, BoosterType> BoosterUnlocks = new()
    {
        [5] = BoosterType.Hammer,
        [37] = BoosterType.Glove,
        [57] = BoosterType.Whisk,
        [82] = BoosterType.Burner,
    };

    private static readonly Dictionary<int, BonusType> BonusUnlocks = new()
    {
        [19] = BonusType.BombSauce,
        [63] = BonusType.LavaSauce,
        [91] = BonusType.ComboSauce,
    };

    /// <summary>The booster that unlocks as a level loads while it is the player's next, by that level's number.</summary>
    public static IReadOnlyDictionary<int, BoosterType> BoosterUnlockLevels => BoosterUnlocks;

    /// <summary>The sauce that unlocks on reaching a level, by that level's number.</summary>
    public static IReadOnlyDictionary<int, BonusType> BonusUnlockLevels => BonusUnlocks;

    /// <summary>Unlocks the level's booster and takes the life at once, so that quitting costs it too.</summary>
    public static void OnLevelLoaded()
    {
        if (CoreLevelsData.IsTestLevel)
            return;

        if (BoosterUnlocks.TryGetValue(Core.CurrentLevelNumber, out var booster))
            Boosters.Unlock(booster);

        if (!Lives.IsEndlessLivesWasStarted)
        {
            Lives.SpendLife();
            Lives.StartRefillTimer();
        }
    }

    public static void OnLevelStarted()
    {
        if (CoreLevelsData.IsTestLevel)
            return;

        Core.CoverCurrentLevel();
        Core.IncreaseAttemptsCount();
    }

    /// <summary>Gives the life back, records the prestige goal and, unless this was a replay, moves on a level.</summary>
    public static void OnLevelCompleted() => CompleteLevel(PrestigeManager.PrestigeThresholdAchieved);

    /// <summary>For debugging: counts the current level as won.</summary>
    public static void SetNextLevel()
    {
        if (CoreLevelsData.IsOver)
            return;

        Core.CoverCurrentLevel();
        OnLevelCompleted();
    }

    /// <summary>For debugging: steps back one level.</summary>
    public static void SetPreviousLevel()
    {
        if (Core.CurrentLevelNumber == 0)
            return;

        StoredData.CurrentLevelNumber--;
        Instance.Save();
        Core.OnCurrentLevelNumberChanged();
    }

    internal static void CompleteLevel(bool isPrestigeGoalAchieved)
    {
        if (CoreLevelsData.IsTestLevel)
            return;

        if (!Lives.IsEndlessLivesWasStarted)
        {
            Lives.IncreaseCount();
            if (Lives.IsFull)
                Lives.StopTimer();
            else
                Lives.StartRefillTimer();
        }

        if (isPrestigeGoalAchieved)
            Core.CompletePrestigeGoal();

        if (!CoreLevelsData.IsPrestigeLevel)
        {
            StoredData.CurrentLevelNumber++;
            if (BonusUnlocks.TryGetValue(Core.CurrentLevelNumber, out var bonus))
                Bonuses.Unlock(bonus);
            Core.OnCurrentLevelNumberChanged();
        }

        Instance.Save();
    }

    /// <summary>The player's progress through the levels.</summary>
    public static class Core
    {
        public static event Action<int>? CurrentLevelNumberChanged;

        /// <summary>The zero-based number of the player's next level.</summary>
        public static int CurrentLevelNumber => StoredData.CurrentLevelNumber;

        /// <summary>Levels won in a row, or lost in a row when negative.</summary>
        public static int Winstreak => StoredData.Winstreak;

        public static void SetWinstreak(int value)
        {
            StoredData.Winstreak = (short)value;
            Instance.Save();
        }

        /// <summary>There is an entry for every level up to the highest that has been started.</summary>
        public static LevelProgress GetLevelProgress(int levelNumber) => StoredData.LevelProgress[levelNumber];

        public static void IncreaseAttemptsCount() => GetLevelProgress(CurrentLevelNumber).Attempts++;

        /// <summary>Marks the selected level, which in a replay is an earlier one.</summary>
        public static void CompletePrestigeGoal() =>
            GetLevelProgress(CoreLevelsData.SelectedLevelNumber).PrestigeGoalAchieved = true;

        public static void OnCurrentLevelNumberChanged() => CurrentLevelNumberChanged?.Invoke(CurrentLevelNumber);

        internal static void CoverCurrentLevel()
        {
            while (StoredData.LevelProgress.Count <= CurrentLevelNumber)
                StoredData.LevelProgress.Add(new LevelProgress());
        }
    }
}
