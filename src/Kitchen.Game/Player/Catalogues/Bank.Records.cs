using ProtoBuf;

namespace Kitchen.Player;

public sealed partial class Bank
{
    /// <summary>The whole price list. Boosters and bonuses are indexed by their kind, continue offers by those bought.</summary>
    [ProtoContract]
    public sealed class Model
    {
        [ProtoMember(1)] public List<BundleData> Bundles { get; set; } = [];
        [ProtoMember(2)] public List<CoinsPackData> CoinPacks { get; set; } = [];
        [ProtoMember(3)] public List<ConsumableData> Boosters { get; set; } = [];
        [ProtoMember(4)] public List<ConsumableData> Bonuses { get; set; } = [];
        [ProtoMember(5)] public List<SpecialOfferData> SpecialOffers { get; set; } = [];
        [ProtoMember(6)] public List<ReplayData> ReplayData { get; set; } = [];
        [ProtoMember(7)] public LevelCompletionData LevelCompletionData { get; set; } = new();
    }

    /// <summary>Coins and items sold together in the store.</summary>
    [ProtoContract]
    public sealed class BundleData
    {
        [ProtoMember(1)] public string BundleId { get; set; } = "";
        [ProtoMember(2)] public int CoinsCount { get; set; }
        [ProtoMember(3)] public byte BombSauceCount { get; set; }
        [ProtoMember(4)] public byte LavaSauceCount { get; set; }
        [ProtoMember(5)] public byte ComboSauceCount { get; set; }
        [ProtoMember(6)] public byte HammerCount { get; set; }
        [ProtoMember(7)] public byte GloveCount { get; set; }
    }

    /// <summary>Coins sold in the store.</summary>
    [ProtoContract]
    public sealed class CoinsPackData
    {
        [ProtoMember(1)] public string BundleId { get; set; } = "";
        [ProtoMember(2)] public int Count { get; set; }
    }

    /// <summary>A special offer. The format carries it; no screen shows it.</summary>
    [ProtoContract]
    public sealed class SpecialOfferData
    {
        [ProtoMember(1)] public string BundleId { get; set; } = "";
        [ProtoMember(2)] public ushort CoinsCount { get; set; }
        [ProtoMember(3)] public byte BombSauceCount { get; set; }
        [ProtoMember(4)] public byte LavaSauceCount { get; set; }
        [ProtoMember(5)] public byte ComboSauceCount { get; set; }
        [ProtoMember(6)] public byte HammerCount { get; set; }
        [ProtoMember(7)] public byte GloveCount { get; set; }
        [ProtoMember(8)] public byte WhiskCount { get; set; }
        [ProtoMember(9)] public byte BurnerCount { get; set; }
        [ProtoMember(10)] public ushort UnlimitedLivesDuration { get; set; }
    }

    /// <summary>A pack of one booster or sauce, bought with coins.</summary>
    [ProtoContract]
    public sealed class ConsumableData
    {
        [ProtoMember(1)] public ushort Price { get; set; }
        [ProtoMember(2)] public byte Count { get; set; }
    }

    /// <summary>The price of playing on when the moves have run out, and the sauces that come with it.</summary>
    [ProtoContract]
    public sealed class ReplayData
    {
        [ProtoMember(1)] public ushort Price { get; set; }
        [ProtoMember(2)] public byte BombSauceCount { get; set; }
        [ProtoMember(3)] public byte SecretSauceCount { get; set; }
        [ProtoMember(4)] public byte LavaSauceCount { get; set; }
        [ProtoMember(5)] public byte ComboSauceCount { get; set; }
    }

    /// <summary>The coins that a won level pays.</summary>
    [ProtoContract]
    public sealed class LevelCompletionData
    {
        [ProtoMember(1)] public ushort BaseCoinsRewardEasyLevel { get; set; }
        [ProtoMember(2)] public ushort BaseCoinsRewardHardLevel { get; set; }
        [ProtoMember(3)] public ushort BaseCoinsRewardMove { get; set; }
    }
}
