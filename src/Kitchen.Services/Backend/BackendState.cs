namespace Kitchen.Services;

/// <summary>All that the local backend remembers.</summary>
public sealed class BackendState
{
    /// <summary>By device id.</summary>
    public Dictionary<string, Account> Accounts { get; set; } = [];

    /// <summary>By social id.</summary>
    public Dictionary<string, Inbox> Inboxes { get; set; } = [];

    /// <summary>One device's account, with its latest upload as it came: encrypted.</summary>
    public sealed class Account
    {
        public string UserId { get; set; } = "";
        public string? SocialId { get; set; }
        public string? PlayerData { get; set; }
        public string? PlayerDetails { get; set; }
        public string? PushSystem { get; set; }

        /// <summary>A digest of the push token. Nothing is ever pushed from here, so the token itself is not kept.</summary>
        public string? PushTokenDigest { get; set; }
    }

    /// <summary>What waits for one user, as Unix milliseconds by the sender's social id.</summary>
    public sealed class Inbox
    {
        public OrderedDictionary<string, long> Requests { get; set; } = [];
        public OrderedDictionary<string, long> Gifts { get; set; } = [];
    }
}
