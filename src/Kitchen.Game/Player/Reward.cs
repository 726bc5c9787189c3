using ProtoBuf;

namespace Kitchen.Player;

/// <summary>One line of a gift, a bundle or a prize: so many of one thing.</summary>
[ProtoContract]
public sealed class Reward
{
    public Reward()
    {
    }

    public Reward(RewardType rewardType, int count)
    {
        RewardType = rewardType;
        Count = count;
    }

    [ProtoMember(1)] public RewardType RewardType { get; set; }
    [ProtoMember(2)] public int Count { get; set; }
}
