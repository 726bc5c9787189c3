using ProtoBuf;

namespace Kitchen.Player;

/// <summary>Where the player stands in the cycle of daily rewards.</summary>
[ProtoContract]
public sealed class DailyRewardData : IRepairable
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
    public void Repair(Repairs repairs)
    {
        if (RewardIndex >= DailyReward.Cycle.Count)
        {
            repairs.Note(nameof(RewardIndex), RewardIndex, DailyReward.Cycle.Count - 1);
            RewardIndex = (byte)(DailyReward.Cycle.Count - 1);
        }

        if (LastRewardReceivedTime.TimeOfDay != TimeSpan.Zero)
        {
            var date = LastRewardReceivedTime.Date;
            repairs.Note(nameof(LastRewardReceivedTime), LastRewardReceivedTime.ToString("O"), date.ToString("O"));
            LastRewardReceivedTime = date;
        }
    }
}
