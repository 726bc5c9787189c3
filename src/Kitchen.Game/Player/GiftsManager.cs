using ProtoBuf;

namespace Kitchen.Player;

/// <summary>The queue of gifts that wait for the player.</summary>
public sealed class GiftsManager : BaseDataManager<GiftsManager.GiftsData>
{
    private GiftsManager()
        : base("GiftsManager")
    {
    }

    public static event Action? Claimed;

    public static GiftsManager Instance { get; } = new();

    public static bool IsAvailable => Instance.Data.Gifts.Count > 0;

    /// <summary>The first gift of the queue, which must not be empty.</summary>
    public static Gift ActiveGift => Instance.Data.Gifts[0];

    /// <summary>Grants the active gift and takes it off the queue.</summary>
    public static void Claim()
    {
        Storage.SaveTogether(() =>
        {
            foreach (var reward in ActiveGift.Rewards)
                PlayerData.Grant(reward, withSave: true);

            Instance.Data.Gifts.RemoveAt(0);
            Instance.Save();
        });
        Claimed?.Invoke();
    }

    /// <summary>Adds gifts to the end of the queue.</summary>
    public static void Sync(IReadOnlyCollection<Gift> gifts)
    {
        if (gifts.Count == 0)
            return;
        Instance.Data.Gifts.AddRange(gifts);
        Instance.Save();
    }

    /// <summary>The saved queue.</summary>
    [ProtoContract]
    public sealed class GiftsData
    {
        [ProtoMember(1)] public List<Gift> Gifts { get; set; } = [];
    }

    /// <summary>Rewards, with the reason that is shown beside them.</summary>
    [ProtoContract]
    public sealed class Gift
    {
        [ProtoMember(1)] public List<Reward> Rewards { get; set; } = [];
        [ProtoMember(2)] public string? Reason { get; set; }
    }
}
