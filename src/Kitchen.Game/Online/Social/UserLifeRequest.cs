using ProtoBuf;

namespace Kitchen.Online;

/// <summary>A life asked for or given: which friend, and when (in UTC).</summary>
[ProtoContract]
public sealed class UserLifeRequest
{
    public UserLifeRequest()
    {
    }

    public UserLifeRequest(string userId, DateTime createdTime)
    {
        UserId = userId;
        CreatedTime = createdTime;
    }

    [ProtoMember(1)] public string UserId { get; set; } = "";
    /// <summary>
    /// Saved as universal. A time without a kind, as files written before kinds were saved hold, is taken as one.
    /// </summary>
    [ProtoMember(2)]
    public DateTime CreatedTime
    {
        get;
        set => field = value.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(value, DateTimeKind.Utc) : value;
    }
}
