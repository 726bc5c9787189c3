using ProtoBuf;

namespace Kitchen.Player;

/// <summary>Where the player stands in the cycle of daily rewards.</summary>
[ProtoContract]
public sealed class DailyRewardData : ICheckedRecord
{
    [ProtoMember(1)] public byte RewardIndex { get; set; }

    /// <summary>The date of the last claim, at midnight. It is a calendar day of no kind, and saved without one.</summary>
    [ProtoMember(2)]
    public DateTime LastRewardReceivedTime
    {
        get;
        set => field = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
    }
    [ProtoMember(3)] public bool IsUnlocked { get; set; }

    // A claim moves the index round the cycle and keeps only the date.
    public string? Flaw() => RewardIndex >= DailyReward.Cycle.Count || LastRewardReceivedTime.TimeOfDay != TimeSpan.Zero
        ? $"day {RewardIndex} of the cycle, claimed at {LastRewardReceivedTime:O}"
        : null;
}
