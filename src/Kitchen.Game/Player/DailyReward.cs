using Kitchen.Tutorials;

namespace Kitchen.Player;

/// <summary>A cycle of seven rewards, one for each UTC day that the player calls in. Skipped days do not restart it.</summary>
public sealed class DailyReward : BaseDataManager<DailyRewardData>
{
    private DailyReward()
        : base("DailyReward")
    {
    }

    public static event Action? Claimed;

    public static DailyReward Instance { get; } = new();

    /// <summary>What each day of the cycle grants.</summary>
    public static IReadOnlyList<Reward[]> Cycle { get; } =
    [
        [new(RewardType.Coin, 15)],
        [new(RewardType.Hammer, 1)],
        [new(RewardType.BombSauce, 1)],
        [new(RewardType.Glove, 1)],
        [new(RewardType.LavaSauce, 1)],
        [new(RewardType.ComboSauce, 1)],
        [new(RewardType.Glove, 1), new(RewardType.Hammer, 1)],
    ];

    public static bool IsAvailable => DaysSinceClaim > 1 && Instance.Data.IsUnlocked;

    /// <summary>The day of the cycle that the next claim grants.</summary>
    public static int RewardIndex => Instance.Data.RewardIndex;

    private static double DaysSinceClaim => (Time.Now - Instance.Data.LastRewardReceivedTime).TotalDays;

    /// <summary>Unlocked once the first lesson is over, so that a lost file cannot lock the reward away for good.</summary>
    protected override DailyRewardData Create() =>
        new() { IsUnlocked = PlayerData.Tutorial.IsTutorialStepCompleted(TutorialId.Welcome) };

    public static void Unlock()
    {
        Instance.Data.IsUnlocked = true;
        Instance.Save();
    }

    /// <summary>Grants the day's reward. The caller checks <see cref="IsAvailable"/>.</summary>
    public static void Claim()
    {
        Instance.Data.LastRewardReceivedTime = Time.Now.Date;
        Storage.SaveTogether(() =>
        {
            foreach (var reward in Cycle.ElementAtOrDefault(RewardIndex) ?? [])
                PlayerData.Grant(reward, withSave: true);

            Instance.Data.RewardIndex = (byte)(RewardIndex == Cycle.Count - 1 ? 0 : RewardIndex + 1);
            Instance.Save();
        });
        Claimed?.Invoke();
    }

    /// <summary>Restarts the cycle when the clock has gone back to more than two days before the last claim.</summary>
    public static void CheckAvailability()
    {
        if (DaysSinceClaim >= -2)
            return;
        Instance.Data.RewardIndex = 0;
        Instance.Save();
    }
}
