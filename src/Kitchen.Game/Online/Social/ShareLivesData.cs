using ProtoBuf;

namespace Kitchen.Online;

/// <summary>What the player has asked and given, which is saved, and their inbox, which comes from the backend.</summary>
[ProtoContract]
public sealed class ShareLivesData
{
    [ProtoMember(1)] public List<UserLifeRequest> LifeRequests { get; set; } = [];
    [ProtoMember(2)] public List<UserLifeRequest> SentLifes { get; set; } = [];

    public List<UserLifeRequest> FriendLifeRequests { get; } = [];

    public List<UserLifeRequest> FriendLifeReceived { get; } = [];
}
